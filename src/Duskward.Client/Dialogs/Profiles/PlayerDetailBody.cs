/*
 * Holds five stacked pages, of which the tab bar shows the selected one. The constructor builds
 * the pages once, and Show refills them all from a profile, then returns to the first tab. Skills,
 * pets and relics share Fill, which puts the tiles in a grid and then marks each with its level or
 * stars.
 */
using Duskward.Client.Collection;
using static Duskward.Rules.Define;

namespace Duskward.Client.Dialogs.Profiles;

/// <summary>The tabs of the player card: skills, pets, relics, stats and the collection.</summary>
sealed class PlayerDetailBody : Column
{
    /// <summary>
    /// Also the most skills and pets shown, since Show takes no more than one row of each.
    /// </summary>
    const int Columns = 5;
    const int MostStars = 5;
    const float TileSize = 104;

    // Every relic of the table in two lines of five, inside the well and clear of its scroll bar.
    const float RelicTileSize = 92;

    readonly RewardGrid _skills = new RewardGrid(Columns, TileSize).Named("skills");
    readonly RewardGrid _pets = new RewardGrid(Columns, TileSize).Named("pets");
    readonly RewardGrid _relics = new RewardGrid(Columns, RelicTileSize).Named("relics");
    readonly Grid _stats = new Grid(2, Theme.SmallGap).Named("stats");
    readonly Label _collected = Kit.Value(Styles.PageTitle).Centered().Named("collected");
    readonly TabBar _tabs;

    public PlayerDetailBody()
        : base(Theme.Gap)
    {
        Widget[] pages =
        [
            _skills.Aligned(Anchor.Across),
            _pets.Aligned(Anchor.Across),
            Kit.Scroll(_relics),
            _stats,
            _collected,
        ];
        _tabs = Kit.Tabs();
        // Names and pages are paired by position, so both lists must keep the same order. Zip
        // stops at the shorter one: a name without a page would get no tab, and no error.
        foreach (var (name, page) in ((string[])["skills", "pets", "relics", "stats", "collection"]).Zip(pages))
            _tabs.Tab($"player_card_{name}", page);
        this.With(_tabs, Kit.Stack(pages).Tall(256).Padded(Theme.Padding).Skinned(Skins.Well));
    }

    static GameTables Tables => GameState.Get<GameTables>();

    public void Show(PlayerProfile profile)
    {
        // The filter comes before Take, so a skill without table rows doesn't use up one of the
        // five places. Pets below follow the same order.
        var skills = profile.Skills.Where(skill => Tables.SkillsById[skill.Key].Count > 0).Take(Columns);
        Fill(_skills, ItemType.skill, skills.Select(skill => ($"{skill.Key}", skill.Value)), ShowLevel);

        var pets = profile.Pets.Where(pet => Tables.Pets.ContainsKey(pet.Key)).Take(Columns);
        Fill(_pets, ItemType.pet, pets.Select(pet => (pet.Key, pet.Value)), ShowStars);

        // Runs over the table rather than the profile, so a relic the player lacks still gets a
        // tile, at level 0, which ShowLevel greys out.
        var relics = Static_Relic.GetRelicInfoList().Select(row => row.relicID);
        Fill(_relics, ItemType.relic, relics.Select(id => (id, profile.Relics.GetValueOrDefault(id))), ShowLevel);

        _stats.DestroyChildren();
        // A stat missing from the profile keeps its line, with an empty value.
        foreach (var stat in PlayerProfile.ShownStats)
            AddStat($"{stat}", profile.Stats.GetValueOrDefault((int)stat));
        AddStat("player_card_dps", profile.BestDps);

        int entries = Static_Encyclopedia.GetInfoList().Count;
        string collected = Markup.Colored($"{profile.Collected}", Theme.Gold);
        // The factor 100.0 forces a division with fractions: 37 of 200 gives 18.5, where whole
        // numbers would give 18.
        _collected.Text = $"{Kit.Ratio(collected, entries)}  ({profile.Collected * 100.0 / entries:0.#}%)";
        _tabs.Select(0);
    }

    static void Fill(
        RewardGrid grid,
        ItemType type,
        IEnumerable<(string Id, int Level)> things,
        Action<CommonItemSlot, int> showLevel
    )
    {
        // Listed once because it is walked twice, for the tiles and for their levels. The pairing
        // relies on grid.Shown having the order of the data just shown.
        var held = things.ToList();
        grid.Show(held.Select(thing => new CommonItemData(type, thing.Id, CommonItemData.NoCount)));
        foreach (var (slot, thing) in grid.Shown.Zip(held))
            showLevel(slot, thing.Level);
    }

    /// <summary>
    /// Level 0 stands for a thing not owned.
    /// </summary>
    static void ShowLevel(CommonItemSlot slot, int level)
    {
        slot.Count.Text = Strings.Fill(Strings.Get("kit_level"), [level]);
        (slot.IsOwned, slot.Count.Color) = (level > 0, level > 0 ? Theme.Gold : Theme.Disabled);
    }

    /// <summary>
    /// A level of 7 still shows five stars.
    /// </summary>
    static void ShowStars(CommonItemSlot slot, int level) => slot.SetPetStar(Math.Min(level, MostStars));

    void AddStat(string key, string? value)
    {
        var label = _stats.AddChild(Kit.Fact(key)).Value.Verbatim();
        (label.Text, label.Color) = (value ?? "", Theme.Gold);
    }
}
