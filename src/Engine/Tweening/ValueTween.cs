namespace Vorn.Engine;

/// <summary>Changes one value. It reads where to start from when it begins, not when it is made.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private T? _start;
    private T _end;

    internal ValueTween(Entity? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) : base(target)
    {
        _get = get;
        _set = set;
        _end = end;
        LoopSeconds = seconds;
        _blend = blend;
    }

    private protected override float LoopSeconds { get; }

    /// <summary>Starts from this value, which is shown at once.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    /// <summary>Runs the other way: from the given end, shown at once, to the present value.</summary>
    public ValueTween<T> From()
    {
        (var start, _end) = (_end, _get());
        return From(start);
    }

    private protected override void Show(float seconds, bool withCallbacks) =>
        _set(_blend(_start ??= _get(), _end, Ease.At(LoopSeconds > 0 ? seconds / LoopSeconds : 1)));
}
