namespace Vorn.Content;

/// <summary>The reverberation of one channel: four delay lines that feed each other, losing treble as they go.</summary>
internal sealed class Room(int channel)
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.45f;
    private const float RingSeconds = 2f;

    // Lengths share no factor, and differ between the channels to make the room wide.
    private readonly float[][] _lines = channel == 0
        ? [new float[1123], new float[1571], new float[2131], new float[2797]]
        : [new float[1237], new float[1667], new float[2039], new float[2903]];

    private readonly int[] _heads = new int[4];
    private float _soft;

    /// <summary>Adds the room to every <paramref name="stride"/>th sample.</summary>
    public void Apply(Span<float> samples, int stride, float amount, bool loops)
    {
        if (loops)
        {
            // The end of a loop is still ringing when its start comes round.
            var ringing = Math.Min(Envelope.Frames(RingSeconds), (samples.Length + stride - 1) / stride);
            var last = (samples.Length - 1) / stride * stride;
            for (var i = last - ((ringing - 1) * stride); i <= last; i += stride)
            {
                Reflect(samples[i]);
            }
        }

        for (var i = 0; i < samples.Length; i += stride)
        {
            samples[i] += amount * Reflect(samples[i]);
        }
    }

    private float Reflect(float sample)
    {
        var sum = 0f;
        for (var line = 0; line < _lines.Length; line++)
        {
            sum += _lines[line][_heads[line]];
        }

        _soft += (sample - _soft) * Brightness;
        for (var line = 0; line < _lines.Length; line++)
        {
            ref var head = ref _heads[line];
            ref var stored = ref _lines[line][head];
            stored = _soft + (Feedback * (stored - (sum / 2f)));
            head = head + 1 < _lines[line].Length ? head + 1 : 0;
        }

        return sum / 2f;
    }
}
