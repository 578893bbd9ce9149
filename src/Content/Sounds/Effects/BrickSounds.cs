/*
 * Builds brick noises by laying short clacks, thuds and hisses on a tape at fixed times. The
 * crash, the wreck and Break all get their loose pieces from Clatter, which returns its tape so
 * that the chain can go on. Whoever calls Clatter must leave room in the clip for the last clack
 * to ring.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>The sounds of plastic bricks snapping together, scattering and crashing.</summary>
internal static class BrickSounds
{
    public static readonly SoundClip Build = Tape.OneShot("Build", 0.14f, -23f, tape => tape
        .Add(0, Clack.Slide(1150f, 1150f, 0.04f), 0.6f)
        .Add(0.035, Clack.Slide(1750f, 1750f, 0.05f))
        .Add(0.035, Thud.Slide(380f, 300f, 0.02f), 0.4f));

    public static readonly SoundClip[] Breaks = [Break(0.5f, 1250f), Break(0.55f, 1500f), Break(0.6f, 1050f)];

    public static readonly SoundClip Crash = Tape.OneShot("Crash", 0.5f, -16f, tape => tape
        .Add(0, Thud.Slide(190f, 65f, 0.16f), 1.5f)
        .Add(0, new Hiss(1100f, 400f) { Decay = 18f }.Play(0.3f), 1.2f)
        .Clatter(0.01, seconds: 0.25f, pieces: 6, hertz: 900f));

    public static readonly SoundClip Wreck = Tape.OneShot("Wreck", 1.6f, -14f, tape => tape
        .Add(0, Thud.Slide(150f, 42f, 0.35f), 1.8f)
        .Add(0, new Hiss(1300f, 140f) { Decay = 5f }.Play(1f), 1.3f)
        .Clatter(0.02, seconds: 1.3f, pieces: 42, hertz: 1200f)
        .Add(0.3, Whistle.Slide(1100f, 330f, 0.6f), 0.14f)
        .Reverberate(0.1f));

    /// <summary>Loose pieces raining down: thick and loud at first, then ever fewer and softer.</summary>
    public static Tape Clatter(this Tape tape, double at, float seconds, int pieces, float hertz)
    {
        for (var piece = 0; piece < pieces; piece++)
        {
            // Each piece gets a random moment in its own slot, so pieces stay in order. Squaring
            // late below crowds the early ones: half of them start within the first quarter of the
            // time.
            var late = (piece + tape.Chance.NextSingle()) / pieces;
            var pitch = hertz * (0.65f + tape.Chance.NextSingle());
            tape.Add(at + (late * late * seconds), Clack.Slide(pitch, pitch, 0.05f), 0.7f - (0.55f * late));
        }

        return tape;
    }

    /// <summary>
    /// Stopping the clatter 0.1 s early leaves room for the last 0.05 s clack.
    /// </summary>
    private static SoundClip Break(float seconds, float hertz) => Tape.OneShot($"Break {hertz:0}", seconds, -19f, tape => tape
        .Add(0, Thud.Slide(320f, 180f, 0.04f), 0.7f)
        .Clatter(0, seconds - 0.1f, pieces: 11, hertz));
}
