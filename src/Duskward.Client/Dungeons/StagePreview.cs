using static Duskward.Rules.Define;

namespace Duskward.Client.Dungeons;

/// <summary>
/// What a stage asks of the hero and what it pays, as the panels show it. The gold is what the server pays, with the
/// late floor that follows the hero's best stage, rather than the table's figure alone: past stage 100 the table's
/// gold is a trifle beside it, and a panel that showed the table would promise less than every run then pays.
/// </summary>
public static class StagePreview
{
    const int MostChanceRewards = 7;

    static GameTables Tables => GameState.Get<GameTables>();

    public static IEnumerable<CommonItemData> OfClear(IDungeonStage stage) =>
        Tables.ClearPay(stage, Player.GetEndStage()).Select(CommonItemData.Of).Concat(Chances(stage, tickets: 1));

    /// <summary>What a ticket surely pays, before the draws, as the server pays it.</summary>
    public static IEnumerable<RewardLine> SweepLines(IDungeonStage stage) =>
        Tables.SweepPay(stage, Player.GetEndStage());

    public static int SureLines(IDungeonStage stage) => SweepLines(stage).Count();

    public static IEnumerable<CommonItemData> OfSweep(IDungeonStage stage, int tickets)
    {
        var fixedPay = SweepLines(stage).Select(line => CommonItemData.Of(line.Times(tickets)));
        return stage is DronStageRow hangar
            ? fixedPay.Concat(Tables.SweptDrones(hangar).Select(id => new CommonItemData(ItemType.dron, id, 1)))
            : fixedPay.Concat(Chances(stage, tickets));
    }

    public static IEnumerable<CommonItemData> OfRebirth(RebirthStageRow stage) =>
        stage
            .Drops.SelectMany(drop => Static_Reward.GetRewardList(drop.Group))
            .DistinctBy(row => row.rewardID)
            .Select(row => CommonItemData.Of(row) with { Count = CommonItemData.SecretCount });

    /// <summary>Green when the hero's accuracy is enough, red when it is not.</summary>
    public static void ShowRequiredHit(this Label label, IDungeonStage stage)
    {
        label.SetKey("hit_label_require_min", stage.RequiredHit.ToString("N0"));
        label.Color = Player.GetStat(Stat.FinalHit) >= stage.RequiredHit ? Theme.Gain : Theme.Lack;
    }

    static IEnumerable<CommonItemData> Chances(IDungeonStage stage, int tickets) =>
        stage.RewardGroup == 0
            ? []
            : Static_Reward
                .GetRewardList(stage.RewardGroup)
                .Take(MostChanceRewards)
                .Select(row => CommonItemData.Of(row) with { Count = row.rewardValue * tickets });
}
