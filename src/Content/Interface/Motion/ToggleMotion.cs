namespace Vorn.Content;

/// <summary>Shows a toggle's state: fades in the part that stands for on, and slides the knob if there is one.</summary>
public sealed class ToggleMotion : Component
{
    private const float Seconds = 0.12f;

    private float? _shown;

    public required Toggle Toggle { get; init; }

    public required Graphic Lit { get; init; }

    public RectTransform? Knob { get; init; }

    /// <summary>From the middle to either end.</summary>
    public float KnobTravel { get; init; }

    protected override void OnEnabled() => _shown = null;

    protected override void OnAfterFrame()
    {
        var wanted = Toggle.IsOn ? 1 : 0;
        var shown = Maths.MoveTowards(_shown ?? wanted, wanted, Time.RealDelta / Seconds);
        _shown = shown;
        Lit.Colour = Lit.Colour.WithAlpha(shown);
        Knob?.AnchoredPosition = new Vector2(Maths.SmoothStep(-KnobTravel, KnobTravel, shown), 0);
    }
}
