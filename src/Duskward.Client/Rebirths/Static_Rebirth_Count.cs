namespace Duskward.Client.Rebirths;

/// <summary>The permanent bonus for each number of rebirths.</summary>
public static class Static_Rebirth_Count
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static IReadOnlyList<RebirthCountRow> GetInfoList() => Tables.RebirthCounts;
}
