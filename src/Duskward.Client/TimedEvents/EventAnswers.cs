namespace Duskward.Client.TimedEvents;

/// <summary>Stores the answer that lists the events' tickets and the player's standing in each event.</summary>
static class EventAnswers
{
    public static void ApplyEventTickets(JsonView data)
    {
        foreach (var ticket in data["ticket"].Items)
            Static_Event.SetTicketInfo(new(ticket["ticket_id"].Text(), ticket["ticket_count"].Int()));
        foreach (var entry in data["event"].Items)
            Static_Event.SetEventInfo(
                new(entry["eventID"].Text(), entry["event_num"].Int(), entry["reward_num"].Int())
            );
    }
}
