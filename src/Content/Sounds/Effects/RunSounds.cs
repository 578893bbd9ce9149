/*
 * Builds the clips that mark the stages of a run and the upgrades chosen in it. Parts that start
 * together and share a step length line up word by word, which is how the chords are formed. Stunt
 * sounds use slides instead, where the direction of the pitch carries the meaning.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>The signals and stunts of a run.</summary>
internal static class RunSounds
{
    /// <summary>
    /// The D5 here leads up to the G5 of Go, which holds for 0.55 s instead of 0.2 s and so stands
    /// out as the signal to start.
    /// </summary>
    public static readonly SoundClip Countdown = Tape.OneShot("Countdown", 0.5f, -17f, tape => tape
        .Tune(0, Reed, 0.2f, "D5")
        .Tune(0, Marimba, 0.2f, "D5", 0.6f));

    public static readonly SoundClip Go = Tape.OneShot("Go", 1f, -15f, tape => tape
        .Tune(0, Reed, 0.55f, "G5")
        .Tune(0, Reed, 0.55f, "D6", 0.5f)
        .Tune(0, Brass, 0.55f, "G4", 0.6f)
        .Add(0, Drums.Cymbal, 0.3f));

    /// <summary>Party poppers and a cheer, which sit well under the jingle of the result.</summary>
    public static readonly SoundClip Finish = Tape.OneShot("Finish", 1.8f, -19f, tape => tape
        .Add(0, Bubble.Slide(250f, 900f, 0.04f))
        .Add(0, Drums.Snare)
        .Add(0.14, Bubble.Slide(320f, 1100f, 0.04f))
        .Add(0.14, Drums.Snare, 0.8f)
        .Add(0.05, Whistle.Slide(780f, 1570f, 0.3f), 0.25f)
        .Add(0.05, new Hiss(900f, 1400f) { Focus = 1.5f, Attack = 0.3f, Release = 1.2f }.Play(1.7f), 0.5f));

    /// <summary>
    /// The thud falls, and 20 ms later a bubble rises, like a spring pressed and let go. The
    /// parentheses make Slide act on the altered copy of Bubble.
    /// </summary>
    public static readonly SoundClip Suspension = Tape.OneShot("Suspension", 0.24f, -25f, tape => tape
        .Add(0, Thud.Slide(140f, 80f, 0.08f))
        .Add(0.02, (Bubble with { Attack = 0.02f }).Slide(240f, 410f, 0.14f), 0.35f));

    public static readonly SoundClip FlipBoost = Tape.OneShot("Flip boost", 1f, -16f, tape => tape
        .Add(0, Thud.Slide(120f, 60f, 0.12f))
        .Add(0, new Hiss(300f, 2200f) { Focus = 1.3f, Attack = 0.05f, Decay = 1.5f, Release = 0.5f }.Play(0.95f), 1.3f)
        .Add(0, (Brass with { Release = 0.3f }).Slide(110f, 440f, 0.55f), 0.45f));

    /// <summary>
    /// The second pair of notes starts on step 6, at 0.42 s; all 11 steps take 0.77 s of the 0.9 s.
    /// </summary>
    public static readonly SoundClip LowFuel = Tape.OneShot("Low fuel", 0.9f, -18f, tape => tape
        .Tune(0, Reed, 0.07f, "A5 - F5 - . . A5 - F5 - -"));

    /// <summary>
    /// The brass rests on step 3 with the chime, then moves below it: B4 under D6, D5 under G6.
    /// </summary>
    public static readonly SoundClip QuestComplete = Tape.OneShot("Quest complete", 1.4f, -16f, tape => tape
        .Tune(0, Chime, 0.08f, "G5 B5 D6 . D6 G6 - - -")
        .Tune(0, Brass, 0.08f, "G4 - - . B4 D5 - - - -", 0.5f)
        .Reverberate(0.18f));

    public static readonly SoundClip UpgradeTick = Tape.OneShot("Upgrade tick", 0.12f, -25f, tape => tape
        .Add(0, Clack.Slide(1500f, 1500f, 0.04f))
        .Add(0, Bubble.Slide(990f, 990f, 0.03f), 0.5f));

    public static readonly SoundClip UpgradeChosen = Tape.OneShot("Upgrade chosen", 0.7f, -18f, tape => tape
        .Tune(0, Chime, 0.06f, "A5 E6 - -")
        .Tune(0, Marimba, 0.06f, "A4 C#5 -", 0.7f));

    /// <summary>
    /// The thud follows the last clack, which starts at 0.12 s. The brass reaches A5 one step after
    /// 0.14 s, at 0.21 s, and the chime joins it there.
    /// </summary>
    public static readonly SoundClip UpgradeFitted = Tape.OneShot("Upgrade fitted", 0.9f, -17f, tape => tape
        .Tune(0, Clack, 0.04f, "A5 C#6 E6 A6")
        .Add(0.14, Thud.Slide(220f, 110f, 0.08f), 0.8f)
        .Tune(0.14, Brass, 0.07f, "E5 A5 - - -", 0.6f)
        .Tune(0.21, Chime, 0.2f, "C#7", 0.25f));
}
