/*
 * Pins that shifting a comma-separated row moves its dates by the given days while each keeps its
 * own written form, with or without a time.
 */
using Duskward.Tools.Playtest;

namespace Duskward.Tools.Tests.Playtest;

public class KeptCalendarTests
{
    /// <summary>
    /// Expected rows are exact text: -84 is twelve whole weeks, so the first row's
    /// Wednesday-to-Sunday span keeps its weekdays.
    /// </summary>
    [Theory]
    [InlineData("a,2027-03-10 09:00:00,2027-03-14 23:59:59,7", -84, "a,2026-12-16 09:00:00,2026-12-20 23:59:59,7")]
    [InlineData("forge,2025-01-01T00:00:00Z,x", -1, "forge,2024-12-31T00:00:00Z,x")] // Over the year's end.
    [InlineData("first_winter,Push,2026-12-01,2027-03-01,30", -7, "first_winter,Push,2026-11-24,2027-02-22,30")]
    [InlineData("stage,120,12345-67-890,2000", -7, "stage,120,12345-67-890,2000")] // Digits that are no date stay.
    public void EveryDateOfATableMovesByTheSameDays(string row, int days, string moved) =>
        Assert.Equal(moved, KeptCalendar.Move(row, TimeSpan.FromDays(days)));
}
