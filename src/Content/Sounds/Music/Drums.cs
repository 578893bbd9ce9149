/*
 * Synthesises each drum hit as an array of samples, from a pitched slide or a burst of noise. The
 * members are properties, so each read makes the wave again; Band.Drum takes one array and reuses
 * it for the whole pattern. Short noises need a high Decay: 75 for the 0.07 s hat, 4.5 for the 1.1
 * s cymbal.
 */
namespace Vorn.Content;

/// <summary>One hit of each drum in the kit.</summary>
internal static class Drums
{
    public static float[] Kick => Instruments.Thud.Slide(130f, 48f, 0.11f);

    public static float[] Tom => Instruments.Thud.Slide(210f, 130f, 0.14f);

    public static float[] Snare => new Hiss(2300f, 1500f) { Focus = 0.6f, Decay = 24f }.Play(0.2f);

    public static float[] Hat => new Hiss(7500f, 7500f) { Focus = 1.6f, Decay = 75f }.Play(0.07f);

    public static float[] Shaker => new Hiss(5200f, 6400f) { Focus = 2f, Attack = 0.014f, Decay = 38f }.Play(0.1f);

    public static float[] SleighBells => new Hiss(6300f, 6100f) { Focus = 12f, Attack = 0.006f, Decay = 17f }.Play(0.22f);

    public static float[] Cymbal => new Hiss(6500f, 4800f) { Focus = 1.2f, Decay = 4.5f, Release = 0.3f }.Play(1.1f);

    public static float[] HighBlock => Instruments.Clack.Slide(900f, 900f, 0.06f);

    public static float[] LowBlock => Instruments.Clack.Slide(640f, 640f, 0.06f);
}
