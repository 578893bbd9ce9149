namespace Vorn.Engine;

/// <summary>A key or button. A tap shorter than a frame still reads as held for one frame.</summary>
internal struct InputSwitch
{
    private bool _isDown;
    private bool _wasTapped;

    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    public void Set(bool down)
    {
        _wasTapped |= down && !_isDown;
        _isDown = down;
    }

    public void BeginFrame()
    {
        // A new press that comes before the last one was seen to end waits a frame, so that both count.
        var held = Held ? _isDown && !_wasTapped : _isDown || _wasTapped;
        _wasTapped &= Held;
        (Pressed, Released, Held) = (held && !Held, !held && Held, held);
    }
}
