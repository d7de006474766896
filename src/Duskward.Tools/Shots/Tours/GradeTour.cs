/*
 * Photographs the licence page at three points of its ladder, each from a save of its own in a
 * game that is disposed before the next one starts. WalkEarly is the only walk that raises the
 * grade by playing; WalkLate and WalkTop get theirs written into the save by Veteran. Presses
 * within a walk build on each other, so a window is closed before the page behind it is used
 * again.
 */
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The licence page at its first grade and late on the ladder: the page, the rise, the missions and boosts.</summary>
sealed class GradeTour : ITour
{
    public void Walk(Photographer photographer)
    {
        WalkEarly(photographer);
        WalkLate(photographer);
        WalkTop(photographer);
    }

    static void WalkEarly(Photographer photographer)
    {
        using var game = photographer.SignedInWith(save =>
        {
            save.Goals.GuideQuest = 58;
            save.Stages.Best = 60;
        });
        game.Click("left/license");
        photographer.Snap(game, "early");
        game.Click("license/missions");
        // Before the rise this press is answered with a toast, and the short settle pictures it
        // before it fades.
        photographer.Snap(game, "locked", settle: 0.3);
        game.Run(4); // The toast fades.
        game.Click("license/up");
        photographer.Snap(game, "up-early");
        game.Click("license-up/upgrade");
        photographer.Snap(game, "risen", settle: 0.7);
        game.Click("confirm/ok");
        game.Click("license-up/close");
        // The same press that was refused above now opens the missions, so it has to follow the
        // upgrade.
        game.Click("license/missions");
        photographer.Snap(game, "missions-early", settle: 0.3);
    }

    static void WalkLate(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = Veteran });
        game.Click("left/license");
        photographer.Snap(game, "late");
        game.Click("license/up");
        photographer.Snap(game, "up-late");
        game.Click("license-up/close");
        game.Click("license/missions");
        photographer.Snap(game, "missions-late", settle: 0.3);
        game.Click("license-missions/close");
        game.Click("license/boosts");
        game.Click("license-boosts/tabs/2");
        photographer.Snap(game, "boosts", settle: 0.3);
        game.Click("license-boosts/list/0/get");
        photographer.Snap(game, "boost-claimed", settle: 0.3);
    }

    static void WalkTop(Photographer photographer)
    {
        using var game = photographer.SignedInWith(save =>
        {
            // Veteran sets the grade to 3, so the 5 must be written after it.
            Veteran(save);
            save.Grades.Grade = 5;
        });
        game.Click("left/license");
        photographer.Snap(game, "top");
    }

    static void Veteran(Account save)
    {
        save.Goals.GuideQuest = 120;
        save.Stages.Best = 700;
        save.Hero.Level = 160;
        save.Grades.Grade = 3;
        save.Dungeons["money"] = 12;
        // Three states for one picture: mission 31 is already claimed, 32 has gone 2000 far and 33
        // has barely begun at 1.
        save.Grades.Missions[31] = new() { Value = 3000, Claimed = true };
        save.Grades.Missions[32] = new() { Value = 2000 };
        save.Grades.Missions[33] = new() { Value = 1 };
        save.Grades.ClaimedBoosts.UnionWith([0, 1]);
    }
}
