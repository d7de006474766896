namespace Duskward.Client.TimedEvents;

public static partial class Static_Event
{
    public static IReadOnlyList<EventTicketInfo> ListEventTicketInfo => State.Tickets.Values;
    public static IReadOnlyList<EventInfo> ListEventInfo => State.Progress.Values;

    static Data State => GameState.Get<Data>();

    // Nothing calls this: every sign-in starts on empty events; kept as the events' own return to that state.
    public static void Reset() => GameState.Set(new Data());

    public static void SetTicketInfo(EventTicketInfo ticket) => State.Tickets[ticket.TicketID] = ticket;

    public static void AddTicketInfo(string? ticketID, int count)
    {
        if (ticketID is null)
            return;
        SetTicketInfo(new(ticketID, Held(ticketID) + count));
        Events.Raise(GameEvent.RefreshEventTicket);
    }

    /// <summary>How many the player holds of the ticket that an event's roulette takes.</summary>
    public static int GetTicketCount(string eventID) =>
        GetTicketIDWithEventID(eventID) is { } ticketID ? Held(ticketID) : 0;

    public static void SetEventInfo(EventInfo progress) => State.Progress[progress.EventID] = progress;

    public static int GetEventNum(string eventID) => State.Progress.GetValueOrDefault(eventID)?.EventNum ?? 0;

    public static int GetRewardNum(string eventID) => State.Progress.GetValueOrDefault(eventID)?.RewardNum ?? 0;

    public static void AddEventInfo(string eventID, int spins) =>
        Change(new(eventID, GetEventNum(eventID) + spins, GetRewardNum(eventID)));

    public static void SetRewardNum(string eventID, int value) => Change(new(eventID, GetEventNum(eventID), value));

    // Nothing calls this: kept for a page that counts the spins itself rather than by the server's answers.
    public static void AddRewardNum(string eventID, int count) => SetRewardNum(eventID, GetRewardNum(eventID) + count);

    /// <summary>Whether the running event of a kind has a spin bonus that is reached and not yet claimed.</summary>
    public static bool IsRewardable(Define.EventType kind) =>
        GetOngoingEvent(kind) is { eventID: var id }
        && Tables.SpinRungsByEvent[id].Any(rung => GetRewardNum(id) < rung.Needed && rung.Needed <= GetEventNum(id));

    /// <summary>Whether a spin bonus has been claimed.</summary>
    public static bool IsBonusReward(string eventID, int numRewardID) =>
        GetRewardNum(eventID) >= GetNum_NumReward(numRewardID);

    public static bool UseAbleTicket(Define.EventType kind) =>
        GetOngoingEvent(kind) is { IsRoulette: true } roulette && CanPay(roulette, spins: 1);

    public static bool IsRouletteSquare_Ticket_Once(Define.EventType kind) => CanPay(GetOngoingEvent(kind), spins: 1);

    public static bool IsRouletteSquare_Ticket_Ten(Define.EventType kind) => CanPay(GetOngoingEvent(kind), spins: 10);

    static int Held(string ticketID) => State.Tickets.GetValueOrDefault(ticketID)?.Count ?? 0;

    static bool CanPay(EventRow? running, int spins) =>
        running is not null && GetTicketCount(running.eventID) >= GetTicketCostWithEventID(running.eventID) * spins;

    static void Change(EventInfo progress)
    {
        SetEventInfo(progress);
        Events.Raise(GameEvent.RefreshEventRewardInfo);
    }

    /// <summary>The player's stock of one event ticket.</summary>
    public sealed record EventTicketInfo(string TicketID, int Count);

    /// <summary>The spins made in an event, and the number of spins that the highest claimed bonus needed.</summary>
    public sealed record EventInfo(string EventID, int EventNum, int RewardNum);

    sealed class Data : IPlayerState
    {
        public readonly OrderedDictionary<string, EventTicketInfo> Tickets = [];
        public readonly OrderedDictionary<string, EventInfo> Progress = [];
        public readonly OrderedDictionary<string, ServerData> Accounts = [];
    }
}
