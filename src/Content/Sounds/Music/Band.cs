namespace Vorn.Content;

/// <summary>Records a song section by section; each section is eight bars of eight steps over a row of chords.</summary>
internal sealed class Band(Tape tape, float tempo, float swing)
{
    private const int BarsPerSection = 8;
    private const int StepsPerBar = 8;
    private const int StepsPerSection = BarsPerSection * StepsPerBar;
    private const float NoteLength = 0.88f;
    private const float StrumSeconds = 0.009f;
    private const float SoftHit = 0.45f;

    private readonly Dictionary<(Instrument, int Note, int Steps), float[]> _notes = [];
    private string[] _chords = [];
    private int _firstStep = -StepsPerSection;

    /// <summary>
    /// A looping song at a tempo in beats per minute; <paramref name="swing"/> delays the off-beats by a share of a step.
    /// </summary>
    public static SoundClip Song(string name, float tempo, int sections, Action<Band> play, float swing = 0f, float room = 0.16f)
    {
        const float loudness = -15f;
        return Tape.Loop(name, sections * StepsPerSection * StepSeconds(tempo), loudness, Record, stereo: true);

        void Record(Tape tape)
        {
            play(new Band(tape, tempo, swing));
            tape.Reverberate(room);
        }
    }

    /// <summary>Moves on to the next section. A bar has one chord, or two written like "Gm/C".</summary>
    public Band Section(string chords)
    {
        _chords = Expect(BarsPerSection, chords);
        _firstStep += StepsPerSection;
        return this;
    }

    public Band Melody(Instrument instrument, string notes, float gain, int octaves = 0, float pan = 0f)
    {
        Expect(StepsPerSection, notes);
        foreach (var note in Notation.Read(notes))
        {
            tape.Add(Time(note.Step), Sound(instrument, Pitch.Note(note.Name) + (octaves * Pitch.Octave), note.Steps), gain, pan);
        }

        return this;
    }

    /// <summary>Plays a bar of chord tones (see <see cref="Chord.Notes"/>) through the section, from a lowest note up.</summary>
    public Band Accompany(Instrument instrument, string lowest, string bar, float gain, float pan = 0f)
    {
        Expect(StepsPerBar, bar);
        foreach (var word in Notation.Read(string.Join('|', Enumerable.Repeat(bar, BarsPerSection))))
        {
            var notes = ChordAt(word.Step).Notes(word.Name, Pitch.Note(lowest));
            for (var i = 0; i < notes.Length; i++)
            {
                tape.Add(Time(word.Step) + (i * StrumSeconds), Sound(instrument, notes[i], word.Steps), gain, pan);
            }
        }

        return this;
    }

    public Band Bass(string bar, float gain) => Accompany(Instruments.Bass, "E2", bar, gain);

    /// <summary>Plays a bar of half steps ("X" a hit, "x" a soft one) in every bar of the section, or in one only.</summary>
    public Band Drum(float[] hit, string bar, float gain, float pan = 0f, int? onlyInBar = null)
    {
        for (var number = onlyInBar ?? 1; number <= (onlyInBar ?? BarsPerSection); number++)
        {
            for (var i = 0; i < bar.Length; i++)
            {
                if (bar[i] != '.')
                {
                    tape.Add(Time(((number - 1) * StepsPerBar) + (i / 2.0)), hit, bar[i] == 'X' ? gain : gain * SoftHit, pan);
                }
            }
        }

        return this;
    }

    /// <summary>A roll on the toms that leads into the next section.</summary>
    public Band Fill(float gain) => Drum(Drums.Tom, "..........xxX.Xx", gain, pan: -0.2f, onlyInBar: BarsPerSection);

    public Band Crash(float gain) => Drum(Drums.Cymbal, "X", gain, pan: 0.3f, onlyInBar: 1);

    private static float StepSeconds(float tempo) => 30f / tempo;

    private static string[] Expect(int count, string text)
    {
        var words = Notation.Words(text);
        return words.Length == count ? words : throw new FormatException($"Expected {count} words, not {words.Length}, in: {text}");
    }

    private Chord ChordAt(int step)
    {
        var chords = _chords[step / StepsPerBar].Split('/');
        return Chord.Parse(chords[step % StepsPerBar * chords.Length / StepsPerBar]);
    }

    private double Time(double step) => (_firstStep + step + (swing * (1 - Math.Abs((step % 2) - 1)))) * StepSeconds(tempo);

    private float[] Sound(Instrument instrument, int note, int steps)
    {
        if (!_notes.TryGetValue((instrument, note, steps), out var sound))
        {
            sound = instrument.Play(note, (steps - 1 + NoteLength) * StepSeconds(tempo));
            _notes.Add((instrument, note, steps), sound);
        }

        return sound;
    }
}
