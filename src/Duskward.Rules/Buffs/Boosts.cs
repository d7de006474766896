namespace Duskward.Rules.Buffs;

/// <summary>
/// Which ad boosts run and what they add: the one rule that the Boosts page, the hero's stats and every payment read.
/// Under ad removal every boost runs for good but the game speed, which still runs by its starts, each free of its ad.
/// </summary>
public static class Boosts
{
    /// <summary>How far ahead a boost that runs for good reads as ending.</summary>
    public const int YearsWithoutEnd = 999;

    // The faster game itself runs only by the game speed's own starts, ad removal or not; were its end to read 999
    // years ahead as the others' do, the bar and the Boosts page would show a speed-up that is not running.
    public static bool RunsForGood(string id, bool adsRemoved) => adsRemoved && id != AdBuffRow.GameSpeed;

    /// <summary>When a boost stops; <paramref name="stored"/> is the end of its last start.</summary>
    public static DateTime End(string id, DateTime stored, bool adsRemoved, DateTime now) =>
        RunsForGood(id, adsRemoved) ? now.AddYears(YearsWithoutEnd) : stored;

    public static bool IsRunning(string id, DateTime stored, bool adsRemoved, DateTime now) =>
        End(id, stored, adsRemoved, now) > now;

    /// <summary>The boosts among <paramref name="ids"/> that run now.</summary>
    /// <param name="end">The end of each boost's last start, by id.</param>
    public static IEnumerable<string> Running(
        IEnumerable<string> ids,
        Func<string, DateTime> end,
        bool adsRemoved,
        DateTime now
    ) => ids.Where(id => IsRunning(id, end(id), adsRemoved, now));
}
