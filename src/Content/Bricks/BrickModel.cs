using System.Collections;
using System.Runtime.CompilerServices;

namespace Vorn.Content;

/// <summary>
/// An unchanging assembly of pieces, written as a list of smaller ones: <c>[Plate(4, 6, Grey), Brick(2, 4, Red).At(1, 1, 1)]</c>.
/// Places are given in studs across (x) and along (z), and in plates upwards (y), three to a brick.
/// </summary>
[CollectionBuilder(typeof(BrickModel), nameof(Of))]
public sealed partial class BrickModel : IEnumerable<BrickModel>
{
    internal BrickModel(Piece[] pieces) => Pieces = pieces;

    internal Piece[] Pieces { get; }

    public static BrickModel Of(params ReadOnlySpan<BrickModel> parts)
    {
        var pieces = new List<Piece>();
        foreach (var part in parts)
        {
            pieces.AddRange(part.Pieces);
        }

        return new BrickModel([.. pieces]);
    }

    /// <summary>One part for each number from 0 up to the count, put together.</summary>
    public static BrickModel Of(int count, Func<int, BrickModel> part) => Of([.. Enumerable.Range(0, count).Select(part)]);

    /// <summary>The box around the model in world units, for sizing a collider or framing a preview.</summary>
    public Bounds Bounds
    {
        get
        {
            var (min, max) = Extent();
            return new Bounds((min + max) / 2 * Bricks.Stud, (max - min) * Bricks.Stud);
        }
    }

    /// <summary>Merges the pieces into one mesh in world units, without what they hide of each other. Glass is a second sub-mesh.</summary>
    public Mesh ToMesh() => BrickMesher.Merge(Pieces);

    public BrickModel Recoloured(Plastic from, Plastic to) => Each(piece => piece.Plastic == from ? piece with { Plastic = to } : piece);

    /// <summary>The same pieces without studs.</summary>
    public BrickModel Smooth() => Each(piece => piece with { Shape = piece.Shape.WithoutStuds() });

    /// <summary>Large pieces drawn as if their sides were laid from ordinary bricks, which costs no more triangles.</summary>
    public BrickModel Bonded() => Each(piece => piece with { Shape = piece.Shape.WithBond() });

    /// <summary>Each piece as a model of its own, where it stands.</summary>
    public IEnumerator<BrickModel> GetEnumerator() => Pieces.Select(piece => new BrickModel([piece])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private BrickModel Each(Func<Piece, Piece> change) => new([.. Pieces.Select(change)]);

    private (Vector3 Min, Vector3 Max) Extent() => Pieces.Length == 0
        ? default
        : Pieces.Select(piece => piece.Extent()).Aggregate((a, b) => (Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
}
