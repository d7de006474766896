namespace Duskward.Server.Home;

/// <summary>An account's dates, and what its last absence earned.</summary>
public sealed class Calendar
{
    public DateTime Created { get; set; } = Records.Never;

    /// <summary>The latest daily reset. It never moves back, so no day is given twice.</summary>
    public DateTime LastReset { get; set; } = Records.Never;

    public DateTime LastTimeBox { get; set; } = Records.Never;

    /// <summary>The last offline reward, until an ad has paid it a second time or the next sign-in replaces it.</summary>
    public List<RewardLine> OfflineBonus { get; set; } = [];

    public int DaysSinceCreated(DateTime now) => Math.Max(0, (now.Date - Created.Date).Days);
}
