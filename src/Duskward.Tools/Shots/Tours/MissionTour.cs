/*
 * Photographs the mission page for an early player, who claims one mission, and for a late one,
 * who claims everything at once. Reach sets the progress both saves share, and Late builds on it
 * with partly claimed ladders.
 */
using Duskward.Server.Accounts;
using Duskward.Server.Quests;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The mission page on the day it opens, and its two tabs with a ladder well climbed.</summary>
public sealed class MissionTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn(new() { Save = save => Reach(save, stage: 20, quest: 30) }))
        {
            photographer.Visit(early, "early", "left/missions");
            photographer.Visit(early, "claimed", "mission/list/0/claim");
        }

        using var game = photographer.SignedIn(new() { Save = Late });
        photographer.Visit(game, "daily", "left/missions");
        photographer.Visit(game, "repeat", "mission/tabs/1");
        photographer.Visit(game, "claimed-all", "mission/claimall");
    }

    static void Reach(Account save, int stage, int quest)
    {
        (save.Stages.Best, save.Goals.GuideQuest) = (stage, quest);
        // The target is read from the table, so mission 1 is exactly complete and can be claimed
        // whatever value the table holds.
        save.Missions.Daily[1] = new() { Value = save.Tables.DailyMissions[1].Mission_value };
        save.Missions.Daily[2] = new() { Value = 4 };
    }

    static void Late(Account save)
    {
        // Reach has to come first: the loop below replaces its half-done mission 2 with a
        // finished, claimed one, while mission 1 stays complete and unclaimed.
        Reach(save, stage: 400, quest: 80);
        foreach (var row in save.Tables.DailyMissions.Where(row => row.Id % 2 == 0))
            save.Missions.Daily[row.Id] = new() { Value = row.Mission_value, Claimed = row.Id < 5 };
        // Steps 1 and 2 are claimed already, 3 and 4 are left for the claim of all.
        foreach (int step in Enumerable.Range(1, 4))
            save.Missions.Milestones[step] = new() { Value = step, Claimed = step < 3 };
        // Progress grows with the id: a target of 30 gives 22 for id 2, short of it, and 32 for id
        // 3, just past it.
        foreach (var row in save.Tables.RepeatMissions)
            save.Missions.Repeat[row.Id] = new() { Value = row.Mission_value * row.Id / 3 + 2 };
    }
}
