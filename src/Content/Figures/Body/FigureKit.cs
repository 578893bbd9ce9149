/*
 * Moulds each piece of an outfit once, in the constructor, for Figure.Dress to hang on as many
 * figures as needed. The local function Piece starts a fresh Moulding at the chosen detail, shapes
 * are chained onto it, and its Mesh is kept. MouldHead is static, so a head can be made without
 * the rest of the body. Since figures share these objects, a change to a mesh or to Print shows on
 * all of them.
 */
namespace Vorn.Content;

/// <summary>The moulded and printed pieces of one outfit, each about the joint that carries it; shared by all its figures.</summary>
public sealed class FigureKit
{
    /// <summary>The detail of a figure in a run.</summary>
    public const float Coarse = 0.5f;

    /// <summary>
    /// With the scale of PrintPixels / 100, an outfit draws its print on a square of 100 by 100
    /// units, whatever the pixel count.
    /// </summary>
    private const int PrintPixels = 192;
    /// <summary>
    /// Whole extents, used for both the face and the back of the head, so that the two halves meet.
    /// </summary>
    private static readonly Vector3 HeadSize = new(1.5f, 1.26f, 1.3f);
    private static readonly Vector3 TorsoSize = new(1.2f, 1.24f, 0.96f);

    /// <param name="detail">1 for a close-up, less for a figure that is seen small.</param>
    public FigureKit(Outfit outfit, float detail = 1)
    {
        // Runs the outfit's extras before the shapes chained on by the caller; null gives an empty
        // moulding.
        Moulding Piece(Action<Moulding>? extras = null)
        {
            var piece = new Moulding(detail);
            extras?.Invoke(piece);
            return piece;
        }

        var skin = outfit.Skin;
        // Sleeves left out take the colour of the top, and gloves left out give bare hands.
        var sleeves = outfit.Sleeves ?? outfit.Top;
        var mitten = outfit.Gloves ?? skin;
        (Face, Head, Hat) = MouldHead(outfit, detail);
        Faces = FaceBook.Of(outfit.Face);

        // Holds the outfit's gear and the neck. The neck reaches from 0.48 to 0.68 and the torso's
        // top is at 0.62, so 0.06 shows and the rest is sunk in.
        Torso = Piece(outfit.Gear).Drum(skin, new(0, 0.58f, 0), new(0.5f, 0.2f, 0.5f)).Mesh;
        TorsoFront = Piece().PrintedHalf(outfit.Top, TorsoSize, 1).Mesh;
        TorsoBack = Piece().PrintedHalf(outfit.Top, TorsoSize, -1).Mesh;
        Print = outfit.Print is null
            ? Material.Plastic
            : Printed(Painting.Sprite(PrintPixels, PrintPixels, PrintPixels / 100f, outfit.Print).Texture);

        // Limbs hang down from a joint at the origin. The swell narrows the elbow end to about
        // 0.33, a little wider than the forearm's 0.3 there, so the joint stays covered.
        UpperArm = Piece().Rod(sleeves, Vector3.Zero, Vector3.Down * Skeleton.UpperArmLength, 0.38f, 0.88f).Mesh;
        Forearm = Piece()
            .Rod(outfit.ShortSleeves ? skin : sleeves, Vector3.Zero, Vector3.Down * (Skeleton.ForearmLength - 0.06f), 0.3f, 1.1f).Mesh;
        Hand = Piece().Ball(mitten, new(0, -0.16f, 0), new Vector3(0.38f, 0.44f, 0.42f)).Ball(mitten, new(0, -0.1f, 0.22f), 0.19f).Mesh;

        Seat = Piece().Pillow(outfit.Trousers, new(0, 0.06f, 0), new(1.16f, 0.56f, 0.94f)).Mesh;
        // Slightly larger than the seat and the torso, so it stands out by 0.01 or more all round;
        // the buckle in turn stands 0.03 proud of it.
        Belt = Piece().Band(outfit.Belt, new(0, 0.2f, 0), new(1.22f, 0.15f, 0.99f)).Mesh;
        Buckle = Piece().Box(Plastic.Gold, new(0, 0.2f, 0.48f), new(0.24f, 0.19f, 0.09f)).Mesh;
        Thigh = Piece().Rod(outfit.Trousers, Vector3.Zero, Vector3.Down * Skeleton.ShinLength, 0.5f, 0.9f).Mesh;
        Shin = Piece().Rod(outfit.Trousers, Vector3.Zero, Vector3.Down * (Skeleton.ShinLength - 0.06f), 0.44f).Mesh;
        // A dome stands on its point, so the boot starts at -0.19. The sole's top is at -0.17, and
        // the overlap of 0.02 leaves no gap.
        Boot = Piece().Dome(outfit.Boots, new(0, -0.19f, 0.13f), new(0.52f, 0.36f, 0.8f)).Mesh;
        Sole = Piece().Band(Plastic.Cream.Matte(), new(0, -0.225f, 0.13f), new(0.56f, 0.11f, 0.85f)).Mesh;
    }

    public Mesh Head { get; }
    public Mesh Face { get; }
    /// <summary>
    /// Null when the outfit has no hat.
    /// </summary>
    public Mesh? Hat { get; }
    public FaceBook Faces { get; }
    public Mesh Torso { get; }
    public Mesh TorsoFront { get; }
    public Mesh TorsoBack { get; }
    /// <summary>
    /// Without a print this is the common Material.Plastic, which other things use too, so don't
    /// alter it through the kit.
    /// </summary>
    public Material Print { get; }
    public Mesh UpperArm { get; }
    public Mesh Forearm { get; }
    public Mesh Hand { get; }
    public Mesh Seat { get; }
    public Mesh Belt { get; }
    public Mesh Buckle { get; }
    public Mesh Thigh { get; }
    public Mesh Shin { get; }
    public Mesh Boot { get; }
    public Mesh Sole { get; }

    /// <summary>The pieces above the neck, about the middle of the head.</summary>
    public static (Mesh Face, Mesh Head, Mesh? Hat) MouldHead(Outfit outfit, float detail)
    {
        var skin = outfit.Skin;
        var head = new Moulding(detail);
        var hat = new Moulding(detail);
        // The nose and ears go into the head's mesh, not the face's, so the printed face doesn't
        // run over them. The nose reaches 0.74 where the face ends at 0.65.
        head.PrintedHalf(skin, HeadSize, -1)
            .Ball(skin.Shaded(0.94f), new(0, -0.1f, 0.66f), new Vector3(0.2f, 0.15f, 0.16f))
            .Pair(side => head.Ball(skin, new(0.76f * side, -0.08f, 0), new Vector3(0.2f, 0.32f, 0.24f)));
        outfit.Features?.Invoke(head);
        outfit.Hat?.Invoke(hat);
        return (new Moulding(detail).PrintedHalf(skin, HeadSize, 1).Mesh, head.Mesh, outfit.Hat is null ? null : hat.Mesh);
    }

    /// <summary>Duller than bare plastic, so that no gleam hides an eye.</summary>
    public static Material Printed(Texture print) => new() { Texture = print, Gloss = 0.35f };
}
