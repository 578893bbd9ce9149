namespace Vorn.Engine;

/// <summary>Tweens, gaps and callbacks on one time line, played as one tween.</summary>
public sealed class Sequence(Entity? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _length;
    private float _lastStart;
    private float _shown;

    private protected override float LoopSeconds => _length;

    public Sequence Append(Tween tween) => Insert(_length, tween);

    /// <summary>Starts together with the tween that was added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        Tweens.Remove(tween);
        _steps.Add((start, tween));
        _lastStart = start;
        _length = MathF.Max(_length, start + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length = _length + seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    private protected override void Show(float seconds, bool withCallbacks)
    {
        // Going back, later steps are undone first, so that the earliest has the last word.
        var isGoingBack = seconds < _shown;
        _shown = seconds;
        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            var (start, tween) = _steps[isGoingBack ? _steps.Count - 1 - i : i];
            tween.Seek(seconds >= _length ? tween.TotalSeconds : seconds - start, withCallbacks);
        }
    }
}
