/*
 * Plays two verses and a bridge, 42 s in all at 136 beats a minute, as a loop. Band.Section must
 * come before the parts of a section, since it sets the chords and moves the start on; Drive then
 * lays down the rhythm and the melodies go on top. The number of Section calls must match the
 * sections given to Song, which sets the loop's length.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>The music of Clover Valley: a bright country drive in G major, over a strummed ukulele.</summary>
internal static class CloverValleyTheme
{
    /// <summary>
    /// One entry a bar; in C/D the chord changes at step 4, where the melody moves to A5.
    /// </summary>
    private const string VerseChords = "G G C D G Em C/D G";

    private const string Verse = """
        D5 G5 . G5 A5 B5 - G5 | B5 A5 G5 - D5 - . .  | E5 G5 . G5 A5 G5 E5 C5 | D5 - F#5 - A5 - . .
        D5 G5 . G5 A5 B5 - D6 | B5 - G5 - E5 - G5 A5 | G5 - E5 G5 A5 - F#5 A5 | G5 - - - . . . .
        """;

    private const string BridgeChords = "C D Bm Em C D Am D";

    private const string Bridge = """
        E5 - - G5 - - C6 -    | A5 - - F#5 - - D5 -     | D5 - F#5 - B5 - A5 F#5 | G5 - - E5 - - . .
        C5 E5 G5 - E5 G5 C6 - | D5 F#5 A5 - F#5 A5 D6 - | C6 - B5 - A5 - E5 G5   | F#5 - A5 - D5 - . .
        """;

    public static readonly SoundClip Clip = Band.Song("Clover Valley", tempo: 136, sections: 3, Play, swing: 0.08f);

    private static void Play(Band band)
    {
        Drive(band.Section(VerseChords))
            .Melody(Whistle, Verse, 0.45f);
        Drive(band.Section(VerseChords))
            .Melody(Reed, Verse, 0.42f, octaves: -1, pan: -0.15f)
            .Melody(Marimba, Verse, 0.5f, pan: 0.25f)
            .Fill(0.4f);
        Drive(band.Section(BridgeChords))
            .Crash(0.2f)
            .Melody(Brass, Bridge, 0.5f, octaves: -1)
            .Accompany(Chime, "D5", "1 . 5 . 8 . 5 3", 0.11f, pan: 0.5f)
            .Fill(0.4f);
    }

    /// <summary>
    /// Drum patterns count half steps, 16 characters to a bar, so the snare's characters 4 and 12
    /// fall on steps 2 and 6.
    /// </summary>
    private static Band Drive(Band band) => band
        .Accompany(Ukulele, "B3", "x - x x . x x x", 0.19f, pan: -0.45f)
        .Bass("1 - . 5 1 - 5 .", 0.58f)
        .Drum(Drums.Kick, "X.....x.X.......", 0.7f)
        .Drum(Drums.Snare, "....X.......X...", 0.5f)
        .Drum(Drums.Hat, "x.X.x.X.x.X.x.Xx", 0.24f, pan: 0.4f);
}
