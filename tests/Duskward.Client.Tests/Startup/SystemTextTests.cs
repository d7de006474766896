/*
 * Pins the wording of durations, elapsed times, large numbers and byte sizes, with cases placed
 * where a unit changes or digits are cut off.
 */
using Duskward.Client.Startup;
using Duskward.Engine;
using Duskward.Engine.Timing;

namespace Duskward.Client.Tests.Startup;

public class SystemTextTests
{
    /// <summary>
    /// 86,707 seconds are 1 day, 0 hours, 5 minutes and 7 seconds. The empty hours use up none of
    /// the two parts, so minutes still appear, seconds are dropped and the trailing space stays.
    /// </summary>
    [Theory]
    [InlineData(0, 4, "0s")]
    [InlineData(86_707, 2, "1d 5m ")]
    [InlineData(90_061, 4, "1d 1h 1m 1s")]
    public void DurationsSkipEmptyParts(double seconds, int parts, string expected)
    {
        using var runtime = new Runtime();
        Assert.Equal(expected, SystemManager.GetTime(seconds, parts));
    }

    [Theory]
    [InlineData(0, "0.0")]
    [InlineData(59.99, "59.9")]
    [InlineData(61.25, "1.2")]
    public void SecondsKeepTheirTenthsAndDropTheMinutes(double seconds, string expected) =>
        Assert.Equal(expected, SystemManager.GetTimeSec(seconds));

    /// <summary>
    /// A unit lasts until 61 of it: 3659 seconds are still 60 minutes, 3660 become 1 hour. A moment
    /// in the future reads as 1 second, and 24 hours are held to the cap of 8.
    /// </summary>
    [Theory]
    [InlineData(-50, 8, "1 sec")]
    [InlineData(60, 8, "60 sec")]
    [InlineData(3659, 8, "60 min")]
    [InlineData(3660, 8, "1 h")]
    [InlineData(86_400, 8, "8 h")]
    [InlineData(2_678_400, 9999, "1 mo")]
    public void ElapsedTimeChangesUnitOneStepLate(int seconds, int capHours, string expected)
    {
        using var runtime = new Runtime(new() { Clock = new ManualClock(DateTimeOffset.UnixEpoch, TimeZoneInfo.Utc) });
        Assert.Equal(expected, SystemManager.GetDiffTime(Time.UtcNow.AddSeconds(-seconds), capHours, kind: 1));
    }

    /// <summary>
    /// Each thousand moves one letter on, so 1e78 is Z and 1e81, the 27th step, is AA.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234, "1.23A")]
    [InlineData(-1_500_000, "-1.5B")]
    [InlineData(2e81, "2AA")]
    public void LargeNumbersCountThousandsInLetters(double number, string expected) =>
        Assert.Equal(expected, SystemManager.GetDoubleString(number));

    /// <summary>
    /// The base is 1000 and fractions are cut, so 999,999 bytes stay at 999KB.
    /// </summary>
    [Theory]
    [InlineData(999, "999Byte")]
    [InlineData(999_999, "999KB")]
    [InlineData(1_000_000, "1MB")]
    public void SizesUseOneBase(long bytes, string expected) => Assert.Equal(expected, ByteSize.Describe(bytes));
}
