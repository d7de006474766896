namespace Duskward.Client.Summons;

/// <summary>How a summon's results turn over. All times are in seconds.</summary>
/// <param name="OneByOne">How many cells turn over in turn; the rest are simply there.</param>
/// <param name="Rest">The pause after the last cell.</param>
/// <param name="GrandRest">The pause in its place when something of the highest tiers came.</param>
/// <param name="SkipsShow">No cell shakes or bluffs.</param>
public sealed record RevealPace(int OneByOne, float Gap, float Rest, float GrandRest, bool SkipsShow = false)
{
    public static readonly RevealPace Full = new(OneByOne: 25, Gap: 0.1f, Rest: 1, GrandRest: 2);
    public static readonly RevealPace Quick = new(
        OneByOne: 25,
        Gap: 0.04f,
        Rest: 0.5f,
        GrandRest: 0.5f,
        SkipsShow: true
    );

    public float Seconds(int cells, bool isGrand) => Gap * Math.Min(cells, OneByOne) + (isGrand ? GrandRest : Rest);
}
