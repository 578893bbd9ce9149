/*
 * Makes 150 scraps of paper once, then places each anew every frame from nothing but the age of
 * the shower. Being switched on sets the age back to zero, and after seven seconds the object
 * switches itself off, ready for the next time.
 */
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>Fires paper from the two bottom corners of its rectangle whenever it is switched on, and lets it flutter down.</summary>
public sealed class ConfettiShower : Component
{
    private const int Count = 150;
    private const float Drag = 2.2f;
    private const float FallSpeed = 230;
    private const float Sway = 26;
    private const float Seconds = 7;

    private static readonly Colour[] Colours = [Palette.Yellow, Palette.Red, Palette.Sky, Palette.Green, Palette.Purple, Palette.White];

    private readonly List<(RectTransform Rect, Vector2 Reach, float Spin)> _scraps = [];
    private float _age;

    protected override void OnCreated()
    {
        // The fixed seed throws the same shower each time. Scraps go in pairs, one per corner, and
        // i / 2 gives both of a pair the same colour.
        var random = new Random(7);
        for (var i = 0; i < Count; i++)
        {
            var scrap = Part("Scrap", new Image { Colour = Colours[i / 2 % Colours.Length], BlocksPointer = false }).Sized(20, 12);
            var fromLeft = i % 2 == 0;
            var reach = new Vector2(random.NextSingle() * 0.62f, 0.7f + random.NextSingle());
            this.Holding(scrap.At(fromLeft ? Anchor.BottomLeft : Anchor.BottomRight).Pivoted(0.5f, 0.5f));
            _scraps.Add((scrap.RectTransform, reach with { X = fromLeft ? reach.X : -reach.X }, 4 + (6 * random.NextSingle())));
        }
    }

    protected override void OnEnabled() => _age = 0;

    protected override void OnAfterFrame()
    {
        _age += Time.Delta;
        // The throw slows as it nears its reach, a share of the rectangle's size: after one second
        // 1 - e^-2.2, or 89%, is done.
        var thrown = Require<RectTransform>().Rect.Size * (1 - MathF.Exp(-Drag * _age));
        foreach (var (rect, reach, spin) in _scraps)
        {
            var phase = spin * _age;
            rect.AnchoredPosition = (reach * thrown) + new Vector2(Sway * MathF.Sin(phase / 2), -FallSpeed * _age);
            rect.Transform.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(phase / 2));
            rect.Transform.LocalScale = new Vector3(1, MathF.Cos(phase), 1);
        }

        Object.SetActive(_age < Seconds);
    }
}
