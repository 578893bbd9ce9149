using System.Collections.Concurrent;

namespace Vorn.Engine;

/// <summary>Sums everything that plays into a stereo buffer, for a sound device or for measuring.</summary>
/// <remarks>
/// <see cref="Render"/> may run on the device's thread. The voices belong to that thread alone and the game only posts
/// orders to it, so neither ever waits for the other.
/// </remarks>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The level that the mix never exceeds.</summary>
    public const float Ceiling = 0.95f;

    private const int MaxVoices = 48;

    // The rest is kept for music and engines, which must not be lost in a shower of effects.
    private const int MaxVoicesForOneShots = 32;
    private const float LimiterRecovery = 1f / (0.25f * SampleRate);

    private readonly ConcurrentQueue<Order> _orders = new();
    private readonly Voice[] _voices = new Voice[MaxVoices];
    private int _voiceCount;
    private float _limiterGain = 1f;

    /// <summary>Overwrites <paramref name="output"/> with the next samples, left and right interleaved.</summary>
    public void Render(Span<float> output)
    {
        while (_orders.TryDequeue(out var order))
        {
            Obey(order);
        }

        output.Clear();
        for (var i = _voiceCount - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(output))
            {
                _voices[i] = _voices[--_voiceCount];
                _voices[_voiceCount] = default;
            }
        }

        Limit(output);
    }

    internal void Start(Channel channel, SoundClip clip, bool isOneShot)
    {
        clip.Prepare();
        _orders.Enqueue(new Order(channel, clip, isOneShot));
    }

    internal void Stop(Channel channel, bool oneShots) => _orders.Enqueue(new Order(channel, null, oneShots));

    private void Obey(Order order)
    {
        if (order.Clip is not null)
        {
            if (_voiceCount < (order.IsOneShot ? MaxVoicesForOneShots : MaxVoices))
            {
                _voices[_voiceCount++] = new Voice(order.Channel, order.Clip, order.IsOneShot);
            }

            return;
        }

        foreach (ref var voice in _voices.AsSpan(0, _voiceCount))
        {
            if (voice.Channel == order.Channel && voice.IsOneShot == order.IsOneShot)
            {
                voice.Stop();
            }
        }
    }

    /// <summary>Turns the mix down at once when it would be too loud, and slowly back up.</summary>
    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            _limiterGain += (1f - _limiterGain) * LimiterRecovery;
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            if (peak * _limiterGain > Ceiling)
            {
                _limiterGain = Ceiling / peak;
            }

            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }

    /// <summary>Starts a clip on a channel or, without a clip, stops the channel's voices of that kind.</summary>
    private readonly record struct Order(Channel Channel, SoundClip? Clip, bool IsOneShot);
}
