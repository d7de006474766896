namespace Duskward.Client;

public static partial class Kit
{
    public static Image Icon(string? key, float size) => new Image(key).Sized(size);

    public static Widget IconWell(Image icon, float size) =>
        new Widget(icon).Sized(size).Padded(size / 10).Skinned(Skins.SmallWell);

    public static Bar Bar(Shade shade, float height = 22) => new(shade, height);

    /// <summary>Blue, turning green when there is enough.</summary>
    public static Bar CountBar(float height = 20) => new(Theme.BlueShade, height) { FullShade = Theme.GreenShade };

    public static AmountPill Amount(string icon) => new(icon);

    public static StatRow StatRow(string icon, string titleKey)
    {
        var row = new StatRow();
        row.Icon.Key = icon;
        row.Title.SetKey(titleKey);
        return row;
    }

    public static FactLine Fact(string? titleKey = null, string? kindKey = null)
    {
        var line = new FactLine();
        if (titleKey is not null)
            line.Title.SetKey(titleKey);
        if (kindKey is not null)
            line.Kind.SetKey(kindKey);
        line.Kind.Active = kindKey is not null;
        return line;
    }

    /// <summary>A square cell that only shows something.</summary>
    public static ItemCell Tile(string icon, int tier, string count = "") =>
        new ItemCell().Show(icon, tier, count).Untouchable();

    /// <summary>Covers its parent with a lock and the condition in words, and takes the clicks meant for it.</summary>
    public static Button LockCover(Label condition) =>
        new Button(Column(Theme.SmallGap, Icon(PlateButton.LockIcon, 44), condition.Centered()).Packed(Align.Center))
        {
            PressedScale = 1,
        }
            .Skinned(Skins.Flat(Theme.Well.Faded(0.9f), Theme.CardRadius))
            .Padded(Theme.Gap, 0)
            .At(Anchor.Fill)
            .Named("lock");

    public static ToastFrame Toast(params ReadOnlySpan<Widget> content) => new(content);
}
