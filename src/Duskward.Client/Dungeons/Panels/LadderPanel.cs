namespace Duskward.Client.Dungeons.Panels;

/// <summary>The panel of a dungeon whose stages are cleared once each, in order, and can then be swept.</summary>
abstract class LadderPanel : DungeonPanel
{
    readonly Switch _repeat;
    readonly PlateButton _sweep;

    protected LadderPanel(DungeonListing dungeon)
        : base(dungeon)
    {
        _repeat = Kit.Switch("dungeon_repeat", on => AutoRepeat.Set(dungeon.Id, on)).Named("repeat");
        _repeat.Active = dungeon != DungeonListing.Pass; // Each of its runs costs an entry, so it never repeats.
        _sweep = Kit.Button("dungeon_sweep", () => DungeonUI.Instance.OpenSweep(dungeon)).Named("sweep");
        EnterButton = Kit.GoldButton("dungeon_enter", Enter).Named("enter");
    }

    protected PlateButton EnterButton { get; }

    /// <summary>The text key of what stands in the way of the stage on show; null when it can be entered.</summary>
    protected virtual string? Obstacle =>
        IsInDungeon ? "Dungeon_Not_In_Dungeon"
        : Static_Dungeon.IsAllCleared(Dungeon.Id) ? "dungeon_all_cleared"
        : SelectStage != CurrentStage ? "Dungeon_Not_Enter_Stage"
        : null;

    /// <summary>Fills the window with a dungeon's own content, above the buttons that all share.</summary>
    protected void Compose(params ReadOnlySpan<Widget> content) =>
        Frame.Body.With(content).With(_repeat.Aligned(Anchor.Right), Kit.Even(_sweep, EnterButton));

    protected override void OnOpened()
    {
        _repeat.SetSilently(AutoRepeat.IsOn(Dungeon.Id, byDefault: true));
        AutoRepeat.Set(Dungeon.Id, _repeat.IsOn); // The battle takes an unsaved choice for "off".
    }

    protected override void Draw(IDungeonStage stage)
    {
        _sweep.IsAvailable = CurrentStage > 1;
        EnterButton.IsAvailable = Obstacle is null;
    }

    protected virtual void Enter()
    {
        if (Obstacle is { } key)
            ToastManager.ShowKey(key);
        else
            StartBattle();
    }
}
