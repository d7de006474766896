/*
 * Lists the rebirth stages, opens the next one for stones and enters an open one for a ticket. A
 * tap asks the server for the stage's monster numbers, and only an accepted reply records the row
 * in SelectRebirthDungeonData and moves the selection. IsRebirthDungeonSelectLock is held from
 * request to reply, during which further taps and entering are ignored. Entering then needs a
 * confirmation and a second accepted reply before the battle starts.
 */
namespace Duskward.Client.Dungeons.Panels;

/// <summary>The rebirth dungeon: stages are opened with stones, and any open one is played for a ticket.</summary>
sealed class DungeonRebirthUI : DungeonPanel
{
    const float SlotWidth = 240;
    const float SlotHeight = 330;
    const int RewardsAcross = 6;
    const float RewardTile = 88;

    readonly ListView<RebirthStageRow, DungeonRebirthStageSlot> _stages;
    readonly RewardGrid _rewards = new(RewardsAcross, RewardTile);
    readonly PriceButton _enter;
    readonly PriceButton _unlock;
    readonly Label _tooFar = Kit.Paragraph("dungeon_open_earlier").Tall(Theme.ButtonHeight);

    public DungeonRebirthUI()
        : base(DungeonListing.Rebirth)
    {
        _stages = new(() => new(), ShowSlot, Axis.Horizontal) { LengthOf = _ => SlotWidth, Gap = Theme.Gap };
        Frame.Body.With(
            _stages.Padded(Theme.Gap).Tall(SlotHeight).Skinned(Skins.Well).Named("list"),
            Kit.Section("dungeon_possible_rewards"),
            Kit.Well(_rewards),
            _enter = Kit.WidePriceButton("dungeon_enter", Dungeon.TicketIcon, OnEnter).Named("enter"),
            _unlock = Kit.WidePriceButton("dungeon_btn_unlockrebirth", "ico_rebirthstone", OnUnlock).Named("unlock"),
            _tooFar
        );
    }

    /// <summary>
    /// A saved stage is capped at the highest open one: with 9 open, a saved 12 gives 9 and a saved
    /// 4 gives 4. With nothing saved, the highest open stage is shown.
    /// </summary>
    protected override int FirstShownStage =>
        PrefsManager.GetRebirthDungeonStageSave() is > 0 and var saved ? Math.Min(saved, CurrentStage) : CurrentStage;

    protected override void OnOpened()
    {
        _stages.SetItems(Static_Dungeon.GetInfoList_Rebirth());
        _stages.ScrollToItem(SelectStage - 1, Align.Center);
        // Forgets the last pick, so OnEnter does nothing until a stage request has been accepted.
        Static_Dungeon.SelectRebirthDungeonData = null;
        if (Static_Dungeon.FindStage(Dungeon.Id, SelectStage) is RebirthStageRow stage)
            OnSlotSelect(stage);
    }

    protected override void Draw(IDungeonStage shown)
    {
        var stage = (RebirthStageRow)shown;
        var (stones, price) = (Player.GetRebirthStone(), stage.unlock_rebirthstone);
        // The slots' gold skin and lock depend on SelectStage and CurrentStage, so they are bound
        // again on each draw.
        _stages.Rebind();
        _rewards.Show(StagePreview.OfRebirth(stage));
        // Just one of the three shows: with 9 stages open, stages 1 to 9 offer entry, 10 offers
        // the unlock, and 11 onwards shows the note that an earlier stage must be opened.
        _enter.Active = stage.Number <= CurrentStage;
        _unlock.Active = stage.Number == CurrentStage + 1;
        _tooFar.Active = stage.Number > CurrentStage + 1;
        _enter.SetPrice(BigInteger.One, affordable: Dungeon.Tickets > 0);
        _unlock.SetPrice(Kit.Ratio(stones.ToUnitString(), price.ToUnitString()), affordable: stones >= price);
    }

    void ShowSlot(DungeonRebirthStageSlot slot, RebirthStageRow stage)
    {
        slot.Show(stage, isChosen: stage.Number == SelectStage, isOpen: stage.Number <= CurrentStage);
        slot.SetClick(() => OnSlotSelect(stage));
    }

    /// <summary>A stage counts as chosen only once its monster's numbers have arrived.</summary>
    void OnSlotSelect(RebirthStageRow stage)
    {
        if (Static_Dungeon.IsRebirthDungeonSelectLock)
            return;
        Static_Dungeon.IsRebirthDungeonSelectLock = true;
        NetworkManager.GetRebirthDungeonInfo(stage.Number, OnDescribed);

        void OnDescribed(Reply<DungeonMonsters> reply)
        {
            // Released before the reply is judged, so that a refused request still lets the player
            // pick again.
            Static_Dungeon.IsRebirthDungeonSelectLock = false;
            if (!reply.IsAccepted)
                return;
            // Only the first entry is used; an empty list leaves the stored numbers as they were.
            if (reply.Answer.Stage is [var numbers, ..])
                Static_Dungeon.SetNumbers(Dungeon.Id, StageNumbers.Read(numbers));
            Static_Dungeon.SelectRebirthDungeonData = stage;
            Select(stage.Number);
            _stages.ScrollToItem(stage.Number - 1, Align.Center, smoothly: true);
        }
    }

    void OnEnter()
    {
        // The row is captured here, so Pay and OnEntered keep to the same stage while the
        // confirmation and the request are pending.
        if (Static_Dungeon.IsRebirthDungeonSelectLock || Static_Dungeon.SelectRebirthDungeonData is not { } stage)
            return;
        if (IsInDungeon)
            ToastManager.ShowKey("Dungeon_Not_In_Dungeon");
        else if (Dungeon.Tickets <= 0)
            ToastManager.ShowKey("Dungeon_Toast_err01");
        else
            ToastManager.Show(
                StringManager.GetLocalizedString("rebirth_dungeon_ticket_confirm"),
                ToastMessageType.Select,
                Pay
            );

        void Pay() =>
            NetworkManager.EnterRebirthDungeon(stage.Number, Reply.IfAccepted<RebirthStageEntered>(OnEntered));

        void OnEntered(RebirthStageEntered entered)
        {
            Static_Dungeon.SetTicket(Dungeon.Id, (int)entered.Ticket);
            // Saved only after the server accepts the entry; FirstShownStage returns to it at the
            // next opening.
            PrefsManager.SetRebirthDungeonStageSave(stage.Number);
            StartBattle();
        }
    }

    void OnUnlock() =>
        NetworkManager.UnlockRebirthDungeon(SelectStage, Reply.IfAccepted<RebirthStageOpened>(OnUnlocked));

    void OnUnlocked(RebirthStageOpened opened)
    {
        // Stored before the toast below, which reads CurrentStage to name the opened stage.
        Static_Dungeon.SetCurrentStage(Dungeon.Id, opened.Opened);
        Player.SetRebirthStone(opened.Rebirthstone);
        ToastManager.ShowKey("dungeon_open_rebirth", CurrentStage);
        DungeonUI.Instance.ViewTicket();
    }
}
