namespace Vorn.Content;

/// <summary>
/// Swells a control's face under the pointer and squeezes it during a press. Like all the kit's motion, it runs on real time.
/// </summary>
public class ControlMotion : Component
{
    // In interface units rather than as a scale, so that a wide row moves no more than a small button.
    private const float HoverGrowth = 7;
    private const float PressGrowth = -3;
    private const float LargestSwell = 0.08f;
    private const float Quickness = 24;

    private float _growth;

    public required Control Control { get; init; }

    public required RectTransform Face { get; init; }

    protected override void OnEnabled() => _growth = 0;

    protected override void OnAfterFrame()
    {
        var wanted = Control.IsPressed ? PressGrowth : Control.IsHovered ? HoverGrowth : 0;
        _growth = Maths.MoveTowards(Maths.Lerp(_growth, wanted, Quickness * Time.RealDelta), wanted, Time.RealDelta);
        var swell = MathF.Min(LargestSwell, _growth / MathF.Max(HoverGrowth, MathF.Max(Face.Size.X, Face.Size.Y)));
        Face.Transform.LocalScale = new Vector3(1 + swell);
    }
}
