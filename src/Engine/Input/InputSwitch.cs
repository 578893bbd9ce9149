namespace Vorn.Engine;

/// <summary>A key or button. Every press counts: one that was over before the frame began still reads as held for a frame.</summary>
internal struct InputSwitch
{
    private bool _isDown;

    // Presses that have not yet been seen; more than one when taps came faster than the frames.
    private int _unseenPresses;

    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    public void Set(bool down)
    {
        _unseenPresses += down && !_isDown ? 1 : 0;
        _isDown = down;
    }

    public void BeginFrame()
    {
        // A new press that comes before the last one was seen to end waits a frame, so that both count.
        var held = Held ? _isDown && _unseenPresses == 0 : _unseenPresses > 0;
        _unseenPresses -= held && !Held ? 1 : 0;
        (Pressed, Released, Held) = (held && !Held, !held && Held, held);
    }
}
