/*
 * Lists the money stages in one scrolling column above the buttons LadderPanel supplies. Rows take
 * no taps here, so SelectStage stays where Open put it. Each row compares its own number with
 * CurrentStage to look cleared, current or still to come.
 */
namespace Duskward.Client.Dungeons.Panels;

/// <summary>The money dungeon: a list of all its stages, with the one to play marked.</summary>
sealed class MoneyPanel : LadderPanel
{
    const float RowHeight = 150;
    const float ListHeight = 640;

    readonly ListView<MoneyStageRow, MoneyDungeonList> _stages;

    public MoneyPanel()
        : base(DungeonListing.Money)
    {
        _stages = Kit.List<MoneyStageRow, MoneyDungeonList>(
            RowHeight,
            () => new(),
            (row, stage) => row.Show(stage, CurrentStage)
        );
        Compose(_stages.Grow(0).Tall(ListHeight));
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        _stages.SetItems(Static_Dungeon.GetInfoList_Money());
        // Scrolls after the items are set; they count from 0, so stage 12 is item 11.
        _stages.ScrollToItem(SelectStage - 1);
    }

    sealed class MoneyDungeonList : Column
    {
        const int Tiles = 7;
        const float TileSize = 74;
        const float LaterAlpha = 0.55f;

        readonly Label _stage = Kit.Value(Styles.RowTitle).Named("stage");
        readonly Label _hit = Kit.Value(Styles.Caption).Named("hit");
        readonly Tag _cleared = Kit.Tag("dungeon_cleared", Theme.Gain).Named("cleared");
        readonly RewardGrid _rewards = new(Tiles, TileSize);

        public MoneyDungeonList()
            : base(Theme.Gap) =>
            this.With(Kit.Row(_stage, _cleared, Kit.Spacer(), _hit), _rewards).Padded(Theme.Padding, 14);

        public void Show(MoneyStageRow stage, int current)
        {
            _stage.SetKey("Dungeon_stage", stage.Number);
            _hit.ShowRequiredHit(stage);
            // With stage 12 current, rows 1 to 11 carry the tag, 12 gets the gold card and 13
            // onwards have faded rewards.
            _cleared.Active = stage.Number < current;
            // Cut to the grid's seven columns, so the rewards keep to one line.
            _rewards.Show(StagePreview.OfClear(stage).Take(Tiles));
            _rewards.Alpha = stage.Number > current ? LaterAlpha : 1;
            this.Skinned(stage.Number == current ? Skins.GoldCard : Skins.FlatCard);
        }
    }
}
