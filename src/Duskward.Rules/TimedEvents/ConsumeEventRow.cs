using System.Globalization;

namespace Duskward.Rules.TimedEvents;

/// <summary>
/// An event that counts how much of one item is used, followed by a period in which it pays out. A date that names no
/// zone is the device's own time: <see cref="InZone"/> turns the row into UTC.
/// </summary>
public sealed record ConsumeEventRow(
    string eventID,
    string itemType,
    string id,
    DateTime startDate,
    DateTime endDate,
    DateTime rewardDate
)
{
    public bool IsRunning(DateTime now) => startDate <= now && now <= endDate;

    public bool IsPayingOut(DateTime now) => endDate < now && now <= rewardDate;

    /// <summary>The row with its dates in UTC, those without a zone read in the device's zone.</summary>
    public ConsumeEventRow InZone(TimeZoneInfo zone) =>
        this with
        {
            startDate = Utc(startDate, zone),
            endDate = Utc(endDate, zone),
            rewardDate = Utc(rewardDate, zone),
        };

    static DateTime Utc(DateTime date, TimeZoneInfo zone) =>
        date.Kind == DateTimeKind.Unspecified ? TimeZoneInfo.ConvertTimeToUtc(date, zone) : date;

    public static ConsumeEventRow Read(RowReader row) =>
        new(
            row.Text(nameof(eventID)),
            row.Text(nameof(itemType)),
            row.Text(nameof(id)),
            DeviceDate(row, nameof(startDate)),
            DeviceDate(row, nameof(endDate)),
            DeviceDate(row, nameof(rewardDate))
        );

    /// <summary>A date with a zone becomes UTC; one without stays unplaced, for the device's zone to place.</summary>
    static DateTime DeviceDate(RowReader row, string column)
    {
        string cell = row.Text(column);
        return DateTime.TryParse(cell, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : throw row.Reject($"\"{cell}\" is not a date");
    }

    /// <summary>A reward of the consume tables, where a mistyped kind is a fault and an empty slot says <c>None</c>.</summary>
    /// <summary>The columns reward01Type, reward01ID and reward01 followed by <paramref name="count"/>, and so on.</summary>
    internal static RewardLine ReadReward(RowReader row, int reward, string count) =>
        new(
            row.Enum<Define.ItemType>($"reward{reward:00}Type"),
            row.Text($"reward{reward:00}ID"),
            row.Big($"reward{reward:00}{count}")
        );
}
