/*
 * Draws a slot from the key it is given and remembers nothing else. A tap only runs the callback,
 * and the slot changes when the loadout calls SetEquipSlot again after the server has accepted.
 */
namespace Duskward.Client.Dungeons.Loadouts;

/// <summary>One of a loadout's five slots; a tap empties it.</summary>
sealed class DungeonSkillEquipSlot : Column
{
    readonly SkillTile _tile = new SkillTile(size: 100).Aligned(Anchor.Center).Named("remove");
    readonly Image _remove = Kit.Icon("ui_minus", 26)
        .Skinned(Skins.Flat(Theme.Alert, Skins.Round))
        .At(Anchor.TopRight, -4, -4);
    readonly Label _name = Kit.Value(Styles.Caption).Centered().Tall(24);

    public DungeonSkillEquipSlot(Action clear)
        : base(Theme.SmallGap) => this.With(_tile.OnClick(clear).With(_remove), _name);

    /// <param name="key">0 for an empty slot.</param>
    public void SetEquipSlot(int key)
    {
        bool isFilled = key != 0;
        _tile.Show(isFilled ? Skill.GetInfo(key) : null);
        // An empty slot takes no taps and hides its minus badge, so clearing is not requested
        // where there is nothing to clear.
        _tile.Interactable = _remove.Active = isFilled;
        _name.Text = isFilled ? Skill.GetName(key) : StringManager.GetLocalizedString("dungeon_empty_slot");
        _name.Color = isFilled ? Theme.Cream : Theme.Disabled;
    }
}
