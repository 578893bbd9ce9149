/*
 * Stores pairs of action and callback added through On, and runs those that match whenever an
 * action arrives.
 */
namespace Vorn.Engine;

/// <summary>Binds pointer actions to callbacks, for an area that needs no control of its own.</summary>
public sealed class PointerTrigger : PointerHandler
{
    private readonly List<(PointerAction Action, Action<PointerEvent> Callback)> _entries = [];
    private bool _takesPresses;
    private bool _takesDrags;

    public override bool TakesPresses => _takesPresses;

    public override bool TakesDrags => _takesDrags;

    public PointerTrigger On(PointerAction action, Action<PointerEvent> callback)
    {
        _entries.Add((action, callback));
        // The bindings decide what the object takes: one with Enter alone leaves presses to a
        // handler further up.
        _takesPresses |= action is PointerAction.Down or PointerAction.Up or PointerAction.Click;
        _takesDrags |= action is PointerAction.DragBegin or PointerAction.Drag or PointerAction.DragEnd or PointerAction.Wheel;
        return this;
    }

    protected override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        // Rereading the count by index lets a callback call On without breaking the loop.
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Action == action)
            {
                _entries[i].Callback(pointer);
            }
        }
    }
}
