namespace Vorn.Content;

/// <summary>An engine heard as a train of firings, each ringing the exhaust pipe and puffing out a little air.</summary>
internal sealed record PistonEngine
{
    private const float LoopSeconds = 2f;
    private const float BangSeconds = 0.06f;

    /// <summary>Firings a second at a pitch of 1.</summary>
    public required int Firings { get; init; }

    /// <summary>The strength of each cylinder in firing order; uneven ones make the engine burble.</summary>
    public required float[] Cylinders { get; init; }

    /// <summary>The resonances of the pipe.</summary>
    public required Resonance[] Pipe { get; init; }

    /// <summary>How much one firing differs from the next, in strength and in timing.</summary>
    public float Roughness { get; init; } = 0.1f;

    public float Puff { get; init; } = 0.3f;

    public float PuffHertz { get; init; } = 1200f;

    public SoundClip ToClip(string name, float loudness) => Tape.Loop(name, LoopSeconds, loudness, Record);

    private void Record(Tape tape)
    {
        var bang = new Instrument([.. Pipe.Select(ring => new Instrument.Overtone(ring.Hertz, ring.Level, ring.Decay))])
        {
            Attack = 0.001f,
            Release = 0.01f,
        }.Slide(1f, 1f, BangSeconds);
        RemoveOffset(bang);

        for (var firing = 0; firing < Firings * LoopSeconds; firing++)
        {
            var at = (firing + (Roughness * 0.3 * tape.Chance.NextDouble())) / Firings;
            var strength = Cylinders[firing % Cylinders.Length] * (1f - (Roughness * tape.Chance.NextSingle()));
            var hertz = PuffHertz * (0.8f + (0.4f * tape.Chance.NextSingle()));
            tape.Add(at, bang, strength);
            tape.Add(at, new Hiss(hertz, hertz) { Decay = 3f * Firings, Release = 0.005f }.Play(1.5f / Firings), strength * Puff);
        }
    }

    /// <summary>A ring that dies quickly leans to one side, and a train of them would push the whole wave off centre.</summary>
    private static void RemoveOffset(float[] bang)
    {
        var offset = bang.Average();
        for (var i = 0; i < bang.Length; i++)
        {
            bang[i] -= offset * (1f - MathF.Cos(MathF.Tau * i / bang.Length));
        }
    }

    /// <summary>A frequency at which the pipe rings, its strength, and its rate of decay per second.</summary>
    internal readonly record struct Resonance(float Hertz, float Level, float Decay);
}
