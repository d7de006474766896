/*
 * Lays out a fixed set of widgets once and refills them on every Show, so each call has to
 * overwrite whatever the previous skill left behind. Texts, prices and upgrade state come from
 * SkillGrowth, where a null next row stands for the last level and changes the description, the
 * materials and the upgrade button together. The two buttons only run the callbacks given to the
 * constructor; the card itself buys and equips nothing. Celebrate touches the tile alone and
 * leaves the shown data as it is.
 */
namespace Duskward.Client.Character;

/// <summary>The chosen skill: what it does now and next, and what the next level takes.</summary>
sealed class SkillInfoCard : Widget
{
    // Wide enough for the copies held and needed at caption size.
    const float MaterialSize = 84;
    const float ButtonHeight = 68;

    static readonly TextStyle Small = Styles.Note.Sized(18);

    readonly SkillTile _tile = new SkillTile(76).Untouchable();
    readonly Label _name = Kit.Value(Styles.RowTitle).Named("name");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _now = Kit.Value(Small.Colored(Theme.Cream)).Wrapped().Named("now");
    readonly Label _next = Kit.Value(Small.Colored(Theme.Gain)).Wrapped().Named("next");
    readonly Label _transcendence = Kit.Value(Small).Wrapped().Named("transcendence");
    readonly CommonItemSlot[] _materials = [new(MaterialSize), new(MaterialSize)];
    readonly PlateButton _upgrade;
    readonly PlateButton _equip;

    public SkillInfoCard(Action upgrade, Action equip)
    {
        // Created without a label key because Show picks the wording from the next level each
        // time.
        _upgrade = Kit.GoldButton(null, upgrade)
            .Tall(ButtonHeight)
            .Padded(Theme.SmallGap, 0, Theme.SmallGap, ButtonKind.LipHeight)
            .Grow()
            .Named("upgrade");
        _equip = Kit.Button("character_equip", equip).Small().Named("equip");
        AddChild(
            Kit.Card(
                Kit.Row(_tile, Kit.Column(0, _name, _level).Grow(), _equip),
                Kit.Scroll(Kit.Column(Theme.SmallGap, _now, _next, Kit.Divider(), _transcendence)).Grow(),
                Kit.Row(Theme.Gap, [.. _materials, _upgrade])
            )
        );
    }

    public void Show(SkillRow skill, bool canEquip)
    {
        var next = SkillGrowth.Next(skill);
        _tile.Show(skill);
        _name.SetKey(skill.Name);
        _level.SetKey("kit_level", skill.SKill_Level);
        _now.Text = SkillGrowth.Describe(skill);
        _next.Text = next is null
            ? Strings.Get("MaxLevel")
            : $"{Strings.Get("character_next")} {SkillGrowth.Describe(next)}";

        bool transcended = SkillGrowth.IsTranscended(skill);
        string heading = transcended
            ? Strings.Get("character_transcended")
            : $"{Markup.Picture(PlateButton.LockIcon)} "
                + Strings.Fill(Strings.Get("character_transcends_at"), Define.SKILL_TRANSCE_LEVEL[0]);
        // The heading carries its own colour in markup, so it can be gold while the description
        // below it takes the label's cream.
        _transcendence.Text =
            $"{Markup.Colored(heading, transcended ? Theme.Gold : Theme.Disabled)}\n{SkillGrowth.DescribeTranscendence(skill)}";
        _transcendence.Color = transcended ? Theme.Cream : Theme.Disabled;

        // Costs are read from the next level's row, not the current one; at the last level the
        // list is empty and both slots hide.
        List<CommonItemData> materials = next is null ? [] : [.. SkillGrowth.Materials(next)];
        // The condition assigns Active and tests it in one go. With one material, slot 0 is shown
        // and filled, while slot 1 is hidden and keeps its old data unseen.
        foreach (var (index, slot) in _materials.Index())
            if (slot.Active = index < materials.Count)
                slot.UpdateData(materials[index]);
        // Tests the level about to be reached, so the button names a transcendence on the step
        // that leads into it, not after it.
        _upgrade.Label.SetKey(
            next is null ? "MaxLevel"
            : Define.SKILL_TRANSCE_LEVEL.Contains(next.SKill_Level) ? "Transcendence"
            : "Upgrade"
        );
        // Being ready to upgrade drives only the dot and IsAvailable. Interactable depends on
        // there being a next level, so pressing a button that is not ready still reaches the
        // upgrade callback.
        _upgrade.Dot.Active = _upgrade.IsAvailable = SkillGrowth.IsUpgradeEnable(skill);
        _upgrade.Interactable = next is not null;
        _equip.Dot.Active = _equip.Interactable = canEquip;
    }

    public void Celebrate()
    {
        // A tween stopped halfway leaves the tile at an odd scale, so the scale is reset before
        // the new punch starts from it.
        _tile.KillTweens();
        _tile.Scale = Vector2.One;
        _tile.PunchScale(0.25f, 0.3f);
        Tween.To(1f, 0f, 0.3f, flash => _tile.Icon.Flash = flash).Owner(_tile);
        UpgradeEffect.On(_tile);
    }
}
