/*
 * Builds the small widgets that show icons, bars, amounts and facts, so that pages share the same
 * sizes and skins. Each method returns a new widget, which the caller places and keeps up to date;
 * titles are set by text key, whereas icons are named directly.
 */
namespace Duskward.Client;

public static partial class Kit
{
    public static Image Icon(string? key, float size) => new Image(key).Sized(size);

    /// <summary>
    /// The padding grows with the well: a size of 60 gives 6.
    /// </summary>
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
        // A fact line's kind starts inactive, so setting its key alone would not show it.
        line.Kind.Active = kindKey is not null;
        return line;
    }

    /// <summary>A square cell that only shows something.</summary>
    public static ItemCell Tile(string icon, int tier, string count = "") =>
        new ItemCell().Show(icon, tier, count).Untouchable();

    public static ToastFrame Toast(params ReadOnlySpan<Widget> content) => new(content);
}
