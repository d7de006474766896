/*
 * Lets the player pick how many tickets to spend and previews what the last cleared stage pays for
 * them. The same panel is reused between dungeons: Open stores the dungeon, Reset sets the
 * picker's range from the tickets held, and Preview, the picker's callback, redraws rewards,
 * amounts and price. Sweep sends the request, and an accepted answer goes through SweepResults
 * before Reset reads the new ticket count.
 */
namespace Duskward.Client.Dungeons.Sweeps;

/// <summary>Spends a chosen number of tickets on the rewards of a dungeon's last cleared stage.</summary>
sealed class SweepPanel : DungeonPopup
{
    readonly AmountPill _tickets = Kit.Amount(DungeonListing.Reinforce.TicketIcon).Named("tickets");
    readonly Label _stage = Kit.Value(Styles.ItemName).Centered().Named("stage");
    readonly Label _comment = Kit.Paragraph().Named("comment");
    readonly Label _chance = Kit.Note().Centered().Named("chance");
    readonly RewardGrid _rewards = new(columns: 5, tileSize: 96);

    // Two stones, and the gold that late in the game a ticket pays at the least.
    readonly FactLine[] _amounts = [Kit.Fact(), Kit.Fact(), Kit.Fact()];
    readonly CountPicker _count;
    readonly PriceButton _sweep;
    DungeonListing _dungeon = DungeonListing.Reinforce;

    public SweepPanel()
        : base("dungeon-sweep")
    {
        _count = new(Preview, lowestStep: 1);
        _sweep = Kit.WidePriceButton("dungeon_sweep", _dungeon.TicketIcon, Sweep).Named("sweep");
        AddChild(
            Kit.Window(
                    null,
                    "dungeon_sweep",
                    Close,
                    _stage,
                    _comment,
                    Kit.Well([_rewards, .. _amounts, _chance]),
                    _count,
                    _sweep
                )
                .WithHeader(_tickets)
        );
    }

    int Count => _count.Count;

    public void Open(DungeonListing dungeon)
    {
        // Must be set before Reset, because Reset and Preview both read the field.
        _dungeon = dungeon;
        _tickets.Icon.Key = _sweep.CurrencyIcon = dungeon.TicketIcon;
        Reset();
        Present();
        if (dungeon == DungeonListing.Dron)
            Events.Raise(GameEvent.RefreshPetRedDot);
    }

    void Reset()
    {
        _tickets.Label.Text = _dungeon.TicketText;
        // Below two tickets the range is 0 to 1 and stays put; with none the count turns red.
        int tickets = _dungeon.Tickets;
        // With 7 tickets the picker runs from 1 to 7 and starts at 1.
        _count.Reset(most: tickets < 2 ? 1 : tickets, count: 1, least: tickets < 2 ? 0 : 1, movable: tickets > 1);
        _count.IsLacking = tickets <= 0;
    }

    void Preview()
    {
        // A finished dungeon still has a stage to show: with 40 stages and 41 next, this finds 40.
        // The look-up gives null for a stage the dungeon lacks, so the panel needs at least one
        // cleared stage.
        var stage = Static_Dungeon.FindStage(_dungeon.Id, Static_Dungeon.GetEndStage(_dungeon.Id))!;
        _stage.SetKey(
            "dungeon_named_stage",
            Static_Dungeon.GetName(_dungeon.Id),
            StageNames.Of(_dungeon.Id, stage.Number)
        );
        _comment.SetKey("Dungeon_note_completion", Count);
        _rewards.Show(StagePreview.OfSweep(stage, Count));
        ShowAmounts(stage);
        _chance.Active = stage is DronStageRow || stage.RewardGroup != 0;
        if (stage is DronStageRow)
            _chance.SetKey("dungeon_drones_drawn");
        else
            _chance.SetKey("dungeon_one_drawn", StagePreview.SureLines(stage));
        // Holding any ticket is test enough, since from one ticket up the picker's range ends at
        // the number held.
        _sweep.SetPrice(Count.ToString("N0"), affordable: _dungeon.Tickets > 0);
    }

    /// <summary>Spells out base and bonus. Nothing raises a sweep's pay, so the text's bonus is a fixed 0.</summary>
    void ShowAmounts(IDungeonStage stage)
    {
        (string Name, BigInteger PerTicket)[] lines = stage switch
        {
            DronStageRow hangar => [(StringManager.GetLocalizedString("dungeon_drones"), hangar.ticket_clear_qty)],
            ReinforceStageRow =>
            [
                .. StagePreview.SweepLines(stage).Select(line => (Goods.Name(line.Type, line.Id), line.Count)),
            ],
            _ => [],
        };
        foreach (var (index, fact) in _amounts.Index())
        {
            // The same three lines serve every dungeon: a drone stage fills one, and a stage that
            // is neither drone nor reinforce hides all three.
            fact.Active = index < lines.Length;
            if (!fact.Active)
                continue;
            fact.Title.Text = lines[index].Name;
            fact.Value.SetKey("dungeon_base_and_bonus", (lines[index].PerTicket * Count).ToUnitString());
        }
    }

    void Sweep()
    {
        // Kept in a local so that the answer is booked to the dungeon it was asked for, even if
        // Open has switched the field since. The Reset after it reads the field and so redraws the
        // dungeon on show.
        var dungeon = _dungeon;
        if (dungeon.Tickets > 0)
            NetworkManager.DungeonTicket(dungeon.Id, Count, Reply.IfAccepted<DungeonPaid>(OnSwept));
        else
            ToastManager.ShowKey("dungeon_not_enough_ticket");

        void OnSwept(DungeonPaid paid)
        {
            // The server's count decides what is deducted; an answer without one deducts nothing.
            int spent = paid.Count ?? 0;
            SweepResults.Apply(dungeon, spent, paid.Reward);
            DungeonChallenges.Count(spent);
            Reset();
        }
    }
}
