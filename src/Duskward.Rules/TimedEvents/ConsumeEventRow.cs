namespace Duskward.Rules.TimedEvents;

/// <summary>An event that counts how much of one item is used, followed by a period in which it pays out.</summary>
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

    public static ConsumeEventRow Read(RowReader row) =>
        new(
            row.Text(nameof(eventID)),
            row.Text(nameof(itemType)),
            row.Text(nameof(id)),
            row.Date(nameof(startDate)),
            row.Date(nameof(endDate)),
            row.Date(nameof(rewardDate))
        );

    /// <summary>A reward of the consume tables, where a mistyped kind is a fault and an empty slot says <c>None</c>.</summary>
    /// <summary>The columns reward01Type, reward01ID and reward01 followed by <paramref name="count"/>, and so on.</summary>
    internal static RewardLine ReadReward(RowReader row, int reward, string count) =>
        new(
            row.Enum<Define.ItemType>($"reward{reward:00}Type"),
            row.Text($"reward{reward:00}ID"),
            row.Big($"reward{reward:00}{count}")
        );
}
