namespace Duskward.Rules.Tables;

/// <summary>Turns a member's exact name into its value. Unlike <c>Enum.Parse</c> it takes no number, blank or list.</summary>
public static class EnumNames
{
    public static T Parse<T>(string? text, T fallback)
        where T : struct, Enum => text is not null && Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : fallback;
}
