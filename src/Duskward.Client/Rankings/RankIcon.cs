namespace Duskward.Client.Rankings;

/// <summary>A place in a ranking: a medal's colour for the first three, a plain badge for the rest.</summary>
public sealed class RankIcon : Tag
{
    const int Highest = 9999;

    static readonly Color[] Medals = [Theme.Gold, Color.Rgb(0xD8DCE8), Color.Rgb(0xD9925A)];

    public RankIcon()
        : base(Theme.Muted) => this.Wide(76);

    public void SetInfo(int rank)
    {
        Text = $"{Math.Min(rank, Highest)}";
        Color = rank is >= 1 and <= 3 ? Medals[rank - 1] : Theme.Muted;
    }
}
