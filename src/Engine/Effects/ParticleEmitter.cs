namespace Vorn.Engine;

/// <summary>Throws out particles, in a burst when played and in a stream while emitting, on game time.</summary>
public sealed partial class ParticleEmitter : MeshEffect
{
    private float _emittedFor;
    private float _owed;
    private Vector3? _lastPosition;

    public ParticleStyle Style { get; init; } = new();

    /// <summary>Further layers of the same effect, which are played and stopped with this one.</summary>
    public List<ParticleEmitter> Linked { get; } = [];

    /// <summary>Particles thrown at once by each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emitting after the last <see cref="Play"/>, unless it loops.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }
    public bool PlayWhenEnabled { get; set; }
    public float StartSize { get; set; } = 1;
    public float StartSpeed { get; set; }

    /// <summary>The size of the box around the emitter in which particles appear.</summary>
    public Vector3 ShapeScale { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Throws the burst and starts, or prolongs, the stream. An emitter that is switched off does nothing.</summary>
    public void Play()
    {
        if (!Enabled || !Object.ActiveInHierarchy)
        {
            return;
        }

        if (!IsEmitting)
        {
            // Owing one at the start means that even the briefest stream shows.
            IsEmitting = true;
            _lastPosition = null;
            _owed = Rate > 0 ? 1 : 0;
        }

        _emittedFor = 0;
        for (var i = 0; i < Burst; i++)
        {
            Emit(Transform.Position, Vector3.Zero, 0);
        }

        foreach (var layer in Linked)
        {
            layer.Play();
        }
    }

    /// <summary>Ends the stream; particles under way live on.</summary>
    public void Stop()
    {
        IsEmitting = false;
        foreach (var layer in Linked)
        {
            layer.Stop();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    private protected override void Forget() => (IsEmitting, Count) = (false, 0);

    private protected override void Rewrite(Transform viewer)
    {
        if (!IsEmitting && Count == 0)
        {
            return;
        }

        Age(Time.Delta);
        if (IsEmitting && Time.Delta > 0)
        {
            Stream(Time.Delta);
        }

        Draw(viewer);
    }

    /// <summary>Spaces the frame's particles along the way that the emitter came, so that a fast one leaves no gaps.</summary>
    private void Stream(float seconds)
    {
        var position = Transform.Position;
        var velocity = (position - (_lastPosition ?? position)) / seconds;
        _lastPosition = position;

        _owed += Rate * (Loop ? seconds : MathF.Min(seconds, Duration - _emittedFor));
        for (; _owed >= 1; _owed--)
        {
            var ago = Rate > 0 ? MathF.Min((_owed - 1) / Rate, seconds) : 0;
            Emit(position - (velocity * ago), velocity, ago);
        }

        _emittedFor += seconds;
        IsEmitting = Loop || _emittedFor < Duration;
    }
}
