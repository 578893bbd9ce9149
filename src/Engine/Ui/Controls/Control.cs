namespace Vorn.Engine;

/// <summary>Something that is clicked. It has no look of its own, but keeps the state that a look follows.</summary>
public abstract class Control : PointerHandler
{
    private bool _isUnderPointer;
    private bool _isHeld;

    /// <summary>When false the control still takes the press, and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && _isUnderPointer;

    public bool IsPressed => IsHovered && _isHeld;

    protected abstract void OnClicked();

    protected override void OnPointerEnter(PointerEvent pointer) => _isUnderPointer = true;

    protected override void OnPointerExit(PointerEvent pointer) => _isUnderPointer = false;

    protected override void OnPointerDown(PointerEvent pointer) => _isHeld = true;

    protected override void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnClicked();
        }
    }
}
