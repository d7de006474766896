/*
 * Photographs the guide popup twice, for quest 19 in an early save and quest 59 in a late one.
 * Both games open it through Greet, which presses the quest panel and waits for the popup.
 */
using Duskward.Client.Quests;
using Duskward.Tools.Soak;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The guide popup as a quest leads to merging early on, and to the drone hangar in a costume later.</summary>
public sealed class GuideTour : ITour
{
    const int KillsForQuest19 = 30;

    public void Walk(Photographer photographer)
    {
        using (
            var early = photographer.SignedIn(
                new()
                {
                    Save = save =>
                    {
                        save.Stages.Reach(10);
                        save.Goals.GuideQuest = 19;
                    },
                }
            )
        )
        {
            // The kills are reported straight to the helper, so quest 19 gets its 30 without a
            // battle having to be fought.
            for (int kill = 0; kill < KillsForQuest19; kill++)
                GuideQuestHelper.AddMobKill();
            Greet(early);
            photographer.Snap(early, "typing", settle: 1);
            early.Click("guide/close");
            photographer.Snap(early, "early", settle: 6);
        }

        using var late = photographer.SignedIn(
            new()
            {
                Save = save =>
                {
                    // The quest is set after the furnishing, so 59 stands whatever that call
                    // leaves there.
                    LateSave.FurnishForBattle(save);
                    save.Goals.GuideQuest = 59;
                },
            }
        );
        Greet(late);
        photographer.Snap(late, "late", settle: 9);
    }

    /// <summary>
    /// Returns only once the guide is shown, so a caller's settle time counts from its appearance
    /// and not from the press.
    /// </summary>
    static void Greet(HeadlessGame game)
    {
        game.Click("quest/panel");
        game.RunUntil(() => game.IsShown("guide"));
    }
}
