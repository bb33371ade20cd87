/*
 * Reads a piece in numbered notation and performs it as a looping Track. The constructor only
 * sorts the lines by their first word; notes, numbers and instruments are checked when Perform
 * asks for them, and a bad one raises a ContentException that names the file and a line. Perform
 * plays the whole melody once for each lead instrument, with Accompany adding bass, figure and
 * drums under each bar, then adds the echo and sets the loudness. Positions and lengths are
 * counted in bars until they are multiplied by Bar, which gives seconds.
 */
namespace Cloudroad.Forge.Sound;

/// <summary>A piece of music in numbered notation; content/sound/README.md describes the file.</summary>
public sealed class Tune
{
    const int BeatsPerBar = 4;

    /// <summary>Semitones above the keynote of the degrees 1 to 7, and the five of them that the accompaniment uses.</summary>
    static readonly int[] Degrees = [0, 2, 4, 5, 7, 9, 11], Pentatonic = [0, 2, 4, 7, 9];

    readonly string _file;
    readonly ILookup<string, (int Line, string Text)> _lines;

    public Tune(string file, string text)
    {
        _file = file;
        // Blank lines, comments and words without a value drop out here. A repeated key keeps its
        // lines in file order, so a melody or bass may run over several lines, whereas One takes
        // only the first.
        _lines = text.Split('\n').Select((line, index) => (Line: index + 1, Words: line.Split(' ', 2, StringSplitOptions.TrimEntries)))
            .Where(line => line.Words.Length == 2 && !line.Words[0].StartsWith('#'))
            .ToLookup(line => line.Words[0], line => (line.Line, line.Words[1]));
    }

    /// <summary>The map themes it plays on, or its own name in the game.</summary>
    public IEnumerable<string> Plays => Words(One("plays").Text);

    /// <summary>
    /// The seconds in a bar: at tempo 120 it is 4 * 60 / 120 = 2.
    /// </summary>
    float Bar => BeatsPerBar * 60 / Number("tempo");

    public Track Perform()
    {
        // Each bar keeps its line number for faults. A '|' at the end of a line makes one more,
        // empty bar, which then needs a bass note of its own.
        var bars = _lines["melody"].SelectMany(line => line.Text.Split('|').Select(bar => (line.Line, Text: bar))).ToList();
        var roots = _lines["bass"].SelectMany(line => Words(line.Text).Select(root => Semitones(root, line.Line))).ToList();
        if (roots.Count != bars.Count || bars.Count == 0)
        {
            throw new ContentException(_file, One("bass").Line, $"{roots.Count} bass notes for {bars.Count} bars");
        }

        var leads = Words(One("lead").Text).Select(name => InstrumentOf(name, One("lead").Line)).ToList();
        // One pass of the melody for each lead: 16 bars of 2 seconds with 2 leads make 64 seconds.
        var track = new Track(Bar * bars.Count * leads.Count, loop: true);
        var dice = new Dice(_file);
        foreach (var (verse, lead) in leads.Index())
        {
            var start = verse * bars.Count * Bar;
            foreach (var (at, beats, semitones) in Notes(bars))
            {
                var pitch = Pitch(semitones + (lead == Instrument.Bell ? 12 : 0));
                // Despite its name, beats is a length in bars, as Notes returns it, hence the
                // product with Bar.
                track.Add(lead.Play(pitch, pitch, beats * Bar, dice), start + at * Bar,
                    dice.Range(0.85f, 1) * (lead == Instrument.Bell ? 0.6f : 1), 0.15f);
            }

            foreach (var (bar, root) in roots.Index())
            {
                Accompany(track, start + bar * Bar, root, endsPhrase: bar % 4 == 3, dice);
            }
        }

        // The echo comes before the levelling, so that the final loudness includes it.
        track.Reverberate(Number("reverb"));
        track.Level(0.085f);
        return track;
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The note so many steps of the five-note scale above another.</summary>
    static int StepsAbove(int semitones, int steps)
    {
        // Climbs by semitones and counts only those in the scale: 2 steps above 0 pass 2 and end
        // at 4, and 1 step above 5, which is outside the scale, ends at 7. Zero or negative steps
        // return the note unchanged. The 48 keeps the remainder from going negative for notes down
        // to four octaves below the keynote.
        while (steps > 0)
        {
            steps -= Pentatonic.Contains((++semitones + 48) % 12) ? 1 : 0;
        }

        return semitones;
    }

    /// <summary>Each note's start and length, in bars.</summary>
    List<(float At, float Length, int Semitones)> Notes(List<(int Line, string Text)> bars)
    {
        var notes = new List<(float At, float Length, int Semitones)>();
        foreach (var (bar, (line, text)) in bars.Index())
        {
            var slots = Words(text);
            foreach (var (slot, word) in slots.Index())
            {
                // A '-' holds the last note for one more slot, even over a bar line, and '.' is
                // silence. So "1 - 3 ." gives a note at 0 lasting half a bar and one at 0.5
                // lasting a quarter. A '-' before any note is read as a note and rejected.
                if (word == "-" && notes.Count > 0)
                {
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + 1f / slots.Length };
                }
                else if (word != ".")
                {
                    notes.Add((bar + (float)slot / slots.Length, 1f / slots.Length, Semitones(word, line)));
                }
            }
        }

        return notes;
    }

    void Accompany(Track track, float start, int root, bool endsPhrase, Dice dice)
    {
        void Play(Instrument instrument, float from, float to, float seconds, float at, float level, float pan) =>
            track.Add(instrument.Play(from, to, seconds, dice), start + at * Bar, level * dice.Range(0.85f, 1), pan);

        Play(Instrument.Pluck, Pitch(root - 24), 0, Bar * 0.7f, 0, 0.5f, 0);
        Play(Instrument.Tone, Pitch(root - 24), Pitch(root - 24), Bar, 0, 0.09f, 0);
        var figure = Words(One("figure").Text);
        foreach (var (slot, word) in figure.Index().Where(slot => slot.Item != "."))
        {
            var steps = int.TryParse(word, out var value)
                ? value
                : throw new ContentException(_file, One("figure").Line, $"'{word}' is no step");
            Play(Instrument.Pluck, Pitch(StepsAbove(root - 12, steps)), 0, Bar / 8, (float)slot / figure.Length, 0.3f, -0.45f);
        }

        // The fourth bar of a phrase takes the "fill" line if there is one. Spaces are removed
        // first, so they don't count as slots, and a tune without the line simply has no drums.
        var drums = _lines[endsPhrase && _lines.Contains("fill") ? "fill" : "drums"].FirstOrDefault().Text?.Replace(" ", "") ?? "";
        foreach (var (slot, stroke) in drums.Index().Where(slot => slot.Item != '.'))
        {
            var (instrument, from, to, seconds, level, pan) = stroke switch
            {
                'D' => (Instrument.Drum, 150, 62, 0.45f, 0.8f, 0),
                'd' => (Instrument.Drum, 260, 140, 0.2f, 0.4f, 0.3f),
                't' => (Instrument.Drum, 1150, 920, 0.06f, 0.22f, 0.5f),
                'c' => (Instrument.Crash, 5200, 4200, 0.5f, 0.16f, -0.3f),
                _ => throw new ContentException(_file, One("drums").Line, $"'{stroke}' is no drum stroke"),
            };
            Play(instrument, from, to, seconds, (float)slot / drums.Length, level, pan);
        }

        if (endsPhrase)
        {
            Play(Instrument.Bell, Pitch(root + 12), 0, 1, 0.5f, 0.2f, 0.6f);
        }
    }

    float Pitch(int semitones) => Number("key") * MathF.Pow(2, semitones / 12f);

    /// <summary>
    /// Each mark shifts by an octave: "5" is 7, "5'" is 19 and "5," is -5.
    /// </summary>
    int Semitones(string note, int line) => note[0] is >= '1' and <= '7' && note[1..].All("',".Contains)
        ? Degrees[note[0] - '1'] + 12 * (note.Count('\'') - note.Count(','))
        : throw new ContentException(_file, line, $"'{note}' is no note");

    Instrument InstrumentOf(string name, int line) =>
        Enum.TryParse<Instrument>(name, ignoreCase: true, out var known)
            ? known
            : throw new ContentException(_file, line, $"'{name}' is no instrument");

    float Number(string key) =>
        float.TryParse(One(key).Text, out var value) ? value : throw new ContentException(_file, One(key).Line, $"{key} is not a number");

    (int Line, string Text) One(string key) =>
        _lines.Contains(key) ? _lines[key].First() : throw new ContentException(_file, 1, $"there is no line '{key}'");
}
