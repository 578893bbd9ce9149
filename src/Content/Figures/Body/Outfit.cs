using SkiaSharp;

namespace Vorn.Content;

/// <summary>The short description that a figure is dressed from.</summary>
public sealed record Outfit
{
    public required Plastic Skin { get; init; }
    public required Plastic Top { get; init; }
    public required Plastic Trousers { get; init; }

    /// <summary>Left out, the sleeves match the top and the hands are bare.</summary>
    public Plastic? Sleeves { get; init; }

    public Plastic? Gloves { get; init; }
    public bool ShortSleeves { get; init; }
    public Plastic Boots { get; init; } = Plastic.Brown;
    public Plastic Belt { get; init; } = Plastic.DarkBrown;
    public FaceStyle Face { get; init; }

    /// <summary>Painted on the chest, on a grid of 100 by 100 with y pointing down.</summary>
    public Action<SKCanvas>? Print { get; init; }

    /// <summary>Hat or hair, moulded about the middle of the head. It comes off as one piece.</summary>
    public Action<Moulding>? Hat { get; init; }

    /// <summary>Beard or spectacles, moulded about the middle of the head.</summary>
    public Action<Moulding>? Features { get; init; }

    /// <summary>Scarf or pack, moulded about the middle of the torso.</summary>
    public Action<Moulding>? Gear { get; init; }
}
