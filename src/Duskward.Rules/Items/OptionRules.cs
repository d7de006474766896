namespace Duskward.Rules.Items;

/// <summary>The random option lines that items and pets share.</summary>
public static class OptionRules
{
    /// <summary>The option stones for one re-roll: each locked line adds the base cost once more.</summary>
    public static int RerollCost(int baseCost, int openLines, int lockedLines) =>
        baseCost * (lockedLines >= openLines ? 1 : lockedLines + 1);

    /// <summary>The hold bonus at a bonus tier, which is the lowest tier among the lines.</summary>
    public static int BonusValue(int baseValue, int bonusTier) =>
        (int)(baseValue * Define.BONUS_OPTION_TIER_RATIO[bonusTier]);
}
