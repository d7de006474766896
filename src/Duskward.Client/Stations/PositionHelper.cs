using System.Globalization;
using Duskward.Rules.Stations;

namespace Duskward.Client.Stations;

/// <summary>The station board's shared rules: colours, number and time texts, and what the clock says of a station.</summary>
public static class PositionHelper
{
    public readonly record struct SynergyColorRange(float MinInclusive, float MaxExclusive, string ColorHex);

    static readonly SynergyColorRange[] _synergyRanges =
    [
        new(0, 0.05f, "#FFFFFF"),
        new(0.05f, 0.1f, "#00C8FF"),
        new(0.1f, 0.2f, "#00FF6A"),
        new(0.2f, 0.3f, "#FFD400"),
        new(0.3f, 1, "#FF4C4C"),
    ];

    static readonly Dictionary<int, Color> LineColors = new()
    {
        [1] = Color.Rgb(0x0041AA),
        [2] = Color.Rgb(0x1BC730),
        [3] = Color.Rgb(0xFF7A0D),
        [4] = Color.Rgb(0x0099E5),
        [5] = Color.Rgb(0x700ED1),
        [6] = Color.Rgb(0x9A5E33),
        [7] = Color.Rgb(0x788900),
        [8] = Color.Rgb(0xD70473),
        [9] = Color.Rgb(0xBF9B04),
        [10] = Color.Rgb(0x55AEFF),
        [11] = Color.Rgb(0xFF8000),
    };

    static CultureInfo Digits => CultureInfo.GetCultureInfo("en-US");

    /// <summary>The phone's own clock: the board never corrects it by the server's.</summary>
    static DateTime Now => Time.UtcNow;

    public static string GetSynergyColoredText(float synergy)
    {
        string hex =
            _synergyRanges
                .Where(band => synergy >= band.MinInclusive && synergy < band.MaxExclusive)
                .Select(band => band.ColorHex)
                .FirstOrDefault()
            ?? "#FFFFFF";
        return $"<color={hex}>+{MathF.Round(synergy * 100).ToString("F0", Digits)}%</color>";
    }

    public static string FormatFloatSmart(float value) =>
        float.IsInteger(value) ? value.ToString("F0", Digits) : value.ToString("F2", Digits);

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string FormatTimeFromMinutes(int minutes) => Format(TimeSpan.FromMinutes(minutes));

    public static string FormatTimeFromSeconds(float seconds) =>
        Format(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0)));

    public static Color GetLineColor(int lineNo) => LineColors.GetValueOrDefault(lineNo, Color.White);

    /// <summary>
    /// The diamonds that finish a level-up at once, as the buttons show them. Once the time has run out this comes to
    /// 0 or less: <see cref="ChargedImmediateCost"/> is what a granted finish takes.
    /// </summary>
    public static BigInteger CalculateImmediateUpgradeCost(
        DateTime levelUpDate,
        float upgradeMinutes,
        BigInteger dia
    ) => PositionRow.TimeLeftPrice(Now - levelUpDate, upgradeMinutes, dia);

    /// <summary>Never below 0, and at least 1 while time remains: the price that the server takes.</summary>
    public static BigInteger ChargedImmediateCost(Static_Position.PlayerPositionDisplayData station) =>
        station.BaseData.FinishNowPrice(Now - station.HoldInfo.LevelUpDate);

    public static float GetRemainingUpgradeTime(DateTime levelUpDate, int upgradeMinutes) =>
        MathF.Max(0, (float)(levelUpDate.AddMinutes(upgradeMinutes) - Now).TotalSeconds);

    public static float GetElapsedTimeInSeconds(DateTime since) => MathF.Max(0, (float)(Now - since).TotalSeconds);

    /// <summary>The countdowns' own reckoning: the time left with its fraction, 0 or less once run out.</summary>
    public static float RemainingSeconds(Static_Position.PlayerPositionDisplayData station) =>
        (float)((station.BaseData.Upgrade_Time - (Now - station.HoldInfo.LevelUpDate).TotalMinutes) * 60);

    /// <summary>What a working station has made so far, with its drone's share.</summary>
    public static StationOutput Output(Static_Position.PlayerPositionDisplayData station) =>
        station.BaseData.Output(Now - station.HoldInfo.RewardDate, SynergyOf(station.HoldInfo));

    public static TimeSpan Producing(Static_Position.PlayerPositionDisplayData station) =>
        Now - station.HoldInfo.RewardDate;

    /// <summary>The drone's share at its level; nothing without a drone or a row for it.</summary>
    public static float SynergyOf(Static_Position.PlayerPositionInfo station) =>
        station.HasDron && Static_Dron.GetPlayerDronDisplayData(station.DronID) is { } drone
            ? GameState.Get<GameTables>().SynergyOf(drone.HoldInfo.DronID, drone.HoldInfo.DronLevel)
            : 0;

    /// <summary>Keeps a station of an answer.</summary>
    public static void ParsePosition(StationEntry station) =>
        Static_Position.SetPlayerPositionInfo(Static_Position.PlayerPositionInfo.Read(station));

    public static void ParseMyPosition(StationsChanged changed)
    {
        foreach (var station in changed.Stations)
            ParsePosition(station);
    }

    /// <summary>Opens what a finished level-up unlocks, for any station that the answer did not bring.</summary>
    public static void UnlockAfterLevelUp(int stationKey, int newLevel)
    {
        foreach (int opened in Static_Position_Sector.GetJustUnlockedStationsByLevelUp(stationKey, newLevel))
        {
            if (!Static_Position.IsStationUnlocked(opened))
                Static_Position.SetPlayerPositionInfo(new(opened, StationState.Idle, 1, "Empty"));
        }
    }

    static string Format(TimeSpan span)
    {
        span = span.Duration();
        return $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }
}
