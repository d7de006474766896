/*
 * Shows a buff's icon and remaining time, worked out from its expiry at each call and not counted
 * down here. The text therefore moves only when the owner calls SetInfo.
 */
namespace Duskward.Client.Hud.Buffs;

/// <summary>One running buff: its icon over the time it has left, in the largest unit that fits.</summary>
sealed class MainBuffList : Column
{
    public const float RowWidth = 40;

    readonly Label _time = Kit.Value(Styles.HudCaption).Centered().Named("time");
    (string Key, int Count)? _shown;

    public MainBuffList(string buffID)
        : base(-Theme.SmallGap)
    {
        BuffID = Name = buffID;
        this.With(Kit.Icon("adBuff_" + buffID, RowWidth), _time).Wide(RowWidth);
    }

    public string BuffID { get; }

    /// <summary>
    /// Zero or negative once the buff has expired.
    /// </summary>
    public TimeSpan TimeLeft => Static_AD_Buff.GetExpired(BuffID) - SystemManager.GetUniversalTime();

    public void SetInfo()
    {
        // Compares unit and count first, so the label is rewritten only when the visible text
        // would change.
        var left = BoostTime.Largest(TimeLeft);
        if (left == _shown)
            return;
        _shown = left;
        if (left is (var key, var count))
            _time.SetKey(key, count);
        else
            _time.Text = "";
    }
}
