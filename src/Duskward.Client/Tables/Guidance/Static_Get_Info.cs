namespace Duskward.Client.Tables.Guidance;

/// <summary>The hints on where an item or a currency is to be had.</summary>
public static class Static_Get_Info
{
    static GameTables Tables => GameState.Get<GameTables>();

    /// <summary>The places that give a thing. For equipment the id is the number of its part.</summary>
    public static List<int> GetTypeList(string kind, string id) =>
        [.. Tables.GetInfos.FirstOrDefault(row => row.Matches(kind, id))?.get.Where(place => place > 0) ?? []];

    public static string GetTypeLanguage(int getType) => Tables.GetInfoTypes[getType].language;
}
