/*
 * Plays the clicker in one game from a furnished save, photographing it as the play reaches each
 * state. Taps come first, then waits on the kill count and on the boss, and last the skill, which
 * is filled by hand. The steps share one running game, so moving one changes what the later
 * pictures show.
 */
using Duskward.Client.Core;
using Duskward.Client.Patrol;
using Duskward.Server.Accounts;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The clicker's panel over the battle, its taps, bag, log and boss, and folded away.</summary>
public sealed class ClickerTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = Furnish });
        photographer.Visit(game, "open", "left/clicker");
        for (int tap = 0; tap < 6; tap++)
        {
            game.Click("clicker/mob");
            game.Run(0.21);
        }
        photographer.Snap(game, "taps", settle: 0.1);
        // The count is noted after the taps, so the wait ends on a fresh kill and the picture
        // comes just after it.
        int kills = PatrolStanding.Current.Kills;
        game.RunUntil(() => PatrolStanding.Current.Kills > kills, 60);
        photographer.Snap(game, "loot", settle: 0.35);
        game.RunUntil(() => PatrolStanding.Current.Kills >= 3, 60);
        game.Drain();
        photographer.Visit(game, "bag", "clicker/bag");
        photographer.Visit(game, "claimed", "clicker-bag/claim");
        game.Click("reward/close");
        game.Escape();
        // Both conditions are needed, since it can be the boss's turn with no living mob to show.
        game.RunUntil(() => ClickerMiniGameMain.Instance.IsBoss && ClickerMiniGameMain.Instance.IsMobAlive, 600);
        photographer.Snap(game, "boss", settle: 0.5);
        // By now the log tells of the boss.
        photographer.Visit(game, "log", "clicker/log");
        game.Escape();
        // Adds the full need at once instead of earning it; the event raised next tells the panel
        // to refresh.
        ClickerMiniGameHelper.AddSkillCount(ClickerMiniGameHelper.SkillNeed);
        Events.Raise(CustomEventType.ClickerUIRefresh);
        // This click folds the panel, so it is opened again from the left button before the skill
        // is clicked.
        photographer.Visit(game, "ready", "clicker/fold");
        game.Click("left/clicker");
        game.Click("clicker/skill");
        photographer.Snap(game, "missiles", settle: 0.5);
        photographer.Snap(game, "strike", settle: 2.4);
        photographer.Visit(game, "folded", "clicker/fold");
    }

    public static void Furnish(Account save)
    {
        (save.Stages.Best, save.Goals.GuideQuest) = (120, 60);
        save.Wallet["gold"] = 10_000_000;
        foreach (var pet in save.Tables.Pets.Where(row => row.grade <= 2).Take(6))
            save.Pets.Owned[pet.petID] = new() { Count = 1 };
    }
}
