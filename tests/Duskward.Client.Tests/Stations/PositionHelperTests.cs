/*
 * Pins how station shares, times and numbers are written, and how a station entry from the server
 * is read into the client's own record.
 */
using Duskward.Client.Core;
using Duskward.Client.Stations;
using Duskward.Rules.Stations;
using Duskward.Rules.Wire;

namespace Duskward.Client.Tests.Stations;

public class PositionHelperTests
{
    /// <summary>
    /// The colour follows the exact share and the text the rounded one: 0.049 is below the first
    /// band and stays white, though it reads +5% like 0.05. A band includes its lower limit.
    /// </summary>
    [Theory]
    [InlineData(0.049f, "#FFFFFF", "+5%")]
    [InlineData(0.05f, "#00C8FF", "+5%")]
    [InlineData(0.1f, "#00FF6A", "+10%")]
    [InlineData(0.3f, "#FF4C4C", "+30%")]
    [InlineData(1.0f, "#FFFFFF", "+100%")] // Past every band.
    public void ASharesColourFollowsItsBand(float synergy, string color, string text) =>
        Assert.Equal($"<color={color}>{text}</color>", PositionHelper.GetSynergyColoredText(synergy));

    /// <summary>
    /// 1500 minutes are 25 hours; the whole day is dropped and 01:00:00 remains.
    /// </summary>
    [Fact]
    public void TimesDropWholeDaysAndNumbersTheirNeedlessDecimals()
    {
        Assert.Equal(
            ["01:30:00", "01:00:00", "00:00:59", "2", "2.50"],
            [
                PositionHelper.FormatTimeFromMinutes(90),
                PositionHelper.FormatTimeFromMinutes(1500),
                PositionHelper.FormatTimeFromSeconds(59.4f),
                PositionHelper.FormatFloatSmart(2),
                PositionHelper.FormatFloatSmart(2.5f),
            ]
        );
    }

    /// <summary>
    /// Both rows describe the same station. Numbers come bare or quoted, the drone is absent or
    /// null, and the two date formats change places, so each date field is read in both.
    /// </summary>
    [Theory]
    [InlineData(
        """{"stationkey":128,"state":1,"level":2,"reward_date":"2027-01-02T10:00:00Z","levelup_date":"2027-01-02 10:00:00"}"""
    )]
    [InlineData(
        """{"stationkey":"128","state":"1","level":"2","dron_id":null,"reward_date":"2027-01-02 10:00:00","levelup_date":"2027-01-02T10:00:00Z"}"""
    )]
    public void AStationWithoutADroneReadsAsEmptyAndItsDatesAsUtc(string json)
    {
        var station = Static_Position.PlayerPositionInfo.Read(
            JsonView.Parse(json).Read<StationEntry>(WireJson.Answers)
        );
        var moment = new DateTime(2027, 1, 2, 10, 0, 0, DateTimeKind.Utc);
        Assert.Equal(("Empty", false), (station.DronID, station.HasDron));
        // Kind is compared separately because DateTime equality looks only at the ticks, so a
        // local time with the same digits would pass.
        Assert.Equal(
            (moment, moment, DateTimeKind.Utc),
            (station.RewardDate, station.LevelUpDate, station.RewardDate.Kind)
        );
    }
}
