namespace Vorn.Content;

/// <summary>The loops behind the engine voices, each as it sounds at a pitch of 1, and the squeal of the tyres.</summary>
internal static class EngineClips
{
    private const float Loudness = -19f;
    private const float DroneSeconds = 2f;

    public static readonly SoundClip Buggy = new PistonEngine
    {
        Firings = 48,
        Cylinders = [1f, 0.75f, 0.9f, 0.7f],
        Pipe = [new(144, 1f, 90), new(330, 0.8f, 160), new(720, 0.35f, 300)],
        Puff = 0.25f,
    }.ToClip("Buggy engine", Loudness);

    public static readonly SoundClip Truck = new PistonEngine
    {
        Firings = 27,
        Cylinders = [1f, 0.7f, 0.85f],
        Pipe = [new(81, 1f, 45), new(190, 0.9f, 90), new(470, 0.4f, 160), new(1450, 0.2f, 420)],
        Roughness = 0.2f,
        Puff = 0.22f,
        PuffHertz = 650f,
    }.ToClip("Truck engine", Loudness);

    public static readonly SoundClip Muscle = new PistonEngine
    {
        Firings = 64,
        Cylinders = [1f, 0.35f, 0.9f, 1f, 0.3f, 0.85f, 0.4f, 0.45f],
        Pipe = [new(112, 1f, 75), new(245, 1f, 130), new(520, 0.5f, 260)],
        Roughness = 0.22f,
        Puff = 0.4f,
        PuffHertz = 800f,
    }.ToClip("Muscle engine", Loudness);

    public static readonly SoundClip Racer = new PistonEngine
    {
        Firings = 138,
        Cylinders = [1f, 0.72f],
        Pipe = [new(276, 0.6f, 260), new(560, 1f, 380), new(1150, 0.55f, 650)],
        Roughness = 0.06f,
        Puff = 0.2f,
        PuffHertz = 1700f,
    }.ToClip("Racer engine", Loudness - 2f);

    public static readonly SoundClip Electric = Tape.Loop("Electric motor", DroneSeconds, Loudness - 3f, tape => tape
        .Hum(110, 0.7f).Hum(220, 0.6f).Hum(223, 0.25f).Hum(330, 0.35f).Hum(660, 0.22f).Hum(666, 0.1f).Hum(1320, 0.07f)
        .Rush(900f, focus: 2f, 0.1f));

    public static readonly SoundClip Turbine = Tape.Loop("Turbine", DroneSeconds, Loudness - 1f, tape => tape
        .Rush(170f, focus: 1.5f, 1f)
        .Rush(620f, focus: 1.2f, 0.6f)
        .Rush(1240f, focus: 40f, 0.2f)
        .Hum(78, 0.2f).Hum(930, 0.05f));

    /// <summary>Well under the engines: the front wheels of a tall car spin for seconds at each start.</summary>
    public static readonly SoundClip Skid = Tape.Loop("Skid", DroneSeconds, -31f, tape => tape
        .Rush(880f, focus: 35f, 1f)
        .Rush(1330f, focus: 35f, 0.6f)
        .Rush(1900f, focus: 20f, 0.2f)
        .Rush(450f, focus: 0.9f, 0.7f));

    /// <summary>A steady sine wave; a whole number of hertz meets itself at the end of the loop.</summary>
    private static Tape Hum(this Tape tape, int hertz, float gain)
    {
        var wave = new float[Envelope.Frames(tape.Seconds)];
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = (float)Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate);
        }

        return tape.Add(0, wave, gain);
    }

    /// <summary>A steady band of noise whose end overlaps its start.</summary>
    private static Tape Rush(this Tape tape, float hertz, float focus, float gain)
    {
        const float fade = 0.1f;
        const float overlap = 0.13f;
        return tape.Add(0, new Hiss(hertz, hertz) { Focus = focus, Attack = fade, Release = fade }.Play(tape.Seconds + overlap), gain);
    }
}
