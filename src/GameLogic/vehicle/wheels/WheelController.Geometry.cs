// Measuring and drawing aids for whoever works on a wheel.
public sealed partial class WheelController
{
    private const int RimSides = 24;

    public static Vector3 Vector3Average(List<Vector3> list) => list.Count == 0 ? Vector3.Zero : list.Aggregate(Vector3.Add) / list.Count;

    /// <summary>Degrees from one direction to another about a third.</summary>
    public static float AngleSigned(Vector3 a, Vector3 b, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(a, b)), Vector3.Dot(a, b)) * Maths.RadToDeg;

    /// <summary>A band round the tyre as it now stands, in the space of the given transform.</summary>
    public Mesh GenerateRimColliderMesh(Transform rt)
    {
        var mesh = new Mesh();
        for (var side = 0; side < RimSides; side++)
        {
            mesh.AddQuad(Corner(side, -1), Corner(side + 1, -1), Corner(side + 1, 1), Corner(side, 1));
        }

        return mesh;

        Vertex Corner(int side, int edge)
        {
            var outwards = Quaternion.AngleAxis(360f * side / RimSides, wheel.right) * wheel.up;
            var position = wheel.worldPosition + outwards * tireRadius + wheel.right * (edge * wheel.width / 2);
            return new Vertex(rt.InverseTransformPoint(position), rt.InverseTransformDirection(outwards), Colour.White);
        }
    }

    /// <summary>A force as great as the vehicle's mass is one unit long.</summary>
    private void DrawForces(Vector3 point, Vector3 support, Vector3 axle, Vector3 traction)
    {
        Overlay.WireSphere(wheel.worldPosition, tireRadius, Colour.White);
        Overlay.Line(point, point + support / parentRigidbody.Mass, new Colour(0, 1, 0));
        Overlay.Line(axle, axle + traction / parentRigidbody.Mass, new Colour(1, 0, 0));
    }
}
