using Duskward.Engine.Audio;

namespace Duskward.Tools.Check;

/// <summary>Every score plays, loud enough and without clipping, and the music is long enough not to wear.</summary>
static class SoundRules
{
    const int ShortestMusicSeconds = 30;

    /// <summary>Sounds are only ever turned down, so they have to be mastered loud.</summary>
    const int LowestPeak = short.MaxValue / 2;

    public static IEnumerable<Fault> Check() =>
        ArtRules
            .Keys(".score")
            .Select(score => (score.Place, Text: Content.ReadText(score.Place, "")!))
            .ToList()
            .AsParallel()
            .AsOrdered()
            .Select(score => ProblemOf(score.Place, score.Text) is { } problem ? new Fault(score.Place, problem) : null)
            .OfType<Fault>();

    static string? ProblemOf(string path, string score)
    {
        try
        {
            var clip = new SoundClip(path, score);
            return clip.Render().Max(sample => Math.Abs((int)sample)) switch
            {
                >= short.MaxValue => "clips",
                < LowestPeak => "is too quiet",
                _ when path.StartsWith("sound/BGM/", StringComparison.Ordinal)
                        && clip.Duration < ShortestMusicSeconds => $"is shorter than {ShortestMusicSeconds} s",
                _ => null,
            };
        }
        catch (FormatException error)
        {
            return error.Message;
        }
    }
}
