/*
 * Gives every pickup a short clip of its own, made of a noise or click and a few rising notes.
 * Related pickups share an opening and differ in what follows, as the two bricks do. Start times
 * such as 0.21 are a step count times a step length, so they must change along with the tune they
 * belong to.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>One sound for each thing that can be picked up on the road.</summary>
internal static class PickupSounds
{
    /// <summary>
    /// The with expression makes a copy of Chime, so the shorter release stays out of the other
    /// clips.
    /// </summary>
    public static readonly SoundClip Coin = Tape.OneShot("Coin", 0.3f, -22f, tape => tape
        .Add(0, Clack.Slide(2300f, 2300f, 0.03f), 0.4f)
        .Tune(0, Chime with { Release = 0.2f }, 0.028f, "D6 F#6 A6"));

    /// <summary>Three gulps, each higher as the tank fills.</summary>
    public static readonly SoundClip Fuel = Tape.OneShot("Fuel", 0.75f, -17f, tape => tape
        .Add(0, Bubble.Slide(190f, 380f, 0.07f))
        .Add(0.1, Bubble.Slide(250f, 520f, 0.07f))
        .Add(0.2, Bubble.Slide(330f, 700f, 0.07f))
        .Tune(0.3, Chime, 0.08f, "D6", 0.45f));

    /// <summary>
    /// The chime's B6 comes in at 0.21 s, on step 3 of the marimba, together with its top note G6.
    /// </summary>
    public static readonly SoundClip QuestItem = Tape.OneShot("Quest item", 0.8f, -17f, tape => tape
        .Tune(0, Marimba, 0.07f, "G5 D6 B5 G6 -")
        .Tune(0.21, Chime, 0.1f, "B6", 0.3f));

    public static readonly SoundClip CommonBrick = Tape.OneShot("Common brick", 0.4f, -20f, tape => tape
        .Tune(0, Clack, 0.04f, "D6 A6")
        .Tune(0.04, Marimba, 0.08f, "A5", 0.7f));

    /// <summary>
    /// Starts with the same two clacks as the common brick, then sets itself apart with four chimes
    /// and reverberation.
    /// </summary>
    public static readonly SoundClip RareBrick = Tape.OneShot("Rare brick", 0.9f, -17f, tape => tape
        .Tune(0, Clack, 0.04f, "D6 A6")
        .Tune(0.04, Chime, 0.055f, "A5 D6 E6 A6 - -", 0.7f)
        .Reverberate(0.2f));

    /// <summary>
    /// The reed slides up for 0.22 s and hands over to the chime at that moment.
    /// </summary>
    public static readonly SoundClip Upgrade = Tape.OneShot("Upgrade", 0.8f, -17f, tape => tape
        .Add(0, Reed.Slide(260f, 780f, 0.22f), 0.7f)
        .Tune(0.22, Chime, 0.07f, "G5 D6 -"));

    /// <summary>
    /// Every note belongs to the whole-tone scale on C, which has no home note, so the tune sounds
    /// unresolved.
    /// </summary>
    public static readonly SoundClip MysteryUpgrade = Tape.OneShot("Mystery upgrade", 0.75f, -18f, tape => tape
        .Tune(0, Marimba, 0.05f, "C5 E5 D5 F#5 E5 G#5 A#5 -"));

    public static readonly SoundClip Heal = Tape.OneShot("Heal", 1f, -18f, tape => tape
        .Tune(0, Keys with { Attack = 0.02f, Release = 0.4f }, 0.09f, "D5 F#5 A5 D6 -")
        .Add(0, new Hiss(1500f, 5000f) { Focus = 4f, Attack = 0.25f, Release = 0.3f }.Play(0.6f), 0.2f)
        .Reverberate(0.2f));

    /// <summary>The swoosh of the flag; the fanfare follows when the run ends.</summary>
    public static readonly SoundClip FinishFlag = Tape.OneShot("Finish flag", 0.45f, -21f, tape => tape
        .Add(0, new Hiss(500f, 3000f) { Focus = 1.6f, Attack = 0.12f, Release = 0.28f }.Play(0.42f)));
}
