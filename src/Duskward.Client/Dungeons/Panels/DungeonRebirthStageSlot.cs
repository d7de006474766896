/*
 * Draws one rebirth stage as a tappable card. Show sets each part that differs between stages from
 * its arguments, so the list can bind the same slot to another stage without traces of the last
 * one.
 */
namespace Duskward.Client.Dungeons.Panels;

/// <summary>A stage of the rebirth dungeon, with its monster.</summary>
sealed class DungeonRebirthStageSlot : Button
{
    readonly MonsterPreview _monster = new MonsterPreview().Grow();
    readonly Label _title = Kit.Value(Styles.RowTitle).Centered().Named("stage");
    readonly Label _hit = Kit.Value(Styles.MutedCaption).Centered().Named("hit");
    readonly Image _lock = Kit.Icon(PlateButton.LockIcon, 40).At(Anchor.TopRight, Theme.Gap, Theme.Gap).Named("lock");

    public DungeonRebirthStageSlot() =>
        this.With(Kit.Column(Theme.SmallGap, _monster, _title, _hit).Padded(Theme.Gap), _lock);

    public void Show(RebirthStageRow stage, bool isChosen, bool isOpen)
    {
        _monster.ShowMonster(stage.mobRes);
        _title.SetKey("Dungeon_stage", stage.Number);
        _hit.SetKey("hit_label_require_min", stage.hit.ToString("N0"));
        // One assignment drives both: an unopened stage is greyed and wears the lock, an open one
        // has neither.
        _monster.Grey = _lock.Active = !isOpen;
        this.Skinned(isChosen ? Skins.GoldCard : Skins.FlatCard);
    }
}
