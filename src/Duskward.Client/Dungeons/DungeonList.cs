/*
 * Lays out both the action buttons and the lock line when the row is built, and SetInfo then picks
 * which of the two shows. The constructor ties the three buttons to callbacks that the page hands
 * over and leaves the stage, ticket count and condition unfilled, so SetInfo must run before the
 * row reads correctly. It can run again at any time, because it takes all that it shows afresh
 * from the unlocks and from Static_Dungeon.
 */
namespace Duskward.Client.Dungeons;

/// <summary>One dungeon's row on the dungeon page.</summary>
sealed class DungeonList : Row
{
    const float PictureWidth = 200;
    const float PictureHeight = 150;

    readonly Image _picture;
    readonly AmountPill _tickets;
    readonly Label _stage = Kit.Value(Styles.Level).Named("stage");
    readonly Label _condition = Kit.Value(Styles.Body);
    readonly Widget _actions;
    readonly Widget _lock;
    readonly PlateButton _sweep;

    public DungeonList(DungeonListing dungeon, Action enter, Action sweep, Action equipSkills)
        : base(Theme.Padding)
    {
        (Dungeon, Name) = (dungeon, dungeon.Id);
        _picture = new Image(dungeon.Picture).Sized(PictureWidth, PictureHeight);
        _tickets = Kit.Amount(dungeon.TicketIcon).Named("tickets");
        _sweep = Kit.Button("dungeon_sweep", sweep).Small().Named("sweep").Grow();
        // The rebirth dungeon's row has no sweep button. SetInfo changes only IsAvailable, so this
        // choice holds for the row's life.
        _sweep.Active = dungeon != DungeonListing.Rebirth;
        _actions = Kit.Row(
            Kit.Button("dungeon_skills", equipSkills, ButtonKind.Dark).Small().Named("skills").Grow(),
            _sweep,
            Kit.GoldButton("dungeon_enter", enter).Small().Named("enter").Grow()
        );
        _lock = Kit.Row(Kit.Icon(PlateButton.LockIcon, 32), _condition)
            .Packed(Align.Center)
            .Tall(Theme.SmallButtonHeight)
            .Skinned(Skins.SmallWell)
            .Named("lock");
        var title = Kit.Text(dungeon.TitleKey, Styles.RowTitle).Named("title");
        this.With(
                _picture,
                Kit.Column(
                        Theme.SmallGap,
                        Kit.Row(Kit.Column(0, title, _stage).Grow(), _tickets),
                        Kit.Text($"dungeon_pays_{dungeon.Id}", Styles.MutedCaption),
                        _actions,
                        _lock
                    )
                    .Grow()
            )
            .Padded(Theme.Gap)
            .Skinned(Skins.Card);
    }

    public DungeonListing Dungeon { get; }

    public void SetInfo()
    {
        string id = Dungeon.Id;
        // The buttons and the lock line take turns in the same place: a closed dungeon swaps its
        // buttons for the unlock condition and greys its picture.
        bool isOpen = ContentUnlock.GetUnlock(Dungeon.Content);
        (_actions.Active, _lock.Active, _picture.Grey) = (isOpen, !isOpen, !isOpen);
        _condition.Text = isOpen ? "" : ContentUnlock.ConditionText(Dungeon.Content);
        _tickets.Label.Text = Dungeon.TicketText;
        // An end stage above 0 means that a stage has been cleared. AdmitsSweep makes the same
        // test on a tap and explains a refusal.
        _sweep.IsAvailable = Static_Dungeon.GetEndStage(id) > 0;
        if (Static_Dungeon.IsAllCleared(id))
            _stage.SetKey("dungeon_all_cleared");
        else
            _stage.SetKey("Dungeon_stage", StageNames.Of(id, Static_Dungeon.GetStageNow(id)));
    }
}
