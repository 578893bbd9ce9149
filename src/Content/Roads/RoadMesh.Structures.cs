/*
 * Adds the structures that stand on or over the road to the mesh that the other half of this class
 * builds. Trestles and galleries are added row by row from AddRow, so their pattern has to follow
 * from the row index alone. Portals and arrows are placed once for each span of tunnel or ramp,
 * and stilts once for each raised deck. Heights come from the route, so the pieces follow the road
 * when its rows change.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

// Bridges, tunnels and stilts keep their bulk on the far side, so that the car stays in view.
internal sealed partial class RoadMesh
{
    private const float TunnelHeight = 8.4f;
    /// <summary>
    /// Shared by bridge piers and tunnel frames. The brace pattern below climbs for half a bay and
    /// falls for the other half, so an even number keeps its peak on a row boundary.
    /// </summary>
    private const int RowsPerBay = 6;

    /// <summary>
    /// Built on first use and then shared by all routes, which copy it into their own meshes.
    /// </summary>
    private static readonly Lazy<Mesh> Portal = new(() => BrickModel.Of(
        Wall(4, 4, 11, LightGrey).Centred(-11.5f),
        Wall(1.4f, 3, 13, LightGrey).Centred(9.4f, -6),
        Arch(4, 23.6f, Grey, plates: 12, leg: 1.4f, crown: 4).Centred().Turned(90).At(-1.7f, 33, 0),
        Wall(24, 4, 2, LightGrey).Centred(-1.7f, 45),
        Block(3, 5, 8, Amber).Centred(-1.7f, 40)).ToMesh());

    private static readonly Lazy<Mesh> Arrow = new(() =>
    {
        var arm = Print(2, 1.8f, White).At(-1.65f, -0.9f, 0);
        return BrickModel.Of(arm.Tilted(roll: 45), arm.Tilted(roll: -45)).Mirrored().Turned(90).ToMesh();
    });

    /// <summary>A railing and, for each bay, a pier and a pair of braces above the deck.</summary>
    private void AddTrestle(int i, RoadRow row)
    {
        const float trussHeight = 3.6f;
        const float back = -HalfWidth - 0.4f;
        var z = i * RoadRow.Length;
        var deck = new Vector2(row.From, row.To);
        // Finds the row where this bridge starts, as the last bridge span that begins at or before
        // this row. Bays are counted from there, so a bridge looks the same wherever it lies in
        // the route.
        var first = (int)(route.Spans(other => other.Stretch == Stretch.Bridge).Last(span => span.From <= z).From / RoadRow.Length);
        var place = (i - first) % RowsPerBay;

        // The heights at the two ends of the row swing between 0 and 3 and are scaled by 2 * 3.6 /
        // 6 = 1.2. Over a bay they run 0, 1.2, 2.4, 3.6, 2.4, 1.2, 0, and each row starts where
        // the last one ended.
        var brace = deck + new Vector2(Maths.PingPong(place, RowsPerBay / 2f),
            Maths.PingPong(place + 1, RowsPerBay / 2f)) * 2 * trussHeight / RowsPerBay;
        _mesh.Front(back, z, z + RoadRow.Length, brace + new Vector2(0.6f), brace, Red);
        _mesh.Front(back - 0.1f, z, z + RoadRow.Length, deck + new Vector2(1.3f), deck + Vector2.One, White);
        if (place % 3 == 0)
        {
            // Posts stand at places 0 and 3. The first would be just 0.8 high by the brace, so the
            // minimum of 1.6 applies; the one under the peak gets 3.6 + 0.8 = 4.4.
            _mesh.Box(new(back - 0.3f, row.From, z - 0.25f), new(back + 0.2f, MathF.Max(brace.X + 0.8f, row.From + 1.6f), z + 0.25f),
                White, studs: false);
        }

        // The start of the bridge rests on the bank and needs no pier: a bridge of 14 rows gets
        // them at its rows 6 and 12.
        if (place == 0 && i > first)
        {
            // The top ends halfway up the thickness of the deck, so no gap shows between the two.
            _mesh.Box(new(-Edge, row.Land, z - 1), new(Edge - 0.2f, row.From - DeckThickness / 2, z + 1), LightGrey);
            _mesh.Box(new(-Edge, row.Land, z - 1.5f), new(Edge + 1, row.Land + 1.2f, z + 1.5f), Grey);
        }
    }

    /// <summary>Open towards the camera. The roof is only for show: a car never gets up to it from level road.</summary>
    private void AddGallery(int i, RoadRow row)
    {
        var z = i * RoadRow.Length;
        var far = (i + 1) * RoadRow.Length;
        // Roof and wall use row.From alone, so they are level across a row and would climb in
        // steps on a slope.
        var roof = row.From + TunnelHeight;
        for (var layer = 0; layer < 3; layer++)
        {
            var (foot, top) = (row.From + layer * TunnelHeight / 3, row.From + (layer + 1) * TunnelHeight / 3);
            // The remainder lets a landscape have fewer than three strata, but it needs at least
            // one.
            var rock = land.Strata[layer % land.Strata.Length].Blended(Cream, 0.25f);

            // The roof keeps the sun off this wall, so it is given the lamps' light.
            _mesh.Front(0.05f - Edge, z, far, new Vector2(top), new Vector2(foot), rock.Shaded(0.72f - 0.09f * layer).Glowing());
        }

        // Rounding keeps the crest on steps of 0.6, like stacked bricks: noise of 0.4 gives
        // Round(1.2) = 1, so roof + 2.4. It depends on z alone, so a rebuilt route gets the same
        // skyline.
        var crest = roof + 1.8f + 0.6f * MathF.Round(3 * Noise.Perlin(z / 9, 0.5f));
        _mesh.Box(new(-Edge - 4, roof, z), new(Edge - 0.5f, roof + 1.2f, far), land.Rock);
        _mesh.Box(new(-Edge - 4, roof + 1.2f, z), new(Edge - 0.5f, roof + 1.8f, far), land.Ground[0]);
        _mesh.Box(new(-Edge - 4, roof + 1.8f, z), new(1, crest + 0.6f, far), land.Ground[^1]);
        // Frames and lamps are counted from the start of the route, not of the tunnel, so the
        // first may stand some rows inside.
        if (i % RowsPerBay == 0)
        {
            _mesh.Box(new(-Edge, row.From, z), new(-HalfWidth, roof, z + 1), Caramel);
            _mesh.Box(new(-Edge, roof - 0.8f, z), new(Edge, roof, z + 1), Caramel);
            _mesh.Box(new(-HalfWidth, row.From + 4.8f, z + 0.1f), new(0.6f - HalfWidth, row.From + 5.8f, z + 0.9f), Lamp, studs: false);
        }
    }

    private void AddPortals()
    {
        foreach (var (from, to) in route.Spans(row => row.Stretch == Stretch.Tunnel))
        {
            _mesh.Append(Portal.Value, Matrix4x4.CreateTranslation(0, route.HeightAt(from), from));
            _mesh.Append(Portal.Value, Matrix4x4.CreateTranslation(0, route.HeightAt(to), to));
        }
    }

    /// <summary>Arrows on the wall of each ramp, as far back from its lip as they fit.</summary>
    private void AddArrows()
    {
        foreach (var (from, to) in route.Spans(row => row.Stretch == Stretch.Ramp))
        {
            var foot = route.RowAt(from).Land - Relief.VergeDepth;
            // Starts 1.5 before the lip and goes back a row at a time, until the wall is no more
            // than 2.4 high and an arrow would not fit. A low ramp may get none.
            for (var z = to - 1.5f; z > from && route.HeightAt(z) - foot > 2.4f; z -= RoadRow.Length)
            {
                // The 0.03 holds the arrow just clear of the wall at Edge, as faces in one plane
                // would flicker.
                _mesh.Append(Arrow.Value, Matrix4x4.CreateTranslation(Edge + 0.03f, route.HeightAt(z) - 1.5f, z));
            }
        }
    }

    private void AddStilts(Deck deck)
    {
        var under = deck.Height - DeckThickness;
        for (var z = deck.Z + 2; z < deck.Z + deck.Length; z += Route.Module)
        {
            // The legs stand beyond the far edge of the paving, which leaves the road below free.
            // They start 1 below its surface, so that no gap opens where it slopes.
            _mesh.Box(new(-Edge - 1, route.HeightAt(z) - 1, z), new(-HalfWidth, under, z + 1.5f), Azure);
            _mesh.Box(new(-Edge, under - 0.6f, z), new(Edge - 0.5f, under, z + 1.5f), White);
        }
    }
}
