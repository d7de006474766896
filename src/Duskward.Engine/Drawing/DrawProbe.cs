namespace Duskward.Engine.Drawing;

/// <summary>The kinds of command that a frame is made of, as a painter hands them to the canvas.</summary>
public enum DrawKind
{
    /// <summary>A baked sprite or stamp, whole or out of a sheet.</summary>
    Image,

    /// <summary>A nine-sliced panel.</summary>
    Sliced,

    /// <summary>A fill or stroke of a shape of one's own: rectangles, paths, glows and the like.</summary>
    Shape,

    /// <summary>A run of text, its outline included.</summary>
    Text,

    /// <summary>A layer that fades as one picture.</summary>
    Layer,
}

/// <summary>Counts the commands of the frames drawn while it is attached, by kind, and can leave kinds out to time them.</summary>
public sealed class DrawProbe
{
    readonly int[] _counts = new int[Enum.GetValues<DrawKind>().Length];

    /// <summary>Kinds that are counted but not drawn. A hidden layer draws its content straight through.</summary>
    public HashSet<DrawKind> Hidden { get; } = [];

    public int CountOf(DrawKind kind) => _counts[(int)kind];

    public void Reset() => Array.Clear(_counts);

    /// <summary>Counts one command and tells whether it is to be drawn.</summary>
    internal bool Take(DrawKind kind)
    {
        _counts[(int)kind]++;
        return Hidden.Count == 0 || !Hidden.Contains(kind);
    }
}
