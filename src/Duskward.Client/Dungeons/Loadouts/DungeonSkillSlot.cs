/*
 * Acts as a row that the loadout's list can bind to one skill after another. Show therefore sets
 * each part that varies, leaving nothing behind from the skill before, and the loadout sets the
 * click after it.
 */
namespace Duskward.Client.Dungeons.Loadouts;

/// <summary>A skill that can be put into a loadout, or the condition that unlocks it.</summary>
sealed class DungeonSkillSlot : Button
{
    readonly SkillTile _tile = new SkillTile(size: 76).Untouchable();
    readonly Label _name = Kit.Value().Named("name");
    readonly Label _note = Kit.Value(Styles.MutedCaption).Named("note");

    public DungeonSkillSlot() =>
        this.With(Kit.Row(_tile, Kit.Column(Theme.SmallGap, _name, _note).Grow()).Padded(Theme.Gap, 0));

    /// <summary>
    /// The quest pointer reads this to find the first skill that no slot holds.
    /// </summary>
    public bool IsEquipped => _tile.IsEquipped;

    public void Show(int key, bool isEquipped)
    {
        var skill = Skill.GetInfo(key);
        bool isOpen = Skill.IsOpen(skill.Skill_Id);
        _tile.Show(skill);
        (_tile.IsEquipped, _tile.IsLocked, Interactable) = (isEquipped, !isOpen, isOpen);
        _name.Text = Skill.GetName(key);
        // Key and number are chosen by the same test and must stay paired: the level for an open
        // skill, the unlock value for a locked one.
        _note.SetKey(isOpen ? "kit_level" : StringHelper.strSkillUnLock, isOpen ? skill.SKill_Level : skill.Unlock);
        this.Skinned(
            isEquipped ? Skins.GoldCard
            : isOpen ? Skins.Card
            : Skins.FlatCard
        );
    }
}
