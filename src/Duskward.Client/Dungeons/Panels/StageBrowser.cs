namespace Duskward.Client.Dungeons.Panels;

/// <summary>A dungeon's picture between two arrows, over the name and the demands of the stage on show.</summary>
sealed class StageBrowser : Column
{
    readonly string _dungeon;
    readonly PlateButton _previous;
    readonly PlateButton _next;
    readonly Label _stage = Kit.Value(Styles.ItemName).Named("stage");
    readonly Label _hit = Kit.Value().Centered().Named("hit");
    readonly Tag _cleared = Kit.Tag("dungeon_cleared", Theme.Gain).Named("cleared");

    /// <param name="step">Takes -1 for the left arrow and 1 for the right one.</param>
    public StageBrowser(DungeonListing dungeon, Action<int> step, Widget? centre = null)
        : base(Theme.SmallGap)
    {
        _dungeon = dungeon.Id;
        _previous = Kit.IconButton("ui_chevron_left", () => step(-1)).Named("previous");
        _next = Kit.IconButton("ui_chevron_right", () => step(1)).Named("next");
        centre ??= new Image(dungeon.Picture).Sized(320, 240);
        this.With(
                Kit.Row(_previous, Kit.Spacer(), centre, Kit.Spacer(), _next),
                Kit.Row(_stage, _cleared).Packed(Align.Center),
                _hit
            )
            .Padded(Theme.Padding)
            .Skinned(Skins.Card);
    }

    /// <param name="stride">The stages that one tap on an arrow passes.</param>
    public void Show(IDungeonStage stage, int stride = 1)
    {
        int page = (stage.Number - 1) / stride;
        _stage.SetKey("Dungeon_stage", StageNames.Of(_dungeon, stage.Number));
        _hit.ShowRequiredHit(stage);
        _cleared.Active = stage.Number < Static_Dungeon.GetStageNow(_dungeon);
        _previous.IsAvailable = page > 0;
        _next.IsAvailable = page < Static_Dungeon.GetMaxStage(_dungeon) / stride - 1;
    }
}
