/*
 * Plays two verses and a bridge as a loop of about 51 s at 112 beats a minute. Band.Section opens
 * each section, Stroll adds the backing, and the melody passes from marimba to whistle to reed.
 * The swing of 0.28 delays each off-beat by 0.28 of a 0.268 s step, or 75 ms.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>The music of the globe: an easy, swinging stroll in F major.</summary>
internal static class MenuTheme
{
    private const string VerseChords = "F Dm Bb C F Dm Gm/C F";

    private const string Verse = """
        C5 . A4 C5 F5 - . E5 | D5 - F5 D5 A4 - - . | Bb4 . D5 F5 G5 - F5 D5   | E5 - C5 D5 E5 - G5 .
        A5 . F5 A5 G5 - F5 E5 | F5 - D5 F5 A5 - - . | G5 F5 D5 Bb4 C5 - E5 G5 | F5 - - - . . . .
        """;

    /// <summary>
    /// Ends on C, the dominant, so that the fill leads back to the F that starts the loop.
    /// </summary>
    private const string BridgeChords = "Bb C Am Dm Gm C Bb C";

    private const string Bridge = """
        D5 - - F5 Bb5 - A5 G5 | G5 - - E5 C5 - . .   | C5 - - E5 A5 - G5 E5 | F5 - - D5 A4 - . .
        Bb4 D5 G5 - F5 - D5 . | C5 E5 G5 - A5 - G5 . | F5 - D5 - Bb4 - D5 - | E5 - G5 - C5 - - .
        """;

    public static readonly SoundClip Clip = Band.Song("Menu theme", tempo: 112, sections: 3, Play, swing: 0.28f);

    private static void Play(Band band)
    {
        Stroll(band.Section(VerseChords))
            .Melody(Marimba, Verse, 0.85f);
        Stroll(band.Section(VerseChords))
            .Melody(Whistle, Verse, 0.45f)
            .Accompany(Marimba, "C4", ". 1 . 5 . 3 5 .", 0.25f, pan: 0.5f);
        Stroll(band.Section(BridgeChords))
            .Melody(Reed, Bridge, 0.48f)
            .Melody(Chime, Bridge, 0.12f, octaves: 1, pan: 0.4f)
            .Fill(0.3f);
    }

    /// <summary>
    /// A block takes the snare's usual place on steps 2 and 6. The shaker is loud on the beats and
    /// soft on the swung steps between them.
    /// </summary>
    private static Band Stroll(Band band) => band
        .Accompany(Keys, "G3", "x - - x . . x .", 0.17f, pan: -0.4f)
        .Bass("1 - - . 1 - 5 .", 0.55f)
        .Drum(Drums.Kick, "X.......X.....x.", 0.55f)
        .Drum(Drums.HighBlock, "....X.......X...", 0.25f, pan: -0.2f)
        .Drum(Drums.Shaker, "X.x.X.x.X.x.X.x.", 0.22f, pan: 0.4f);
}
