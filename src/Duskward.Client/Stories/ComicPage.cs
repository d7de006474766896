namespace Duskward.Client.Stories;

/// <summary>A screenful of a comic: cuts that enter one below the other, from alternating sides.</summary>
public sealed class ComicPage : Widget
{
    const float SecondsPerCut = 3.5f;

    /// <param name="number">Counted from 1.</param>
    public ComicPage(int number, string[] keys)
    {
        Cuts = [.. keys.Select((key, i) => new ComicCut(key, side: i % 2 == 0 ? -1 : 1).Named($"{number}_{i + 1}"))];
        this.With(Kit.Column(Theme.Margin, [.. Cuts]).Packed(Align.Center));
    }

    public IReadOnlyList<ComicCut> Cuts { get; }

    /// <summary>The seconds that its animation takes.</summary>
    public float PageTime => Cuts.Count * SecondsPerCut;

    public void Seek(float seconds)
    {
        for (int i = 0; i < Cuts.Count; i++)
            Cuts[i].Seek(seconds - i * SecondsPerCut);
    }
}
