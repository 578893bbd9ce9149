/*
 * Adds colour, fading and a sinking label to the swelling that ControlMotion does. The four
 * sprites are made once per key, and every frame picks one from the control's state, so nothing
 * has to be told when that state changes.
 */
namespace Vorn.Content;

/// <summary>Makes a key light up under the pointer, sink when pressed and turn grey while it cannot be used.</summary>
public sealed class KeyMotion(Colour colour) : ControlMotion
{
    private const float HoverLight = 0.12f;
    private const float UnusableAlpha = 0.7f;

    private readonly Sprite _resting = Surfaces.Key(colour);
    private readonly Sprite _hovered = Surfaces.Key(colour.Lighter(HoverLight));
    private readonly Sprite _pressed = Surfaces.PressedKey(colour);
    private readonly Sprite _unusable = Surfaces.Key(Palette.Slate);
    private Image _surface = null!;
    private StackLayout _row = null!;
    private CanvasGroup _group = null!;
    private Insets _padding;

    protected override void OnCreated()
    {
        _surface = Face.Require<Image>();
        _row = Face.Require<StackLayout>();
        _group = Face.Require<CanvasGroup>();
    }

    /// <summary>
    /// Read on the first frame rather than on creation, so that padding set while the key is being
    /// declared still counts.
    /// </summary>
    protected override void OnFirstFrame() => _padding = _row.Padding;

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        // The order decides: unusable beats pressed, and pressed beats hovered.
        _surface.Sprite = !Control.Interactable ? _unusable : Control.IsPressed ? _pressed : Control.IsHovered ? _hovered : _resting;
        _group.Alpha = Control.Interactable ? 1 : UnusableAlpha;
        var sunk = Control.IsPressed ? Surfaces.Travel : 0;
        // Moves the same amount from bottom to top, so the content sinks while the key keeps its
        // height. Starting from the stored padding keeps the shift from adding up over frames.
        _row.Padding = _padding with { Top = _padding.Top + sunk, Bottom = _padding.Bottom - sunk };
    }
}
