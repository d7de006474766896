/*
 * Holds the loaded tables against rules that their readers may not state, and yields a Fault at
 * the cell that breaks one. Simple rules are data: Runs, Ranges and Required list tables and
 * columns, and Check feeds them to CheckRun, CheckRange and Stock. Rules that join tables or group
 * rows have methods of their own, which share Repeats, Falls and NumberIn. Cells arrive from Sheet
 * as Mentions that carry their place, so a fault can point to its row and column.
 */
using System.Globalization;
using Duskward.Rules;

namespace Duskward.Tools.Check.Tables;

/// <summary>What the code takes for granted about the tables: unbroken runs, ranges, sums, and rows it asks for by name.</summary>
static class TableRules
{
    /// <summary>
    /// The exact sum that the chances of one draw must reach, so a chance of 25,000 is one in four.
    /// </summary>
    const int Certain = 100_000;
    /// <summary>
    /// UnlockTable may name this quest number although guidequest has no such row.
    /// </summary>
    const int ComingSoon = 999_999;

    /// <summary>Columns that count up by one, over the table or afresh within each group.</summary>
    static readonly (string Table, string Column, int From, string? Within)[] Runs =
    [
        ("enum", "statID", 1, null),
        ("defult_stat", "no", 1, null),
        ("editorValue", "ID", 0, null),
        ("t_exp", "lv", 1, null),
        ("t_gold_stat_cost", "lv", 1, null),
        ("stage", "stageID", 1, null),
        ("guidequest", "QuestNo", 1, null),
        ("dailyclearmission", "Id", 1, null),
        ("dailyclearmission", "Value", 1, null),
        ("skill_client", "Skill_Level", 0, "Skill_Id"),
        ("static_itemupgradecost", "level", 1, null),
        ("static_relicupgrade", "lv", 1, null),
        ("static_summon", "lv", 0, "type"),
        ("static_dron", "lv", 1, "dron_id"),
        ("static_pattern", "lv", 1, "pattern_id"),
        ("static_position", "stationlevel", 1, "stationkey"),
        ("static_position_sector", "sectorid", 1, null),
        ("static_circuitgroup", "circuitgroup_id", 1, null),
        ("static_mygrade", "mygrade", 0, null),
        ("static_levelreward", "levelreward_id", 0, null),
        ("static_patrol", "lv", 1, null),
        ("static_patrol_skill", "skill_lv", 1, null),
        ("static_dungeonreward", "dungeonreward_id", 1, null),
        ("static_dungeon_reinforce", "stage", 1, null),
        ("static_dungeon_money", "stage", 1, null),
        ("static_dungeon_pass", "stage", 1, null),
        ("static_dungeon_dron", "stage", 1, null),
        ("static_dungeon_event", "stage", 1, null),
        ("static_dungeon_advancement", "Advancement_id", 1, null),
        ("static_dungeon_rebirth", "Rebirthstage_id", 1, null),
    ];

    /// <summary>
    /// Both ends are allowed: 24 * 60 - 1 lets 1439 pass and stops 1440. A largest value of
    /// double.MaxValue leaves the upper end open in practice. Columns joined by | share one entry,
    /// and so at most one fault.
    /// </summary>
    static readonly (string Table, string Columns, double Least, double Most)[] Ranges =
    [
        ("t_exp", "step", 1, double.MaxValue),
        ("skill_client", "Key|Skill_Hitcount", 1, int.MaxValue),
        ("static_item", "parts", 1, 9),
        ("static_item", "tier", 1, 8),
        ("static_item", "addStatSlot", 0, 4),
        ("static_pet", "addStatSlot", 0, 3),
        ("static_box", "Box_type", 0, 2),
        ("static_patternprob", "mixprob", 0, 1),
        ("static_position", "upgrade_time|maxreward_time", 1, 24 * 60 - 1),
        ("static_mygrade", "able_reward_contents", 0, 2),
        // A repeat mission pays once for each multiple of its target, so it needs one.
        ("repeatmission", "Mission_value", 1, int.MaxValue),
        ("battle/monster_skills", "cast_time|recovery", 0.01, double.MaxValue),
    ];

    /// <summary>Ids that the code names.</summary>
    static readonly (string Table, string Column, string[] Ids)[] Required =
    [
        (
            "enum",
            "statKey",
            [
                .. Enum.GetValues<Define.Stat>()
                    .Where(stat => stat is > 0 and < Define.Stat.base_stat_end)
                    .Select(stat => $"{stat}"),
            ]
        ),
        ("UnlockTable", "content_id", [.. Enumerable.Range(1, 50).Select(id => $"{id}")]),
        ("editorValue", "ID", ["13"]),
        ("skill_client", "Unlock", ["0"]),
        ("static_ad_buff", "id", ["1", "2", "3", "4", "5"]),
        ("static_summon", "type", ["1", "2", "3", "4", "10"]),
        ("static_pattern", "pattern_id", ["main01", "sub01", "sub02", "sub03"]),
        ("static_position", "stationkey", ["128"]),
        ("static_store_month", "ProductID", ["monthlypackage01"]),
        ("static_chat_notification", "type", ["Stage"]),
        ("static_dungeon", "dungeonID", ["reinforce", "money", "dron", "pass", "advancement", "rebirth"]),
    ];

    /// <summary>Of attack, health and defence each, the rows of the gold stats in the order that stages open them.</summary>
    static readonly string[][] PriceLadders =
    [
        ["str", "str_inc", "magic_str", "Gold_str_inc", "hero_str", "Rebirth_str_inc"],
        ["vit", "vit_inc", "magic_vit", "Gold_vit_inc", "hero_vit", "Rebirth_vit_inc"],
        ["def", "def_inc", "magic_def", "Gold_def_inc", "hero_def", "Rebirth_def_inc"],
    ];

    /// <summary>
    /// How many times a level of the row before it a later row's level may cost. The rows step up 10 to 50 times; a
    /// digit slipped in one row's price, ten times or a tenth, takes a step beside it out of this range. Nothing else
    /// would see it: the player buys the cheapest level next, so a row priced out of reach is just bought less.
    /// </summary>
    const double LeastPriceStep = 5;
    /// <summary>
    /// Both bounds themselves pass. A price ten times too high turns a step of 10 into 100, above
    /// 60, and one a tenth as high turns it into 1, below 5.
    /// </summary>
    const double MostPriceStep = 60;

    /// <summary>
    /// All rules run before this returns, so a missing column or a cell that is no number throws
    /// here instead of becoming a fault. Ids that the code names have no cell, so "the code" stands
    /// as their place.
    /// </summary>
    public static IEnumerable<Fault> Check(Workbook book) =>
        [
            .. Runs.SelectMany(run => CheckRun(book[run.Table], run.Column, run.From, run.Within)),
            .. Ranges.SelectMany(range => CheckRange(book[range.Table][range.Columns], range.Least, range.Most)),
            .. Required.SelectMany(need =>
                book[need.Table].Ids(need.Column).MustHave(need.Ids.Select(id => new Mention(id, "the code")))
            ),
            .. CheckChances(book),
            .. CheckStats(book),
            .. CheckPriceSteps(book["t_gold_stat_cost"]),
            .. CheckItems(book),
            .. CheckProgress(book),
            .. PlayRules.Check(book),
        ];

    /// <summary>
    /// Only the first break in each run is reported, since one gap shifts all that follows. From 1,
    /// the cells 1, 2, 4, 5 give one fault, at 4, saying that 3 comes next. The comparison is of
    /// text, so 01 does not pass for 1. With a group column the count starts afresh in each group,
    /// whose rows need not stand together.
    /// </summary>
    static IEnumerable<Fault> CheckRun(Sheet sheet, string column, int first, string? within) =>
        from run in within is null ? [sheet] : sheet.GroupBy(within)
        from cell in run[column].Index().Where(cell => cell.Item.Value != $"{first + cell.Index}").Take(1)
        select cell.Item.Fault($"breaks the count: {first + cell.Index} comes next");

    /// <summary>
    /// Reports the first cell out of range and no more. Sheet yields cells column by column, so
    /// with several columns that is the first in the leftmost bad column, not the topmost row.
    /// </summary>
    static IEnumerable<Fault> CheckRange(IEnumerable<Mention> cells, double least, double most) =>
        cells
            .Where(cell => NumberIn(cell) < least || NumberIn(cell) > most)
            .Take(1)
            .Select(cell => cell.Fault(NumberIn(cell) < least ? $"is below {least}" : $"is above {most}"));

    static IEnumerable<Fault> CheckChances(Workbook book)
    {
        // Each entry holds the cells of one draw. Rewards run down the rows that share a
        // ProbabilityID, while summons run across the tier columns, for each type and level or for
        // each grade. Rows with the same group key are added together.
        IEnumerable<Mention>[] draws =
        [
            .. book["static_reward"].GroupBy("ProbabilityID").Select(group => group["Probability"]),
            .. book["static_summon"]
                .GroupBy("type")
                .SelectMany(type => type.GroupBy("lv"))
                .Select(row => row[@"tier\d"]),
            .. book["static_relic_summon"].GroupBy("grade").Select(row => row[@"tier\d"]),
        ];
        // Whole numbers of this size add up exactly in a double, so no tolerance is needed:
        // 60,000, 30,000 and 10,000 pass, and 99,999 in all fails. First cannot fail on a group,
        // which has at least one row, as long as a column matched.
        return from chances in draws
            let sum = chances.Sum(NumberIn)
            where sum != Certain
            select new Fault(chances.First().Place, $"these chances add up to {sum}, not {Certain}");
    }

    /// <summary>
    /// Enum.Parse takes a number or a name, and printing the result gives the member's name. That
    /// turns a statID into the heading or the name it is compared with; text that is neither
    /// throws.
    /// </summary>
    static IEnumerable<Fault> CheckStats(Workbook book)
    {
        // One factor of 0 would wipe out the whole stat.
        var factors = book["defult_stat"]
            .Where("key", key => key.Contains("str_inc") || key.Contains("vit_inc") || key.Contains("def_inc"));
        // A stat without a column of prices would be free.
        var priced = new Stock(
            "a stat with a column in t_gold_stat_cost.csv",
            id => book["t_gold_stat_cost"].Header.Contains($"{Enum.Parse<Define.Stat>(id)}")
        );
        // A range from 100 to 100 demands exactly 100; defult_stat is here a column of the table
        // of the same name. Pairs reads the cell to the right of statID as the stat's name, so
        // these two columns of enum must stay side by side. A number with no member prints as
        // itself and so fails the comparison with a name.
        return
        [
            .. CheckRange(factors["defult_stat"], 100, 100),
            .. priced.MustHave(book["static_goldstat"]["statID"]),
            .. from stat in book["enum"].Pairs("statID")
            where $"{Enum.Parse<Define.Stat>(stat.Left.Value)}" != stat.Right.Value
            select stat.Right.Fault($"is not the name of stat {stat.Left.Value}"),
        ];
    }

    /// <summary>
    /// Zipping a ladder with itself less its first name gives neighbours, so six names make five
    /// steps. Both columns come from the same rows in the same order, so each ratio compares prices
    /// of one level: 3000 after 200 is 15 and passes. A positive price after a price of 0 gives
    /// infinity, which is reported. Each step yields one fault at most.
    /// </summary>
    static IEnumerable<Fault> CheckPriceSteps(Sheet prices) =>
        from ladder in PriceLadders
        from step in ladder.Zip(ladder.Skip(1))
        from level in prices[step.Second]
            .Zip(prices[step.First], (later, before) => (Cell: later, Ratio: NumberIn(later) / NumberIn(before)))
            .Where(level => level.Ratio is < LeastPriceStep or > MostPriceStep)
            .Take(1)
        select level.Cell.Fault(
            $"is {level.Ratio:0.##} times the price of {step.First}: a later row costs {LeastPriceStep} to {MostPriceStep} times the row before it"
        );

    static IEnumerable<Fault> CheckItems(Workbook book)
    {
        var items = book["static_item"];
        var collection = book["static_encyclopedia"];
        var selectGroups = book["static_box"].Where("Box_type", "1")["reward_group_01"];
        // Parts 8 and 9 are checked as one list, so a picture used once in each counts as a
        // repeat. Rewards need only differ within the group that a box of type 1 names; other
        // groups may repeat them. Where a list accepts 0, a cell may hold it without naming an
        // item or a pet.
        return
        [
            .. Repeats(items.Where("parts", "8", "9")["itemRes"]),
            .. selectGroups.SelectMany(group =>
                Repeats(book["static_reward"].Where("ProbabilityID", group.Value)["rewardID"])
            ),
            .. items.Ids("itemID").Or("0").MustHave(collection.Where("type", "item", "get_item")[@"id\d"]),
            .. items
                .Ids("itemID")
                .Or("0", RewardHelper.ITEM_SKILLSTONE)
                .MustHave(book["skill_client"]["Upgrade_Object1"]),
            .. book["static_pet"].Ids("petID").Or("0").MustHave(collection.Where("type", "pet", "get_pet")[@"id\d"]),
        ];
    }

    static IEnumerable<Fault> CheckProgress(Workbook book)
    {
        var quests = book["guidequest"];
        // Experience is compared within each summon type, so the drop from one type's last row to
        // the next type's first is no fault.
        return
        [
            .. quests.Ids("QuestNo").Or("0", $"{ComingSoon}").MustHave(book["UnlockTable"]["unlock_guidequest"]),
            .. Stock.Of("a kind of mission", Enum.GetNames<Define.MissionType>()).MustHave(quests["Target"]),
            .. Falls(book["stage"]["stageGroupID"]),
            .. Falls(book["static_dungeon_pass"]["unlockstage"]),
            .. book["static_summon"].GroupBy("type").SelectMany(type => Falls(type["exp"])),
        ];
    }

    /// <summary>
    /// The first of equal values stands and each later one is reported, so a value found three
    /// times gives two faults.
    /// </summary>
    static IEnumerable<Fault> Repeats(IEnumerable<Mention> cells) =>
        cells.GroupBy(cell => cell.Value).SelectMany(alike => alike.Skip(1)).Select(cell => cell.Fault("stands twice"));

    /// <summary>
    /// Equal neighbours pass, and each cell is compared only with the one just before: 5, 2, 3
    /// gives one fault, at 2.
    /// </summary>
    static IEnumerable<Fault> Falls(IEnumerable<Mention> cells) =>
        from step in cells.Zip(cells.Skip(1))
        where NumberIn(step.Second) < NumberIn(step.First)
        select step.Second.Fault("is less than the row before");

    /// <summary>
    /// The invariant culture makes 0.01 read the same on a machine that writes decimals with a
    /// comma. Empty or non-numeric text throws.
    /// </summary>
    static double NumberIn(Mention cell) => double.Parse(cell.Value, CultureInfo.InvariantCulture);
}
