using Duskward.Rules.Stats;
using Duskward.Server.Heroes;

namespace Duskward.Server.Rewards;

/// <summary>
/// The percentages by which the hero's stats raise the gold and experience that fighting pays: the hero's totals of
/// both, from every source, as the client shows them.
/// </summary>
readonly record struct LootBonus(int GoldPercent, int ExpPercent)
{
    /// <summary>Everything that counts at this moment.</summary>
    public static LootBonus At(DateTime now, Account account) => Of(account.Tables, HeroSheets.Of(account, now));

    /// <summary>For a stretch of time away: the timed boosts leave out, those that run for good count.</summary>
    public static LootBonus Lasting(DateTime now, Account account) =>
        Of(account.Tables, HeroSheets.Lasting(account, now));

    public RewardLine Gold(BigInteger amount) => Raised(RewardHelper.ITEM_GOLD, amount, GoldPercent);

    public RewardLine Exp(BigInteger amount) => Raised(RewardHelper.ITEM_EXP, amount, ExpPercent);

    static RewardLine Raised(string id, BigInteger amount, int percent) =>
        RewardLine.Money(id, amount + amount * percent / 100);

    static LootBonus Of(GameTables tables, HeroSheet hero)
    {
        var totals = hero.Totals(tables);
        return new(totals.Sum(Define.Stat.gold_get), totals.Sum(Define.Stat.exp_get));
    }
}
