using Duskward.Rules.TimedEvents;
using Duskward.Server.Rewards;

namespace Duskward.Server.TimedEvents;

/// <summary>The square roulette: spins paid in the event's ticket, and bonuses for the number of spins made.</summary>
static class Roulette
{
    static readonly int[] SpinCounts = [1, 10];

    /// <summary>One square drawn by its weight; the prize is that square's reward once for every spin.</summary>
    [GamePath("event/ticket/reward")]
    public static RouletteSpun Spin(Request request, Account account, RouletteSpin body)
    {
        (string eventID, int count) = body;
        Refusal.Unless(eventID.Length > 0 && count is >= 1 and <= 10, ErrorCode.BadRequest);
        request.RefusalData = new { eventID, count };
        Refusal.Unless(SpinCounts.Contains(count), ErrorCode.BadRequest);
        EventRow row = request.Tables.TimedEvents.Row(eventID);
        Refusal.Unless(row.eventType == Define.EventType.ROULETTE_SQUARE, ErrorCode.UnknownId);
        Refusal.Unless(row.IsRunning(request.Now), ErrorCode.Locked);
        IReadOnlyList<EventRewardRow> squares = request.Tables.RouletteCellsByEvent[eventID];
        Refusal.Unless(squares.Count > 0, ErrorCode.UnknownId);

        EventRewardRow first = squares[0];
        (account.Events.Tickets.GetValueOrDefault(first.ticket_id) ?? new()).Spend(first.ticket_cost * count);
        EventRewardRow won = request.Random.Pick(squares, square => square.prob);
        RouletteRecord record = account.Events.Roulettes.GetValueOrDefault(eventID) ?? new(0, 0);
        account.Events.Roulettes[eventID] = record with { Spins = record.Spins + count };
        return new()
        {
            EventID = eventID,
            Count = count,
            Reward = account.Grant(won.Reward with { Count = won.Reward.Count * count }),
        };
    }

    /// <summary>
    /// Takes a spin bonus. Only the highest bonus taken is kept, so every reached bonus below it that is still
    /// unpaid is paid with it. Bonuses pay until the event's reward date.
    /// </summary>
    [GamePath("event/ticket/bonus")]
    public static SpinBonusPaid Bonus(Request request, Account account, SpinBonusTake body)
    {
        int numRewardID = body.Id;
        request.RefusalData = new { numRewardID };
        EventRungRow rung = request.Tables.SpinRungs.Row(numRewardID);
        EventRow row = request.Tables.TimedEvents.Find(rung.eventID) ?? throw Refusal.UnknownId();
        Refusal.Unless(row.start_dt <= request.Now && request.Now <= row.reward_dt, ErrorCode.Locked);
        RouletteRecord record = account.Events.Roulettes.GetValueOrDefault(rung.eventID) ?? new(0, 0);
        Refusal.Unless(rung.Needed > record.LastBonus, ErrorCode.AlreadyClaimed);
        Refusal.Unless(rung.Needed <= record.Spins, ErrorCode.NotCompleted);

        var paid = request
            .Tables.SpinRungsByEvent[rung.eventID]
            .Where(other => record.LastBonus < other.Needed && other.Needed <= rung.Needed)
            .Select(other => other.Reward);
        account.Events.Roulettes[rung.eventID] = record with { LastBonus = rung.Needed };
        return new() { Id = numRewardID, Reward = account.Grant(paid.Merged()) };
    }
}
