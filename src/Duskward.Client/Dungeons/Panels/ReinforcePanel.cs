namespace Duskward.Client.Dungeons.Panels;

/// <summary>The reinforce dungeon: any stage can be looked at, with its first-clear and its sweep rewards.</summary>
sealed class ReinforcePanel : LadderPanel
{
    readonly StageBrowser _browser;
    readonly RewardGrid _firstClear = new(3, RewardSize);
    readonly RewardGrid _perTicket = new RewardGrid(2, RewardSize).Named("sweep-rewards");

    public ReinforcePanel()
        : base(DungeonListing.Reinforce) =>
        Compose(
            _browser = new(Dungeon, step => Select(SelectStage + step)),
            Kit.Row(
                Kit.Column(Kit.Section("dungeon_first_clear"), Kit.Well(_firstClear)).Grow(3),
                Kit.Column(Kit.Section("dungeon_per_ticket"), Kit.Well(_perTicket)).Grow(2.1f)
            )
        );

    protected override void Draw(IDungeonStage stage)
    {
        base.Draw(stage);
        _browser.Show(stage);
        _firstClear.Show(StagePreview.OfClear(stage));
        // A sweep pays the last stage cleared, whichever stage is on show; before any clear, the first.
        int swept = Math.Max(1, Static_Dungeon.GetEndStage(Dungeon.Id));
        _perTicket.Show(Static_Dungeon.FindStage(Dungeon.Id, swept) is { } paid ? StagePreview.OfSweep(paid, 1) : []);
    }
}
