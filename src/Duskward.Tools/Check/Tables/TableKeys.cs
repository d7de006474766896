/*
 * Checks that what table cells name is really there: texts, pictures, skill templates, ability
 * classes, monsters and maps. The arrays of Keys say which columns of which table to read and how
 * a cell's value becomes the name to look up. Check takes those cells from the Workbook, and its
 * local Find holds them against a Stock of known names, each miss becoming a Fault. Rules that
 * need filtered rows are written out in Check instead of in the arrays.
 */
using Duskward.Tools.Check.Code;

namespace Duskward.Tools.Check.Tables;

/// <summary>The texts, pictures and templates that the game asks for because of what a cell holds.</summary>
static class TableKeys
{
    /// <summary>
    /// Sheet matches this against a whole heading and ignores case, so mob1_res and boss_res are
    /// taken but mob10_res is not, as \d stands for one digit.
    /// </summary>
    const string Horde = @"mob\d_res|boss_res";

    /// <summary>
    /// Table is a name in the Workbook, and Columns a regular expression over its headings.
    /// Patterns is an empty array when a row gives none, and goes to MustHave as it is.
    /// </summary>
    sealed record Keys(string Table, string Columns, params string[] Patterns);

    /// <summary>
    /// With {0} standing for the cell, a tier of 3 in static_item asks for both Tier3 and
    /// Tier3_Grade. One table may have several rows here, since each set of columns has its own
    /// patterns. A row whose expression matches no heading throws in Sheet.
    /// </summary>
    static readonly Keys[] Texts =
    [
        new("enum", "statKey"),
        new("skill_client", "Name|Desc"),
        new("skill_client", "Skill_Id", "SelectInfo_{0}", "SelectInfo_skill{0}"),
        new("static_item", "itemLanguage"),
        new("static_item", "itemID", "SelectInfo_{0}"),
        new("static_item", "tier", "Tier{0}", "Tier{0}_Grade"),
        new("static_box", "Box_Language", "{0}", "SelectInfo_{0}"),
        new("static_reward", "type", "box_type_desc_{0}"),
        new("static_pet", "petID", "{0}", "SelectInfo_{0}"),
        new("static_pet_skill", "SkillId", "PetSkill_{0}_title"),
        new("static_relic", "language|relicID", "{0}", "SelectInfo_{0}"),
        new("static_dron", "dron_id", "{0}", "SelectInfo_{0}"),
        new("static_pattern", "language"),
        new("static_dungeon", "name", "Dungeon_title_{0}"),
        new("static_dungeon_rebirth", "Name_Language"),
        new(
            "static_dungeon_advancement",
            "Name_Language",
            "{0}",
            "{0}_intro",
            "{0}_reaction1",
            "{0}_reaction2",
            "{0}_reward",
            "{0}_equipitem"
        ),
        new("static_dungeonreward", "mission_name"),
        new("UnlockTable", "string_id", "ContentUnlock_{0}", "ContentUnlock_note_{0}"),
        new("guidequest", "Target|Desc"),
        new("achievementtable", "Desc"),
        new("dailymission", "Desc"),
        new("weeklymission", "Desc"),
        new("repeatmission", "Desc"),
        new("guidetable", "Desc"),
        new("static_grademission", "desc"),
        new("static_mygrade", "grade_name|grade_description"),
        new("static_get_info_type", "language"),
        new("static_pop_guide", ".*TextID"),
        new("static_pop_story", ".*TextID"),
        new("static_position", "stationname(_sub)?"),
        new("static_circuitgroup_table", "slot_name"),
        new("static_store", "Name|Desc"),
        new("static_pass", "Desc"),
    ];

    static readonly Keys[] Pictures =
    [
        new("skill_client", "IconImage"),
        new("static_item", "itemID"),
        new("static_box", "Box_Res"),
        new("static_ad_buff", "id", "adBuff_{0}"),
        new("static_pet", "petID", "{0}", "{0}_icon"),
        new("static_relic", "relicID"),
        new("static_dron", "dron_id", "{0}_Icon"),
        new("static_dungeon", "dungeonID", "dungeon_{0}"),
        new("static_pop_guide", "imgID"),
        new("static_pop_story", "imgID"),
        new("static_rebirth_unlockstat", "stat_icon"),
        new("static_circuitgroup_table", "slot_icon"),
        new("static_event_master", "good_image", "{0}_Icon"),
        new("static_store", "Banner|Texture"),
        new("battle/bullets", "key"),
        new("enum", "statKey"),
    ];

    /// <summary>The tables of battles, with the columns that name their monsters.</summary>
    static readonly Keys[] Battles =
    [
        new("stage", Horde),
        new("static_dungeon_money", Horde),
        new("static_dungeon_pass", Horde),
        new("static_dungeon_pet", Horde),
        new("static_dungeon_dron", Horde),
        new("static_dungeon_event", Horde),
        new("static_dungeon_advancement", "mobRes"),
        new("static_dungeon_rebirth", "mobRes"),
    ];

    /// <summary>
    /// The result is built in full before it returns, so an unknown table or column throws here and
    /// not while the caller reads the faults.
    /// </summary>
    public static IEnumerable<Fault> Check(Workbook book, CodeKeys code)
    {
        // The advancement and event rows are left out, so they need no dungeon_pays_ or
        // dungeon_desc_ text. A row with the ID money needs dungeon_pays_money and
        // dungeon_desc_money.
        var listedDungeons = book["static_dungeon"].Where("dungeonID", id => id is not ("advancement" or "event"))[
            "dungeonID"
        ];
        // The reinforce dungeon is added by hand because it has maps to check but no entry in
        // Battles. A table added to Battles must therefore have a stageRes column too.
        var maps = Battles
            .Select(battle => battle.Table)
            .Append("static_dungeon_reinforce")
            .SelectMany(table => book[table]["stageRes"]);
        // A 0 is accepted beside the monsters' keys, so a monster column holding 0 raises no
        // fault. Each map needs three pictures, its top, middle and bottom.
        return
        [
            .. Find(Stock.Texts, Texts),
            .. Find(Stock.Pictures, Pictures),
            .. Stock.Texts.MustHave(listedDungeons, "dungeon_pays_{0}", "dungeon_desc_{0}"),
            .. Find(code.KnownTemplates, new Keys("skill_client", "Effect_Template")),
            .. Find(CodeKeys.KnownAbilities, new Keys("skill_client", "ClassName")),
            .. Find(book["battle/monsters"].Ids("key").Or("0"), Battles),
            .. Stock.Pictures.MustHave(maps, "{0}_TOP", "{0}_MID", "{0}_BOTTOM"),
            .. Stock.Pictures.MustHave(book["static_item"].Where("parts", "9")["itemRes"]),
        ];

        IEnumerable<Fault> Find(Stock stock, params Keys[] all) =>
            all.SelectMany(keys => stock.MustHave(book[keys.Table][keys.Columns], keys.Patterns));
    }
}
