// This folder is the collection book. Its types keep the encyclopedia names that the tables and other code use.
using static Duskward.Rules.Define;

namespace Duskward.Client.Collection;

/// <summary>One entry: what it asks for, what it grants, how far along it is, and its apply button.</summary>
sealed class EncyclopediaSlot : Column
{
    /// <summary>
    /// EncyclopediaUI gives its list the same height for a row, so the list's spacing follows this
    /// value.
    /// </summary>
    public const float RowHeight = 200;
    const float CellSize = 80;

    static readonly Color AppliedColor = new(1, 0.92156863f, 0.015686275f);

    readonly EncyclopediaUI _page;
    readonly ItemCell[] _slotList;
    readonly Label _title = Kit.Value(Styles.RowTitle).Named("title");
    readonly Label _stat = Kit.Value(Styles.Body).Named("stat");
    readonly Label _count = Kit.Value(Styles.Body).Named("count");
    readonly Widget _activationMark = Kit.Tag("encyclopedia_Clear", Theme.Gold).Named("applied");
    readonly PlateButton _apply;
    /// <summary>
    /// The entry shown now. The apply button reads it at the click, so a slot that the list has
    /// reused applies its present entry, not its first.
    /// </summary>
    int _id;

    public EncyclopediaSlot(EncyclopediaUI page)
        : base(Theme.Gap)
    {
        _page = page;
        // All cells are made once, and Show only switches them on and off.
        _slotList =
        [
            .. Enumerable
                .Range(0, EncyclopediaRow.MAX_SLOT)
                .Select(index => new ItemCell(CellForm.Tile).Sized(CellSize).Named($"{index}")),
        ];
        _apply = Kit.GoldButton("encyclopedia_apply", () => _page.Apply(_id)).Small().Named("apply");
        this.With(
                Kit.Row(_title.Grow(), _count, _activationMark),
                Kit.Row(Kit.Row(2, [.. _slotList]), Kit.Spacer(), Kit.Column(2, _stat, _apply).Wide(200))
            )
            .Padded(Theme.Padding)
            .Skinned(Skins.Well)
            .Tall(RowHeight);
    }

    public void Show(int id)
    {
        _id = id;
        var row = Static_Encyclopedia.GetInfo(id);
        var collector = Static_Encyclopedia.Collector;
        _title.Text = Title(row);
        _stat.Text = $"{EnumStat.GetName(row.stat)} +{row.stat_value}{EnumStat.GetUnit(row.stat)}";

        // A slot is reused: going from five members to three would otherwise leave two old cells
        // in view.
        foreach (var cell in _slotList)
            cell.Active = false;
        // Members beyond the cells are cut off, and the count and completeness below are judged on
        // the rest.
        var members = row.Members.Take(_slotList.Length).ToList();
        int passing = 0;
        foreach (var (cell, member) in _slotList.Zip(members))
        {
            bool passes = row.Qualifies(member, collector);
            passing += passes ? 1 : 0;
            cell.Active = true;
            ShowMember(cell, row, member, passes);
            cell.SetClick(() => _page.SelectItem(row, member));
        }

        // Without the first test an entry with no members would pass as complete, since 0 equals
        // 0. Three of four passing reads ( 3 / 4 ) and leaves the button unavailable.
        bool complete = members.Count > 0 && passing == members.Count;
        bool applied = Static_Encyclopedia.IsApply(id);
        _count.Text = $"( {passing} / {members.Count} )";
        _count.Color = complete && applied ? AppliedColor : Color.White;
        // Needs both: an applied entry whose members do not all pass shows neither the mark nor
        // the coloured count, and its button stays hidden too.
        _activationMark.Active = complete && applied;
        _apply.Active = !applied;
        _apply.IsAvailable = complete;
        _apply.Dot.Active = complete && !applied;
    }

    /// <summary>What the entry gathers, by its members' tier, and what it asks of them: no two entries read alike.</summary>
    static string Title(EncyclopediaRow row)
    {
        bool isItem = row.type is EncyclopediaType.item or EncyclopediaType.get_item;
        bool isHeld = row.type is EncyclopediaType.get_item or EncyclopediaType.get_pet;
        // Only the first member is looked up, so the title is right for the whole entry as long as
        // its members share a tier. An entry without members reads as tier 1.
        int tier = row.Members.FirstOrDefault() is { } first
            ? isItem
                ? Static_Item.GetItemInfo(first).tier
                : GameState.Get<GameTables>().Pets[first].grade
            : 1;
        string key = (isItem, isHeld) switch
        {
            (true, true) => "encyclopedia_own_items",
            (true, false) => "encyclopedia_level_items",
            (false, true) => "encyclopedia_own_pets",
            _ => "encyclopedia_level_pets",
        };
        return Strings.Fill(Strings.Get(key), ItemText.TierName(tier), row.upgrade);
    }

    static void ShowMember(ItemCell cell, EncyclopediaRow row, string member, bool passes)
    {
        bool isItem = row.type is EncyclopediaType.item or EncyclopediaType.get_item;
        if (isItem)
        {
            var item = Static_Item.GetItemInfo(member);
            cell.Show(item.itemID, item.tier);
            bool held = Static_Item.GetHold(member);
            cell.IsOwned = held;
            // Where a level is asked for, a passing item shows its own, such as Lv.10, and one
            // that falls short shows level and goal, such as 3/10 with the goal coloured. An entry
            // that only asks for holding shows no text.
            cell.Count.Text =
                row.type == EncyclopediaType.item
                    ? passes
                        ? $"Lv.{Static_Item.GetUpgrade(member)}"
                        : $"{Static_Item.GetUpgrade(member)}/<color=#ffee00>{row.upgrade}</color>"
                    : "";
        }
        else
        {
            var pet = GameState.Get<GameTables>().Pets[member];
            cell.Show(member, pet.grade);
            cell.IsOwned = Static_Pet.GetActive(member);
            // Unlike an item, a pet shows its bare level whether it passes or not.
            cell.Count.Text =
                row.type == EncyclopediaType.pet ? $"Lv.{Static_Pet.GetPlayerHoldPetInfo_Upgrade(member)}" : "";
        }
        // The equipped look means here that the member meets the entry's demand, not that the
        // player wears it.
        cell.IsEquipped = passes;
    }
}
