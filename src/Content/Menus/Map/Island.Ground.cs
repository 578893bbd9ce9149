/*
 * Builds an island's terrain as square cells on a grid turned against the view. AddGround finds
 * the level of each cell with LevelAt, then draws the tops, walls where a neighbour lies lower,
 * and at the end the open sea. The code that strews plants and stands models asks LevelAt again,
 * so it must pass the same smoothed road for things to rest on the ground. CellMiddle and CellAt
 * convert between cells and places, and HeightOf turns levels into heights.
 */
namespace Vorn.Content;

// The ground: square cells of two by two studs, each at a whole level. Level 0 is where the road and the sites are.
public sealed partial class Island
{
    private const float CellSize = 1.5f;
    private const int StudsPerCell = 2;
    private const float LevelHeight = 0.9f;
    /// <summary>
    /// Along each grid axis the cells reach 42 * 1.5 = 63 units from the origin, and whatever lies
    /// outside counts as open sea. This must stay beyond the coast that Reach gives, or the
    /// shallows would end in a straight edge.
    /// </summary>
    private const int CellsFromMiddle = 42;
    private const float SeaReach = 320;
    private const int ShoreLevel = -1;
    private const int ShallowsLevel = -2;
    private const int SeaLevel = -3;

    private static readonly Vector2 Middle = new(0, 6);
    private static readonly Vector2 Reach = new(44, 31);
    private static readonly Quaternion Grid = Quaternion.Euler(0, GridYaw, 0);
    private static readonly Vector2[] CellCorners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];

    private static Vector3 Raised(Vector2 place, float height) => new(place.X, height, place.Y);

    private static Vector2 CellMiddle(Vector2 cell) => Turned(cell * CellSize, Grid);

    /// <summary>
    /// The inverse of CellMiddle: the conjugate undoes the turn, and rounding picks the nearest
    /// cell. Calling both in turn snaps a place to its cell's middle.
    /// </summary>
    private static Vector2 CellAt(Vector2 place) => Vector2.Round(Turned(place, Quaternion.Conjugate(Grid)) / CellSize);

    private static Vector2 Turned(Vector2 place, Quaternion rotation) =>
        (rotation * Raised(place, 0)) is var to ? new(to.X, to.Z) : default;

    /// <summary>The shallows are a tile on the open sea.</summary>
    private static float HeightOf(int level) =>
        level == SeaLevel ? HeightOf(ShallowsLevel) - 0.15f : level * (level < 0 ? 0.6f : LevelHeight);

    private static float Wobble(Vector2 place, float scale) => Noise.Perlin((place.X * scale) + 17, (place.Y * scale) + 31) - 0.5f;

    /// <summary>From 0 at a hill's ragged foot to 1 on its flat top.</summary>
    private static float Rise(Vector2 place, Vector2 top, float radius) =>
        Maths.Clamp01(1.25f * (1 - (Vector2.Distance(top, place) / radius) + (Wobble(place, 0.22f) * 0.4f)));

    private int LevelAt(Vector2 place, Vector2[] road)
    {
        const float ShoreWidth = 2.4f;
        const float ShallowsWidth = 4.5f;
        // Negative on the road or a site, where the ground is kept at level 0. A region needs at
        // least one site, hill and lake, since Min and Max throw on an empty array.
        var clearance = MathF.Min(DistanceTo(road, place) - RoadWidth, Sites.Min(site => Vector2.Distance(site.Place, place)) - Site.Radius);
        if (clearance < 0)
        {
            return 0;
        }

        // Positive inside the ellipse and measured along its shorter half: 22 units to the right
        // of Middle give (1 - 0.5) * 31 = 15.5 before the wobble.
        var fromSea = ((1 - ((place - Middle) / Reach).Length()) * Reach.Y) + (Wobble(place, 0.08f) * 11);
        var fromLake = Lakes.Min(lake => Vector2.Distance(new Vector2(lake.X, lake.Z), place) - lake.Radius) + (Wobble(place, 0.2f) * 3);
        var hill = Hills.Max(hill => hill.Terraces * Rise(place, new Vector2(hill.X, hill.Z), hill.Radius));
        // The first match wins, so a hill covers lake and sea. It may rise 1.5 levels per unit of
        // clearance, so that terraces step down to roads and sites: a hill of 4.2 at clearance 2
        // gives level 3.
        return hill >= 1 ? (int)MathF.Min(hill, clearance * 1.5f)
            : fromLake < 0 ? ShallowsLevel
            : fromLake < ShoreWidth / 2 ? ShoreLevel
            : fromSea > 0 ? 0
            : fromSea > -ShoreWidth ? ShoreLevel
            : fromSea > -ShoreWidth - ShallowsWidth ? ShallowsLevel
            : SeaLevel;
    }

    /// <summary>
    /// Must not be asked for SeaLevel, which would fall to the last arm and index below zero.
    /// Levels above the palette repeat its last colour.
    /// </summary>
    private Plastic PlasticAt(Vector2 place, int level) => level switch
    {
        ShallowsLevel => Sea with { Colour = Colour.Lerp(Sea.Colour, Plastic.Mint.Colour, 0.3f) },
        ShoreLevel => Shore,
        0 => Ground[Maths.Clamp((int)((0.5f + (Wobble(place, 0.13f) * 1.5f)) * Ground.Length), 0, Ground.Length - 1)],
        _ => Terraces[Math.Min(level, Terraces.Length) - 1],
    };

    private void AddGround(Mesh mesh, Vector2[] road)
    {
        var range = Enumerable.Range(-CellsFromMiddle, 2 * CellsFromMiddle);
        var levels = range.SelectMany(_ => range, (x, z) => new Vector2(x, z))
            .ToDictionary(cell => cell, cell => LevelAt(CellMiddle(cell), road));
        foreach (var (cell, level) in levels.Where(entry => entry.Value != SeaLevel))
        {
            var plastic = PlasticAt(CellMiddle(cell), level).Shaded(0.96f + (0.07f * Noise.Cell((int)cell.X, (int)cell.Y)));
            AddTop(mesh, cell, 1, HeightOf(level), plastic with { Finish = level > ShallowsLevel ? Finish.Studs : Finish.Plastic });
            for (var i = 0; i < CellCorners.Length; i++)
            {
                var (from, to) = (CellCorners[i], CellCorners[(i + 1) % CellCorners.Length]);
                // The two corners of an edge add up to the step to the neighbour: (-0.5, -0.5) +
                // (-0.5, 0.5) = (-1, 0). Halves add exactly, so the key matches. A cell at level 2
                // beside one at 0 gets courses 2 and 1.
                for (var course = level; course > levels.GetValueOrDefault(cell + from + to, SeaLevel) && course > ShallowsLevel; course--)
                {
                    AddWall(mesh, cell + from, cell + to, course, PlasticAt(CellMiddle(cell), course));
                }
            }
        }

        AddTop(mesh, Vector2.Zero, 2 * SeaReach / CellSize, HeightOf(SeaLevel), Sea, studsPerTile: 2 * StudsPerCell);
    }

    private static void AddTop(Mesh mesh, Vector2 cell, float cells, float height, Plastic plastic, int studsPerTile = StudsPerCell)
    {
        Vertex Corner(int i) => new(
            Raised(CellMiddle(cell + (CellCorners[i] * cells)), height),
            Vector3.Up,
            plastic.Colour,
            (CellCorners[i] + new Vector2(0.5f)) * cells * StudsPerCell,
            new Vector2(studsPerTile),
            plastic.Finish);

        mesh.AddQuad(Corner(0), Corner(1), Corner(2), Corner(3));
    }

    /// <summary>One brick's side, from its level down to the next.</summary>
    private static void AddWall(Mesh mesh, Vector2 from, Vector2 to, int level, Plastic plastic)
    {
        var size = new Vector2(StudsPerCell, 1.2f);
        // Points out of the cell because CellCorners runs clockwise as seen from above; reversing
        // that order would turn the walls inwards.
        var normal = Vector3.Normalize(Vector3.Cross(Raised(CellMiddle(to - from), 0), Vector3.Up));
        Vertex Corner(int along, int up) => new(
            Raised(CellMiddle(along == 0 ? from : to), HeightOf(level - 1 + up)), normal, plastic.Colour, size * new Vector2(along, up),
            size);

        mesh.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }
}
