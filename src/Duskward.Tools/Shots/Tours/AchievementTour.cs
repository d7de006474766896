/*
 * Photographs the achievements window from two saves, one at stage 30 that claims a single row and
 * one at stage 700 that claims everything open to it. Each game starts from a save filled by Reach
 * or Late, and the first is disposed before the second signs in.
 */
using Duskward.Server.Accounts;
using Duskward.Server.Quests;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The achievements on the day they open, and a long way in with many claimed.</summary>
public sealed class AchievementTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn(new() { Save = save => Reach(save, stage: 30, level: 12, quest: 26) }))
        {
            photographer.Visit(early, "early", "left/achievements");
            photographer.Visit(early, "claimed", "achievement/list/0/claim");
        }

        using var game = photographer.SignedIn(new() { Save = Late });
        photographer.Visit(game, "late", "left/achievements");
        photographer.Visit(game, "claimed-all", "achievement/claimall");
        // The claim brings up the reward popup, which has to go before the list can be pictured
        // again.
        game.Click("reward/close");
        game.Drain();
        photographer.Snap(game, "after");
    }

    static void Reach(Account save, int stage, int level, int quest) =>
        (save.Stages.Best, save.Hero.Level, save.Goals.GuideQuest) = (stage, level, quest);

    static void Late(Account save)
    {
        Reach(save, stage: 700, level: 160, quest: 80);
        foreach (var (id, stage) in ((string, int)[])[("reinforce", 60), ("money", 30), ("dron", 12), ("pass", 20)])
            save.Dungeons[id] = stage;
        // Picks ids by their last two digits, 00 to 04: 203 counts as claimed, while 205 is left
        // for the tour to claim.
        foreach (var row in save.Tables.Achievements.Where(row => row.Id % 100 <= 4))
            save.Goals.Achievements[row.Id] = new() { Claimed = true };
    }
}
