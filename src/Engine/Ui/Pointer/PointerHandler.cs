namespace Vorn.Engine;

/// <summary>Hears of the pointer over the graphics of its object and of those below it. Override what is of interest.</summary>
public abstract class PointerHandler : UiComponent
{
    /// <summary>A press goes to the nearest object, from the graphic upwards, that has a handler for presses.</summary>
    public virtual bool TakesPresses => true;

    /// <summary>Likewise for drags and the wheel. A drag that another object takes calls the press off.</summary>
    public virtual bool TakesDrags => false;

    internal void Receive(PointerAction action, PointerEvent pointer)
    {
        try
        {
            OnPointer(action, pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Every action arrives here, and is passed to the callback of its name.</summary>
    protected virtual void OnPointer(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.Enter: OnPointerEnter(pointer); break;
            case PointerAction.Exit: OnPointerExit(pointer); break;
            case PointerAction.Down: OnPointerDown(pointer); break;
            case PointerAction.Up: OnPointerUp(pointer); break;
            case PointerAction.Click: OnPointerClick(pointer); break;
            case PointerAction.DragBegin: OnDragBegin(pointer); break;
            case PointerAction.Drag: OnDrag(pointer); break;
            case PointerAction.DragEnd: OnDragEnd(pointer); break;
            case PointerAction.Wheel: OnWheel(pointer); break;
        }
    }

    protected virtual void OnPointerEnter(PointerEvent pointer) { }

    /// <summary>Also when the control is covered or hidden under a pointer that stands still.</summary>
    protected virtual void OnPointerExit(PointerEvent pointer) { }

    protected virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    protected virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press was released over the object where it began.</summary>
    protected virtual void OnPointerClick(PointerEvent pointer) { }

    protected virtual void OnDragBegin(PointerEvent pointer) { }

    /// <summary>Each frame of a drag in which the pointer has moved.</summary>
    protected virtual void OnDrag(PointerEvent pointer) { }

    protected virtual void OnDragEnd(PointerEvent pointer) { }

    protected virtual void OnWheel(PointerEvent pointer) { }
}
