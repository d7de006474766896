namespace Duskward.Client.Hud.Gauge;

/// <summary>The seconds that a run has left.</summary>
sealed class RunClock : Row
{
    const int HurrySeconds = 10;
    const float LastShare = 0.1f;
    const int Endless = -1;

    readonly Label _seconds = Kit.Value(Styles.Caption).Named("time");
    (int Seconds, bool Hurry)? _shown;

    public RunClock()
        : base(Theme.SmallGap) => this.With(Kit.Icon("ui_clock", 24), _seconds);

    public bool IsRunningOut { get; private set; }

    /// <param name="limit">In seconds; 0 is none.</param>
    public void Show(int limit, float elapsed)
    {
        float left = Math.Max(limit - elapsed, 0);
        IsRunningOut = limit > 0 && left <= limit * LastShare;
        int seconds = limit == 0 ? Endless : (int)MathF.Round(left);
        // The colour goes by the time itself: 9.6 s left is already short, though it reads 10.
        bool hurry = seconds != Endless && left < HurrySeconds;
        if ((seconds, hurry) == _shown)
            return;

        _shown = (seconds, hurry);
        _seconds.SetKey(seconds == Endless ? "gauge_endless" : "gauge_seconds", seconds);
        _seconds.Color =
            seconds == Endless ? Theme.Gain
            : hurry ? Theme.Lack
            : Theme.Cream;
    }
}
