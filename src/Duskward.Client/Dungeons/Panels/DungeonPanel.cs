/*
 * Holds what the dungeon windows share: the frame, the ticket pill and the selected stage. Open
 * picks the first stage, presents the window, lets OnOpened fill the lists and then calls Redraw,
 * which hands the selected stage's row to the subclass's Draw. Later choices go through Select,
 * which redraws in the same way.
 */
namespace Duskward.Client.Dungeons.Panels;

/// <summary>The window in which one dungeon's stage is looked over and entered.</summary>
abstract class DungeonPanel : DungeonPopup
{
    protected const float RewardSize = 96;
    protected const int RewardColumns = 5;

    readonly AmountPill _tickets;

    protected DungeonPanel(DungeonListing dungeon)
        : base($"dungeon-{dungeon.Id}")
    {
        Dungeon = dungeon;
        _tickets = Kit.Amount(dungeon.TicketIcon).Named("tickets");
        _tickets.Active = dungeon.TicketIcon != "";
        Frame = AddChild(
            Kit.Window(null, dungeon.TitleKey, Close, Kit.Note(dungeon.DescriptionKey)).WithHeader(_tickets)
        );
    }

    public DungeonListing Dungeon { get; }

    protected Frame Frame { get; }

    /// <summary>The stage on show.</summary>
    protected int SelectStage { get; set; }

    /// <summary>The next stage to clear; in the rebirth dungeon, the highest one opened.</summary>
    protected int CurrentStage => Static_Dungeon.GetStageNow(Dungeon.Id);

    protected virtual int FirstShownStage => Static_Dungeon.GetShownStage(Dungeon.Id);

    protected static bool IsInDungeon => GameProgressManager.Instance.SelectDungeonIndex != 0;

    public void Open()
    {
        // Set before OnOpened, whose overrides scroll to this stage or request its numbers.
        SelectStage = FirstShownStage;
        Present();
        OnOpened();
        Redraw();
    }

    public void Redraw()
    {
        _tickets.Label.Text = Dungeon.TicketText;
        // Without a row for the selected stage, Draw is skipped and the content keeps what it last
        // showed.
        if (Static_Dungeon.FindStage(Dungeon.Id, SelectStage) is { } stage)
            Draw(stage);
    }

    protected virtual void OnOpened() { }

    protected abstract void Draw(IDungeonStage stage);

    protected void Select(int stage)
    {
        // An arrow step from stage 1 asks for 0 and lands on 1 again.
        SelectStage = Math.Clamp(stage, 1, Static_Dungeon.GetMaxStage(Dungeon.Id));
        Redraw();
    }

    protected void StartBattle()
    {
        GameProgressManager.Instance.CheckSetDungeon(Dungeon.Id);
        DungeonUI.Instance.Close();
        PopupManager.RemoveAllPop();
    }
}
