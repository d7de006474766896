namespace Duskward.Client.Tables.Guidance;

/// <summary>What opens each lockable content.</summary>
public static class UnlockTable
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static IReadOnlyList<UnlockRow> GetUnlockInfoList() => Tables.Unlocks;

    /// <summary>Nothing for a content without a row. The pass dungeon asks for a new stage at each of its steps.</summary>
    public static UnlockClass? GetUnlockCondition(Define.UnlockContentType content)
    {
        if (Tables.Unlocks.Find(content) is not { } row)
            return null;
        return content == Define.UnlockContentType.dungeon_pass
            ? new(
                UnlockType.Stage,
                Static_Dungeon.GetUnlockStagePass(Static_Dungeon.GetStageNow(DungeonHelper.DUNGEON_PASS))
            )
            : row.Condition;
    }

    /// <summary>Whether the player meets a content's condition right now; a content without a row stays shut.</summary>
    public static bool IsOpen(Define.UnlockContentType content) =>
        GetUnlockCondition(content)?.IsMet(Player.GetEndStage(), Player.GetLevel(), GuideQuest.iQuestNo) ?? false;
}
