namespace Duskward.Rules.TimedEvents;

/// <summary>Cell <c>id</c> of a roulette, counted from 1. An event's first cell names the ticket and price of a spin.</summary>
public sealed record EventRewardRow(
    string rewardID,
    string eventID,
    string ticket_id,
    int ticket_cost,
    int id,
    RewardLine Reward,
    int prob,
    int max_buy,
    string buy_type,
    string buy_id,
    int buy_qty
)
{
    public static EventRewardRow Read(RowReader row) =>
        new(
            row.Text(nameof(rewardID)),
            row.Text(nameof(eventID)),
            row.Text(nameof(ticket_id)),
            row.Int(nameof(ticket_cost)),
            row.Int(nameof(id)),
            row.Reward("reward_type", "reward_id", "reward_qty"),
            row.Int(nameof(prob)),
            row.Int(nameof(max_buy)),
            row.Text(nameof(buy_type)),
            row.Text(nameof(buy_id)),
            row.Int(nameof(buy_qty))
        );
}
