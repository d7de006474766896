/*
 * Shows the stat that one summon level gives, and whether the player's level has reached it.
 * UpdateData compares the two levels and lets the result decide the icon's fade, the status text
 * and the card's skin together.
 */
namespace Duskward.Client.Summons;

/// <summary>The stat of one summon level.</summary>
sealed class SummonStatSlot : Row
{
    public const float RowHeight = 68;

    const float IconSize = 44;
    const float LevelWidth = 70;
    const float StatusWidth = 100;

    readonly Label _level = Kit.Value(Styles.Level).Wide(LevelWidth);
    readonly Image _icon = Kit.Icon(null, IconSize);
    readonly Label _name = Kit.Value().Grow();
    readonly Label _value = Kit.Value(Styles.Heading).Named("value");
    readonly Label _status = Kit.Value(Styles.Caption).Justified(TextAlign.Right).Wide(StatusWidth).Named("status");

    public SummonStatSlot()
        : base(Theme.Gap) => this.With(_level, _icon, _name, _value, _status).Padded(Theme.Padding, 0);

    public void UpdateData(SummonStatRow row)
    {
        // The level itself counts: a row for level 5 is on at 5 and off at 4.
        bool isOn = Static_Summon.GetPlayerLv(row.summon_type) >= row.summon_level;
        // The enum member's name is both the icon's key and the text key, so renaming a member of
        // Define.Stat changes both lookups.
        string stat = $"{(Define.Stat)row.stat_id}";
        _level.SetKey("LevelFormat", row.summon_level);
        _icon.Key = stat;
        _icon.Fade(!isOn);
        _name.SetKey(stat);
        _value.Text = $"+{((BigInteger)row.stat_value).ToUnitString()}{EnumStat.GetUnit(row.stat_id)}";
        _status.SetKey(isOn ? "stat_status_on" : "stat_status_off");
        _status.Color = isOn ? Theme.Gain : Theme.Disabled;
        Skin = isOn ? Skins.Card : Skins.FlatCard;
    }
}
