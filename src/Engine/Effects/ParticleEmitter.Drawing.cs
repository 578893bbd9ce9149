/*
 * Rebuilds the emitter's mesh from its living particles, after Rewrite has aged them and added new
 * ones. Draw works out each particle's place, size and colour from its age, then passes it to
 * AddSolid if the style has a model, or else to AddFlat as one quad facing the viewer. The mesh is
 * in world space, so attached particles, kept in the emitter's axes, are carried over by its
 * current pose.
 */
namespace Vorn.Engine;

public sealed partial class ParticleEmitter
{
    private void Draw(Transform viewer)
    {
        Mesh.Clear();
        var (origin, turn) = Style.Attached ? (Transform.Position, Transform.Rotation) : (Vector3.Zero, Quaternion.Identity);
        var (right, up, forward) = (viewer.Right, viewer.Up, viewer.Forward);
        foreach (ref readonly var particle in Alive)
        {
            var age = particle.Age / particle.Life;
            var centre = origin + (turn * particle.Position);
            var size = particle.Size * Style.Size.Evaluate(age);
            var colour = Colour.Lerp(particle.Colour, Style.EndColour ?? particle.Colour, age);
            colour = colour.WithAlpha(colour.A * Style.Opacity.Evaluate(age));

            if (Style.Model is { } model)
            {
                AddSolid(model, centre, Quaternion.AngleAxis(particle.Angle, particle.Axis), size, colour);
                continue;
            }

            // The spin angle only shows without a streak. Otherwise the quad lies along the
            // streak, lengthened by it: size 2 with a streak of 4 gives a quad 6 long and 2 wide.
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            var streak = Vector3.ProjectOnPlane(turn * particle.Velocity, forward) * Style.StretchSeconds;
            var along = streak.Normalized == Vector3.Zero ? (right * cos) + (up * sin) : streak.Normalized;
            AddFlat(centre, ((along * size) + streak) / 2, Vector3.Cross(forward, along) * (size / 2), -forward, colour);
        }
    }

    private void AddFlat(Vector3 centre, Vector3 right, Vector3 up, Vector3 normal, Colour32 colour) => Mesh.AddQuad(
        new Vertex(centre - right + up, normal, colour, new Vector2(0, 0)),
        new Vertex(centre + right + up, normal, colour, new Vector2(1, 0)),
        new Vertex(centre + right - up, normal, colour, new Vector2(1, 1)),
        new Vertex(centre - right - up, normal, colour, new Vector2(0, 1)));

    private void AddSolid(Mesh model, Vector3 centre, Quaternion rotation, float size, Colour32 colour)
    {
        // The model's indices count from its own first vertex, so they are shifted past the
        // vertices of particles already added.
        var first = Mesh.VertexCount;
        foreach (var vertex in model.Vertices)
        {
            Mesh.Add(vertex with
            {
                Position = centre + (rotation * vertex.Position * size),
                Normal = rotation * vertex.Normal,
                Colour = colour,
            });
        }

        var indices = model.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Mesh.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }
}
