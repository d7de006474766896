/*
 * Builds a HUD strip at the bottom left: a button with the active preset's number and, beside it,
 * a list of numbered slots that it folds in and out. Tapping a slot only sends a request through
 * NetworkManager. The highlight, the number and the folding wait for TotalPreset.Applied, which
 * ShowPreset listens to.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Hud.Presets;

/// <summary>Shows the active preset and folds out to the others. Nothing changes until the server agrees.</summary>
public sealed class TotalPresetUI : SceneSingleton<TotalPresetUI>
{
    const float Bottom = 272;
    const float IconSize = 44;
    const float SlotSize = 72;

    readonly Label _active = Kit.Value(Styles.RowTitle.Colored(Theme.Gold)).Named("active");
    PlateButton[] _slotList = [];
    Widget _list = null!;
    Widget _body = null!;

    public void SetBody(bool shown) => _body.Active = shown;

    protected override void OnRegistered()
    {
        // Slots count from 1, so preset n sits at index n - 1.
        _slotList = [.. Enumerable.Range(1, PRESET_SLOT_MAX).Select(Slot)];
        _list = Kit.Row(Theme.SmallGap, _slotList).Padded(Theme.SmallGap).Skinned(Skins.Card).Solid().Inactive();
        var open = new Button(Kit.Row(Theme.SmallGap, Kit.Icon("btn_preset", IconSize), _active))
            .Padded(Theme.Gap, Theme.Gap, Theme.Padding, Theme.Gap)
            .Skinned(Skins.Hud)
            .OnClick(() => _list.Active = !_list.Active)
            .Aligned(Anchor.Bottom)
            .Named("open");
        _body = Kit.Row(Theme.SmallGap, open, _list.Named("list")).At(Anchor.BottomLeft, Theme.Margin, Bottom);
        MainScene.AddLayer(this, "presets", Theme.Layers.Hud, _body);
        Listen(TotalPreset.Applied, ShowPreset);
        // The strip shows only on the base stage; any other dungeon kind hides it, list included.
        Listen<DungeonType>(GameEvent.RefreshMainUIList, kind => SetBody(kind == DungeonType.BaseStage));
    }

    protected override void OnStarted() => TotalPreset.SetPreset(Player.GetPresetSlot());

    static PlateButton Slot(int preset)
    {
        var slot = Kit.Button(null, () => Choose(preset)).Small().Sized(SlotSize, Theme.SmallButtonHeight);
        slot.Label.Text = slot.Name = $"{preset}";
        return slot;
    }

    static void Choose(int preset)
    {
        // Tapping the slot already in use sends nothing, so the list stays open.
        if (preset != Player.GetPresetSlot())
            NetworkManager.TotalPreset(preset, TotalPreset.ResultTotalPreset);
    }

    void ShowPreset(int preset)
    {
        // For preset 2, index 1 turns blue and the others dark.
        foreach (var (index, slot) in _slotList.Index())
            slot.Kind = index + 1 == preset ? ButtonKind.Blue : ButtonKind.Dark;
        (_active.Text, _list.Active) = ($"{preset}", false);
    }
}
