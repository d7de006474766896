/*
 * Photographs the station board for an account with a single drone and for a veteran with five
 * stations at work. The early walk is one continuous story: it assigns the drone, lets the station
 * run, then levels it up, so each step needs the one before. The late walk mostly opens questions
 * and backs out of them.
 */
using Duskward.Rules.Stations;
using Duskward.Server.Accounts;
using Duskward.Server.Drones;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The station board when it first opens, and of a player a week in: board, line, popups.</summary>
sealed class StationTour : ITour
{
    public void Walk(Photographer photographer)
    {
        WalkEarly(photographer);
        WalkLate(photographer);
    }

    static void WalkEarly(Photographer photographer)
    {
        using var game = photographer.SignedInWith(save =>
        {
            // The drone is what gets assigned below, and the gold is there for the level-up that
            // follows.
            save.Goals.GuideQuest = 62;
            save.Gold = 20_000_000;
            save.Drones.Owned["dron001"] = new() { Count = 1 };
        });
        game.Click("right/stations");
        photographer.Snap(game, "early");
        game.Click("stations/panel/drone");
        photographer.Snap(game, "drones");
        game.Click("station-drones/grid/0");
        photographer.Snap(game, "confirm");
        game.Click("station-confirm/confirm");
        game.Drain();
        game.Escape();
        // Gives the newly assigned drone just over a minute of work before the board is
        // photographed and the level-up opened.
        game.Run(65);
        photographer.Snap(game, "working");
        game.Click("stations/board/levelup");
        photographer.Snap(game, "levelup");
        game.Click("station-levelup/levelup");
        photographer.Snap(game, "levelup-reward");
        game.Click("station-levelup/confirm");
        // This picture shows the upgrade under way in the popup; after Escape the board itself is
        // pictured upgrading.
        photographer.Snap(game, "levelup-running", settle: 1);
        game.Escape();
        photographer.Snap(game, "upgrading");
        game.Click("stations/help");
        photographer.Snap(game, "help");
    }

    static void WalkLate(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = Veteran });
        game.Click("right/stations");
        photographer.Snap(game, "late");
        game.Click("stations/line/3");
        photographer.Snap(game, "locked");
        game.Click("stations/previous");
        photographer.Snap(game, "first-line");
        game.Click("stations/panel/total");
        photographer.Snap(game, "late-apart");
        game.Click("stations/panel/drone");
        game.Click("station-drones/grid/1");
        photographer.Snap(game, "swap");
        // Drops the swap question, so the drone grid is free for the next one: entry 1 offers a
        // swap, entry 0 a removal.
        game.Escape();
        game.Click("station-drones/grid/0");
        photographer.Snap(game, "remove");
    }

    internal static void Veteran(Account save)
    {
        save.Goals.GuideQuest = 90;
        save.Stages.Best = 300;
        save.Gold = 900_000_000;
        save.Diamonds = 3_000;
        string[] drones = ["dron001", "dron002", "dron003", "dron004", "dron005", "dron006"];
        // The first drone gets count 0 and level 1, the sixth count 15 and level 6.
        foreach (var (index, drone) in drones.Index())
            save.Drones.Owned[drone] = new() { Count = 3 * index, Level = 1 + index };
        var hoursAgo = new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        int[] stations = [128, 129, 130, 131, 132];
        // 5 - index sets both level and drone: station 128 is level 5 with dron006, station 132 is
        // level 1 with dron002. No drone is used twice, and dron001 stays free. Adding a sixth key
        // here would give level 0 and dron001.
        foreach (var (index, key) in stations.Index())
            save.Drones.Stations[key] = new()
            {
                Level = 5 - index,
                State = StationState.Active,
                DroneId = drones[5 - index],
                LastCollected = hoursAgo,
            };
        // This station has a record but only default values, with no drone assigned, next to the
        // five active ones.
        save.Drones.Stations[133] = new();
    }
}
