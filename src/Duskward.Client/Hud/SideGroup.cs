using SkiaSharp;

namespace Duskward.Client.Hud;

/// <summary>
/// A column of round buttons at one edge of the battle. What does not fit down the edge waits in a fold-out menu that
/// its top button opens beside the column, so that the middle of the field stays clear.
/// </summary>
public sealed class SideGroup
{
    const float Width = 132;

    // Leaves the word room to spare in any Hangul face: some set "더 보기" a few pixels wider than others.
    const float ChevronSize = 24;

    readonly SideButtons _buttons;
    readonly PlateButton _fold;
    readonly EntryGroup _group;

    internal SideGroup(Node owner, string name, Anchor corner)
    {
        bool left = corner == Anchor.TopLeft;
        _buttons = new SideButtons(inward: left ? 1 : -1).Named("buttons");
        _fold = Kit.Button("hud_more", Toggle, ButtonKind.Dark)
            .WithIcon(left ? "ui_chevron_right" : "ui_chevron_left", ChevronSize)
            .Small()
            .Sized(Width - 2 * Theme.SmallGap, 42)
            .Aligned(Anchor.Top)
            .Named("fold")
            .Inactive();
        _buttons.Overflowed = hidden => _fold.Active = hidden > 0;
        _buttons.Opener = _fold;
        View = Kit.Column(Theme.Gap, _fold, _buttons)
            .Wide(Width)
            .At(corner, 0, Theme.TopBarHeight + Theme.Padding)
            .Named(name);
        _group = owner.Add(new EntryGroup { Holder = _buttons, ShowGroupDot = any => _fold.Dot.Active = any });
    }

    /// <summary>Whether the fold-out menu shows the buttons that do not fit down the edge.</summary>
    public bool IsOpen => _buttons.ShowsMore;

    /// <summary>Whether an entry's red dot also shows on the fold button.</summary>
    public bool LightsFold(string entry) => _group.Lights(entry);

    internal Widget View { get; }

    /// <summary>The edge column on the canvas, while it is on show.</summary>
    public CanvasRect? Column => View.IsShown ? View.Rect : null;

    /// <param name="mainStagesOnly">
    /// Hides the button during a dungeon run, whatever its own page decides about showing it: a run's field has room
    /// only for its own controls.
    /// </param>
    /// <param name="lightsGroup">Its red dot also shows on the fold button.</param>
    public HudButton Add(HudEntry entry, bool mainStagesOnly = true, bool lightsGroup = true)
    {
        var button = _group.Add(entry, lightsGroup);
        if (mainStagesOnly)
            _buttons.MainStagesOnly.Add(button);
        return button;
    }

    public void Toggle()
    {
        _buttons.ShowsMore = !IsOpen;
        _fold.Label.SetKey(IsOpen ? "hud_less" : "hud_more");
    }

    internal void ShowFor(bool mainStage) => _buttons.OnMainStage = mainStage;
}

/// <summary>
/// The buttons of a side group: the open ones first, as many as fit down the screen's edge, and below them the one
/// locked entry that is next in line; the rest, in further columns further in, only while the fold-out is open, over
/// a panel that starts below the stage header and its damage line and ends above the quest panel. So a new player's
/// edge shows what can be used and one thing to look forward to, not a column of padlocks.
/// </summary>
sealed class SideButtons(int inward) : Widget, IFolding
{
    const int EdgeRows = 7;
    const int LockedOnEdge = 1;
    const int InnerRows = 5;
    const float InnerDrop = 195;
    const float PanelPadding = 8;

    readonly List<Widget> _order = [];
    SKRect _panel = SKRect.Empty;
    int _hidden = -1;
    int _open;

    /// <summary>Told how many buttons wait in the fold-out, whenever that changes.</summary>
    public Action<int>? Overflowed { get; set; }

    /// <summary>The button that opens the fold-out.</summary>
    public Widget? Opener { get; set; }

    /// <summary>
    /// Buttons left out during a dungeon run. They keep their own <see cref="Node.Active"/>, which their pages set
    /// by their own rules (an offer on sale, an event under way), and come back as those rules left them.
    /// </summary>
    public HashSet<Widget> MainStagesOnly { get; } = [];

    public bool OnMainStage
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = true;

    public bool ShowsMore
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var ordered = Ordered();
        float height = ordered.Take(EdgeCount(ordered)).Sum(child => child.Measure(maxWidth).Y + Theme.SmallGap);
        return new(maxWidth, Math.Max(0, height - Theme.SmallGap));
    }

    protected override void ArrangeContent(SKRect room)
    {
        var (y, row, column) = (room.Top, 0, 0);
        _panel = SKRect.Empty;
        var ordered = Ordered();
        foreach (var child in Children)
            if (child is Widget button && IsAway(button))
                button.Visible = false;
        int edge = EdgeCount(ordered);
        int inner = InnerRowsFor(ordered.Count - edge);
        foreach (var child in ordered)
        {
            if (row == (column == 0 ? edge : inner))
                (y, row, column) = (room.Top + InnerDrop, 0, column + 1);
            float height = child.Measure(room.Width).Y;
            float left = room.Left + inward * column * room.Width;
            var place = SKRect.Create(left, y, room.Width, height);
            child.Place(place);
            child.Visible = column == 0 || ShowsMore;
            if (column > 0)
                _panel = _panel.IsEmpty ? place : SKRect.Union(_panel, place);
            (y, row) = (y + height + Theme.SmallGap, row + 1);
        }

        int hidden = ordered.Count - edge;
        if (hidden != _hidden)
            Overflowed?.Invoke(_hidden = hidden);
    }

    public Widget? OpenerOf(Widget descendant)
    {
        UpdateLayout();
        for (Node? node = descendant; node is not null && node != this; node = node.Parent)
            if (node.Parent == this)
                return node is Widget { Active: true, Visible: false } ? Opener : null;
        return null;
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (!ShowsMore || _panel.IsEmpty)
            return;
        // The side menu's own panel, lifted off the field by a shadow: it reads as a menu that was opened, the way
        // the top bar's menu does, rather than as a box left lying on the fight.
        var panel = _panel.Grown(PanelPadding);
        painter.Halo(panel, Theme.PanelRadius, Theme.Shadow, 18);
        Skins.Panel(painter, panel);
    }

    /// <summary>Rows of the columns further in, shared evenly among them, so that none stands nearly empty.</summary>
    static int InnerRowsFor(int waiting)
    {
        int columns = Math.Max(1, (waiting + InnerRows - 1) / InnerRows);
        return Math.Max(1, (waiting + columns - 1) / columns);
    }

    bool IsAway(Widget button) => !OnMainStage && MainStagesOnly.Contains(button);

    int EdgeCount(List<Widget> ordered) => Math.Min(EdgeRows, Math.Min(ordered.Count, _open + LockedOnEdge));

    /// <summary>Open entries before locked ones, each kind in its order, as an opened content moves to the front.</summary>
    List<Widget> Ordered()
    {
        _order.Clear();
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child && child is not HudButton { IsLocked: true } && !IsAway(child))
                _order.Add(child);
        _open = _order.Count;
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is HudButton { IsLocked: true } locked && !IsAway(locked))
                _order.Add(locked);
        return _order;
    }
}
