/*
 * Raises a hero's level and stats. Levelling up turns experience into a higher level and grants
 * level points, which buy level stats; gold stats are paid for in gold. Both purchases run through
 * ReadPurchase, which validates the count, and Raise, which checks the stat's conditions and adds
 * the levels to the dictionary it is given. Resetting a level stat costs ITEM_DIA and returns its
 * points.
 */
using Duskward.Rules.Stats;
using Duskward.Server.Quests;
using MissionType = Duskward.Rules.Define.MissionType;

namespace Duskward.Server.Heroes;

/// <summary>Levelling up, buying and resetting stats, and choosing a preset.</summary>
static class HeroPaths
{
    const int PointsPerLevel = 1;

    /// <summary>
    /// Gives every row an entry, with 0 for a stat not bought yet. Two rows with the same stat
    /// would make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, int> DescribeStats(
        IEnumerable<StatUpgradeRow> rows,
        Dictionary<int, int> levels
    ) => rows.ToDictionary(row => $"{(Define.Stat)row.statID}", row => levels.GetValueOrDefault(row.statID));

    [GamePath("player/levelup")]
    public static HeroLevelled LevelUp(Request request, Account account)
    {
        var (hero, tables) = (account.Hero, request.Tables);
        // Without a row for the next level the hero is at the top, which is told apart from too
        // little experience, refused below as NotCompleted.
        Refusal.Unless(tables.Experience.ContainsKey(hero.Level + 1), ErrorCode.AtLimit);
        BigInteger exp = account.Wallet[RewardHelper.ITEM_EXP];
        int before = hero.Level;
        // The experience is only read, not spent. One call may climb several levels: from 3 to 6
        // counts 3 for the mission and grants 3 points.
        hero.Level = tables.LevelReached(hero.Level, exp);
        Refusal.Unless(hero.Level > before, ErrorCode.NotCompleted);

        MissionPace.Witness(account, MissionType.mission_LevelUp, hero.Level - before);
        int gained = (hero.Level - before) * PointsPerLevel;
        hero.LevelPoints += gained;
        return new() { Level = hero.Level, Points = gained };
    }

    [GamePath("player/goldstat")]
    public static StatBought BuyGoldStat(Request request, Account account, StatPurchaseOrder body)
    {
        var (stat, upcount) = ReadPurchase(request, account, body);
        int before = Raise(account, request.Tables.GoldStats, account.Hero.GoldStats, stat, upcount);
        // The price depends on the level before the purchase, which Raise returns: 3 levels bought
        // at level 4 are priced from 4, though the stat now stands at 7.
        account.Wallet.Spend(RewardHelper.ITEM_GOLD, request.Tables.GoldStatPrice(before, stat, upcount));
        return new()
        {
            Stat = stat,
            Upcount = upcount,
            Gold = account.Gold,
        };
    }

    [GamePath("player/levelstat")]
    public static StatBought BuyLevelStat(Request request, Account account, StatPurchaseOrder body)
    {
        var (stat, upcount) = ReadPurchase(request, account, body);
        Raise(account, request.Tables.LevelStats, account.Hero.LevelStats, stat, upcount);
        Refusal.Unless(account.Hero.LevelPoints >= upcount, ErrorCode.NotEnough);
        // One point per level whatever the stat, which is why ResetLevelStat can return a stat's
        // level as points.
        account.Hero.LevelPoints -= upcount;
        return new() { Stat = stat, Upcount = upcount };
    }

    [GamePath("player/lsreset")]
    public static StatChoice ResetLevelStat(Request request, Account account, StatChoice body)
    {
        int stat = request.Tables.LevelStats.Row(body.Stat).statID;
        request.RefusalData = new { stat };
        // Removes the whole entry and takes its level as the points to return. Raise stores only
        // levels above zero, so a missing entry means nothing was bought.
        Refusal.Unless(account.Hero.LevelStats.Remove(stat, out int points), ErrorCode.NotOwned);
        account.Wallet.Spend(RewardHelper.ITEM_DIA, StatUpgradeRow.ResetPrice);
        account.Hero.LevelPoints += points;
        return new(stat);
    }

    [GamePath("player/slot")]
    public static PresetChoice ChoosePreset(Request request, Account account, PresetChoice body)
    {
        Refusal.Unless(body.Slot is >= 1 and <= Define.PRESET_SLOT_MAX, ErrorCode.BadRequest);
        return new(account.Hero.Preset = body.Slot);
    }

    static (int Stat, int Count) ReadPurchase(Request request, Account account, StatPurchaseOrder body)
    {
        var (stat, upcount) = body;
        // Set before the count is checked, so it is in place for that refusal and for the later
        // ones; the gold is the amount before any spending.
        request.RefusalData = new
        {
            stat,
            upcount,
            gold = account.Gold,
        };
        // A negative count would pass the room check in Raise, lower the stat and add level points
        // instead of taking them.
        return upcount > 0 ? (stat, upcount) : throw Refusal.BadRequest();
    }

    /// <summary>Raises a stat that is open and has room, and returns the level it had.</summary>
    static int Raise(
        Account account,
        KeyedTable<int, StatUpgradeRow> table,
        Dictionary<int, int> levels,
        int stat,
        int count
    )
    {
        StatUpgradeRow row = table.Find(stat) ?? throw Refusal.UnknownId();
        // The required stat is looked up in the same dictionary, so a gold stat can depend only on
        // gold levels and a level stat only on level ones. An unlock_statID of 0 asks for none.
        bool isOpen =
            account.Hero.Level >= row.openLV
            && account.Stages.EndStage >= row.openStage
            && (row.unlock_statID == 0 || levels.GetValueOrDefault(row.unlock_statID) >= row.unlock_stat_value);
        Refusal.Unless(isOpen, ErrorCode.Locked);

        int before = levels.GetValueOrDefault(stat);
        // Subtracting from the maximum avoids the overflow that adding a huge count could cause.
        // With a maximum of 100 and 97 bought, 3 passes and 4 is refused.
        Refusal.Unless(count <= row.maxLV - before, ErrorCode.AtLimit);
        levels[stat] = before + count;
        return before;
    }
}
