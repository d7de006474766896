namespace Duskward.Client.Passes;

/// <summary>The passes: tracks of steps with a free and a premium reward each, and what the player has claimed of them.</summary>
public static partial class Static_Pass
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static List<PassType> GetPassTypeList() => [.. Tables.Passes.Select(row => row.Passtype).Distinct()];

    public static List<string> GetPassIDList(PassType type) =>
        [.. Tables.PassesByType[type].Select(row => row.PassID).Distinct()];

    // Nothing calls these: GetPassID, GetCategory, GetPassType and GetPassInfo. The pass page reads its rows by type;
    // these look-ups by id and category are kept so that the table answers for each of its columns.
    public static string GetPassID(PassType type, int category) =>
        Tables.PassesByType[type].FirstOrDefault(row => row.Category == category)?.PassID ?? "";

    public static int GetCategory(PassType type, string passID) => FirstStep(passID, type)?.Category ?? 1;

    public static string GetPassProductID(string passID, PassType type) => FirstStep(passID, type)?.ProductID ?? "";

    public static PassType GetPassType(string passID) => Tables.PassesById.Find(passID)?.Passtype ?? PassType.level;

    public static int GetLowestStep(string passID) =>
        Tables.PassesById[passID].Min(row => (int?)row.step) ?? int.MaxValue;

    public static PassRow? GetPassInfo(string passID, int step) =>
        Tables.PassesById[passID].FirstOrDefault(row => row.step == step);

    /// <summary>The number that requests name a kind of pass by.</summary>
    public static int GetNo(PassType type) => (int)type;

    static PassRow? FirstStep(string passID, PassType type) =>
        Tables.PassesById[passID].FirstOrDefault(row => row.Passtype == type);
}
