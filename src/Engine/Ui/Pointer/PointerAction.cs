namespace Vorn.Engine;

/// <summary>What the pointer can do to a control. Only the mouse's main button presses.</summary>
public enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    DragBegin,
    Drag,
    DragEnd,
    Wheel,
}
