/// <summary>A button for holding: it also reports the press itself, and the pointer leaving it.</summary>
/// <remarks>Only the primary button or a touch ever presses on the interface, so neither report asks which button it was.</remarks>
public class OnDownButton : Button
{
    public ButtonDownEvent onDown { get; set; } = new();

    public ButtonExitEvent onExit { get; set; } = new();

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        onDown.Invoke();
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        onExit.Invoke();
    }

    /// <summary>The listeners for a press.</summary>
    public class ButtonDownEvent : Signal;

    /// <summary>The listeners for the pointer leaving.</summary>
    public class ButtonExitEvent : Signal;
}
