using SkiaSharp;

namespace Duskward.Client;

/// <summary>The forms of an item's cell.</summary>
public enum CellForm
{
    /// <summary>A square with a count in its corner: rewards and costs.</summary>
    Tile,

    /// <summary>Upright, with a foot for the level and the count bar: inventories.</summary>
    Card,

    /// <summary>A large square with rays: the selected item.</summary>
    Showcase,
}

/// <summary>The look of an item, a skill, a pet or a reward in its tier's frame. It knows nothing of the game's data.</summary>
public partial class ItemCell : Button
{
    const float FootHeight = 58;
    const float ShowcaseSize = 198;
    const float IconShare = 0.8f;

    readonly CellForm _form;
    readonly Rays? _rays;
    readonly Image _equipped = Kit.Icon("ui_equipped", 36).At(Anchor.TopRight, -6, -6).Named("equipped").Inactive();
    readonly Image _lock = Kit.Icon(PlateButton.LockIcon, 40).Named("lock").Inactive();

    public ItemCell(CellForm form = CellForm.Tile)
    {
        _form = form;
        (Width, Height) = form switch
        {
            CellForm.Card => (Theme.CellWidth, Theme.CellHeight),
            CellForm.Showcase => (ShowcaseSize, ShowcaseSize),
            _ => (Theme.TileSize, Theme.TileSize),
        };
        if (form == CellForm.Showcase)
            _rays = AddChild(new Widget { Clips = true }.At(Anchor.Fill, 6, 6))
                .AddChild(new Rays().Sized(ShowcaseSize * 1.7f));

        Picture = new Widget(Icon, _lock)
            .At(Anchor.Fill)
            .Margined(
                bottom: form switch
                {
                    CellForm.Card => FootHeight - 6,
                    CellForm.Showcase => Theme.Margin,
                    _ => Theme.SmallGap,
                }
            );
        Corner.Skinned(PaintCorner);
        Foot.Active = form == CellForm.Card;
        Bar = Kit.CountBar().Named("bar").At(Anchor.BottomEdge, form == CellForm.Card ? 11 : Theme.Padding, 11);
        Bar.Active = form == CellForm.Card;
        this.With(Picture, Corner, Count, Foot, Bar, _equipped, new RedDot().At(Anchor.TopRight, -3, -3));
    }

    /// <summary>The area of the icon; a live figure or an effect may be added to it.</summary>
    public Widget Picture { get; }

    /// <summary>The grade's, the level's and the count's type sizes on a cell a hundred wide; they scale with it.</summary>
    public static readonly (int Grade, int Level, int Count) FontBases = (16, 14, 30);

    /// <summary>A size scaled from its base for a cell of this size, down to a whole point; the base if that is 0.</summary>
    public static int FontSize(float cellSize, int baseSize) =>
        (int)(cellSize / 100 * baseSize) is > 0 and var size ? size : baseSize;

    protected override void ArrangeContent(SKRect room)
    {
        // A cell narrower than 10 is sized by its height.
        float wide = Width ?? room.Width;
        float reference = wide >= 10 ? wide : Height ?? room.Height;
        Fit(Corner, FontSize(reference, FontBases.Grade));
        Fit(Foot, FontSize(reference, FontBases.Level));
        // A card's count stands in its foot, under the level, at the size that the foot has room for.
        if (_form != CellForm.Card)
            Fit(Count, FontSize(reference, FontBases.Count));
        base.ArrangeContent(room);

        static void Fit(Label label, int size)
        {
            if (label.Style.Size != size)
                label.Style = label.Style with { Size = size };
        }
    }

    public Image Icon { get; } = new Image { Scale = new(IconShare) }.Named("icon");

    /// <summary>The one text of gear's grade within its tier, on every cell that shows one: the first is the best.</summary>
    public const string GradeKey = "slot_grade";

    /// <summary>The one text of a tier, where a cell's tier is its rank: a higher one is better, as with gear.</summary>
    public const string TierKey = "slot_tier";

    /// <summary>The tag in the top left corner; inactive until it is wanted.</summary>
    public Label Corner { get; } =
        Kit.Value(Styles.Caption with { Color = Theme.Ink, Weight = FontWeight.Heavy })
            .Named("corner")
            .Tall(27)
            .Padded(9, 1, 9, 0)
            .At(Anchor.TopLeft)
            .Inactive();

    // The count may run to the frame: a Korean figure with four digits and its word needs the whole width.
    public Label Count { get; } =
        Kit.Value(Styles.Count).Justified(TextAlign.Right).Named("count").At(Anchor.BottomEdge, 1, 4);

    public Label Foot { get; } = Kit.Value(Styles.Caption).Centered().Named("foot").At(Anchor.BottomEdge, 6, 33);

    /// <summary>Active from the start only on a card.</summary>
    public Bar Bar { get; }

    /// <summary>A card for what has no count to fill: an empty bar on its foot would only puzzle.</summary>
    public ItemCell WithoutBar()
    {
        Bar.Active = false;
        return this;
    }

    /// <summary>1 to 8; 0 gives a neutral frame.</summary>
    public int Tier
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public bool IsOwned
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool IsSelected { get; set; }

    public bool IsEquipped
    {
        get => _equipped.Active;
        set => _equipped.Active = value;
    }

    public bool IsLocked
    {
        get => _lock.Active;
        set
        {
            _lock.Active = value;
            ShowState();
        }
    }

    public ItemCell Show(string? icon, int tier, string count = "")
    {
        (Icon.Key, Tier, Count.Text) = (icon, tier, count);
        return this;
    }

    /// <summary>Writes a grade into the corner tag, as every cell writes it; the frame already tells the tier.</summary>
    public void ShowGradeTag(int grade) => ShowCorner(GradeKey, grade);

    /// <summary>Writes a tier into the corner tag, for what has a tier and no grade within it.</summary>
    public void ShowTierTag(int tier) => ShowCorner(TierKey, tier);

    void ShowCorner(string key, int number)
    {
        Corner.SetKey(key, number);
        Corner.Active = true;
    }

    /// <summary>Writes the level into the foot; null says that it is not owned, and greys the cell.</summary>
    public void ShowLevel(int? level)
    {
        IsOwned = level is not null;
        Foot.SetKey(IsOwned ? "kit_level" : "kit_not_owned", level);
    }

    void ShowState()
    {
        Icon.Fade(!IsOwned || IsLocked);
        Foot.Color = IsOwned ? Theme.Cream : Theme.Disabled;
        Bar.Label.Color = IsOwned ? Color.White : Theme.Disabled;
        var frame = FrameColor;
        bool isDark = frame.R * 0.2f + frame.G * 0.7f + frame.B * 0.1f < 0.36f;
        Corner.Color = isDark || !IsOwned ? Theme.Cream : Theme.Ink;
        _rays?.Color = Color.Lerp(Theme.TierColor(Tier), Color.White, 0.45f).Faded(IsOwned ? 0.7f : 0);
    }
}
