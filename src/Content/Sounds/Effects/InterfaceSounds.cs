/*
 * Composes the clips for menus and screens from two kinds of layer: single sounds put at a time in
 * seconds, and tunes whose words each last one step. A layer that must meet a note of a tune
 * starts at the tune's start plus the note's position times the step length. These times are
 * worked out by hand, so a changed step length means moving the layers that depend on it. Where
 * there is reverberation, it closes the chain, after the layers are on the tape.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>The sounds of buttons, screens and menus.</summary>
internal static class InterfaceSounds
{
    public static readonly SoundClip Ok = Tape.OneShot("Ok", 0.16f, -20f, tape => tape
        .Add(0, Clack.Slide(1300f, 1300f, 0.04f), 0.5f)
        .Add(0, Bubble.Slide(520f, 880f, 0.06f)));

    /// <summary>
    /// The bubble falls here where the one in Ok rises, which tells the two apart by ear.
    /// </summary>
    public static readonly SoundClip Back = Tape.OneShot("Back", 0.18f, -21f, tape => tape
        .Add(0, Clack.Slide(950f, 950f, 0.04f), 0.5f)
        .Add(0, Bubble.Slide(640f, 340f, 0.08f)));

    public static readonly SoundClip Confirm = Tape.OneShot("Confirm", 0.5f, -18f, tape => tape
        .Tune(0, Marimba, 0.075f, "G5 C6 -"));

    /// <summary>A ratchet spanner, and the ring of it being put down.</summary>
    public static readonly SoundClip Garage = Tape.OneShot("Garage", 0.6f, -19f, tape => tape
        .Tune(0, Clack, 0.035f, "C6 D6 E6 F6 G6")
        .Tune(0.2, Chime, 0.05f, "A5", 0.5f));

    /// <summary>A blip of the throttle and two toots.</summary>
    public static readonly SoundClip Race = Tape.OneShot("Race", 0.7f, -17f, tape => tape
        .Add(0, Brass.Slide(70f, 210f, 0.3f), 0.8f)
        .Tune(0.24, Reed, 0.06f, "G4 . G4 - -", 0.6f)
        .Tune(0.24, Reed, 0.06f, "B4 . B4 - -", 0.5f));

    /// <summary>
    /// Attack and Release add up to the 0.25 s given to Play, just inside the clip's 0.26 s, so a
    /// longer swish needs all four raised.
    /// </summary>
    public static readonly SoundClip Swish = Tape.OneShot("Swish", 0.26f, -29f, tape => tape
        .Add(0, new Hiss(600f, 2400f) { Focus = 2f, Attack = 0.1f, Release = 0.15f }.Play(0.25f)));

    public static readonly SoundClip Popup = Tape.OneShot("Popup", 0.24f, -20f, tape => tape
        .Add(0, Bubble.Slide(330f, 660f, 0.05f))
        .Add(0.07, Bubble.Slide(520f, 1100f, 0.06f), 0.8f));

    /// <summary>
    /// The clacks fall on steps 0, 1, 2, 4, 6 and 9, so the gaps grow from 40 to 80 to 120 ms, like
    /// a globe slowing down.
    /// </summary>
    public static readonly SoundClip GlobeSpin = Tape.OneShot("Globe spin", 0.6f, -22f, tape => tape
        .Add(0, new Hiss(1500f, 380f) { Focus = 2.5f, Attack = 0.12f, Release = 0.4f }.Play(0.58f))
        .Tune(0, Clack, 0.04f, "A5 A5 G5 . G5 . F5 . . E5", 0.6f));

    public static readonly SoundClip Reward = Tape.OneShot("Reward", 0.6f, -19f, tape => tape
        .Add(0, Bubble.Slide(400f, 800f, 0.04f), 0.7f)
        .Tune(0.02, Chime, 0.05f, "F6 A6 -"));

    /// <summary>
    /// The chime enters at 0.4 s, when about 14 of the 18 pieces have started to fall, so the thick
    /// of the clatter does not cover it.
    /// </summary>
    public static readonly SoundClip RegionReveal = Tape.OneShot("Region reveal", 1.7f, -16f, tape => tape
        .Add(0, Thud.Slide(170f, 50f, 0.25f), 1.4f)
        .Add(0, new Hiss(1400f, 250f) { Decay = 7f }.Play(0.6f))
        .Clatter(0.03, seconds: 0.6f, pieces: 18, hertz: 1300f)
        .Tune(0.4, Chime, 0.08f, "C5 E5 G5 C6 E6 G6 - -", 0.35f)
        .Reverberate(0.15f));

    /// <summary>
    /// Three clacks of 0.06 s end at 0.18 s, where the brass begins. Its top note is on step 5, at
    /// 0.18 + 5 × 0.1 = 0.68 s, where the chime and the cymbal join.
    /// </summary>
    public static readonly SoundClip BlueprintComplete = Tape.OneShot("Blueprint complete", 1.9f, -15f, tape => tape
        .Tune(0, Clack, 0.06f, "C6 E6 G6")
        .Tune(0.18, Brass, 0.1f, "C5 . C5 D5 E5 G5 - - - - -", 0.7f)
        .Tune(0.18, Brass, 0.1f, "E4 . E4 F4 G4 C5 - - - - -", 0.5f)
        .Tune(0.68, Chime, 0.06f, "E6 G6 C7 G6 C7 - -", 0.3f)
        .Add(0.68, Drums.Cymbal, 0.25f)
        .Reverberate(0.18f));

    /// <summary>Somebody new has been found.</summary>
    public static readonly SoundClip Discovery = Tape.OneShot("Discovery", 1.5f, -16f, tape => tape
        .Tune(0, Chime, 0.07f, "D5 G5 A5 B5 D6 . B5 G6 - - -")
        .Tune(0.49, Pad, 0.1f, "G4 - - - -", 0.4f)
        .Reverberate(0.2f));

    /// <summary>
    /// The marimba enters at 0.12 s, just as the four clacks of 0.03 s are over.
    /// </summary>
    public static readonly SoundClip Workshop = Tape.OneShot("Workshop", 0.9f, -19f, tape => tape
        .Tune(0, Clack, 0.03f, "G5 A5 B5 C6")
        .Tune(0.12, Marimba, 0.08f, "D5 A5 F#5 D6 -", 0.8f));
}
