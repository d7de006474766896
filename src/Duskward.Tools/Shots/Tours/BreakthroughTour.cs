/*
 * Walks the breakthrough window through three saves that differ mainly in how far the current
 * stage lies behind the best one. The middle save goes through with the breakthrough, so its
 * pictures depend on order: window, scene, rewards, then the window once more. Reach fills each
 * save.
 */
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The breakthrough window early and late, the notice at the best stage, the scene and its rewards.</summary>
public sealed class BreakthroughTour : ITour
{
    public void Walk(Photographer photographer)
    {
        // Best and current stage are both 80 here, against 100 and 1 in the next save.
        using (var top = photographer.SignedIn(new() { Save = save => Reach(save, 80, 80, quest: 74) }))
        {
            top.Click("right/breakthrough");
            photographer.Snap(top, "at-best");
        }

        using (var early = photographer.SignedIn(new() { Save = save => Reach(save, 100, 1, quest: 74) }))
        {
            early.Click("right/breakthrough");
            early.Drain();
            photographer.Snap(early, "early");
            early.Click("breakthrough/go");
            early.Drain();
            photographer.Snap(early, "scene", settle: 1.2);
            // The rewards are pictured only once the scene has stopped playing, with a limit of 10
            // on the wait.
            early.RunUntil(() => !Client.Rebirths.BreakthroughUI.Instance.Production.IsPlaying, 10);
            photographer.Snap(early, "rewards");
            early.Click("reward/close");
            early.Click("right/breakthrough");
            early.Drain();
            photographer.Snap(early, "spent");
        }

        using var late = photographer.SignedIn(new() { Save = save => Reach(save, 640, 40, quest: 80) });
        late.Click("right/breakthrough");
        late.Drain();
        photographer.Snap(late, "late");
    }

    static void Reach(Account save, int best, int current, int quest) =>
        (save.Stages.Best, save.Stages.Current, save.Goals.GuideQuest) = (best, current, quest);
}
