using SkiaSharp;

namespace Duskward.Client.Hud;

/// <summary>A column of round buttons at one edge of the battle, which folds away under its top button.</summary>
public sealed class SideGroup
{
    const float Width = 132;

    readonly SideButtons _buttons;
    readonly List<Widget> _mainStagesOnly = [];
    readonly PlateButton _fold;
    readonly EntryGroup _group;

    internal SideGroup(Node owner, string name, Anchor corner)
    {
        _buttons = new SideButtons(inward: corner == Anchor.TopLeft ? 1 : -1).Named("buttons");
        _fold = Kit.IconButton("ui_chevron_up", Toggle).Sized(62, 42).Aligned(Anchor.Top).Named("fold").Inactive();
        View = Kit.Column(Theme.Gap, _fold, _buttons)
            .Wide(Width)
            .At(corner, 0, Theme.TopBarHeight + Theme.Padding)
            .Named(name);
        _group = owner.Add(new EntryGroup { Holder = _buttons, ShowGroupDot = any => _fold.Dot.Active = any });
    }

    public bool IsOpen => _buttons.Active;

    internal Widget View { get; }

    /// <param name="mainStagesOnly">Hides the button in dungeons.</param>
    /// <param name="lightsGroup">Its red dot also shows on the fold button.</param>
    public HudButton Add(HudEntry entry, bool mainStagesOnly = false, bool lightsGroup = true)
    {
        var button = _group.Add(entry, lightsGroup);
        if (mainStagesOnly)
            _mainStagesOnly.Add(button);
        _fold.Active = true;
        return button;
    }

    public void Toggle()
    {
        _buttons.Active = !IsOpen;
        _fold.Icon.Key = IsOpen ? "ui_chevron_up" : "ui_chevron_down";
    }

    internal void ShowFor(bool mainStage) => _mainStagesOnly.ForEach(button => button.Active = mainStage);
}

/// <summary>
/// The buttons of a side group: down the screen's edge, and once that column is full, in further columns further in,
/// which start below the stage header and its damage line and end above the quest panel.
/// </summary>
sealed class SideButtons(int inward) : Widget
{
    const int EdgeRows = 7;
    const int InnerRows = 5;
    const float InnerDrop = 195;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var shown = Shown(maxWidth);
        float height = shown.Take(EdgeRows).Sum(size => size.Y + Theme.SmallGap) - Theme.SmallGap;
        return new(maxWidth, Math.Max(0, height));
    }

    protected override void ArrangeContent(SKRect room)
    {
        var (y, row, column) = (room.Top, 0, 0);
        for (int i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            if (row == (column == 0 ? EdgeRows : InnerRows))
                (y, row, column) = (room.Top + InnerDrop, 0, column + 1);
            float height = child.Measure(room.Width).Y;
            float left = room.Left + inward * column * room.Width;
            child.Place(SKRect.Create(left, y, room.Width, height));
            (y, row) = (y + height + Theme.SmallGap, row + 1);
        }
    }

    List<Vector2> Shown(float maxWidth)
    {
        List<Vector2> sizes = [];
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child)
                sizes.Add(child.Measure(maxWidth));
        return sizes;
    }
}
