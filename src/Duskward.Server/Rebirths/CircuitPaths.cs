using Duskward.Rules.Rebirths;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Rebirths;

/// <summary>The circuit board: cards opened with tickets, circuits connected, groups finished one after another.</summary>
static class CircuitPaths
{
    [GamePath("circuit/get")]
    public static CircuitState LoadCircuit(Request request, Account account)
    {
        // Untouched decks are listed too: the client takes a circuit that is left out as connected.
        var history =
            from number in OnBoard(request.Tables, account.Rebirth.CircuitGroup)
            let row = request.Tables.CircuitsByNumber[(account.Rebirth.CircuitGroup, number)][0]
            let deck = account.Rebirth.Decks.GetValueOrDefault(number) ?? new CircuitCardStatus[row.deckcount]
            select new { circuit_no = number, status = deck.Select(card => (int)card) };
        return new()
        {
            Circuit = new()
            {
                Ticket = account.Wallet[ITEM_CTICKET],
                Group = account.Rebirth.CircuitGroup,
                History = Json.ToText(history),
            },
        };
    }

    /// <summary>
    /// Each deck holds one success, placed at random: the chance of a card is one in the cards still closed, so the
    /// last closed card always succeeds.
    /// </summary>
    [GamePath("circuit/open")]
    public static CircuitCardOpened Open(Request request, Account account, CircuitCard body)
    {
        RebirthProgress rebirth = account.Rebirth;
        (int number, int deckIndex) = body;
        Refusal.Unless(number >= 1 && deckIndex >= 1, ErrorCode.BadRequest);
        request.RefusalData = new { slot = number, deckIndex };
        Refusal.Unless(OnBoard(request.Tables, rebirth.CircuitGroup).Contains(number), ErrorCode.UnknownId);
        var row = request.Tables.CircuitsByNumber[(rebirth.CircuitGroup, number)][0];
        Refusal.Unless(deckIndex <= row.deckcount, ErrorCode.UnknownId);
        var deck = rebirth.Decks.GetValueOrDefault(number) ?? new CircuitCardStatus[row.deckcount];
        Refusal.Unless(!deck.Contains(CircuitCardStatus.Success), ErrorCode.AlreadyActive);
        Refusal.Unless(deck[deckIndex - 1] == CircuitCardStatus.NotOpened, ErrorCode.AlreadyClaimed);
        account.Wallet.Spend(ITEM_CTICKET, row.deckopen);

        int closed = deck.Count(card => card == CircuitCardStatus.NotOpened);
        var status = request.Random.Next(closed) == 0 ? CircuitCardStatus.Success : CircuitCardStatus.Fail;
        deck[deckIndex - 1] = status;
        rebirth.Decks[number] = deck;
        bool finished = OnBoard(request.Tables, rebirth.CircuitGroup)
            .All(circuit => rebirth.Decks.GetValueOrDefault(circuit)?.Contains(CircuitCardStatus.Success) == true);
        if (finished)
        {
            rebirth.CircuitGroup++;
            rebirth.Decks.Clear();
        }
        return new()
        {
            Slot = number,
            DeckIndex = deckIndex,
            OpenStatus = (int)status,
        };
    }

    /// <summary>What the board adds to the hero: every circuit connected and every group finished.</summary>
    public static IEnumerable<(int Stat, int Value)> Counted(Account account)
    {
        var tables = account.Tables;
        int current = account.Rebirth.CircuitGroup;
        foreach (var group in tables.CircuitGroups.Where(group => group.circuitgroup_id <= current))
        {
            bool done = group.circuitgroup_id < current;
            if (done)
            {
                yield return (group.rewardstatid_01, group.rewardstatvalue_01);
                yield return (group.rewardstatid_02, group.rewardstatvalue_02);
            }
            foreach (int number in group.Circuits)
                if (
                    done
                    || account.Rebirth.Decks.GetValueOrDefault(number)?.Contains(CircuitCardStatus.Success) == true
                )
                    if (tables.CircuitsByNumber[(group.circuitgroup_id, number)] is [var row, ..])
                        yield return (row.stat_id, row.stat_value);
        }
    }

    /// <summary>The circuits drawn on a group's board that have a deck; none past the last group.</summary>
    static IEnumerable<int> OnBoard(GameTables tables, int group) =>
        tables.CircuitGroups.Find(group)?.Circuits.Where(number => tables.CircuitsByNumber[(group, number)].Count > 0)
        ?? [];
}
