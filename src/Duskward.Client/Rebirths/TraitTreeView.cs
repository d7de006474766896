/*
 * Shows the trait slots as a list with one column per line, and sends unlocks and resets to the
 * server. A tap on a cell goes through Offer to the popup, whose button calls Unlock; the reset
 * button asks first and then calls Reset. Both requests share _sending, and their accepted answers
 * update Static_Rebirth_UnlockStat before Taken rebuilds the stats, redraws and raises Changed.
 */
namespace Duskward.Client.Rebirths;

/// <summary>
/// The trait tree: three lines of slots bought in order with rebirth points, highest slot on top. A tap on a locked
/// slot offers every slot up to it at once.
/// </summary>
sealed class TraitTreeView : Column
{
    const float RowHeight = 112;

    readonly Label _points = Kit.Value(Styles.Heading).Named("points");
    readonly ListView<int, Row> _slots;
    readonly PriceButton _reset;
    /// <summary>
    /// Shared by unlock and reset, so neither can start while the other waits for its answer.
    /// </summary>
    bool _sending;

    /// <summary>The page that shows a slot and buys it; the rebirth page holds it over itself.</summary>
    public TraitUnlockPopup Popup { get; }

    public TraitTreeView()
        : base(Theme.Gap)
    {
        _slots = Kit.List<int, Row>(RowHeight, NewRow, ShowRow).Named("slots");
        Popup = new(Unlock);
        this.With(
            Kit.Row(
                _points.Grow(),
                _reset = Kit.PriceButton("characteristic_reset", "ico_dia", OnReset).Named("reset")
            ),
            Kit.Row(
                Kit.Spacer().Wide(64).Grow(0),
                LineButton(RebirthUnlockStatType.attack),
                LineButton(RebirthUnlockStatType.defence),
                LineButton(RebirthUnlockStatType.utility)
            ),
            _slots
        );
        this.Named("tree");
    }

    /// <summary>Raised once an unlock or a reset has been taken.</summary>
    public event Action? Changed;

    static IEnumerable<RebirthUnlockStatType> Lines => Enum.GetValues<RebirthUnlockStatType>();

    /// <summary>A line's name, which scrolls the tree to the line's next slot.</summary>
    PlateButton LineButton(RebirthUnlockStatType line) =>
        Kit.Button($"characteristic_b{(int)line + 1}", () => ShowNext(line), ButtonKind.Dark)
            .Small()
            .Named($"next-{line}")
            .Grow();

    /// <summary>
    /// Finds the line's first visible slot above its level, then looks its number up in the list,
    /// because rows run downwards from the highest and leave out hidden numbers. A finished line
    /// has no such slot, and nothing scrolls.
    /// </summary>
    void ShowNext(RebirthUnlockStatType line)
    {
        int level = Static_Rebirth_UnlockStat.GetLevel(line);
        if (
            Static_Rebirth_UnlockStat.GetInfo(line).FirstOrDefault(row => !row.ishidden && row.slotno > level)
                is { } next
            && _slots.Items.ToList().IndexOf(next.slotno) is >= 0 and var index
        )
            _slots.ScrollToItem(index, Align.Center, smoothly: true);
    }

    public void Redraw()
    {
        _points.SetKey("rebirth_remaining_count", Static_Rebirth_UnlockStat.GetRemainPoint());
        _reset.SetPrice(TraitRules.ResetPrice, affordable: Player.GetDia() >= TraitRules.ResetPrice);
        // A number stays out only if no line has a visible slot there: with 4 as the highest and 3
        // hidden in every line, the rows are 4, 2, 1.
        var numbers = Enumerable
            .Range(1, Static_Rebirth_UnlockStat.GetMaxSlotNo())
            .Reverse()
            .Where(n => Static_Rebirth_UnlockStat.GetInfo(n).Any(row => !row.ishidden))
            .ToList();
        _slots.SetItems(numbers);
        // Picks the highest row that some line has reached or could take next. With levels 4, 2
        // and 0 and rows 10 to 1, No.5 is the first where a level is at least n - 1, so index 5 is
        // centred. Without a match the bottom row is used.
        int focus = numbers.FindIndex(n => Lines.Any(line => Static_Rebirth_UnlockStat.GetLevel(line) >= n - 1));
        _slots.ScrollToItem(focus >= 0 ? focus : numbers.Count - 1, Align.Center);
    }

    /// <summary>
    /// The number comes first, then one button per line in enum order; ShowRow relies on these
    /// positions.
    /// </summary>
    static Row NewRow()
    {
        var row = Kit.Row(Kit.Value(Styles.Caption).Wide(64).Named("no"));
        foreach (var line in Lines)
            row.AddChild(Kit.Button(null, null).Named($"{line}").Grow());
        return row;
    }

    void ShowRow(Row row, int slotNo)
    {
        ((Label)row.Children[0]).Text = $"No.{slotNo}";
        foreach (var line in Lines)
        {
            var cell = (PlateButton)row.Children[1 + (int)line];
            var slot = Static_Rebirth_UnlockStat.GetInfo(line).FirstOrDefault(r => r.slotno == slotNo);
            // Lines can differ in length, so a missing slot hides its cell just as a hidden one
            // does.
            cell.Visible = slot is { ishidden: false };
            if (slot is null || slot.ishidden)
                continue;
            int level = Static_Rebirth_UnlockStat.GetLevel(line);
            bool locked = level < slotNo;
            cell.WithIcon(locked ? $"{slot.stat_icon}_inactive" : slot.stat_icon);
            cell.Label.Text = $"+{ValueText(slot)}";
            // Only marks the slot as locked; a tap still has to reach Offer, which is how locked
            // slots are bought.
            cell.IsAvailable = !locked;
            // Lights if the points pay for the whole way up and not just for this slot: at level
            // 2, slot 5 is priced from slot 3 to slot 5.
            cell.Dot.Active =
                locked
                && Static_Rebirth_UnlockStat.GetRemainPoint()
                    >= Static_Rebirth_UnlockStat.GetNeedPoint(line, level + 1, slotNo);
            // The handler holds this slot's number, so it must be set again whenever the row is
            // given another slot.
            cell.SetClick(() => Offer(line, slotNo));
        }
    }

    /// <summary>A value as the stat shows it: the reach of a breakthrough is kept in hundredths.</summary>
    public static string ValueText(RebirthUnlockStatRow slot)
    {
        // A stored 50 shows as 0.5 for this one stat. The popup sums the raw values first and
        // passes the sum here, so the scaling is applied once.
        float value = slot.stat_id == (int)Define.Stat.break_distance_inc ? slot.stat_value * 0.01f : slot.stat_value;
        return $"{value}{EnumStat.GetUnit(slot.stat_id)}";
    }

    /// <summary>Shows what the slots from the line's next one up to this one give, and what they cost.</summary>
    void Offer(RebirthUnlockStatType line, int slotNo)
    {
        int level = Static_Rebirth_UnlockStat.GetLevel(line);
        // At level 2, a tap on slot 5 offers 3 to 5 and a tap on slot 3 offers 3 alone. An
        // unlocked slot 1 gives 1 to 1, for which the popup hides cost and button.
        Popup.Open(line, level + 1 < slotNo ? level + 1 : slotNo, slotNo);
    }

    /// <summary>The server decides whether the points suffice.</summary>
    void Unlock(int slotId)
    {
        if (_sending)
            return;
        _sending = true;
        NetworkManager.SetRebirthUnlock(slotId, OnUnlocked);
    }

    void OnUnlocked(Reply<TraitTotals> reply)
    {
        _sending = false;
        if (!reply.IsAccepted)
            return;
        TraitAnswers.ApplyPoints(reply.Answer.Earned, reply.Answer.Used);
        int slotId = reply.Answer.Slot;
        // The level comes from the slot in the answer and not from the one requested. Setting it
        // unlocks every lower slot of the line too, as a line keeps only its highest number.
        Static_Rebirth_UnlockStat.SetLevel(TraitRules.LineOf(slotId), TraitRules.SlotNoOf(slotId));
        Popup.Close();
        Taken();
    }

    /// <summary>
    /// With no points spent there is nothing to give back, so no paid reset is offered.
    /// </summary>
    void OnReset()
    {
        if (Static_Rebirth_UnlockStat.usedPoint == 0)
            ToastManager.ShowKey("characteristic_msg1");
        else
            ToastManager.Show(
                StringManager.GetLocalizedStringFormat("characteristic_Reset", TraitRules.ResetPrice),
                ToastMessageType.Select,
                Reset
            );
    }

    void Reset()
    {
        // Checked when the player confirms, against the balance of that moment.
        if (Player.GetDia() < TraitRules.ResetPrice)
            ToastManager.ShowKey("ERROR_CODE_450");
        else if (!_sending)
        {
            _sending = true;
            NetworkManager.InitRebirthUnlock(OnReset);
        }
    }

    void OnReset(Reply<TraitTotals> reply)
    {
        _sending = false;
        if (!reply.IsAccepted)
            return;
        TraitAnswers.ApplyPoints(reply.Answer.Earned, reply.Answer.Used);
        // Levels and diamonds are brought up to date here on the client, and only after
        // acceptance, so a refused reset costs nothing.
        foreach (var line in Lines)
            Static_Rebirth_UnlockStat.SetLevel(line, 0);
        Player.AddDia(-TraitRules.ResetPrice);
        ToastManager.ShowKey("characteristic_msg2");
        Taken();
    }

    void Taken()
    {
        // Runs once the new levels are stored, and before Changed, so that listeners such as the
        // rebirth page see finished stats.
        Accumulate.SetRebirthUnlockStat();
        Redraw();
        Changed?.Invoke();
    }
}
