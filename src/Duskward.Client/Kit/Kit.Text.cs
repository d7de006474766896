namespace Duskward.Client;

public static partial class Kit
{
    const char ThinSpace = '\u2009';

    /// <summary>The text of a key, on one line.</summary>
    public static Label Text(string key, TextStyle? style = null)
    {
        var label = Value(style);
        label.SetKey(key);
        return label;
    }

    /// <summary>A label that code fills later, by <c>Text</c>, <c>SetKey</c> or <c>Follow</c>.</summary>
    public static Label Value(TextStyle? style = null) => new(style ?? Styles.Body);

    /// <summary>A label for figures and signs, which need no translation.</summary>
    public static Label Value(string text, TextStyle? style = null) => new(style ?? Styles.Body, text);

    /// <summary>Centred, wrapping sentences.</summary>
    public static Label Paragraph(string? key = null) => Keyed(key, Styles.Prose).Centered().Wrapped();

    /// <summary>A muted, wrapping remark.</summary>
    public static Label Note(string? key = null) => Keyed(key, Styles.Note).Wrapped();

    /// <summary>A heading with a line running on to the right.</summary>
    public static Row Section(string key) => Row(Text(key, Styles.Body.Colored(Theme.Gold)), Divider().Grow());

    public static Tag Tag(string key, Color color)
    {
        var tag = new Tag(color);
        tag.SetKey(key);
        return tag;
    }

    /// <summary>Markup for "old → new".</summary>
    public static string Change(string now, string next) =>
        $"{Markup.Colored(now, Theme.Muted)}  {Markup.Colored($"→ {next}", Theme.Gain)}";

    /// <summary>"3 / 5", set tight.</summary>
    public static string Ratio(object have, object need) => $"{have}{ThinSpace}/{ThinSpace}{need}";

    static Label Keyed(string? key, TextStyle style) => key is null ? Value(style) : Text(key, style);
}
