namespace Duskward.Client.TimedEvents;

/// <summary>The timed events and their roulettes, with the player's tickets and spins. Events run by the device's clock.</summary>
public static partial class Static_Event
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static EventRow GetInfo_Master(string eventID) => Tables.TimedEvents[eventID];

    // Nothing calls these: GetStartDT_Master, GetEndDT_Master, GetGoodImage_Master, GetInfoList_Master,
    // GetInfoList_Reward, GetInfoList_NumReward, GetNumRewardListCount, HasOngoingEvents and IsOngoingPetPickUp. The
    // events hub reads the running events and their rows itself; kept so that the table answers for each of its
    // columns.
    public static DateTime GetStartDT_Master(string eventID) => GetInfo_Master(eventID).start_dt;

    public static DateTime GetEndDT_Master(string eventID) => GetInfo_Master(eventID).end_dt;

    public static string GetGoodImage_Master(string eventID) => GetInfo_Master(eventID).good_image;

    public static int GetNum_NumReward(int numRewardID) => Tables.SpinRungs[numRewardID].Needed;

    public static List<EventRow> GetInfoList_Master() => [.. Tables.TimedEvents];

    public static List<EventRewardRow> GetInfoList_Reward() => [.. Tables.RouletteCells];

    public static List<EventRungRow> GetInfoList_NumReward() => [.. Tables.SpinRungs];

    public static int GetNumRewardListCount(string eventID) => Tables.SpinRungsByEvent[eventID].Count;

    /// <summary>The first event of a kind, whatever its dates.</summary>
    public static EventRow? GetInfo_MasterWithEventType(Define.EventType kind) =>
        Tables.TimedEvents.FirstOrDefault(row => row.eventType == kind);

    public static List<EventRow> GetOngoingEvents()
    {
        DateTime now = Time.UtcNow;
        return [.. Tables.TimedEvents.Where(row => row.IsRunning(now))];
    }

    public static bool HasOngoingEvents() => GetOngoingEvents().Count > 0;

    public static EventRow? GetOngoingEvent(Define.EventType kind) => Tables.RunningEvent(kind, Time.UtcNow);

    public static List<EventRow> GetOngoingPetPickUps() => GetOngoingEvents().FindAll(row => row.IsPetPickUp);

    public static bool IsOngoingPetPickUp(Define.EventType kind) => GetOngoingEvent(kind) is not null;

    public static string? GetTicketIDWithEventID(string eventID) =>
        Tables.RouletteCellsByEvent.Find(eventID)?.ticket_id;

    public static int GetTicketCostWithEventID(string eventID) =>
        Tables.RouletteCellsByEvent.Find(eventID)?.ticket_cost ?? 0;

    /// <summary>The cell of an event's roulette, counted from 1, that pays this much over so many spins; 0 when none does.</summary>
    public static int GetRewardID(string eventID, string itemID, BigInteger quantity, int spins) =>
        Tables
            .RouletteCellsByEvent[eventID]
            .FirstOrDefault(cell => cell.Reward.Id == itemID && cell.Reward.Count * spins == quantity)
            ?.id
        ?? 0;
}
