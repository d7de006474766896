namespace Duskward.Client.Dungeons;

public static partial class Static_Dungeon
{
    /// <summary>The main stage that opens a pass stage. Stages beyond the last one count as the last.</summary>
    public static int GetUnlockStagePass(int stage) =>
        GetInfo_Pass(Math.Min(stage, GetMaxStage(DungeonHelper.DUNGEON_PASS))).unlockstage;

    public static bool IsUnlockStagePass(int stage) => Player.GetEndStage() >= GetUnlockStagePass(stage);

    /// <summary>
    /// The next pass stage that has opened and was not announced yet. The run's first call only notes what is open
    /// already, and stages that open together are announced once.
    /// </summary>
    public static int? CheckUnlockStagePass()
    {
        var record = GameState.Get<Announcements>();
        int endStage = Player.GetEndStage();
        int announced = record.UpTo ??= endStage;
        var opened = Tables.PassStages.FirstOrDefault(row => row.IsOpenAt(endStage) && !row.IsOpenAt(announced));
        if (opened is not null)
            record.UpTo = opened.unlockstage;
        return opened?.stage;
    }
}
