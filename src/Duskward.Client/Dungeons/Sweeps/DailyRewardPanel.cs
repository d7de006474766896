/*
 * Shows what the remaining pass entries would pay at the last cleared stage and trades them all in
 * one request. Open fills the labels and the price, Claim asks the server, and OnClaimed closes
 * the panel and hands the answer to SweepResults. The entries are deducted only once an accepted
 * answer arrives.
 */
namespace Duskward.Client.Dungeons.Sweeps;

/// <summary>Trades all of the day's pass entries for the rewards of the highest cleared stage.</summary>
sealed class DailyRewardPanel : DungeonPopup
{
    static readonly DungeonListing Pass = DungeonListing.Pass;

    readonly Label _stage = Kit.Value(Styles.ItemName).Centered().Named("stage");
    readonly Label _chance = Kit.Note().Centered();
    readonly RewardGrid _rewards = new(columns: 5, tileSize: 96);
    readonly PriceButton _claim;

    public DailyRewardPanel()
        : base("dungeon-daily")
    {
        _claim = Kit.WidePriceButton("dungeon_claim", Pass.TicketIcon, Claim).Named("claim");
        AddChild(
            Kit.Window(
                null,
                "dungeon_daily",
                Close,
                _stage,
                Kit.Paragraph("dungeon_daily_note"),
                Kit.Well(_rewards, _chance),
                _claim
            )
        );
    }

    /// <summary>
    /// One below the next stage, so with stage 12 next the rewards shown and the request are those
    /// of stage 11.
    /// </summary>
    static int EndStage => Static_Dungeon.GetEndStage(Pass.Id);

    public void Open()
    {
        IDungeonStage stage = Static_Dungeon.GetInfo_Pass(EndStage);
        _stage.SetKey("dungeon_highest_stage", EndStage);
        _chance.SetKey("dungeon_one_drawn", StagePreview.SureLines(stage));
        _rewards.Show(StagePreview.OfSweep(stage, Pass.Tickets));
        _claim.SetPrice(Pass.Tickets.ToString("N0"), affordable: Pass.Tickets > 0);
        Present();
    }

    void Claim()
    {
        if (Pass.Tickets > 0)
            NetworkManager.DungeonDaily_Pass(EndStage, Reply.IfAccepted<DungeonPaid>(OnClaimed));
        else
            ToastManager.ShowKey("Dungeon_Toast_err01");
    }

    void OnClaimed(DungeonPaid paid)
    {
        Close();
        // Tickets is read before Apply lowers it, so the whole remainder counts as spent: 3
        // entries minus 3 leaves 0.
        SweepResults.Apply(Pass, spent: Pass.Tickets, paid.Reward);
    }
}
