namespace Duskward.Client.Stories;

/// <summary>
/// A screenful of a comic: cuts that enter one below the other, from alternating sides, or, on a still page, stand
/// there from the start.
/// </summary>
public sealed class ComicPage : Widget
{
    const float SecondsPerCut = 3.5f;

    /// <summary>How long a still page stays, before the rest that every page has.</summary>
    const float StillSeconds = 4;

    /// <param name="number">Counted from 1.</param>
    public ComicPage(int number, string[] keys, bool isStill = false)
    {
        IsStill = isStill;
        Cuts = [.. keys.Select((key, i) => new ComicCut(key, side: i % 2 == 0 ? -1 : 1).Named($"{number}_{i + 1}"))];
        this.With(Kit.Column(Theme.Margin, [.. Cuts]).Packed(Align.Center));
    }

    public IReadOnlyList<ComicCut> Cuts { get; }

    /// <summary>A still page has no animation to hurry: it waits its time out.</summary>
    public bool IsStill { get; }

    /// <summary>The seconds that its animation takes, or that a still page stays.</summary>
    public float PageTime => IsStill ? StillSeconds : Cuts.Count * SecondsPerCut;

    public void Seek(float seconds)
    {
        for (int i = 0; i < Cuts.Count; i++)
            Cuts[i].Seek(IsStill ? SecondsPerCut : seconds - i * SecondsPerCut);
    }
}
