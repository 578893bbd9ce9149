/*
 * Builds simple collision meshes from quads that span the road, one for a whole route or one for a
 * floating island. A route is walked stretch by stretch: level rows are merged, gaps are left
 * open, and cliffs are added where the road breaks off. Decks on stilts join the solid triangles,
 * while the joins to neighbours go into a separate border list over the same corners.
 */
namespace Vorn.Content;

/// <summary>The few triangles that a route is driven on.</summary>
internal sealed class RoadCollision
{
    /// <summary>
    /// Wider than the drawn road, whose kerbs end at 5, so the surface reaches 2 past them on both
    /// sides.
    /// </summary>
    private const float HalfWidth = 7;
    private const float CliffDepth = 9;

    private readonly List<Vector3> _corners = [];
    private readonly List<int> _solid = [];
    private readonly List<int> _border = [];

    public static CollisionMesh Of(Route route)
    {
        var builder = new RoadCollision();
        for (var i = 0; i < route.Rows.Count;)
        {
            // AddStretch returns the first row that it did not use, which is always beyond i, so
            // the loop ends.
            i = builder.AddStretch(route.Rows, i);
        }

        route.Decks.FindAll(deck => !deck.IsIsland).ForEach(builder.AddDeck);

        // Every neighbour is level where it joins.
        builder.AddQuad(builder._border, new(-RoadRow.Length, 0), new(0, 0));
        builder.AddQuad(builder._border, new(route.Length, 0), new(route.Length + RoadRow.Length, 0));
        return builder.ToMesh();
    }

    public static CollisionMesh Of(Deck island)
    {
        var builder = new RoadCollision();
        // Moved to the origin, as RoadMesh.Island does, so that the collision and the drawing line
        // up under one object.
        builder.AddDeck(island with { Z = 0, Height = 0 });
        return builder.ToMesh();
    }

    private CollisionMesh ToMesh() => new([.. _corners], [.. _solid], [.. _border]);

    private void AddDeck(Deck deck) => AddQuad(_solid, new(deck.Z, deck.Height), new(deck.Z + deck.Length, deck.Height));

    /// <summary>Adds one row, or a run of level ones, with a cliff where the road breaks off. Returns the next row.</summary>
    private int AddStretch(IReadOnlyList<RoadRow> rows, int first)
    {
        var row = rows[first];
        var next = first + 1;
        if (row.Stretch == Stretch.Gap)
        {
            return next;
        }

        // At most six rows merge, and only at exactly one height: 14 level rows become quads of 6,
        // 6 and 2. A sloping row stays alone.
        while (next < rows.Count && next - first < 6 && row.From == row.To && rows[next] is { Stretch: not Stretch.Gap } other
            && other.From == row.To && other.To == row.To)
        {
            next++;
        }

        var (start, end) = (new Vector2(first * RoadRow.Length, row.From), new Vector2(next * RoadRow.Length, rows[next - 1].To));
        AddQuad(_solid, start, end);
        if (first > 0 && rows[first - 1].Stretch == Stretch.Gap)
        {
            // The face rises from 9 below the road to its edge, and is met by a car that falls
            // short.
            AddQuad(_solid, start - Vector2.UnitY * CliffDepth, start);
        }

        if (next < rows.Count && (rows[next].Stretch == Stretch.Gap || rows[next].From < end.Y - 0.1f))
        {
            // The foot works out at 9 below the start of the next row: an end at 5 before a row at
            // 2 gives 5 - (9 + 5 - 2) = -7. Drops of 0.1 or less get no cliff.
            AddQuad(_solid, end, end - Vector2.UnitY * (CliffDepth + end.Y - rows[next].From));
        }

        return next;
    }

    /// <summary>Across the road, between two points given as (z, y).</summary>
    private void AddQuad(List<int> triangles, Vector2 from, Vector2 to)
    {
        var first = _corners.Count;
        _corners.AddRange([new(-HalfWidth, from.Y, from.X), new(-HalfWidth, to.Y, to.X),
            new(HalfWidth, to.Y, to.X), new(HalfWidth, from.Y, from.X)]);
        // The winding follows from and to: forwards gives an upward face, straight up one towards
        // -z, and straight down one towards +z. Swapping the points turns the face over.
        triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }
}
