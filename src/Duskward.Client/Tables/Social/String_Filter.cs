namespace Duskward.Client.Tables.Social;

/// <summary>The forbidden words; the filter types are named in <see cref="WordFilter"/>.</summary>
public static class String_Filter
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static bool IsFilter(string text, string type) => Tables.Forbids(text, type);

    public static string ApplyFilter(string text, string type) => Tables.Mask(text, type);
}
