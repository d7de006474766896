/*
 * Answers questions about the circuit boards from the game tables and from the player's state.
 * SetPlayerCircuitInfo replaces tickets, group and history with the server's answer, and the
 * status methods work out everything else from those three. The history describes the current
 * group alone: groups with a lower number count as finished, those with a higher one as not begun.
 */
namespace Duskward.Client.Rebirths;

/// <summary>The rebirth circuit boards, and the player's tickets, current group and opened cards.</summary>
public static class Static_Circuit
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    public static CircuitGroupRow? GetInfo(int group) => Tables.CircuitGroups.Find(group);

    public static IReadOnlyList<CircuitGroupRow> GetInfoList() => Tables.CircuitGroups;

    public static CircuitRow? GetInfo_Table(int group, int circuitNo) =>
        Tables.CircuitsByNumber.Find((group, circuitNo));

    public static int GetTicket() => State.Tickets;

    public static void SetTicket(int count) => State.Tickets = count;

    public static int GetCircuitGroup() => State.Group;

    /// <summary>A card of the current group, by its place in the deck from 0.</summary>
    public static CircuitCardStatus GetCardStatus(int circuitNo, int deckIndex) =>
        DeckOf(circuitNo).ElementAtOrDefault(deckIndex);

    /// <summary>A card that the server has not listed is ignored.</summary>
    public static void SetCardStatus(int circuitNo, int deckIndex, CircuitCardStatus status)
    {
        // This is the state's own array, so the write below changes the state. A circuit that is
        // not listed gives an empty deck, which the range check turns away.
        var deck = DeckOf(circuitNo);
        if (deckIndex >= 0 && deckIndex < deck.Length)
            deck[deckIndex] = status;
    }

    /// <summary>
    /// The history is searched by circuit number alone, so its result counts only if IsDone finds
    /// that the group is the current one.
    /// </summary>
    public static CircuitSlotStatus GetSlotStatus(int group, int circuitNo) =>
        IsDone(group, State.History.Any(circuit => circuit.Number == circuitNo && circuit.IsConnected))
            ? CircuitSlotStatus.Connected
            : CircuitSlotStatus.Disconnected;

    public static CircuitGroupStatus GetGroupStatus(int group) =>
        IsDone(group, State.History.All(circuit => circuit.IsConnected))
            ? CircuitGroupStatus.Completed
            : CircuitGroupStatus.Working;

    /// <summary>Whether the tickets are enough for a card of some circuit that is still disconnected.</summary>
    public static bool IsRedDot() => GetInfo(State.Group) is { } board && board.Circuits.Any(CanOpenCard);

    /// <summary>Takes the answer of "circuit/get".</summary>
    public static void SetPlayerCircuitInfo(CircuitBoardState circuit)
    {
        State.Tickets = (int)circuit.Ticket;
        State.Group = circuit.Group;
        // Replaces the whole history, including cards set through SetCardStatus.
        State.History = [.. JsonView.Parse(circuit.History).Items.Select(CircuitHistory.Read)];
        // Raised after the three fields are set, since the rebirth page redraws from them on this
        // event.
        Events.Raise(GameEvent.RefreshRebirthCircuit);
        Accumulate.SetRebirthCircuitStat();
    }

    /// <summary>
    /// With group 3 current, group 2 is done, group 4 is not, and group 3 depends on its own cards.
    /// </summary>
    static bool IsDone(int group, bool inCurrentGroup) => group == State.Group ? inCurrentGroup : group < State.Group;

    /// <summary>
    /// A circuit without a table row gives null, and a comparison with null is false, so it never
    /// lights the dot.
    /// </summary>
    static bool CanOpenCard(int circuitNo) =>
        GetSlotStatus(State.Group, circuitNo) == CircuitSlotStatus.Disconnected
        && GetInfo_Table(State.Group, circuitNo)?.deckopen <= State.Tickets;

    static CircuitCardStatus[] DeckOf(int circuitNo) =>
        State.History.FirstOrDefault(circuit => circuit.Number == circuitNo)?.Deck ?? [];

    sealed record CircuitHistory(int Number, CircuitCardStatus[] Deck)
    {
        /// <summary>
        /// One success card anywhere in the deck connects the circuit.
        /// </summary>
        public bool IsConnected => Deck.Contains(CircuitCardStatus.Success);

        /// <summary>
        /// The order of the status entries becomes the deck index that GetCardStatus and
        /// SetCardStatus use.
        /// </summary>
        public static CircuitHistory Read(JsonView entry) =>
            new(entry["circuit_no"].Int(), [.. entry["status"].Items.Select(card => (CircuitCardStatus)card.Int())]);
    }

    sealed class Data : IPlayerState
    {
        public int Tickets;
        public int Group;
        public CircuitHistory[] History = [];
    }

    /// <summary>What the server keeps of the circuit.</summary>
    public static void Store(StoredValues values)
    {
        values.Add("circuit group", GetCircuitGroup());
        values.Add("circuit tickets", GetTicket());
    }
}
