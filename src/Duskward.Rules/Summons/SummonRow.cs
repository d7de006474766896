namespace Duskward.Rules.Summons;

/// <summary>One level of a summon type: its price, the experience it adds to the need, its chances and its reward.</summary>
public sealed record SummonRow(
    int type,
    string money_type,
    int price,
    int lv,
    int exp,
    int[] tiers,
    string reward_type,
    string rewardID,
    int rewardQty,
    int bonusQty
)
{
    public const int TierCount = 8;

    /// <summary>The chance of a certain outcome: chances are in thousandths of a percent.</summary>
    public const int Certain = 100_000;

    const int SummonsPerBonus = 10;

    /// <summary>What reaching this level pays, once.</summary>
    public RewardLine Reward => new(RewardHelper.ConvertItemType(reward_type), rewardID, rewardQty);

    public static SummonRow Read(RowReader row) =>
        new(
            row.Int(nameof(type)),
            row.Text(nameof(money_type)),
            row.Int(nameof(price)),
            row.Int(nameof(lv)),
            row.Int(nameof(exp)),
            row.Repeat(TierCount, (cell, n) => cell.Int($"tier{n}")),
            row.Text(nameof(reward_type)),
            row.Text(nameof(rewardID)),
            row.Int(nameof(rewardQty)),
            row.Int(nameof(bonusQty))
        );

    /// <summary>The chance of a result of tier 1 to 8; 0 for any other tier.</summary>
    public int Chance(int tier) => tier is >= 1 and <= TierCount ? tiers[tier - 1] : 0;

    public long Price(int count) => (long)price * count;

    /// <summary>The extra results that come with a summon of this many.</summary>
    public int BonusResults(int count) => bonusQty * (count / SummonsPerBonus);
}
