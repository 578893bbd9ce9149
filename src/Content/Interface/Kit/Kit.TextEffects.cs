using static VertexAttributeModifier;

namespace Vorn.Content;

// Headings whose letters move. They keep their own size, so let a row around them do any popping in.
public static partial class Kit
{
    /// <summary>A wave runs through the letters for as long as they show.</summary>
    public static Label Waving(this Label label) =>
        label.Moved(new VertexAttributeModifier { PlayForSeconds = float.PositiveInfinity, CurveScale = label.Size / 16 });

    /// <summary>The letters swing as if they hung on hooks.</summary>
    public static Label Dangling(this Label label) => label.Moved(new VertexAttributeModifier
    {
        MeshAnimationMode = AnimationMode.Dangling,
        DangleRefresh = 0.03f,
        DanglingRange = new Vector2(4, 9),
        DanglingSpeed = new Vector2(0.8f, 1.6f),
    });
}
