/*
 * Builds a row of four letter bricks and keeps them hopping. Build attaches the component to the
 * row itself, so the children it moves after each frame are the bricks in reading order.
 */
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The game's name on four bricks that hop one after another.</summary>
public sealed class Logo : Component
{
    private const float HopHeight = 14;
    private const float Period = 1.3f;
    private const float LagPerLetter = 0.12f;

    public static Logo Build() =>
        Row(8, Letter("V", Palette.Red), Letter("O", Palette.Yellow), Letter("R", Palette.Green), Letter("N", Palette.Orange))
            .Named("Logo").With(new Logo());

    protected override void OnAfterFrame()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            // Cutting the sine at 0 leaves a brick at rest for half of each 1.3 s, and squaring
            // softens take-off and landing. Brick 3 runs 0.36 s behind brick 0.
            var hop = MathF.Max(0, MathF.Sin((Time.RealNow - (i * LagPerLetter)) * MathF.Tau / Period));
            Transform.GetChild(i).Object.Require<RectTransform>().AnchoredPosition = new Vector2(0, HopHeight * hop * hop);
        }
    }

    private static StackLayout Letter(string letter, Colour colour) =>
        Row(Shout(letter).Tinted(Palette.White), Studs(2, colour).Spaced(12).At(Anchor.Top, 0, -13))
            .Sized(136, 146).Padded(new Insets(0, 0, 0, 12)).On(Surfaces.Key(colour)).PassThrough();
}
