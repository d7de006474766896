/*
 * Builds the reward lines for a clear, a sweep or a rebirth stage from fixed pay and random draws.
 * It only works out the lines; granting them and spending tickets is left to the caller.
 */
using Duskward.Rules.Dungeons;
using Duskward.Rules.Rewards;
using Duskward.Server.Rewards;

namespace Duskward.Server.Dungeons;

/// <summary>What a dungeon's stage pays, for a battle or for tickets.</summary>
static class DungeonLoot
{
    public static IEnumerable<RewardLine> OfClear(Request request, Account account, IDungeonStage stage) =>
        request.Tables.ClearPay(stage, account.Stages.EndStage).Concat(Draws(request, stage, times: 1)).Merged();

    /// <summary>
    /// Fixed pay is multiplied by the tickets, while random rewards are drawn anew for each one.
    /// </summary>
    public static IEnumerable<RewardLine> OfSweep(Request request, Account account, IDungeonStage stage, int tickets) =>
        request
            .Tables.SweepPay(stage, account.Stages.EndStage)
            .Select(line => line.Times(tickets))
            .Concat(stage is DronStageRow hangar ? Drones(request, hangar, tickets) : Draws(request, stage, tickets))
            .Merged();

    /// <summary>
    /// Each drop rolls on its own, so one run may give several or none; a probability equal to
    /// Certain passes every roll.
    /// </summary>
    public static IEnumerable<RewardLine> OfRebirth(Request request, RebirthStageRow stage) =>
        stage
            .Drops.Where(drop => request.Random.Next(RewardRow.Certain) < drop.Probability)
            .Select(drop => request.Draw(drop.Group))
            .Merged();

    /// <summary>
    /// Group 0 means no draw.
    /// </summary>
    static IEnumerable<RewardLine> Draws(Request request, IDungeonStage stage, int times) =>
        Enumerable.Range(0, stage.RewardGroup == 0 ? 0 : times).Select(_ => request.Draw(stage.RewardGroup));

    /// <summary>
    /// Picks may repeat: a quantity of 2 with 3 tickets gives six single drones.
    /// </summary>
    static IEnumerable<RewardLine> Drones(Request request, DronStageRow stage, int tickets) =>
        request
            .Random.GetItems(request.Tables.SweptDrones(stage), stage.ticket_clear_qty * tickets)
            .Select(id => new RewardLine(Define.ItemType.dron, id, 1));
}
