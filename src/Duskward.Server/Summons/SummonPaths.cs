using static Duskward.Rules.Define;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Summons;

/// <summary>The load of summon levels and tickets.</summary>
static class SummonPaths
{
    static readonly string[] Tickets = [ITEM_WTICKET, ITEM_DTICKET, ITEM_ATICKET, ITEM_PTICKET, ITEM_SPTICKET];

    public static object DescribeAdsLeft(Account account)
    {
        return new
        {
            adWPN = Left(SummonType.Weapon),
            adDFS = Left(SummonType.Armor),
            adACS = Left(SummonType.Acc),
            adPET = Left(SummonType.Pet_Standard),
        };

        int Left(SummonType type) => account.Summons.AdsUsed.Contains((int)type) ? 0 : AD_SUMMON_COUNT;
    }

    [GamePath("itemequip/getItemExpInfo")]
    static object Load(Request request, Account account)
    {
        Dictionary<string, int> exp = [];
        foreach (SummonType type in Enum.GetValues<SummonType>())
        {
            exp[$"{PrefixOf(type)}exp"] = account.Summons.Exp.GetValueOrDefault((int)type);
            exp[$"{PrefixOf(type)}reward"] = account.Summons.RewardedLevel.GetValueOrDefault((int)type);
        }
        return new { exp, itemTicket = Tickets.ToDictionary(id => id, id => account.Wallet[id]) };
    }

    static string PrefixOf(SummonType type) =>
        type switch
        {
            SummonType.Weapon => "w",
            SummonType.Armor => "d",
            SummonType.Acc => "a",
            SummonType.Pet_Standard => "p",
            _ => $"E{type - SummonType.Pet_Standard}",
        };
}
