namespace Vorn.Engine;

/// <summary>One clip being played. Volume and pitch glide to their knobs and a stop fades, so no change clicks.</summary>
internal struct Voice(Channel channel, SoundClip clip, bool isOneShot)
{
    private const float GainGlide = 1f / (0.006f * Mixer.SampleRate);
    private const float PitchGlide = 1f / (0.015f * Mixer.SampleRate);
    private const float Inaudible = 0.0001f;

    private double _position;
    private float _gain;
    private float _pitch;
    private bool _started;
    private bool _stopping;

    public readonly Channel Channel => channel;

    public readonly bool IsOneShot => isOneShot;

    public void Stop() => _stopping = true;

    /// <summary>Adds the next stretch of the clip to a stereo buffer, and says whether there is more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!_started && (_stopping || !clip.IsReady))
        {
            return !_stopping;
        }

        var loop = !isOneShot && channel.Loop;
        var gain = _stopping ? 0f : channel.Gain;
        var pitch = channel.Pitch;
        if (!_started)
        {
            // A loop begins in the middle of a wave, so it fades in; other clips keep their own attack.
            _gain = loop ? 0f : gain;
            _pitch = pitch;
            _started = true;
        }

        if (MathF.Abs(gain - _gain) < Inaudible)
        {
            _gain = gain;
        }

        return !(_stopping && _gain == 0f) && Resample(output, loop, gain, pitch);
    }

    private bool Resample(Span<float> output, bool loop, float gain, float pitch)
    {
        var samples = clip.Samples;
        var frames = clip.Frames;
        var channels = clip.Channels;
        var right = channels - 1;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (_position >= frames)
            {
                if (!loop)
                {
                    return false;
                }

                _position %= frames;
            }

            var frame = (int)_position;
            var between = (float)(_position - frame);
            var here = frame * channels;
            var next = frame + 1 < frames ? here + channels : loop ? 0 : here;
            output[i] += _gain * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += _gain * float.Lerp(samples[here + right], samples[next + right], between);

            _position += _pitch;
            _gain += (gain - _gain) * GainGlide;
            _pitch += (pitch - _pitch) * PitchGlide;
        }

        return true;
    }
}
