namespace Vorn.Engine;

public abstract partial class Tween
{
    private float _elapsed;
    private bool _isBackwards;
    private bool _hasBegun;
    private bool _isAtEnd;

    public void Pause() => IsPlaying = false;

    public void Play() => (IsPlaying, _isBackwards) = (!IsKilled, false);

    public void PlayBackwards() => (IsPlaying, _isBackwards) = (!IsKilled, true);

    /// <summary>Goes back to the start and waits there.</summary>
    public void Rewind()
    {
        Pause();
        Seek(0, withCallbacks: false);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end. A tween that loops for ever has none, and is left alone.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (float.IsFinite(TotalSeconds))
        {
            Seek(TotalSeconds, withCallbacks);
            Finish();
        }
    }

    /// <summary>Stops for good, leaving the value where it is.</summary>
    public void Kill()
    {
        if (!IsKilled)
        {
            (IsKilled, IsPlaying) = (true, false);
        }
    }

    internal void Advance(float seconds)
    {
        Seek(_elapsed + (_isBackwards ? -seconds : seconds), withCallbacks: true);
        if (_isBackwards ? _elapsed <= 0 : _isAtEnd)
        {
            Finish();
        }
    }

    /// <summary>Nothing is written before the delay is over, so a tween starts from the value that it finds then.</summary>
    internal void Seek(float time, bool withCallbacks)
    {
        var wasAtEnd = _isAtEnd;
        _isAtEnd = time >= TotalSeconds - Time.Tolerance;
        _elapsed = _isAtEnd ? TotalSeconds : MathF.Max(0, time);
        var isWaiting = !_hasBegun && time < _delay && !_isAtEnd;
        if (IsKilled || Target is { IsDestroyed: true } || isWaiting || (wasAtEnd && _isAtEnd))
        {
            return;
        }

        _hasBegun = time >= _delay || _isAtEnd;
        var played = MathF.Max(0, _elapsed - _delay);
        var loop = _isAtEnd ? _loops - 1 : LoopSeconds > 0 ? (int)(played / LoopSeconds) : 0;
        var within = _isAtEnd ? LoopSeconds : played - loop * LoopSeconds;
        Show(_yoyo && loop % 2 == 1 ? LoopSeconds - within : within, withCallbacks);
        _onUpdate?.Invoke();
        if (_isAtEnd && withCallbacks)
        {
            _onComplete?.Invoke();
        }
    }

    private void Finish()
    {
        Pause();
        if (!_isKept)
        {
            Kill();
        }
    }
}
