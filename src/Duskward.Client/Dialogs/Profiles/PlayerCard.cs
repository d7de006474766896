/*
 * Fills one window from a PlayerProfile: name and power, the dressed hero beside the worn items,
 * and below them the tabs of PlayerDetailBody. Show overwrites each of these parts before it opens
 * the window, so the same card can serve one player after another. WornBy merges costume and
 * equipment into a single list of tiles.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Dialogs.Profiles;

/// <summary>Another player's hero: costume, equipment and, in tabs, everything else that makes it strong.</summary>
sealed class PlayerCard : DialogForm
{
    readonly Label _name = Kit.Value(Styles.ItemName).Verbatim().Named("name");
    readonly Label _power = Kit.Value(Styles.RowTitle.Colored(Theme.Gold)).Verbatim().Named("power");
    readonly HeroPreview _hero = new HeroPreview().Named("hero").Grow();
    readonly RewardGrid _equipment = new RewardGrid(columns: 3, tileSize: 92).Wide(300).Named("equipment");
    readonly PlayerDetailBody _details = new();

    public PlayerCard()
        : base("player-card", Theme.Layers.ChildPopup)
    {
        // Applies when the number of worn items doesn't fill the last row of three.
        _equipment.LastLine = Align.Start;
        var card = Kit.Card(
            Kit.Row(_name.Grow(), Kit.Icon("ui_power", 36), _power),
            Kit.Row(Kit.Well(_hero).Grow().Tall(300), _equipment.Aligned(Anchor.Top))
        );
        AddChild(Kit.Window("tab_character", "player_card_title", Close, card, _details));
    }

    public override ToastMessageType Type => ToastMessageType.PlayerInfo;

    public void Show(PlayerProfile profile)
    {
        (_name.Text, _power.Text) = (profile.Name, profile.Power);
        _hero.Dress(profile.Costume);
        // The costume's armor and weapon come first in WornBy, and the first item of each part is
        // kept. With weapon A as costume and weapon B equipped, only A gets a tile, and its effect
        // depends on A's own equipment value being above 0. IDs that the item table lacks are
        // dropped before that choice, so they can't hide a known item.
        _equipment.Show(WornBy(profile));
        _details.Show(profile);
        Open();
    }

    /// <summary>One known item for each part; the costume on show stands for its part.</summary>
    static IEnumerable<CommonItemData> WornBy(PlayerProfile profile) =>
        new[] { profile.Costume.armor, profile.Costume.weapon }
            .Where(look => look != "")
            .Select(Static_Item.GetItemIdWithRes)
            .Concat(profile.Equipment.Keys)
            .Where(GameState.Get<GameTables>().Items.ContainsKey)
            .DistinctBy(Static_Item.GetParts)
            .OrderBy(Static_Item.GetParts)
            .Select(id => new CommonItemData(ItemType.item, id, CommonItemData.NoCount)
            {
                Effect =
                    profile.Equipment.GetValueOrDefault(id) > 0
                        ? CommonItemSlot.EffectType.LoopSquare
                        : CommonItemSlot.EffectType.None,
            });
}
