namespace Duskward.Client.Rebirths;

/// <summary>The permanent bonus for each number of rebirths.</summary>
public static class Static_Rebirth_Count
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static IReadOnlyList<RebirthCountRow> GetInfoList() => Tables.RebirthCounts;

    // Nothing calls this: the rebirth page walks the rows in order; kept as the row of one count of rebirths.
    public static RebirthCountRow GetInfo(int count) => Tables.RebirthCounts[count];
}
