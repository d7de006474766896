/*
 * Photographs the seven-day board for a new account and for one created three days earlier. Both
 * saves are prepared before sign-in; the late one leaves some missions of day two unclaimed so
 * that claiming all has something to collect. Reward popups are closed before the board is used
 * again.
 */
using Duskward.Server.Accounts;
using Duskward.Server.Quests;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The seven-day board on the first day, with the next day still shut, and on the fourth day.</summary>
public sealed class SevenDayTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn(new() { Save = save => Reach(save, stage: 30, level: 5, quest: 21) }))
        {
            photographer.Visit(early, "early", "left/sevenday");
            photographer.Visit(early, "claimed", "sevenday/list/0/claim");
            early.Click("reward/close");
            photographer.Visit(early, "locked", "sevenday/tabs/1");
        }

        using var game = photographer.SignedIn(new() { Save = Late });
        photographer.Visit(game, "late", "left/sevenday");
        photographer.Visit(game, "claimed-all", "sevenday/claimall");
        game.Click("reward/close");
        game.Drain();
        photographer.Snap(game, "day-reward");
        // Comes after claiming all, because the day's own reward is pictured first as offered and
        // then as taken.
        photographer.Visit(game, "day-claimed", "sevenday/days/2/reward");
        game.Click("reward/close");
        photographer.Visit(game, "finished", "sevenday/tabs/0");
    }

    /// <summary>
    /// Both accounts go through here, so the stage, level and quest are set together.
    /// </summary>
    static void Reach(Account save, int stage, int level, int quest) =>
        (save.Stages.Best, save.Hero.Level, save.Goals.GuideQuest) = (stage, level, quest);

    static void Late(Account save)
    {
        Reach(save, stage: 260, level: 48, quest: 80);
        // Moving creation back three days makes the session fall on the fourth day, counting the
        // first as day one.
        save.Calendar.Created = save.Calendar.Created.AddDays(-3);
        foreach (var (id, stage) in ((string, int)[])[("reinforce", 14), ("money", 12), ("dron", 3)])
            save.Dungeons[id] = stage;
        // Day one is finished completely: every mission row claimed here, and the day's own reward
        // just below.
        foreach (var row in save.Tables.GuideMissions.Where(row => row.Day == 1))
            save.Goals.BoardMissions[row.Id] = new() { Claimed = true };
        save.Goals.BoardDays[1] = new() { Claimed = true };
        // Even ids of day two are claimed and odd ids left open, so the board shows both kinds.
        foreach (var row in save.Tables.GuideMissions.Where(row => row.Day == 2 && row.Id % 2 == 0))
            save.Goals.BoardMissions[row.Id] = new() { Claimed = true };
    }
}
