using Duskward.Rules.Rebirths;
using Duskward.Server.Home;

namespace Duskward.Server.Rebirths;

/// <summary>The loads of the schedule, the trait tree and the circuit board.</summary>
static class RebirthPaths
{
    static readonly TimeSpan BreakthroughRecharge = TimeSpan.FromHours(12);

    public static object DescribeSchedule(Request request, Account account)
    {
        RebirthProgress rebirth = account.Rebirth;
        return new
        {
            tRebirth = rebirth.LastRebirth,
            rebirthCount = rebirth.Count,
            ticket = account.Wallet[RewardHelper.ITEM_RETICKET],
            passCount = (request.Now - rebirth.LastBreakthrough >= BreakthroughRecharge).ToFlag(),
            tPass = rebirth.LastBreakthrough,
            tPassReset = rebirth.LastBreakthrough,
            tReset = HomePaths.ResetTime(request, account),
        };
    }

    [GamePath("system/getSchedule")]
    static object LoadSchedule(Request request, Account account) =>
        new { schedule = DescribeSchedule(request, account) };

    [GamePath("tree/get")]
    static object LoadTraits(Request request, Account account) =>
        new
        {
            cumulativePoint = account.Rebirth.TraitPointsEarned,
            usedPoint = account.Rebirth.TraitPointsUsed,
            tree = account.Rebirth.Traits.Select(line => new { slot_type = line.Key, slot_id = line.Value }),
        };

    [GamePath("circuit/get")]
    static object LoadCircuit(Request request, Account account)
    {
        // Untouched decks are listed too: the client takes a circuit that is left out as connected.
        var history =
            from row in request.Tables.Circuits
            where row.circuitgroup_id == account.Rebirth.CircuitGroup
            let deck = account.Rebirth.Decks.GetValueOrDefault(row.circuit_no) ?? new CircuitCardStatus[row.deckcount]
            select new { row.circuit_no, status = deck.Select(card => (int)card) };
        return new
        {
            circuit = new
            {
                ticket = account.Wallet[RewardHelper.ITEM_CTICKET],
                circuit_group = account.Rebirth.CircuitGroup,
                history = Json.ToText(history),
            },
        };
    }
}
