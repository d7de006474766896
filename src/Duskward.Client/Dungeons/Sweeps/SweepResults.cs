/*
 * Books an accepted answer: lowers the stored tickets, fills the reward form, then raises the
 * popup and red dot events, which come last so that listeners find the new state.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Dungeons.Sweeps;

/// <summary>Applies the answers to tickets spent without a battle.</summary>
static class SweepResults
{
    public static void Apply(DungeonListing dungeon, int spent, IReadOnlyList<RewardLine> lines)
    {
        // The cast needs both enums to number the dungeons alike.
        var form = (RewardFormType)Static_Dungeon.GetKind(dungeon.Id);
        Static_Dungeon.SetTicket(dungeon.Id, dungeon.Tickets - spent);
        Reward.InitRewardForm(form);
        Reward.SetRewardForms(lines, form);
        Events.Send(GameEvent.GetPopup, form);
        Events.Raise(GameEvent.RefreshRedDot, GameEvent.RefreshDungeonMainCenterUIRedDot);
    }
}
