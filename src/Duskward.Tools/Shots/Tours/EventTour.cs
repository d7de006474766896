using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The events page on a day when a roulette, an attendance board and a vaccine event run together.</summary>
sealed class EventTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn(new() { Save = Furnish }))
        {
            game.Click("right/events");
            photographer.Snap(game, "hub");
        }
        // Each event of the calendar has a banner of its own: two more weeks of it, in summer and in winter.
        foreach (
            var (name, day) in new[] { ("hub-summer", new DateTime(2027, 7, 28)), ("hub-winter", new(2027, 12, 15)) }
        )
        {
            using var later = photographer.SignedIn(
                new() { Save = Furnish, StartTime = new(day.AddHours(12), TimeSpan.Zero) }
            );
            later.Click("right/events");
            photographer.Snap(later, name);
        }
    }

    /// <summary>Signs in a furnished player and opens the event whose banner stands at this place of the hub.</summary>
    public static HeadlessGame OpenBanner(Photographer photographer, int banner)
    {
        var game = photographer.SignedIn(new() { Save = Furnish });
        game.Click("right/events");
        game.Click($"event/banners/{banner}/open");
        return game;
    }

    /// <summary>A player past the quests that open the events, with tickets for each of them.</summary>
    public static void Furnish(Account save)
    {
        save.Goals.GuideQuest = 45;
        save.Hero.Level = 40;
        save.Events.Tickets["lantern"] = new() { Count = 25 };
        save.Events.Roulettes["roulette_04"] = new(Spins: 42, LastBonus: 10);
        save.Wallet["vcticket"] = 12;
        save.Events.Vaccine.Step = 7;
        save.Events.Vaccine.TicketsGained = 34;
    }
}
