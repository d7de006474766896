using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The event dungeon on its second day, with the third boss still to come, and once every stage is cleared.</summary>
public sealed class EventDungeonTour : ITour
{
    /// <summary>The festival's second day, after its second boss has opened.</summary>
    static readonly DateTimeOffset SecondDay = new(2025, 1, 2, 10, 0, 0, TimeSpan.Zero);

    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn(new() { StartTime = SecondDay, Save = save => Reach(save, 14) }))
        {
            photographer.Visit(game, "open", "right/eventdungeon");
            photographer.Visit(game, "picked", "dungeon-event/stages/6");
            photographer.Visit(game, "boss", "dungeon-event/bosses/0");
            photographer.Visit(game, "refused", "dungeon-event/enter");
            photographer.Visit(game, "locked", "dungeon-event/bosses/2");
        }

        using var done = photographer.SignedIn(new() { StartTime = SecondDay, Save = save => Reach(save, 31) });
        photographer.Visit(done, "cleared", "right/eventdungeon");
    }

    static void Reach(Account save, int stage)
    {
        (save.Stages.Best, save.Goals.GuideQuest) = (80, 40);
        save.Dungeons["event"] = stage;
        save.Skills.DungeonLoadouts[(int)Duskward.Rules.Define.DungeonType.Event] = new() { [1] = 1 };
    }
}
