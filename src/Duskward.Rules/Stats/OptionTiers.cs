namespace Duskward.Rules.Stats;

/// <summary>The tiers of the random options on items and pets.</summary>
public static class OptionTiers
{
    public const int Count = 5;

    const int SlotsForBonus = 3;
    const int LowestBonusTier = 4;

    /// <summary>The chance in percent of rolling tiers 1 to 5.</summary>
    public static readonly IReadOnlyList<float> Percent = [55, 35, 8, 1.5f, 0.5f];

    /// <summary>The lowest tier among three or more options that are all of a high tier; otherwise 0.</summary>
    public static int BonusTier(int slots, Func<int, int> tierOfSlot)
    {
        if (slots < SlotsForBonus)
            return 0;

        int lowest = Enumerable.Range(1, slots).Min(tierOfSlot);
        return lowest >= LowestBonusTier ? lowest : 0;
    }
}
