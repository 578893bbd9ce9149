namespace Vorn.Engine;

/// <summary>Plays its own clip and any number of one-shots over it, in real time, all at one volume and pitch.</summary>
public sealed class SoundSource : Component
{
    private const float MaxPitch = 4f;

    private readonly Channel _channel = new();

    // Seconds of clip, as of the last look at the clock. The mixer is never asked, so a game runs alike with or without one.
    private double _clipLeft;
    private double _oneShotsLeft;
    private double _countedAt;

    /// <summary>What <see cref="Play"/> plays. Putting in another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    }

    public bool PlayWhenEnabled { get; set; }

    public bool Loop
    {
        get => _channel.Loop;
        set
        {
            CountDown();
            _channel.Loop = value;
        }
    }

    /// <summary>Kept within 0..1.</summary>
    public float Volume
    {
        get => _channel.Volume;
        set => _channel.Volume = Within(value, 1f);
    }

    /// <summary>The speed of playing: 2 is an octave up, and takes half as long.</summary>
    public float Pitch
    {
        get => _channel.Pitch;
        set
        {
            CountDown();
            _channel.Pitch = Within(value, MaxPitch);
        }
    }

    public bool Mute
    {
        get => _channel.Mute;
        set => _channel.Mute = value;
    }

    public MixerGroup? Group
    {
        get => _channel.Group;
        set => _channel.Group = value;
    }

    /// <summary>Whether the clip or a one-shot is still going, muted or not.</summary>
    public bool IsPlaying
    {
        get
        {
            CountDown();
            return _clipLeft > 0 || _oneShotsLeft > 0;
        }
    }

    /// <summary>Plays the clip from its start. A source that is switched off stays silent.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is not null && CanPlay)
        {
            CountDown();
            _clipLeft = Clip.Seconds;
            Audio.Output?.Start(_channel, Clip, isOneShot: false);
        }
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (clip is not null && CanPlay)
        {
            CountDown();
            _oneShotsLeft = Math.Max(_oneShotsLeft, clip.Seconds);
            Audio.Output?.Start(_channel, clip, isOneShot: true);
        }
    }

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        StopClip();
        if (_oneShotsLeft > 0)
        {
            _oneShotsLeft = 0;
            Audio.Output?.Stop(_channel, oneShots: true);
        }
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    // Not IsRunning: a neighbour may ask for a sound while the tree is still being woken.
    private bool CanPlay => Enabled && this.IsAlive() && Object.ActiveInHierarchy;

    /// <summary>Not-a-number counts as 0: one such sample would silence the mix for good.</summary>
    private static float Within(float value, float max) => value > 0f ? MathF.Min(value, max) : 0f;

    private void StopClip()
    {
        if (_clipLeft > 0)
        {
            _clipLeft = 0;
            Audio.Output?.Stop(_channel, oneShots: false);
        }
    }

    private void CountDown()
    {
        var played = (Time.PreciseReal - _countedAt) * _channel.Pitch;
        _countedAt = Time.PreciseReal;
        _oneShotsLeft -= played;
        if (_clipLeft > 0 && Clip is not null)
        {
            _clipLeft -= played;
            if (_clipLeft <= 0 && Loop)
            {
                _clipLeft = Clip.Seconds + (_clipLeft % Clip.Seconds);
            }
        }
    }
}
