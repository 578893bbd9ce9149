namespace Vorn.Content;

/// <summary>A model as it stands in a landscape. Its mesh is made once and shared.</summary>
public sealed class Prop(BrickModel model, float scale = 1)
{
    /// <summary>Faces that look further away from the camera than this are neither seen nor lit by the sun.</summary>
    private const float TurnedAway = -0.8f;

    public Mesh Mesh => field ??= model.ToMesh();
    public float Scale => scale;

    /// <summary>Half the width of the ground that it takes up.</summary>
    public float Radius => MathF.Max(Mesh.Bounds.Extents.X, Mesh.Bounds.Extents.Z) * scale;

    /// <summary>A part that turns about the model's z axis, such as a mill's sails, and where its hub is.</summary>
    public (Prop Part, Vector3 Hub)? Rotor { get; init; }

    /// <summary>It floats this high above the ground.</summary>
    public float Altitude { get; init; }

    /// <summary>However wide it is, it is no building, and takes the ground as it comes.</summary>
    public bool IsWild { get; init; }

    public static implicit operator Prop(BrickModel model) => new(model, 1.1f);

    /// <summary>Adds a copy to a run's scenery, without its back and the undersides that are too low to be looked up at.</summary>
    internal void Stamp(Mesh scenery, Vector3 foot, Quaternion facing, float size)
    {
        const float eyeHeight = 7;
        var vertices = Mesh.Vertices;
        var copies = new int[vertices.Length];
        Array.Fill(copies, -1);
        int Copy(int index)
        {
            if (copies[index] < 0)
            {
                var vertex = Mesh.Vertices[index];
                (vertex.Position, vertex.Normal) = (foot + facing * vertex.Position * size, facing * vertex.Normal);
                copies[index] = scenery.Add(vertex);
            }

            return copies[index];
        }

        var indices = Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var normal = facing * Vector3.Cross(b - a, c - a).Normalized;
            if (normal.X > TurnedAway && (normal.Y > -0.99f || a.Y * size + Altitude > eyeHeight))
            {
                scenery.AddTriangle(Copy(indices[i]), Copy(indices[i + 1]), Copy(indices[i + 2]));
            }
        }
    }
}
