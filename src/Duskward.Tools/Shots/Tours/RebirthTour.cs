/*
 * Photographs the rebirth page for two accounts: one that has just reached it and goes through a
 * whole rebirth, and one several rebirths in. Each account is written by a save callback before
 * its game starts, and the clicks then follow from the page state the previous click left.
 * Questions are cancelled wherever the tour has to go on with the same page, and confirmed where
 * the outcome is itself a picture.
 */
using Duskward.Server.Accounts;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The rebirth page's three tabs as they first open, then late, with the dialogs, the scene and the rewards.</summary>
public sealed class RebirthTour : ITour
{
    public void Walk(Photographer photographer)
    {
        // The block disposes this game before the late one signs in.
        using (var early = photographer.SignedIn(new() { Save = save => Reach(save, stage: 101, quest: 74) }))
        {
            Visit(early, "early", "right/rebirth");
            Visit(early, "tree-early", "rebirth/tabs/1");
            Visit(early, "circuit-early", "rebirth/tabs/2");
            Visit(early, "confirm", "rebirth/tabs/0", "rebirth/go");
            early.Click("select/ok");
            early.Drain();
            photographer.Snap(early, "scene", settle: 1.2);
            // The scene was caught 1.2 seconds in; the rewards have to wait until the production
            // stops playing, for which the run is given a limit of 10.
            early.RunUntil(() => !Client.Rebirths.RebirthUI.Instance.Production.IsPlaying, 10);
            photographer.Snap(early, "rewards");
        }

        using var game = photographer.SignedIn(new() { Save = Late });
        Visit(game, "late", "right/rebirth");
        Visit(game, "ticket", "rebirth/ticket");
        // This OK leads to a second question, which is photographed and then cancelled so that the
        // tabs can still be visited.
        game.Click("select/ok");
        photographer.Snap(game, "ticket-confirm", settle: 0.2);
        game.Click("select/cancel");
        Visit(game, "tree-late", "rebirth/tabs/1");
        Visit(game, "tree-offer", "rebirth/slots/6/attack");
        game.Click("trait-unlock/close");
        Visit(game, "tree-reset", "rebirth/reset");
        game.Click("select/cancel");
        Visit(game, "circuit-late", "rebirth/tabs/2");
        Visit(game, "circuit-deck", "rebirth/board/5");
        Visit(game, "circuit-card", "rebirth/cards/1");
        game.Click("select/ok");
        game.Drain();
        photographer.Snap(game, "circuit-opened");
        Visit(game, "circuit-next", "rebirth/next");
        // After one step forward, two steps back end on the board before the one the tour started
        // from.
        Visit(game, "circuit-done", "rebirth/previous", "rebirth/previous");

        // Clicks all the paths in turn, draining after each so that the next click meets a settled
        // page, but takes a single picture at the end. With tabs/0 and go, for example, only the
        // question after go is photographed.
        void Visit(HeadlessGame visited, string name, params string[] paths)
        {
            foreach (string path in paths)
            {
                visited.Click(path);
                visited.Drain();
            }
            photographer.Snap(visited, name);
        }
    }

    /// <summary>
    /// Leaves the current stage alone, so a caller that needs one must set it, as Late does.
    /// </summary>
    static void Reach(Account save, int stage, int quest) => (save.Stages.Best, save.Goals.GuideQuest) = (stage, quest);

    /// <summary>Several rebirths in, with points to spend, a ticket and half of the second board connected.</summary>
    static void Late(Account save)
    {
        Reach(save, stage: 420, quest: 80);
        save.Stages.Current = 120;
        // The last rebirth is counted back three hours from the default start time, not the
        // machine's clock, so the pictures don't depend on when the tour runs. Of 30 points earned
        // 6 are used, leaving 24 to spend.
        var rebirth = save.Rebirth;
        (rebirth.Count, rebirth.LastRebirth) = (6, new HeadlessOptions().StartTime.UtcDateTime.AddHours(-3));
        (rebirth.TraitPointsEarned, rebirth.TraitPointsUsed) = (30, 6);
        (rebirth.Traits[1], rebirth.Traits[2]) = (1003, 2002);
        rebirth.CircuitGroup = 2;
        // Two of the four cards are already turned, one failed and one successful; the tour opens
        // another from the page.
        rebirth.Decks[1] = [Rules.Rebirths.CircuitCardStatus.Fail, Rules.Rebirths.CircuitCardStatus.Success, 0, 0];
        save.Wallet[ITEM_RETICKET] = 2;
        save.Wallet[ITEM_CTICKET] = 14;
        save.Diamonds = 4000;
    }
}
