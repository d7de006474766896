/*
 * Presents one skill as a list row, rewritten as a whole by UpdateData. Whether the skill is open
 * is settled first and stored in Interactable, and the lock, the note and the skin then follow
 * from it. The chosen state and the news dot come from the caller.
 */
namespace Duskward.Client.Character;

/// <summary>A row of the skill list.</summary>
sealed class SkillSlot : Button
{
    public const float RowHeight = 84;

    readonly SkillTile _tile = new SkillTile(66).Untouchable();
    readonly Label _name = Kit.Value(Styles.Caption).Named("name");
    readonly Label _note = Kit.Value(Styles.MutedCaption).Named("note");

    public SkillSlot() =>
        this.With(
            Kit.Row(10, _tile, Kit.Column(0, _name, _note).Grow()).Padded(10, 0),
            new RedDot().At(Anchor.TopRight, 4, 4)
        );

    public void UpdateData(SkillRow skill, bool isChosen, bool hasNews)
    {
        // Presets count from 1 on screen but from 0 in Player.IsEquipSkill: a skill equipped at
        // indexes 0 and 2 gives "1 3".
        var presets = Enumerable
            .Range(1, Define.PRESET_SLOT_MAX)
            .Where(preset => Player.IsEquipSkill(preset - 1, skill.Key))
            .ToList();
        _tile.Show(skill);
        _tile.IsLocked = !(Interactable = Skill.IsOpen(skill.Skill_Id));
        _name.SetKey(skill.Name);
        // The first match wins: an unlock condition hides the presets, and presets hide the level.
        if (_tile.IsLocked)
            _note.SetKey("SkillUnLock", skill.Unlock);
        else if (presets.Count > 0)
            _note.SetKey("character_in_presets", string.Join(' ', presets));
        else
            _note.SetKey("kit_level", skill.SKill_Level);
        Skin =
            isChosen ? Skins.GoldCard
            : Interactable ? Skins.Card
            : Skins.FlatCard;
        this.Dot.Active = hasNews;
    }
}
