/*
 * Holds one event's table row and answers what kind of event it is and whether it runs at a given
 * moment. Read looks up columns by property name, so renaming a property changes the column it
 * asks for.
 */
namespace Duskward.Rules.TimedEvents;

/// <summary>A timed event. Its dates are UTC, and it still runs at the very moment of <c>end_dt</c>.</summary>
public sealed record EventRow(
    string eventID,
    Define.EventType eventType,
    DateTime start_dt,
    DateTime end_dt,
    DateTime reward_dt,
    string mission1,
    string mission2,
    string goods_type,
    string goods_id,
    int goods_drop_qty,
    int goods_use_qty,
    string good_image
)
{
    /// <summary>
    /// Matches case-sensitively anywhere in the id, so the wording of ids in the table decides
    /// this.
    /// </summary>
    public bool IsRoulette => eventID.Contains("roul");
    public bool IsMergeGame => eventID.Contains("2048");
    /// <summary>
    /// Relies on the enum's numeric order: both ends count, and so does any value between them.
    /// </summary>
    public bool IsPetPickUp => eventType is >= Define.EventType.SUMMON_PET_11 and <= Define.EventType.SUMMON_PET_19;

    /// <summary>
    /// Comparing DateTime values ignores their Kind, so now must be passed in UTC.
    /// </summary>
    public bool IsRunning(DateTime now) => start_dt <= now && now <= end_dt;

    public static EventRow Read(RowReader row) =>
        new(
            row.Text(nameof(eventID)),
            row.Enum<Define.EventType>(nameof(eventType)),
            row.Date(nameof(start_dt)),
            row.Date(nameof(end_dt)),
            row.Date(nameof(reward_dt)),
            row.Text(nameof(mission1)),
            row.Text(nameof(mission2)),
            row.Text(nameof(goods_type)),
            row.Text(nameof(goods_id)),
            row.Int(nameof(goods_drop_qty)),
            row.Int(nameof(goods_use_qty)),
            row.Text(nameof(good_image))
        );
}
