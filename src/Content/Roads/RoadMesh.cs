/*
 * Turns a route and a landscape into one drawable mesh. Build goes through the rows that are not
 * gaps, and AddRow lays paving, markings, walls and any bridge or tunnel parts for each; then come
 * the pieces placed by span, the raised decks and finally the water. Everything is appended to one
 * shared mesh, so an instance is meant for a single Build, and a second call would add the
 * geometry again. Island takes a shorter path that draws just a floating deck and the rock beneath
 * it.
 */
namespace Vorn.Content;

/// <summary>Draws a route: paving, kerbs, ramps, bridges, tunnels and high roads.</summary>
internal sealed partial class RoadMesh(Route route, Landscape land)
{
    /// <summary>
    /// The paving ends here and the kerb fills the strip from 4 to 5. The collision surface has its
    /// own, larger half width.
    /// </summary>
    public const float HalfWidth = 4;

    /// <summary>The outside of the kerbs, where the land begins.</summary>
    public const float Edge = 5;

    private const float KerbHeight = 0.2f;
    private const float DeckThickness = 0.8f;

    private static readonly Vector2 Paving = new(4, 4);
    private static readonly Vector2 Planks = new(16, 2);

    private readonly Mesh _mesh = new();

    public static Mesh Island(Deck deck, Landscape land)
    {
        // The empty route is enough because AddDeck reads only the deck and the landscape. Placing
        // the island at its real position is left to the caller.
        var builder = new RoadMesh(new Route(""), land);
        builder.AddDeck(deck with { Z = 0, Height = 0 });
        for (var layer = 1; layer <= 2; layer++)
        {
            // Two slabs taper downwards: the first is 1 narrower on each side and 2 shorter at
            // each end, the second 2 and 7. An island must be longer than 14, or the ends of the
            // second slab would cross.
            var inset = new Vector3(layer, 0, 5 * layer - 3);
            var top = -DeckThickness - 0.6f * (layer - 1);
            builder._mesh.Box(new Vector3(-Edge, top - 0.6f, 0) + inset, new Vector3(Edge, top, deck.Length) - inset, land.Rock);
        }

        return builder._mesh;
    }

    /// <summary>The water over the fords is a second sub-mesh.</summary>
    public Mesh Build()
    {
        foreach (var (i, row) in route.Rows.Index().Where(row => row.Item.Stretch != Stretch.Gap))
        {
            AddRow(i, row);
        }

        AddPortals();
        AddArrows();
        foreach (var deck in route.Decks.Where(deck => !deck.IsIsland))
        {
            AddDeck(deck);
            AddStilts(deck);
        }

        // All solid geometry must be added before this point, since whatever follows lands in the
        // water's sub-mesh. It is begun even when the route has no ford, so there are always two.
        _mesh.BeginSubMesh();
        foreach (var (i, row) in route.Rows.Index().Where(row => row.Item.Stretch == Stretch.Ford))
        {
            // The water lies level at row.Land, so it shows where the road dips below the land.
            _mesh.Top(-Edge, Edge, i * RoadRow.Length, (i + 1) * RoadRow.Length, row.Land, row.Land, land.Water.Translucent(120), Paving);
        }

        _mesh.TrimExcess();
        return _mesh;
    }

    private void AddRow(int i, RoadRow row)
    {
        var near = i * RoadRow.Length;
        var far = (i + 1) * RoadRow.Length;
        var top = new Vector2(row.From, row.To);
        var surface = route.Surface ?? land.Road;
        // Colours alternate with the row index to give stripes. On a ramp, even rows are yellow
        // with a black kerb and odd ones amber with a yellow kerb.
        var (paving, kerb, wall) = row.Stretch switch
        {
            Stretch.Ramp => (i % 2 == 0 ? Plastic.Yellow : Plastic.Amber, i % 2 == 0 ? Plastic.Black : Plastic.Yellow, Plastic.Red),
            Stretch.Bridge => (Plastic.Caramel, Plastic.Brown, Plastic.Brown),
            _ => (surface.Paving, i % 2 == 0 ? land.Kerb : Plastic.White, land.Rock),
        };
        AddPaving(near, far, top, paving, kerb, row.Stretch == Stretch.Bridge ? Planks : Paving);
        if (row.Stretch is Stretch.Road or Stretch.Tunnel or Stretch.Ford)
        {
            AddMarkings(i, row, surface);
        }

        // The block of land in front may belong to a lower neighbour, such as a river.
        var lowest = Enumerable.Range(i - 2, 5).Min(other => route.RowAt(other * RoadRow.Length).Land);
        // A bridge gets a thin edge that follows its slope, leaving the space below open. Other
        // rows get a wall down to one level foot, 1 below the verge of the lowest land within two
        // rows either way.
        var foot = row.Stretch == Stretch.Bridge ? top - new Vector2(DeckThickness) : new Vector2(lowest - Relief.VergeDepth - 1);
        // The top 0.4 is left to the near face of the kerb, which AddPaving draws down to the same
        // height. Change both together, or a slit or an overlap appears.
        _mesh.Front(Edge, near, far, top - new Vector2(0.4f), foot, wall);
        AddEnds(i, row, wall);
        if (row.Stretch == Stretch.Bridge)
        {
            AddTrestle(i, row);
        }
        else if (row.Stretch == Stretch.Tunnel)
        {
            AddGallery(i, row);
        }
    }

    private void AddMarkings(int i, RoadRow row, RoadSurface surface)
    {
        // Lines lie this far above the paving, since two faces at one height would flicker.
        const float proud = 0.02f;
        const float halfTrack = 1.5f;
        void Line(float x, Plastic plastic) =>
            _mesh.Top(x - 0.25f, x + 0.25f, i * RoadRow.Length, (i + 1) * RoadRow.Length, row.From + proud,
                row.To + proud, plastic, Vector2.Zero);

        // One row in three is painted, which makes the dashes. A surface without a dash or track
        // colour skips that marking.
        if (i % 3 == 0 && surface.Dashes is { } dashes)
        {
            Line(0, dashes);
        }

        if (surface.Tracks is { } tracks)
        {
            Line(-halfTrack, tracks);
            Line(halfTrack, tracks);
        }
    }

    private void AddPaving(float near, float far, Vector2 top, Plastic paving, Plastic kerb, Vector2 pieces)
    {
        var raised = top + new Vector2(KerbHeight);
        _mesh.Top(-HalfWidth, HalfWidth, near, far, top.X, top.Y, paving, pieces);
        _mesh.Top(-Edge, -HalfWidth, near, far, raised.X, raised.Y, kerb, new Vector2(2, 4), studs: true);
        _mesh.Top(HalfWidth, Edge, near, far, raised.X, raised.Y, kerb, new Vector2(2, 4), studs: true);
        // Only the far kerb shows its inner side to the camera; the inner side of the near kerb
        // faces away and is left out.
        _mesh.Front(-HalfWidth, near, far, raised, top, kerb);
        _mesh.Front(Edge, near, far, raised, top - new Vector2(0.4f), kerb);
    }

    /// <summary>The walls where the road breaks off: at a lip, and on the banks of a river.</summary>
    private void AddEnds(int i, RoadRow row, Plastic wall)
    {
        // A bridge counts as open because one can see under it, so the banks at its ends need
        // walls just as a gap does.
        static bool IsOpen(RoadRow other) => other.Stretch is Stretch.Gap or Stretch.Bridge;
        // The first and last rows ask for a row outside the route, so RowAt has to accept such
        // positions.
        var (before, after) = (route.RowAt((i - 1) * RoadRow.Length), route.RowAt((i + 1) * RoadRow.Length));
        if (!IsOpen(row) && IsOpen(before))
        {
            _mesh.Step(i * RoadRow.Length, -Edge, Edge, before.Land, row.From, wall);
        }

        // A ramp is also closed where ordinary road follows, because its lip may stand above that
        // road. The wall goes 1 below the land there, so its foot is buried.
        if (!IsOpen(row) && (IsOpen(after) || (row.Stretch == Stretch.Ramp && after.Stretch != Stretch.Ramp)))
        {
            _mesh.Step((i + 1) * RoadRow.Length, -Edge, Edge, row.To, after.Land - 1, wall);
        }
    }

    private void AddDeck(Deck deck)
    {
        var top = new Vector2(deck.Height);
        var under = deck.Height - DeckThickness;
        // A part of a row is paved as a whole one: a deck of 10.5 rows gets 11, and the paving
        // sticks out past the end wall. Deck lengths should be multiples of RoadRow.Length.
        for (var i = 0; i < deck.Length / RoadRow.Length; i++)
        {
            var near = deck.Z + i * RoadRow.Length;
            AddPaving(near, near + RoadRow.Length, top, deck.IsIsland ? land.Road.Paving : Plastic.Caramel,
                i % 2 == 0 ? Plastic.Azure : Plastic.White, Planks);
        }

        // The decks have no land below, so these faces close the 0.8 of thickness at the front and
        // both ends. The underside is not drawn.
        _mesh.Front(Edge, deck.Z, deck.Z + deck.Length, top - new Vector2(0.4f), new Vector2(under), Plastic.Blue);
        _mesh.Step(deck.Z, -Edge, Edge, under, deck.Height, Plastic.Blue);
        _mesh.Step(deck.Z + deck.Length, -Edge, Edge, deck.Height, under, Plastic.Blue);
    }
}
