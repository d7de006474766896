namespace Duskward.Client.TimedEvents;

/// <summary>Stores the answer that lists the events' tickets and the player's standing in each event.</summary>
static class EventAnswers
{
    public static void ApplyEventTickets(EventTickets answer)
    {
        foreach (var ticket in answer.Tickets)
            Static_Event.SetTicketInfo(new(ticket.Id, ticket.Count));
        foreach (var entry in answer.Roulettes)
            Static_Event.SetEventInfo(new(entry.EventID, entry.Spins, entry.LastBonus));
    }
}
