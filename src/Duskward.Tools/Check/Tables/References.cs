/*
 * Checks links between tables from a single list, in which each entry names a table, a pattern for
 * its columns and the target column that must contain their values. For each entry, Check has
 * StockOf turn the target into a stock of ids and then holds the cells against it. A new link
 * therefore needs only a new entry, as long as its target follows the form that StockOf takes
 * apart.
 */
namespace Duskward.Tools.Check.Tables;

/// <summary>The columns whose cells name a row of another table.</summary>
static class References
{
    /// <summary>
    /// Carries no question mark, so each entry decides for itself whether a blank is allowed. The
    /// loot groups of server/stage_loot append one because a stage may drop nothing from a group;
    /// the other entries require a real group.
    /// </summary>
    const string RewardGroup = "static_reward.ProbabilityID";
    /// <summary>
    /// Points at the table named enum, whose statID column lists the valid ids. Entries that append
    /// a question mark accept an unused stat slot. The mark must come last, since StockOf looks for
    /// it only at the end.
    /// </summary>
    const string Stat = "enum.statID";

    /// <summary>A target is "table.column"; with a question mark, the cell may also be 0 or empty.</summary>
    static readonly (string Table, string Columns, string Target)[] All =
    [
        ("stage", "stageID", "static_stage_reward.no"),
        ("stage", "stageID", "server/stage_loot.stage"),
        ("static_stage_reward", @"rw_no\d", RewardGroup),
        ("server/stage_loot", "dropGroup|firstClearGroup", RewardGroup + "?"),
        ("static_box", "reward_group_01", RewardGroup),
        ("static_dungeon_money", "reward_group_01", RewardGroup),
        ("static_dungeon_pass", "reward_group_01", RewardGroup),
        ("static_dungeon_event", "rw_group_01", RewardGroup),
        ("static_dungeon_rebirth", @"rw_no\d", RewardGroup),
        ("static_event_vcreward", ".*_probabilityId", RewardGroup),
        ("static_patrol", @"rw_(mob|boss)_no\d", RewardGroup),
        ("static_store_month", "rw_daily_no", RewardGroup),
        ("static_timereward_rate", @"probability0\d_id", RewardGroup),
        ("static_timereward_rate", "icon_.*", "static_box.BoxID"),
        ("static_dungeon_pass", "unlockstage", "stage.stageID"),
        ("static_dungeon_advancement", "limit_stage", "stage.stageID"),
        ("static_pop_story", "stage", "stage.stageID"),
        ("UnlockTable", "unlock_stage", "stage.stageID?"),
        ("static_pop_guide", "guideStep", "guidequest.QuestNo"),
        ("static_dungeon_dron", "stage", "static_dungeon_pet.stage"),
        ("static_dungeon_dron", "rw_dron", "static_dron.dron_id"),
        ("static_dungeon_pet", "rw_pet", "static_pet.petID?"),
        ("static_dungeonreward", "dungeonID", "static_dungeon.dungeonID"),
        ("static_dungeonreward", "req_mygrade", "static_mygrade.mygrade"),
        ("static_grademission", "mygrade", "static_mygrade.mygrade"),
        ("static_levelreward", "req_mygrade", "static_mygrade.mygrade"),
        ("skill_client", "Unlock", "static_dungeon_pass.stage?"),
        ("static_item", "addStatGroup", "add_stat_group.groupID?"),
        ("static_item", "upgradeLimit", "static_itemupgradecost.level?"),
        ("static_goldstat", "maxLV", "t_gold_stat_cost.lv"),
        ("static_pet", "addStatGroup", "add_stat_group.groupID"),
        ("static_pet", "synergyPet", "static_pet.petID"),
        ("static_pet", "petID", "static_pet_stat.pet_id"),
        ("static_pet", "skill_key", "static_pet_skill.Key"),
        ("static_relic", "tier", "relic_reset.Tier"),
        ("static_relic", "upgradeLimit", "static_relicupgrade.lv"),
        ("static_dron", "upgradeItem", "static_dron.dron_id"),
        ("static_get_info", @"get\d", "static_get_info_type.getType?"),
        ("static_position_sector", @"station\d+", "static_position.stationkey?"),
        ("static_position_sector", "nextsector", "static_position_sector.sectorid?"),
        ("static_circuitgroup_table", "circuitgroup_id", "static_circuitgroup.circuitgroup_id"),
        ("static_store", "Package", "static_store_package.Key?"),
        ("static_store_month", "ProductID", "static_store.ProductID"),
        ("static_store_timesale", "Productid", "static_store.ProductID"),
        ("static_pass", "ProductID", "static_store.ProductID"),
        ("static_event_reward", "eventID", "static_event_master.eventID"),
        ("static_event_num_reward", "eventID", "static_event_master.eventID"),
        ("static_event2_num_reward", "eventID", "static_event_master.eventID"),
        ("static_event2_score_reward", "eventID", "static_event_master.eventID"),
        ("static_event_csmission", "eventID", "static_event_consume.eventID"),
        ("static_event_csreward", "eventID", "static_event_consume.eventID"),
        ("battle/monsters", "bullet", "battle/bullets.key?"),
        ("battle/monster_skills", "monster", "battle/monsters.key"),
        ("defult_stat", "no", Stat),
        ("defult_stat", "key", "enum.statKey"),
        ("static_goldstat", "statID", Stat),
        ("static_goldstat", "unlock_statID", "static_goldstat.statID?"),
        ("static_lvstat", "statID", Stat),
        ("static_lvstat", "unlock_statID", "static_lvstat.statID?"),
        ("add_stat_group", @"stat\d", Stat),
        ("skill_client", @"Stat\d", Stat + "?"),
        ("static_item", @"stat\d|bonusStat", Stat + "?"),
        ("static_pet", @"stat\d", Stat),
        ("static_pet", @"synergyStat\d|BonusStat", Stat + "?"),
        ("static_relic", "stat1", Stat),
        ("static_relic_great_count", "stat", Stat),
        ("static_dron", @"stat\d", Stat),
        ("static_ad_buff", "stat1", Stat + "?"),
        ("static_encyclopedia", "stat", Stat),
        ("static_pattern", "stat", Stat),
        ("static_summon_stat", "stat_id", Stat),
        ("static_levelreward", "stat_id", Stat),
        ("static_rebirth_count", "stat", Stat),
        ("static_rebirth_unlockstat", "stat_id", Stat),
        ("static_circuitgroup", @"rewardstatid_\d+", Stat),
        ("static_circuitgroup_table", "stat_id", Stat),
        ("static_dungeon_advancement", @"stat\d", Stat),
        ("static_store_month", @"stat\d", Stat + "?"),
    ];

    /// <summary>
    /// The query is lazy: tables are looked up and faults are made only as the caller walks the
    /// result, so an exception for a bad table or column surfaces there and not at this call.
    /// Faults follow the order of the list. A bad value is reported once per entry, not once
    /// overall: a stageID missing from both static_stage_reward and server/stage_loot gives two
    /// faults.
    /// </summary>
    public static IEnumerable<Fault> Check(Workbook book) =>
        All.SelectMany(reference => StockOf(book, reference.Target).MustHave(book[reference.Table][reference.Columns]));

    /// <summary>
    /// Expects exactly one dot, between table and column. A slash belongs to the table's name:
    /// "battle/bullets.key?" gives the table "battle/bullets", the column "key" and leave to be
    /// blank.
    /// </summary>
    static Stock StockOf(Workbook book, string target)
    {
        // The mark has to go before the split, or it would stay on the column's name and
        // "stationkey?" would be looked up.
        string[] names = target.TrimEnd('?').Split('.');
        var ids = book[names[0]].Ids(names[1]);
        // Asks the untrimmed target, because the names no longer show the mark. Only the exact
        // texts "0" and "" are let through in addition to the ids; another blank such as "None"
        // would still be a fault.
        return target.EndsWith('?') ? ids.Or("0", "") : ids;
    }
}
