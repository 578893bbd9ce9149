namespace Vorn.Content;

/// <summary>Draws a route: paving, kerbs, ramps, bridges, tunnels and high roads.</summary>
internal sealed class RoadMesh(Route route, Landscape land)
{
    public const float HalfWidth = 4;

    /// <summary>The outside of the kerbs, where the land begins.</summary>
    public const float Edge = 5;

    private const float KerbHeight = 0.2f;
    private const float DeckThickness = 0.8f;
    private const float TunnelHeight = 9.6f;

    private static readonly Vector2 Paving = new(4, 4);
    private static readonly Vector2 Planks = new(16, 2);

    private readonly Mesh _mesh = new();

    public static Mesh Island(Deck deck, Landscape land)
    {
        var builder = new RoadMesh(new Route(""), land);
        builder.AddDeck(deck with { Z = 0, Height = 0 });
        for (var layer = 1; layer <= 2; layer++)
        {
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

        foreach (var deck in route.Decks.Where(deck => !deck.IsIsland))
        {
            AddDeck(deck);
            for (var z = deck.Z + 2; z < deck.Z + deck.Length; z += Route.Module)
            {
                _mesh.Box(new(-Edge, route.HeightAt(z), z), new(-HalfWidth, deck.Height - DeckThickness, z + 1), Plastic.Brown);
            }
        }

        _mesh.BeginSubMesh();
        foreach (var (i, row) in route.Rows.Index().Where(row => row.Item.Stretch == Stretch.Ford))
        {
            _mesh.Top(-Edge, Edge, i * RoadRow.Length, (i + 1) * RoadRow.Length, row.Land, row.Land, land.Water.Translucent(170), Paving);
        }

        return _mesh;
    }

    private void AddRow(int i, RoadRow row)
    {
        var (near, far, top) = (i * RoadRow.Length, (i + 1) * RoadRow.Length, new Vector2(row.From, row.To));
        var surface = route.Surface ?? land.Road;
        var (paving, kerb, wall) = row.Stretch switch
        {
            Stretch.Ramp => (i % 2 == 0 ? Plastic.Yellow : Plastic.Amber, i % 2 == 0 ? Plastic.Black : Plastic.Yellow, Plastic.Red),
            Stretch.Bridge => (Plastic.Caramel, Plastic.Brown, Plastic.Brown),
            _ => (surface.Paving, i % 2 == 0 ? land.Kerb : Plastic.White, land.Rock),
        };
        AddPaving(near, far, top, paving, kerb, row.Stretch == Stretch.Bridge ? Planks : Paving);
        if (row.Stretch is Stretch.Road or Stretch.Tunnel && i % 3 == 0 && surface.Dashes is { } dashes)
        {
            _mesh.Top(-0.25f, 0.25f, near, far, row.From + 0.02f, row.To + 0.02f, dashes, Vector2.Zero);
        }

        var foot = row.Stretch == Stretch.Bridge ? top - new Vector2(DeckThickness) : new Vector2(row.Land - Terrain.VergeDepth - 1);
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

    private void AddPaving(float near, float far, Vector2 top, Plastic paving, Plastic kerb, Vector2 pieces)
    {
        var raised = top + new Vector2(KerbHeight);
        _mesh.Top(-HalfWidth, HalfWidth, near, far, top.X, top.Y, paving, pieces);
        _mesh.Top(-Edge, -HalfWidth, near, far, raised.X, raised.Y, kerb, new Vector2(2, 4), studs: true);
        _mesh.Top(HalfWidth, Edge, near, far, raised.X, raised.Y, kerb, new Vector2(2, 4), studs: true);
        _mesh.Front(-HalfWidth, near, far, raised, top, kerb);
        _mesh.Front(Edge, near, far, raised, top - new Vector2(0.4f), kerb);
    }

    /// <summary>The walls where the road breaks off: at a lip, and on the banks of a river.</summary>
    private void AddEnds(int i, RoadRow row, Plastic wall)
    {
        static bool IsOpen(RoadRow other) => other.Stretch is Stretch.Gap or Stretch.Bridge;
        var (before, after) = (route.RowAt((i - 1) * RoadRow.Length), route.RowAt((i + 1) * RoadRow.Length));
        if (!IsOpen(row) && IsOpen(before))
        {
            _mesh.Step(i * RoadRow.Length, -Edge, Edge, before.Land, row.From, wall);
        }

        if (!IsOpen(row) && (IsOpen(after) || (row.Stretch == Stretch.Ramp && after.Stretch != Stretch.Ramp)))
        {
            _mesh.Step((i + 1) * RoadRow.Length, -Edge, Edge, row.To, after.Land - 1, wall);
        }
    }

    private void AddTrestle(int i, RoadRow row)
    {
        var (z, rail) = (i * RoadRow.Length, new Vector2(row.From, row.To) + new Vector2(1.8f));
        _mesh.Front(-HalfWidth - 0.3f, z, z + RoadRow.Length, rail, rail - new Vector2(0.4f), Plastic.Red);
        _mesh.Box(new(-HalfWidth - 0.8f, row.From, z), new(-HalfWidth - 0.4f, rail.X + 0.2f, z + 0.4f), Plastic.White, studs: false);
        if (i % 4 == 2)
        {
            _mesh.Box(new(HalfWidth - 0.5f, row.Land, z), new(Edge - 0.1f, row.From - 0.2f, z + 1), Plastic.DarkBrown);
            _mesh.Box(new(-Edge, row.Land, z), new(-HalfWidth, row.From - 0.2f, z + 1), Plastic.DarkBrown);
        }
    }

    /// <summary>Open towards the camera. The roof is only for show: a car never gets up to it from level road.</summary>
    private void AddGallery(int i, RoadRow row)
    {
        var (z, roof) = (i * RoadRow.Length, row.From + TunnelHeight);
        _mesh.Box(new(-Edge - 2, row.From - 1, z), new(-Edge, roof, z + RoadRow.Length), land.Rock.Shaded(0.8f));
        _mesh.Box(new(-Edge - 2, roof, z), new(Edge, roof + 1.2f, z + RoadRow.Length), land.Rock);
        _mesh.Box(new(-Edge - 1, roof + 1.2f, z), new(Edge - 1, roof + 1.8f + 0.6f * (i / 2 % 2), z + RoadRow.Length), land.Ground[0]);
        if (i % 5 == 0)
        {
            _mesh.Box(new(HalfWidth + 0.2f, row.From, z), new(Edge, roof, z + 0.8f), Plastic.Brown);
            _mesh.Box(new(-Edge, row.From + 5, z + 0.5f), new(-Edge + 0.4f, row.From + 5.8f, z + 1.5f), Plastic.Lamp, studs: false);
        }
    }

    private void AddDeck(Deck deck)
    {
        var (top, under) = (new Vector2(deck.Height), deck.Height - DeckThickness);
        for (var i = 0; i < deck.Length / RoadRow.Length; i++)
        {
            var near = deck.Z + i * RoadRow.Length;
            AddPaving(near, near + RoadRow.Length, top, deck.IsIsland ? land.Road.Paving : Plastic.Caramel, i % 2 == 0 ? Plastic.Azure : Plastic.White, Planks);
        }

        _mesh.Front(Edge, deck.Z, deck.Z + deck.Length, top - new Vector2(0.4f), new Vector2(under), Plastic.Blue);
        _mesh.Step(deck.Z, -Edge, Edge, under, deck.Height, Plastic.Blue);
        _mesh.Step(deck.Z + deck.Length, -Edge, Edge, deck.Height, under, Plastic.Blue);
    }
}
