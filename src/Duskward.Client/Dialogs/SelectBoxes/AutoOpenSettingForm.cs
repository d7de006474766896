/*
 * Lets the player rank up to three reward kinds and hands the ranking to RewardSelectBox. Every
 * pick runs Settle, which keeps the ranks distinct and filled from the top, and Start reads the
 * pickers as Settle left them.
 */
namespace Duskward.Client.Dialogs.SelectBoxes;

/// <summary>Sets the three priorities of the automatic opening, and starts it.</summary>
sealed class AutoOpenSettingForm : DialogForm
{
    const int PriorityCount = 3;

    readonly Picker[] _pickers = new Picker[PriorityCount];

    public AutoOpenSettingForm()
        : base("auto-open", Theme.Layers.Popup)
    {
        var rows = Kit.Well();
        foreach (int rank in Enumerable.Range(0, PriorityCount))
        {
            // The names come in the order of their values, which run from 0 without gaps, so a
            // picker's index is also its enum value and 0 means nothing chosen.
            _pickers[rank] = Kit.Dropdown(_ => Settle(), Enum.GetNames<AutoOpenSettingType>()).Named($"priority{rank}");
            rows.AddChild(Kit.Row(Kit.Text(RankKey(rank)).Grow(), _pickers[rank].Wide(320)));
        }

        var small = Kit.Switch("auto_open_small", on => PrefsManager.SetAutoSmall(on ? 1 : 0)).Named("small");
        small.SetSilently(PrefsManager.GetAutoSmall() != 0);
        var buttons = Kit.Even(
            Kit.Button("dialog_close", Close).Named("close"),
            Kit.GoldButton("auto_open_start", () => CloseAnd(Start)).Named("start")
        );
        AddChild(
            Kit.Popup("auto_open_title", Kit.Note("auto_open_hint").Centered(), rows, small, buttons).OnDimTap(Close)
        );
        Settle();
    }

    public override ToastMessageType Type => ToastMessageType.AutoOpenSetting;

    public static string RankKey(int rank) => $"Herobox_use0{rank + 2}";

    public void Show() => Open();

    /// <summary>
    /// Stops at the first unset rank, so a choice left in a locked picker below it is not passed
    /// on.
    /// </summary>
    void Start() =>
        RewardSelectBox.Instance.StartAutoOpen([
            .. _pickers.TakeWhile(picker => picker.Index != 0).Select(picker => (AutoOpenSettingType)picker.Index),
        ]);

    /// <summary>A kind can hold only one rank, and a rank opens only when the one above is set.</summary>
    void Settle()
    {
        bool isOpen = true;
        // With dia, dia, skill the second picker falls back to 0 and the third is locked, though
        // it still shows skill. The reset is silent so that it does not call Settle again.
        foreach (var (rank, picker) in _pickers.Index())
        {
            if (_pickers.Take(rank).Any(above => above.Index == picker.Index))
                picker.SetSilently(0);
            (picker.Interactable, picker.Alpha) = (isOpen, isOpen ? 1 : 0.4f);
            isOpen &= picker.Index != 0;
        }
    }
}
