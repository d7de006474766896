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
            row.Text(),
            row.Text(),
            row.Text(),
            row.Int(),
            row.Int(),
            row.Reward(),
            row.Int(),
            row.Int(),
            row.Text(),
            row.Text(),
            row.Int()
        );
}
