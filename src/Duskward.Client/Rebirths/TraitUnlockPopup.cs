using Duskward.Rules.Rebirths;

namespace Duskward.Client.Rebirths;

/// <summary>
/// What one slot of the trait tree gives, or the sum of the slots from a line's next one up to the slot tapped, with
/// the points they cost and the button that buys them. It opens over the rebirth page as a child popup.
/// </summary>
sealed class TraitUnlockPopup : Layer
{
    const float IconSize = 96;

    readonly Image _icon = Kit.Icon(null, IconSize).Named("icon");
    readonly Label _type = Kit.Value(Styles.RowTitle).Centered().Named("type");
    readonly Label _option = Kit.Paragraph().Named("option");
    readonly Label _cost = Kit.Value(Styles.Body).Centered().Named("cost");
    readonly PlateButton _upgrade;
    readonly Frame _frame;

    public TraitUnlockPopup(Action<int> unlock)
        : base("trait-unlock", Theme.Layers.Popup)
    {
        Active = false;
        _upgrade = Kit.GoldButton("characteristic_unlock", () => unlock(SlotId)).Named("upgrade");
        _frame = AddChild(
            Kit.Popup(
                    "characteristic_title",
                    _icon.Aligned(Anchor.Center),
                    _type,
                    _option,
                    _cost,
                    _upgrade,
                    Kit.Button("dialog_close", Close, ButtonKind.Dark).Named("close")
                )
                .OnDimTap(Close)
        );
    }

    /// <summary>The slot that the button asks for: the last of those shown.</summary>
    public int SlotId { get; private set; }

    /// <summary>Shows the slots <paramref name="from"/> to <paramref name="to"/> of a line; one slot shows its icon.</summary>
    public void Open(RebirthUnlockStatType line, int from, int to)
    {
        var slots = Static_Rebirth_UnlockStat
            .GetInfo(line)
            .Where(row => !row.ishidden && from <= row.slotno && row.slotno <= to)
            .ToList();
        SlotId = Static_Rebirth_UnlockStat.GetSlotId(line, to);
        _icon.Active = from == to && slots.Count == 1;
        _icon.Key = slots.FirstOrDefault()?.stat_icon;
        _type.SetKey($"characteristic_b{(int)line + 1}");
        _option.Text = string.Join(
            "<br>",
            slots
                .GroupBy(row => row.stat_id)
                .Select(stat =>
                    $"{EnumStat.GetName(stat.Key)} +{TraitTreeView.ValueText(stat.First() with { stat_value = stat.Sum(row => row.stat_value) })}"
                )
        );
        int need = Static_Rebirth_UnlockStat.GetNeedPoint(line, from, to);
        int have = Static_Rebirth_UnlockStat.GetRemainPoint();
        _cost.Text = StringManager.GetLocalizedStringFormat(
            "characteristic_cost",
            have < need ? Kit.Ratio($"<color=red>{have}</color>", need) : Kit.Ratio(have, need)
        );
        _cost.Active = _upgrade.Active = Static_Rebirth_UnlockStat.GetLevel(line) < to;
        _upgrade.IsAvailable = have >= need;
        PopupManager.AddChildPop(this);
        BringToFront();
        _frame.PlayOpening();
    }

    public void Close() => PopupManager.RemoveChildPop(this);
}
