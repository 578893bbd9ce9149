namespace Vorn.Engine;

/// <summary>A control that reports a press released over it.</summary>
public class Button : Control
{
    public event Action? Clicked;

    protected override void OnClicked() => Clicked?.Invoke();
}
