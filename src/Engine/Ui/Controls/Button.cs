namespace Vorn.Engine;

/// <summary>A control that reports a press released over it.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Does what a click does, for a key that stands in for one.</summary>
    public void Press()
    {
        if (Interactable)
        {
            OnClicked();
        }
    }

    protected override void OnClicked() => Clicked?.Invoke();
}
