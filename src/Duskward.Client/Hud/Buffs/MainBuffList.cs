namespace Duskward.Client.Hud.Buffs;

/// <summary>One running buff: its icon over the time it has left, in the largest unit that fits.</summary>
sealed class MainBuffList : Column
{
    public const float RowWidth = 40;

    readonly Label _time = Kit.Value(Styles.HudCaption).Centered().Named("time");
    (string? Key, int Count) _shown;

    public MainBuffList(string buffID)
        : base(-Theme.SmallGap)
    {
        BuffID = Name = buffID;
        this.With(Kit.Icon("adBuff_" + buffID, RowWidth), _time).Wide(RowWidth);
    }

    public string BuffID { get; }

    public TimeSpan TimeLeft => Static_AD_Buff.GetExpired(BuffID) - SystemManager.GetUniversalTime();

    public void SetInfo()
    {
        (string? Key, int Count) left = TimeLeft switch
        {
            { Days: > 0 } or { Ticks: < 0 } => default,
            { Hours: > 0 and var hours } => ("buff_hours", hours),
            { Minutes: > 0 and var minutes } => ("buff_minutes", minutes),
            { Seconds: var seconds } => ("buff_seconds", seconds),
        };
        if (left == _shown)
            return;
        _shown = left;
        if (left.Key is null)
            _time.Text = "";
        else
            _time.SetKey(left.Key, left.Count);
    }
}
