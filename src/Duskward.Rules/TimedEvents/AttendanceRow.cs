namespace Duskward.Rules.TimedEvents;

/// <summary>One day of an attendance board. Boards 0 and 1 count their days from 1, the event board from 0.</summary>
public sealed record AttendanceRow(string AttendanceID, int att_type, int day, RewardLine Reward)
{
    public const int DailyBoard = 0;
    public const int NewPlayerBoard = 1;
    public const int EventBoard = 2;

    /// <summary>A board pays once per UTC day.</summary>
    public static bool IsNewDay(DateTime lastReward, DateTime now) => lastReward.Date < now.Date;

    public static AttendanceRow Read(RowReader row) =>
        new(
            row.Text(nameof(AttendanceID)),
            row.Int(nameof(att_type)),
            row.Int(nameof(day)),
            row.Reward("reward_type", "reward_id", "reward_qty")
        );
}
