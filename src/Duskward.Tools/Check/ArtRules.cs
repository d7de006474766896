using Duskward.Engine.Drawing;
using Duskward.Engine.Figures;

namespace Duskward.Tools.Check;

/// <summary>Every picture, figure and clips file can be read, under a key of its own.</summary>
static class ArtRules
{
    /// <summary>Loads them as the game would, which logs each one that is malformed.</summary>
    public static void ReadEveryFile()
    {
        foreach (var plan in Keys(".clips"))
            Asset.Get<ClipFile>(plan.Value);
        foreach (var picture in Keys(".svg"))
            if (Sprite.Find(picture.Value) is not null && IsFigure(picture.Value))
                FigureModel.Find(picture.Value);
    }

    /// <summary>Keys that differ only in case would be one file on Windows and macOS.</summary>
    public static IEnumerable<Fault> Check() =>
        from twins in Keys(".svg").GroupBy(key => key.Value, StringComparer.OrdinalIgnoreCase)
        from twin in twins.Skip(1)
        select twin.Fault($"is also the key of {twins.First().Place}");

    public static IEnumerable<Mention> Keys(string extension) =>
        Content
            .Files(extension)
            .Select(path => new Mention(
                Path.GetFileNameWithoutExtension(path),
                Path.GetRelativePath(Content.Folder, path).Replace('\\', '/')
            ));

    static bool IsFigure(string key) => Content.ReadText(key, ".svg")!.Contains("data-clips=");
}
