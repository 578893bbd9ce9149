namespace Vorn.Engine;

/// <summary>A change that plays by itself over time, from the frame after it is made. It dies with its target.</summary>
public abstract partial class Tween
{
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _isKept;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(Entity? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;
    public bool IsKilled { get; private set; }

    internal Entity? Target { get; }
    internal bool UsesRealTime { get; private set; }

    /// <summary>The delay and all loops.</summary>
    internal float TotalSeconds => _loops < 0 ? float.PositiveInfinity : _delay + LoopSeconds * _loops;

    private protected abstract float LoopSeconds { get; }
    private protected Ease Ease { get; private set; }

    public Tween Eased(Ease ease) => With(() => Ease = ease);

    public Tween Delayed(float seconds) => With(() => _delay = seconds);

    /// <param name="count">Times to play; -1 for ever.</param>
    /// <param name="yoyo">Every second loop runs backwards.</param>
    public Tween Looped(int count = -1, bool yoyo = false) => With(() => (_loops, _yoyo) = (count == 0 ? 1 : count, yoyo));

    /// <summary>Plays on while the game is paused or slowed.</summary>
    public Tween InRealTime() => With(() => UsesRealTime = true);

    /// <summary>Lives on after its end, to be restarted or played backwards.</summary>
    public Tween Kept() => With(() => _isKept = true);

    public Tween OnUpdate(Action callback) => With(() => _onUpdate += callback);

    public Tween OnComplete(Action callback) => With(() => _onComplete += callback);

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(float seconds, bool withCallbacks);

    private Tween With(Action setting)
    {
        setting();
        return this;
    }
}
