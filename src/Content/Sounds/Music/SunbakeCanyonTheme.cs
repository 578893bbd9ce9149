/*
 * Keeps a song as chord and melody text, with a Play method that lays it out in three sections:
 * the verse on Twang, the verse again with Whistle over a softer Twang, then the bridge on Brass.
 * Gallop puts the same rhythm under each section and hands the band back, so that Play can chain
 * the section's own parts onto it.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>The music of Sunbake Canyon: a gallop in A minor for steel string, whistle and hoof beats.</summary>
internal static class SunbakeCanyonTheme
{
    /// <summary>
    /// One word to a bar of Verse, where a bar has eight steps. In the F/E bar the melody spells F,
    /// A and C for four steps, then E, G# and B for four.
    /// </summary>
    private const string VerseChords = "Am Am G Am C D F/E Am";

    private const string Verse = """
        A3 - . C4 E4 - A4 - | G4 E4 - D4 E4 - - .  | G3 - . B3 D4 - G4 -       | E4 D4 C4 B3 A3 - - .
        C4 - . E4 G4 - C5 - | A4 - F#4 D4 A4 - - . | A4 F4 C4 F4 G#4 E4 B3 G#4 | A4 - - - . . . .
        """;

    private const string BridgeChords = "F C G Am F C E E";

    private const string Bridge = """
        C5 - - - A4 - C5 F5 | E5 - - - - - D5 C5  | D5 - - - B4 - D5 G5  | E5 - - - - - . .
        F5 - - E5 F5 - A5 - | G5 - - E5 C5 - E5 - | B4 - E5 - G#5 - F5 - | E5 - - - . . . .
        """;

    /// <summary>
    /// Keep the count of 3 equal to the number of Section calls in Play.
    /// </summary>
    public static readonly SoundClip Clip = Band.Song("Sunbake Canyon", tempo: 126, sections: 3, Play, room: 0.2f);

    private static void Play(Band band)
    {
        Gallop(band.Section(VerseChords))
            .Melody(Twang, Verse, 0.7f);
        Gallop(band.Section(VerseChords))
            .Melody(Whistle, Verse, 0.4f, octaves: 1, pan: 0.15f)
            .Melody(Twang, Verse, 0.35f, pan: -0.2f)
            .Fill(0.45f);
        Gallop(band.Section(BridgeChords))
            .Crash(0.2f)
            .Melody(Brass, Bridge, 0.5f)
            .Accompany(Twang, "E3", "1 5 8 5 3 5 8 5", 0.2f, pan: 0.5f)
            .Drum(Drums.Snare, "....X.......X..x", 0.35f)
            .Fill(0.45f);
    }

    private static Band Gallop(Band band) => band
        .Accompany(Ukulele, "G3", ". x . x . x . x", 0.2f, pan: -0.5f)
        .Bass("1 . 5 . 1 . 5 .", 0.62f)
        .Drum(Drums.Kick, "X...x...X...x...", 0.65f)
        .Drum(Drums.LowBlock, "X...X...X...X...", 0.26f, pan: 0.2f)
        .Drum(Drums.HighBlock, "..xX..xX..xX..xX", 0.2f, pan: 0.45f)
        .Drum(Drums.Shaker, "..X...X...X...X.", 0.22f, pan: -0.3f);
}
