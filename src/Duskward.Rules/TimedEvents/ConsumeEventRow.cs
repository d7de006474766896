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
        new(row.Text(), row.Text(), row.Text(), row.Date(), row.Date(), row.Date());

    /// <summary>A reward of the consume tables, where a mistyped kind is a fault and an empty slot says <c>None</c>.</summary>
    internal static RewardLine ReadReward(RowReader row) => new(row.Enum<Define.ItemType>(), row.Text(), row.Big());
}
