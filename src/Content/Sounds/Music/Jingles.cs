/*
 * Writes each result tune as parallel parts on a stereo tape, spread out by pan. Within a clip the
 * parts that start at 0 share one step length, so words at the same position sound together and
 * rests keep them aligned. Later entries are timed by hand from that step, and levels are set
 * relative to Loudness.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>The short tunes that greet a result.</summary>
internal static class Jingles
{
    private const float Loudness = -15f;

    /// <summary>
    /// The final chord falls on step 12, at 12 × 0.11 = 1.32 s, so the chime run, kick and cymbal
    /// start there.
    /// </summary>
    public static readonly SoundClip Success = Tape.OneShot("Success", 3f, Loudness, stereo: true, record: tape => tape
        .Tune(0, Brass, 0.11f, "G4 C5 E5 G5 - E5 F5 A5 - F5 G5 B5 C6 - - - - - -")
        .Tune(0, Brass, 0.11f, ". . . E4 - . F4 F4 - . D4 G4 E5 - - - - - -", 0.5f, pan: -0.5f)
        .Tune(0, Bass, 0.11f, ". . . C3 - . . F2 - . G2 - C3 - - - - - -", 0.8f)
        .Tune(1.32, Chime, 0.06f, "C6 E6 G6 C7 - -", 0.3f, pan: 0.5f)
        .Add(1.32, Drums.Kick)
        .Add(1.32, Drums.Cymbal, 0.35f, pan: 0.3f)
        .Reverberate(0.2f));

    /// <summary>More of a shrug than a lament: it ends on a question, to invite another try.</summary>
    public static readonly SoundClip Fail = Tape.OneShot("Fail", 2.6f, Loudness - 1f, stereo: true, record: tape => tape
        .Tune(0, Reed, 0.14f, "G4 - Eb4 F4 - D4 Eb4 - C4 B3 - - - -")
        .Tune(0, Marimba, 0.14f, "Eb5 . . D5 . . C5 . . D5 . . G5 -", 0.5f, pan: 0.4f)
        .Tune(0, Bass, 0.14f, "C3 - . Bb2 - . Ab2 - . G2 - - - -", 0.8f)
        .Reverberate(0.18f));

    /// <summary>
    /// All four parts reach the closing F major chord on step 9, at 0.9 s, together with the
    /// cymbal.
    /// </summary>
    public static readonly SoundClip Celebration = Tape.OneShot("Celebration", 2.4f, Loudness, stereo: true, record: tape => tape
        .Tune(0, Marimba, 0.1f, "F5 A5 C6 . G5 Bb5 D6 . E6 F6 - - -")
        .Tune(0, Brass, 0.1f, "A4 - - . Bb4 - - . C5 A4 - - - - - -", 0.45f, pan: -0.4f)
        .Tune(0, Brass, 0.1f, "F4 - - . G4 - - . G4 F5 - - - - - -", 0.45f, pan: 0.4f)
        .Tune(0, Bass, 0.1f, "F2 - - . Bb2 - - . C3 F2 - - - - - -", 0.7f)
        .Add(0.9, Drums.Cymbal, 0.3f)
        .Reverberate(0.2f));

    /// <summary>
    /// Moves from D minor to C major at step 4, 0.64 s in, and stops there.
    /// </summary>
    public static readonly SoundClip BetterLuck = Tape.OneShot("Better luck", 1.8f, Loudness - 2f, stereo: true, record: tape => tape
        .Tune(0, Marimba, 0.16f, "A4 F4 D4 . E4 G4 - -")
        .Tune(0, Keys, 0.16f, "F3 - - . C4 - - -", 0.5f, pan: -0.4f)
        .Tune(0, Bass, 0.16f, "D3 - - . C3 - - -", 0.5f)
        .Reverberate(0.18f));
}
