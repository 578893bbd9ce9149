/*
 * Builds two meshes, the ground and the landmarks, from the list of continents. Both ask
 * TerrainAt, which turns a direction from the globe's middle into a height in steps and a colour,
 * so the models stand on the very ground that is drawn. ToMesh walks the 20 by 20 cells on each of
 * the cube's six sides, and AddCell makes a top for each and walls where land drops. All of it
 * follows from the constants and the noise, with nothing stored.
 */
namespace Vorn.Content;

/// <summary>Builds the globe: a cube blown up into a ball, with a smooth tile for each cell of sea and a studded plate for land.</summary>
internal static class Planet
{
    public const float LandRadius = SeaRadius + (2 * StepHeight);

    private const float SeaRadius = 11;
    private const float StepHeight = 0.26f;
    private const int CellsPerSide = 20;
    private const float LandmarkScale = 0.31f;

    /// <summary>Landmarks lean north by this many degrees, to show more front and less roof.</summary>
    private const float LandmarkLean = 20;

    // Degrees from a continent's middle.
    private const float Coast = 37;
    private const float ShoreWidth = 5;
    private const float ShallowsWidth = 8;
    private const float CoastWobble = 16;

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public static Mesh ToMesh()
    {
        var mesh = new Mesh();
        foreach (var side in Sides)
        {
            for (var cell = 0; cell < CellsPerSide * CellsPerSide; cell++)
            {
                AddCell(mesh, side, new Vector2(cell % CellsPerSide, cell / CellsPerSide));
            }
        }

        return mesh;
    }

    public static Mesh LandmarksToMesh()
    {
        var mesh = new Mesh();
        foreach (var continent in Continents.All)
        {
            foreach (var (model, east, north) in continent.Landmarks())
            {
                var rotation = continent.Rotation * Quaternion.Euler(north, -east, 0);
                // Half a step is taken off to sink the flat base a little into the curved ground.
                // Only the height under the model's middle counts.
                var radius = RadiusOf(TerrainAt(rotation * -Vector3.UnitZ).Steps) - (StepHeight / 2);
                var upright = model.Scaled(LandmarkScale).Turned(180).Tilted(pitch: LandmarkLean - 90);
                // The matrices apply from left to right: the model is first moved out along -Z,
                // then swung round to its place.
                mesh.Append(upright.ToMesh(), Matrix4x4.CreateTranslation(0, 0, -radius) * Matrix4x4.CreateFromQuaternion(rotation));
            }
        }

        return mesh;
    }

    private static float RadiusOf(int steps) => SeaRadius + (steps * StepHeight);

    /// <summary>Cells are spaced by angle, which keeps those near the cube's corners from shrinking.</summary>
    private static Vector3 Direction(Vector3 side, Vector2 cell)
    {
        // Shifting the coordinates round gives a vector at right angles only because every side is
        // an axis. The angles run from -45 to 45 degrees, where the tangent is 1, so the edges of
        // neighbouring sides meet.
        var across = new Vector3(side.Y, side.Z, side.X);
        var angles = ((cell / CellsPerSide) - new Vector2(0.5f)) * MathF.PI / 2;
        return Vector3.Normalize(side + (across * MathF.Tan(angles.X)) + (Vector3.Cross(side, across) * MathF.Tan(angles.Y)));
    }

    private static (int Steps, Plastic Plastic) TerrainAt(Vector3 direction)
    {
        // Rounding can bring the dot product just past 1, for which Acos returns NaN, hence the
        // clamp.
        float DegreesTo(Continent land) =>
            MathF.Acos(Maths.Clamp(Vector3.Dot(direction, land.Rotation * -Vector3.UnitZ), -1, 1)) * Maths.RadToDeg;
        float Patches(float scale) =>
            Noise.Perlin((direction.X + direction.Z + 3) * scale, (direction.Y + (direction.Z * 0.6f) + 5) * scale);

        var nearest = Continents.All.MinBy(DegreesTo)!;
        // Degrees inland from a ragged coast, negative at sea. At 30 degrees from the middle,
        // noise of 0.5 gives 7, which is full land, but noise of 0.3 gives 7 - 6.4 = 0.6, which is
        // shore.
        var inland = Coast - DegreesTo(nearest) + ((Patches(3.1f) - 0.5f) * 2 * CoastWobble);
        return inland switch
        {
            < -ShallowsWidth => (0, Plastic.Blue.Shaded(1.15f)),
            < 0 => (0, Plastic.Azure),
            < ShoreWidth => (1, nearest.Ground[0]),
            _ => (2, nearest.Ground[Patches(5.3f) > 0.56f ? 2 : 1]),
        };
    }

    private static void AddCell(Mesh mesh, Vector3 side, Vector2 cell)
    {
        // One sample at the middle decides the whole cell, and the same direction is the normal of
        // all four corners, so each tile is level and evenly lit.
        var middle = Direction(side, cell + new Vector2(0.5f));
        var (steps, plastic) = TerrainAt(middle);
        var colour = plastic.Shaded(0.95f + (0.08f * Noise.Cell((int)cell.X, (int)cell.Y))).Colour;
        Vector3[] rays = [.. Corners.Select(corner => Direction(side, cell + corner))];
        var finish = steps > 0 ? Finish.Studs : Finish.Plastic;
        Vertex Top(int i) => new(rays[i] * RadiusOf(steps), middle, colour, Corners[i], Vector2.One, finish);

        mesh.AddQuad(Top(0), Top(1), Top(2), Top(3));
        for (var i = 0; i < rays.Length; i++)
        {
            var (from, to) = (rays[i], rays[(i + 1) % rays.Length]);
            var outwards = Vector3.Normalize(Vector3.Cross(to - from, middle));
            // Walls are built only from the higher cell, and reach down to the sea even where the
            // neighbour is just one step lower.
            if (steps > 0 && (IsAtEdge(cell) || TerrainAt(Direction(side, cell + Beyond(i))).Steps < steps))
            {
                Vertex Wall(Vector3 ray, int height) => new(ray * RadiusOf(height), outwards, colour);
                mesh.AddQuad(Wall(from, 0), Wall(to, 0), Wall(to, steps), Wall(from, steps));
            }
        }
    }

    /// <summary>The middle of the cell on the other side of an edge.</summary>
    private static Vector2 Beyond(int edge) => Corners[edge] + Corners[(edge + 1) % Corners.Length] - new Vector2(0.5f);

    /// <summary>Such a cell's neighbour lies on another side of the cube, so it gets its walls unasked.</summary>
    private static bool IsAtEdge(Vector2 cell) => cell.X is 0 or CellsPerSide - 1 || cell.Y is 0 or CellsPerSide - 1;
}
