/*
 * Plays two verses and a bridge as a loop of exactly 40 s: 192 steps of 30/144 s. Each section is
 * opened by Band.Section, gets its pad, bass, kick and bells from Glide, and then its own melody
 * and extras. No swing is given, so off-beats stay even, and the room is larger than the default
 * 0.16.
 */
using static Vorn.Content.Instruments;

namespace Vorn.Content;

/// <summary>The music of Frostpeak: a quick ride between B minor and D major, all chimes and sleigh bells.</summary>
internal static class FrostpeakTheme
{
    private const string VerseChords = "Bm G D A Bm G Em/A D";

    private const string Verse = """
        F#5 - B5 - F#5 D5 F#5 -  | G5 - B5 - G5 D5 B4 - | A4 D5 F#5 A5 - F#5 E5 D5 | E5 - - C#5 A4 - . .
        F#5 - B5 - C#6 D6 C#6 B5 | B5 - G5 - D5 - G5 B5 | G5 - E5 G5 A5 - C#5 E5   | D5 - - - . . . .
        """;

    /// <summary>
    /// The closing F# major chord, with A# in the melody, pulls back to the B minor that opens the
    /// loop.
    /// </summary>
    private const string BridgeChords = "G A F#m Bm Em A G F#";

    private const string Bridge = """
        B4 - D5 - G5 - - F#5 | E5 - - - A5 - - .    | A5 - F#5 - C#5 - - E5 | D5 - - - F#5 - - .
        G5 - - F#5 E5 - B4 - | C#5 - E5 - A5 - - G5 | G5 - B5 - D6 - B5 -   | A#5 - - - F#5 - C#5 -
        """;

    public static readonly SoundClip Clip = Band.Song("Frostpeak", tempo: 144, sections: 3, Play, room: 0.26f);

    private static void Play(Band band)
    {
        Glide(band.Section(VerseChords))
            .Melody(Chime, Verse, 0.58f);
        Glide(band.Section(VerseChords))
            .Melody(Chime, Verse, 0.4f, pan: 0.2f)
            .Melody(Reed, Verse, 0.32f, octaves: -1, pan: -0.2f)
            .Drum(Drums.Snare, "....X.......X...", 0.35f)
            .Fill(0.35f);
        Glide(band.Section(BridgeChords))
            .Crash(0.2f)
            .Melody(Whistle, Bridge, 0.42f)
            .Accompany(Marimba, "B3", "1 3 5 8 5 3 8 5", 0.24f, pan: 0.5f)
            .Drum(Drums.Snare, "....X.......X...", 0.35f);
    }

    /// <summary>
    /// The pad strikes on steps 0 and 4 so that both chords of the Em/A bar are heard. The kick
    /// falls on every beat, and the bells are loudest between beats.
    /// </summary>
    private static Band Glide(Band band) => band
        .Accompany(Pad, "A3", "x - - - x - - -", 0.09f, pan: -0.35f)
        .Bass("1 . 1 8 1 . 1 5", 0.52f)
        .Drum(Drums.Kick, "X...X...X...X...", 0.58f)
        .Drum(Drums.SleighBells, "x.X.x.X.x.X.xxX.", 0.15f, pan: 0.4f);
}
