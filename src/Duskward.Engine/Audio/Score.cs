/*
 * Turns a score's text into a flat list of timed notes. Parse feeds each line's words to Read,
 * which stores instruments and patterns or, for a "play" line, has Play expand the steps at once
 * and Strike add the notes. Lines therefore act in order: a tempo, instrument or pattern must
 * stand above the "play" that uses it. Notes are listed track by track, not sorted by time.
 */
using System.Globalization;

namespace Duskward.Engine.Audio;

/// <summary>A note; times are in seconds and the pitch in semitones, 69 being A4.</summary>
readonly record struct Note(Instrument Instrument, double Start, float Length, int Pitch);

/// <summary>A piece of music or a sound effect, read from the text format that content/sound/README.md describes.</summary>
sealed class Score
{
    /// <summary>
    /// The same pitch as C4, so that "^" shifts a drum hit like any note.
    /// </summary>
    const int DrumPitch = 60;
    /// <summary>
    /// A letter's index is its distance from C in semitones; the dots hold the places of the
    /// sharps.
    /// </summary>
    const string Letters = "C.D.EF.G.A.B";

    readonly Dictionary<string, Instrument> _instruments = [];
    readonly Dictionary<string, string[]> _patterns = [];
    readonly List<Note> _notes = [];

    public IReadOnlyList<Note> Notes => _notes;

    public double SecondsPerBeat { get; private set; } = 1;

    /// <summary>Where the longest track ends, in seconds.</summary>
    public double Length { get; private set; }

    public bool Loops { get; private set; }

    public static Score Parse(string text)
    {
        var score = new Score();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                // Bar lines count as blanks, so they only help the reader.
                score.Read(lines[i].Split([' ', '\t', '\r', '|'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException)
            {
                throw new FormatException($"line {i + 1}: {exception.Message}");
            }
        }
        return score._notes.Count > 0 ? score : throw new FormatException("it plays no note");
    }

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Octaves start at C: A4 is (4 + 1) * 12 + 9 = 69, and Bb3 is 48 + 11 - 1 = 58.
    /// </summary>
    static int Pitch(string name)
    {
        if (name == "x")
            return DrumPitch;
        if (name is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '8'])
            throw new FormatException($"\"{name}\" is neither a note nor a pattern");
        int accidental = sign switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        return (name[^1] - '0' + 1) * 12 + Letters.IndexOf(letter) + accidental;
    }

    /// <summary>Cuts a suffix such as "*4" off a word.</summary>
    static float? Suffix(ref string word, char mark)
    {
        // Without the mark, or with it twice, the word stays whole and the result is null.
        if (word.Split(mark) is not [var stem, var number])
            return null;
        word = stem;
        return Number(number);
    }

    void Read(string[] words)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["loop"]:
                Loops = true;
                break;
            case ["tempo", var beatsPerMinute]:
                // Beats a minute become seconds a beat: 120 gives 0.5.
                SecondsPerBeat = 60.0 / Number(beatsPerMinute);
                break;
            case ["instrument", var name, var wave, .. var settings]:
                _instruments[name] = settings.Aggregate(new Instrument(Enum.Parse<Waveform>(wave, true)), Apply);
                break;
            case ["pattern", var name, .. var steps]:
                // A further line with the same name lengthens the pattern.
                _patterns[name] = [.. _patterns.GetValueOrDefault(name, []), .. steps];
                break;
            case ["play", var name, .. var steps] when _instruments.TryGetValue(name, out var instrument):
                // Each track starts at 0, so all sound together and the longest sets the length.
                Length = Math.Max(Length, Play(instrument, steps, start: 0, transpose: 0, depth: 0));
                break;
            default:
                throw new FormatException($"cannot make sense of \"{string.Join(' ', words.Take(2))}\"");
        }

        static Instrument Apply(Instrument instrument, string setting) =>
            Suffix(ref setting, '=') is { } value
                ? instrument.With(setting, value)
                : throw new FormatException($"\"{setting}\" needs a value");
    }

    /// <summary>
    /// Plays the steps one after another from the start time and gives the time at which they end,
    /// where the caller goes on.
    /// </summary>
    double Play(Instrument instrument, string[] steps, double start, int transpose, int depth)
    {
        // Patterns that do not contain themselves nest at most as deep as there are patterns; with
        // two, depth 3 proves a loop.
        if (depth > _patterns.Count)
            throw new FormatException("a pattern contains itself");

        double time = start;
        // A length holds for the following steps until another is given. A nested pattern starts
        // again at 1 and leaves its caller's length alone.
        float beats = 1;
        foreach (string written in steps)
        {
            string step = written;
            // Suffixes are cut from the end, so they must stand in the order ":", "^", "*". At
            // tempo 120, "C4+E4:0.5^12*2" strikes pitches 72 and 76 together, twice, for 0.25
            // seconds each time.
            int repeats = (int)(Suffix(ref step, '*') ?? 1);
            int shift = transpose + (int)(Suffix(ref step, '^') ?? 0);
            beats = Suffix(ref step, ':') ?? beats;
            for (int i = 0; i < repeats; i++)
                time = _patterns.TryGetValue(step, out string[]? pattern)
                    ? Play(instrument, pattern, time, shift, depth + 1)
                    : Strike(instrument, step, time, beats * SecondsPerBeat, shift);
        }
        return time;
    }

    double Strike(Instrument instrument, string chord, double start, double length, int shift)
    {
        // A rest, "r", adds no note but still takes its time.
        if (chord != "r")
            foreach (string name in chord.Split('+'))
                _notes.Add(new(instrument, start, (float)length, Pitch(name) + shift));
        return start + length;
    }
}
