using Duskward.Server.Buffs;
using Duskward.Server.Rebirths;

namespace Duskward.Server.Rewards;

/// <summary>The percentages by which relics, traits and ad buffs raise the gold and experience that fighting pays.</summary>
readonly record struct LootBonus(int GoldPercent, int ExpPercent)
{
    /// <summary>Everything that counts at this moment.</summary>
    public static LootBonus At(DateTime now, Account account) =>
        Sum(Owned(account).Concat(AdBuffs.Running(account, now)));

    /// <summary>For a stretch of time away: the timed buffs leave out, those that run for good count.</summary>
    public static LootBonus Lasting(DateTime now, Account account) =>
        Sum(Owned(account).Concat(AdBuffs.Lasting(account, now)));

    public RewardLine Gold(BigInteger amount) => Raised(RewardHelper.ITEM_GOLD, amount, GoldPercent);

    public RewardLine Exp(BigInteger amount) => Raised(RewardHelper.ITEM_EXP, amount, ExpPercent);

    static RewardLine Raised(string id, BigInteger amount, int percent) =>
        RewardLine.Money(id, amount + amount * percent / 100);

    static LootBonus Sum(IEnumerable<(int Stat, int Value)> bonuses)
    {
        var byStat = bonuses.ToLookup(bonus => (Define.Stat)bonus.Stat, bonus => bonus.Value);
        return new(byStat[Define.Stat.gold_get].Sum(), byStat[Define.Stat.exp_get].Sum());
    }

    static IEnumerable<(int, int)> Owned(Account account)
    {
        var relics =
            from relic in account.Relics.Owned
            let row = account.Tables.Relics[relic.Key]
            select (row.stat1, row.StatValue(relic.Value.Successes, relic.Value.GreatSuccesses));
        var traits = TraitPaths.Unlocked(account).Select(row => (row.stat_id, row.stat_value));
        return relics.Concat(traits);
    }
}
