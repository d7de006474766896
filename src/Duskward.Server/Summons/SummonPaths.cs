/*
 * Answers the summon requests of a player: load the standings, buy, take a free one, claim a level
 * reward. A summon level is not stored but worked out by LevelOf from the exp in account.Summons,
 * which Buy and TakeFree raise. Both pick the level row, add the exp and then let Summon draw from
 * that row and grant the result. Relics branch off from Buy and gain no exp here.
 */
using Duskward.Rules.Home;
using Duskward.Rules.Summons;
using Duskward.Server.Rewards;
using static Duskward.Rules.Define;
using static Duskward.Rules.RewardHelper;
using ErrorCode = Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Summons;

/// <summary>Summons of equipment, pets and relics, with their levels and level rewards.</summary>
static class SummonPaths
{
    const int FreeEquipment = 30;
    const int FreePets = 1;

    static readonly string[] Tickets = [ITEM_WTICKET, ITEM_DTICKET, ITEM_ATICKET, ITEM_PTICKET, ITEM_SPTICKET];

    public static AdSummonsLeft DescribeAdsLeft(Account account)
    {
        return new()
        {
            Weapons = Left(SummonType.Weapon),
            Armour = Left(SummonType.Armor),
            Accessories = Left(SummonType.Acc),
            Pets = Left(SummonType.Pet_Standard),
        };

        // AdsUsed is a set of types, so the answer is the full allowance or 0, never a part of it.
        int Left(SummonType type) => account.Summons.AdsUsed.Contains((int)type) ? 0 : AD_SUMMON_COUNT;
    }

    [GamePath("itemequip/getItemExpInfo")]
    public static SummonLevels Load(Request request, Account account)
    {
        Dictionary<string, int> exp = [];
        foreach (SummonType type in Enum.GetValues<SummonType>())
        {
            // Keys join a prefix and a suffix, as in "wexp" and "wreward"; a type without an entry
            // reads 0.
            exp[$"{PrefixOf(type)}exp"] = account.Summons.Exp.GetValueOrDefault((int)type);
            exp[$"{PrefixOf(type)}reward"] = account.Summons.RewardedLevel.GetValueOrDefault((int)type);
        }
        return new() { Exp = exp, ItemTicket = Tickets.ToDictionary(id => id, id => account.Wallet[id]) };
    }

    [GamePath("itemequip/buy")]
    public static SummonPulled Buy(Request request, Account account, SummonOrder body)
    {
        int type = ReadType(request, body.Type);
        int count = body.Count;
        Refusal.Unless(count is >= 1 and <= SummonRules.LargestSummon, ErrorCode.BadRequest);
        if (SummonRules.IsRelic(type))
            return BuyRelics(request, account, type, count);
        if (SummonRules.IsPickUp(type))
            RequirePickUp(request, account, type);

        // Read before AddExp, so a purchase that reaches a new level is still priced and drawn at
        // the old one.
        SummonRow level = LevelOf(account, type);
        string ticket = SummonRules.TicketOf(type);
        // Tickets pay for all or nothing: with 9 tickets and a count of 10, none is spent and the
        // whole price is taken in ITEM_DIA.
        if (account.Wallet[ticket] >= count)
            account.Wallet.Spend(ticket, count);
        else
            account.Wallet.Spend(ITEM_DIA, level.Price(count));

        // Bonus results earn exp too: a count of 10 with 1 bonus draws 11 and adds 11 exp, while
        // the answer's Count stays 10.
        int pulls = count + level.BonusResults(count);
        account.Summons.AddExp(type, pulls);
        return new()
        {
            Type = type,
            Count = count,
            Item = Summon(request, account, level, pulls),
            PlayerGold = Tickets.Concat([ITEM_DIA, ITEM_DIA_PAID]).ToDictionary(id => id, id => account.Wallet[id]),
        };
    }

    [GamePath("itemequip/adBuy")]
    public static SummonPulled TakeFree(Request request, Account account, SummonChoice body)
    {
        int type = ReadType(request, body.Type);
        Refusal.Unless(!SummonRules.IsRelic(type) && !SummonRules.IsPickUp(type), ErrorCode.BadRequest);
        // Add returns false for a type already in the set, so this one call both checks and marks
        // the use. It comes after the type check, so a refused type is not marked.
        Refusal.Unless(account.Summons.AdsUsed.Add(type), ErrorCode.NoUsesLeft);

        SummonRow level = LevelOf(account, type);
        account.Summons.AddExp(type, SummonRules.FreeSummonExp);
        return new()
        {
            Type = type,
            Item = Summon(request, account, level, SummonRules.IsPet(type) ? FreePets : FreeEquipment),
        };
    }

    [GamePath("itemequip/getReward")]
    public static SummonLevelReward ClaimLevel(Request request, Account account, SummonChoice body)
    {
        int type = ReadType(request, body.Type);
        // One level is paid a call, from 1 up. At level 3 with level 1 rewarded, two calls pay 2
        // and 3, and the next is refused because 4 > 3.
        int next = account.Summons.RewardedLevel.GetValueOrDefault(type) + 1;
        Refusal.Unless(next <= LevelOf(account, type).lv, ErrorCode.NotCompleted);
        account.Summons.RewardedLevel[type] = next;
        return new() { Type = type, Reward = account.Grant(request.Tables.SummonAt(type, next).Reward) };
    }

    static SummonPulled BuyRelics(Request request, Account account, int type, int count)
    {
        // The price comes from the first row and the chances from the last. ReadType has already
        // refused a type without rows, so both exist.
        var rows = request.Tables.SummonsByType[type];
        account.Wallet.Spend(ITEM_REBIRTHSTONE, rows[0].Price(count));
        return new()
        {
            Type = type,
            Count = count,
            Item = Summon(request, account, rows[^1], count),
        };
    }

    static void RequirePickUp(Request request, Account account, int type)
    {
        // A pick-up's type number is also the number of its event type.
        Refusal.Unless(request.Tables.RunningEvent((EventType)type, request.Now) is not null, ErrorCode.Locked);
        // The level that counts is that of the standard pet summon, not the pick-up's own.
        Refusal.Unless(LevelOf(account, SummonRules.StandardPetType).lv >= SUMMON_PICKUP_LEVEL_LIMIT, ErrorCode.Locked);
    }

    /// <summary>
    /// Draw merges its lines, so there can be fewer pieces than pulls, with the repeats in their
    /// counts.
    /// </summary>
    static List<SummonPiece> Summon(Request request, Account account, SummonRow level, int pulls) =>
        [
            .. account
                .Grant(SummonDraws.Draw(request, level, pulls))
                .Select(line => new SummonPiece(line.Id, (int)line.Count)),
        ];

    static int ReadType(Request request, int type)
    {
        return request.Tables.SummonsByType[type].Count > 0 ? type : throw Refusal.UnknownId();
    }

    static SummonRow LevelOf(Account account, int type) =>
        account.Tables.SummonAt(type, account.Tables.SummonLevel(type, account.Summons.Exp.GetValueOrDefault(type)));

    /// <summary>
    /// Types after Pet_Standard are numbered by their distance from it, so the next value gives
    /// "E1".
    /// </summary>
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
