/*
 * Collects pairs of reward kind and id from the listed tables and checks each id against the stock
 * that belongs to its kind. StocksByKind defines both which kinds exist and which ids each may
 * pay. Currencies and pattern stones are then also checked for their texts and pictures.
 */
using System.Reflection;
using Duskward.Rules;

namespace Duskward.Tools.Check.Tables;

/// <summary>Whatever a table pays can be granted, and has a name and a picture.</summary>
static class Rewards
{
    /// <summary>The columns that hold a reward's kind. Its id stands in the next.</summary>
    static readonly (string Table, string Kinds)[] Columns =
    [
        ("achievementtable", "Reward_type"),
        ("attendance_table", "reward_type"),
        ("dailyclearmission", "Reward_type"),
        ("dailymission", "Reward_type"),
        ("weeklymission", "Reward_type"),
        ("repeatmission", "Reward_type"),
        ("guidecleartable", "Reward_type"),
        ("guidetable", "Reward_type"),
        ("guidequest", "Reward_?type"),
        ("static_dungeon_advancement", @"reward_type_\d+"),
        ("static_dungeonreward", "reward_type"),
        ("static_event_consume", "itemType"),
        ("static_event_csmission", @"reward\d+Type"),
        ("static_event_csreward", @"reward\d+Type"),
        ("static_event_num_reward", "reward_type"),
        ("static_event2_num_reward", "reward_type"),
        ("static_event2_score_reward", "reward_type"),
        ("static_event_reward", "reward_type"),
        ("static_event_vcrangereward", "rewardType"),
        ("static_event_vcreward", @"extra\d+_rewardType"),
        ("static_grademission", "reward_type"),
        ("static_mygrade", "rewardtype"),
        ("static_pass", "(pass_)?rewardType"),
        ("static_patrol_specialreward", "rewardType"),
        ("static_position", "rewardType"),
        ("static_reward", "rewardType"),
        ("static_store_package", @"type\d"),
        ("static_summon", "reward_type"),
        ("server/starting_holdings", "type"),
    ];

    /// <summary>
    /// Reads the constants by reflection, so a new public ITEM_ constant is included without a
    /// change here. Such a field must be a const string: GetRawConstantValue throws for a field
    /// that is not const, and the cast fails for another type.
    /// </summary>
    static readonly string[] Currencies =
    [
        .. from field in typeof(RewardHelper).GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.Name.StartsWith("ITEM_", StringComparison.Ordinal)
        select (string)field.GetRawConstantValue()!,
    ];

    /// <summary>
    /// Listed by hand, since the ITEM_ prefix above does not match these names. A further stone has
    /// to be added here to be payable.
    /// </summary>
    static readonly string[] PatternStones =
    [
        RewardHelper.PATTERN_STONE_01,
        RewardHelper.PATTERN_STONE_02,
        RewardHelper.PATTERN_STONE_03,
        RewardHelper.PATTERN_STONE_04,
    ];

    public static IEnumerable<Fault> Check(Workbook book)
    {
        var stocks = StocksByKind(book);
        // Pairs gives the kind on the left and the id from the next column on the right. A kind of
        // "0" or "None" means no reward, so its id is not checked.
        var lines = Columns
            .SelectMany(column => book[column.Table].Pairs(column.Kinds))
            .Where(line => line.Left.Value is not ("0" or "None"))
            .ToList();
        // A lookup returns an empty sequence for a kind that no table pays, where a dictionary
        // would throw. Ids under an unknown kind are never looked at; only the kind is reported.
        var ids = lines.ToLookup(line => line.Left.Value, line => line.Right);
        // Keeps only known ids, so that a misspelt currency is reported once by its stock and not
        // again for its missing texts and picture.
        Mention[] currencies =
        [
            .. ids["money"].Concat(ids["ticket"]).Where(id => Currencies.Contains(id.Value)),
            .. ids["pattern"].Where(id => PatternStones.Contains(id.Value)),
        ];
        return
        [
            .. Stock.Of("a kind of reward", stocks.Keys).MustHave(lines.Select(line => line.Left)),
            .. stocks.SelectMany(kind => kind.Value.MustHave(ids[kind.Key])),
            .. stocks["ticket"].MustHave(book["server/daily_tickets"]["id"]),
            .. Stock.Texts.MustHave(currencies, "{0}", "SelectInfo_{0}"),
            .. Stock.Pictures.MustHave(currencies, Define.ICO_PREFIX + "{0}"),
        ];
    }

    static Dictionary<string, Stock> StocksByKind(Workbook book)
    {
        // Reward ids may carry the word "skill" before the number: "skill12" is looked up as "12".
        // The new stock calls the old one's Has, which the copy leaves unchanged.
        var skills = book["skill_client"].Ids("Skill_Id");
        // The keys are the only kinds accepted. ITEM_VCTICKET is taken out of the tickets and has
        // the vaccine kind to itself.
        return new()
        {
            ["money"] = Stock.Of("a currency", Currencies.Where(id => !IsTicket(id))),
            ["ticket"] = Stock.Of("a ticket", Currencies.Where(IsTicket).Except([RewardHelper.ITEM_VCTICKET])),
            ["vaccine"] = Stock.Of("the vaccine ticket", [RewardHelper.ITEM_VCTICKET]),
            ["item"] = book["static_item"].Ids("itemID"),
            ["skill"] = skills with { Has = id => skills.Has(id.Replace("skill", "")) },
            ["pet"] = book["static_pet"].Ids("petID"),
            ["relic"] = book["static_relic"].Ids("relicID"),
            ["box"] = book["static_box"].Ids("BoxID"),
            ["dron"] = book["static_dron"].Ids("dron_id"),
            ["event"] = book["static_event_master"].Ids("goods_id"),
            ["pattern"] = Stock.Of("a pattern's stones", PatternStones),
        };

        // The case counts: an id ending in "Ticket" would be sorted under money.
        static bool IsTicket(string id) => id.EndsWith("ticket", StringComparison.Ordinal);
    }
}
