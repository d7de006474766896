/*
 * Turns the text of a .clips file into clips by name. Parse walks the lines in order and holds the
 * clip that the latest header opened; ReadLine puts events and part motions into that clip, so the
 * order of lines matters. The smaller readers check as they convert and throw FormatException,
 * which Parse catches line by line.
 */
using System.Globalization;

namespace Duskward.Engine.Figures;

/// <summary>The clips that the figures of one body plan share.</summary>
/// <example><code>
/// clip attack 0.6                  # name, seconds; "loop" may follow
///   event 0.3 Attack
///   root move 0:0,0 0.3:-24,0      # time:value keys; SVG pixels, y down
///   head rotate 0:0 0.2:-10        # degrees, clockwise
///   body scale 0:1,1 0.3:1.1,0.9
///   glow alpha 0:0 0.3:1
/// </code></example>
public sealed class ClipFile(Dictionary<string, Clip> clips) : IAsset<ClipFile>
{
    public IReadOnlyDictionary<string, Clip> Clips => clips;

    public static ClipFile? Read(string key) =>
        Content.ReadText(key, ".clips") is { } text ? new(Parse($"{key}.clips", text)) : null;

    /// <summary>A bad line is logged with its place and skipped, so one slip does not freeze a whole body plan.</summary>
    static Dictionary<string, Clip> Parse(string fileName, string text)
    {
        Dictionary<string, Clip> clips = [];
        Clip? clip = null;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // The null separator splits at any white space, so indentation and a trailing
                // carriage return vanish.
                switch (line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
                {
                    case []:
                        break;
                    case ["clip", .. var header]:
                        // If the header is bad, the lines under it must not end up in the clip before.
                        clip = new Clip("", float.MaxValue, loops: false);
                        // If this throws, the placeholder stays current. It is never listed, so
                        // the lines under it are parsed and dropped, and its huge duration keeps
                        // their events from being logged as outside the clip.
                        clip = ReadHeader(header);
                        // The first clip of a name stays. The second is current but unlisted, so
                        // its lines are dropped too.
                        if (!clips.TryAdd(clip.Name, clip))
                            throw new FormatException($"there is a clip '{clip.Name}' already");
                        break;
                    case var words:
                        ReadLine(clip ?? throw new FormatException("a clip must be opened first"), words);
                        break;
                }
            }
            catch (FormatException error)
            {
                Log.Error($"{fileName} line {index + 1}: {error.Message}");
            }
        }
        return clips;
    }

    static Clip ReadHeader(string[] words) =>
        words is [_, _] or [_, _, "loop"] && Number(words[1]) is > 0 and var seconds
            ? new Clip(words[0], seconds, loops: words[^1] == "loop")
            : throw new FormatException("expected 'clip NAME SECONDS [loop]' with seconds above 0");

    static void ReadLine(Clip clip, string[] words)
    {
        switch (words)
        {
            case ["event", var time, var name]:
                // Both ends are allowed: in a clip of 0.6 seconds an event at 0.6 is kept, and one
                // at 0.61 throws before anything is added.
                clip.Add(
                    Number(time) is >= 0 and var at && at <= clip.Duration
                        ? new ClipEvent(at, name)
                        : throw new FormatException($"event '{name}' lies outside its clip")
                );
                break;
            // The discard asks for at least one key, so ReadKeys never gives an empty array. A
            // later line for the same part and channel replaces the earlier keys.
            case [var part, "move", _, ..]:
                MotionOf(clip, part).Move = ReadKeys(words, 2);
                break;
            case [var part, "rotate", _, ..]:
                MotionOf(clip, part).Rotate = ReadKeys(words, 1);
                break;
            case [var part, "scale", _, ..]:
                MotionOf(clip, part).Scale = ReadKeys(words, 2);
                break;
            case [var part, "alpha", _, ..]:
                MotionOf(clip, part).Alpha = ReadKeys(words, 1);
                break;
            default:
                throw new FormatException("expected 'event TIME NAME' or 'PART move|rotate|scale|alpha KEYS'");
        }
    }

    static PartMotion MotionOf(Clip clip, string part) =>
        clip.Motions.TryGetValue(part, out var motion) ? motion : clip.Motions[part] = new();

    static Keyframe[] ReadKeys(string[] words, int dimensions)
    {
        var keys = Array.ConvertAll(words[2..], word => ReadKey(word, dimensions));
        // Equal times pass, and a single key has no pair to fail.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? keys
            : throw new FormatException("keys must be in order of time");
    }

    /// <summary>
    /// A single number fills both components: 0.2:-10 becomes (-10, -10) at 0.2, while 0.3:-24,0
    /// becomes (-24, 0) at 0.3.
    /// </summary>
    static Keyframe ReadKey(string word, int dimensions) =>
        word.Split(':') is [var time, var value] && value.Split(',') is var numbers && numbers.Length == dimensions
            ? new(Number(time), new Vector2(Number(numbers[0]), Number(numbers[^1])))
            : throw new FormatException($"'{word}' should read {(dimensions == 1 ? "time:value" : "time:x,y")}");

    /// <summary>
    /// The finite check turns away NaN and numbers too large for a float, such as 1e99, which parse
    /// to infinity.
    /// </summary>
    static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");
}
