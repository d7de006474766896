namespace Duskward.Client.TimedEvents;

public static partial class Static_Event
{
    /// <summary>What the server keeps of the event tickets held and each event's progress.</summary>
    public static void Store(StoredValues values)
    {
        foreach (var ticket in ListEventTicketInfo.Where(ticket => ticket.Count != 0))
            values.Add($"event ticket {ticket.TicketID}", ticket.Count);
        foreach (var progress in ListEventInfo)
            values.Add($"event {progress.EventID}", progress);
    }
}
