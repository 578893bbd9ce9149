/*
 * Dispatch finds the object under the mouse through Canvases.HitAt, updates the hovers, then
 * handles a press or drag, a release and the wheel, in that order. The press and drag targets are
 * looked up separately when the button goes down and kept in static fields until release, so a
 * button inside a scroll view can take the press while the view takes the drag. Events reach
 * handlers through Send.
 */
namespace Vorn.Engine;

/// <summary>Turns the mouse into hovers, presses, clicks and drags on the interface, once a frame.</summary>
public static class Pointer
{
    /// <summary>How far, in interface units, a press may wander and still be a click.</summary>
    private const float DragThreshold = 8;

    /// <summary>
    /// Holds the object under the pointer together with its ancestors, so a parent stays hovered
    /// while the pointer is over its child.
    /// </summary>
    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? _pressed;
    private static SceneObject? _dragged;
    private static Vector2 _pressedAt;
    private static bool _isDragging;

    static Pointer() => Host.Stopped += () =>
    {
        Hovered.Clear();
        (_pressed, _dragged, _isDragging) = (null, null, false);
    };

    /// <summary>The object whose handlers would get a press at a screen point.</summary>
    public static SceneObject? PressTargetAt(Vector2 point) => Taker(Reachable(Canvases.HitAt(point)), drags: false);

    /// <summary>The object whose handlers would get a drag that starts at a screen point.</summary>
    public static SceneObject? DragTargetAt(Vector2 point) => Taker(Reachable(Canvases.HitAt(point)), drags: true);

    internal static void Dispatch()
    {
        var under = Reachable(Canvases.HitAt(Input.MousePosition));
        Hover(under);
        // A frame with a press never drags, but it can also release, as that is tested on its own
        // below.
        if (Input.MousePressed)
        {
            _pressed = Taker(under, drags: false);
            _dragged = Taker(under, drags: true);
            _pressedAt = Input.MousePosition;
            Send(_pressed, PointerAction.Down);
        }
        else if (_dragged is not null && Input.MouseDelta != Vector2.Zero)
        {
            Drag();
        }

        if (Input.MouseReleased)
        {
            Release(under);
        }

        if (Input.MouseWheel != 0)
        {
            // The wheel goes to whatever would take a drag. A ScrollView with nothing to scroll
            // takes none, so an outer one gets the wheel.
            Send(Taker(under, drags: true), PointerAction.Wheel);
        }
    }

    /// <summary>
    /// A hit that is not interactable counts as nothing, and what lies behind it is not tried
    /// instead.
    /// </summary>
    private static SceneObject? Reachable(ShownGraphic? hit) => hit is { Interactable: true } shown ? shown.Graphic.Object : null;

    private static void Hover(SceneObject? under)
    {
        // Runs backwards because entries are removed on the way.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (under is null || !under.Transform.IsWithin(left.Transform))
            {
                Hovered.RemoveAt(i);
                Send(left, PointerAction.Exit);
            }
        }

        for (var node = under; node is not null; node = node.Transform.Parent?.Object)
        {
            if (!Hovered.Contains(node))
            {
                Hovered.Add(node);
                Send(node, PointerAction.Enter);
            }
        }
    }

    private static void Drag()
    {
        // The threshold is turned into screen pixels: at a scale of 1.5 it is 12.
        if (!_isDragging && Vector2.Distance(Input.MousePosition, _pressedAt) >= DragThreshold * Canvases.Scale)
        {
            _isDragging = true;
            // A drag that belongs to another object ends the press early, and clearing it keeps
            // Release from sending a click. An object that takes both keeps its press.
            if (_pressed != _dragged)
            {
                Send(_pressed, PointerAction.Up);
                _pressed = null;
            }

            Send(_dragged, PointerAction.DragBegin);
        }

        if (_isDragging && _dragged is { ActiveInHierarchy: true })
        {
            Send(_dragged, PointerAction.Drag);
        }
    }

    private static void Release(SceneObject? under)
    {
        var pressed = _pressed;
        // The targets are copied and the fields cleared before anything is sent, so handlers run
        // with the pointer already at rest.
        var dragged = _isDragging ? _dragged : null;
        (_pressed, _dragged, _isDragging) = (null, null, false);
        Send(pressed, PointerAction.Up);
        // Checked after Up, whose handler may have switched the object off. A click also needs the
        // release to lead to the same taker as the press.
        if (pressed is { ActiveInHierarchy: true } && pressed == Taker(under, drags: false))
        {
            Send(pressed, PointerAction.Click);
        }

        if (dragged is { ActiveInHierarchy: true })
        {
            Send(dragged, PointerAction.DragEnd);
        }
    }

    /// <summary>
    /// Climbs from the node to the nearest object with a running handler of the wanted kind, so a
    /// press on a button's label finds the button.
    /// </summary>
    private static SceneObject? Taker(SceneObject? node, bool drags)
    {
        for (; node is not null; node = node.Transform.Parent?.Object)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is PointerHandler { IsRunning: true } handler && (drags ? handler.TakesDrags : handler.TakesPresses))
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Also reaches an object that has gone inactive, so that a held control always learns of its release.</summary>
    private static void Send(SceneObject? target, PointerAction action)
    {
        var pointer = new PointerEvent(Input.MousePosition, Input.MouseDelta, Input.MouseWheel);
        // Tested again before each component, since a handler may destroy the target or change its
        // components.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is PointerHandler { Enabled: true } handler)
            {
                handler.Receive(action, pointer);
            }
        }
    }
}
