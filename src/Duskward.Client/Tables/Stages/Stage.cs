namespace Duskward.Client.Tables.Stages;

/// <summary>The main stages' rows and chapters, and the numbers that the server sent for the current stage.</summary>
public static class Stage
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    /// <summary>The numbers of the stage that the player is on; every answer that moves the player sets them.</summary>
    public static StageNumbers Numbers
    {
        get => State.Numbers;
        set => State.Numbers = value;
    }

    public static StageRow GetInfo(int stage) => Tables.Stages[stage];

    // Nothing calls these: GetStageID, GetStageType, GetRegen, GetRegenType, GetMob1Res, GetMob2Res, GetStageGroupID,
    // GetStageTime, GetMobHP, GetMobATT, GetMobAC, GetBossHP, GetBossATT and GetBossAC. The runs read the stage's plan
    // and numbers from its row; kept so that the table answers for each of its columns.
    public static int GetStageID(int stage) => GetInfo(stage).stageID;

    public static string GetStageRes(int stage) => GetInfo(stage).stageRes;

    public static int GetStageType(int stage) => GetInfo(stage).stageType;

    public static int GetRegen(int stage) => GetInfo(stage).regen;

    public static float GetRegenType(int stage) => GetInfo(stage).regenType;

    // Nothing calls these: GetRegenMob and GetBossRes. The runs read a stage's monsters from its row; kept beside the
    // other numbers of the stage.
    public static int GetRegenMob(int stage) => GetInfo(stage).regenMob;

    public static string GetMob1Res(int stage) => GetInfo(stage).mob1_Res;

    public static string GetMob2Res(int stage) => GetInfo(stage).mob2_Res;

    public static string GetBossRes(int stage) => GetInfo(stage).boss_Res;

    public static int GetStageGroupID(int stage) => GetInfo(stage).stageGroupID;

    public static int GetLastStageID() => Tables.Stages.Max(row => row.stageID);

    public static int GetGroupStartStage(int groupID) => Tables.StagesByGroup[groupID][0].stageID;

    /// <summary>A stage's chapter and its place within its group, from 1.</summary>
    public static (int Chapter, int Place) GetChapterAndPlace(int stage)
    {
        var row = GetInfo(stage);
        return (row.Chapter, stage - GetGroupStartStage(row.stageGroupID) + 1);
    }

    /// <summary>The stage as the player sees it: "2-3".</summary>
    public static string ConvertStageText(int stage)
    {
        var (chapter, place) = GetChapterAndPlace(stage);
        return $"{chapter}-{place}";
    }

    /// <summary>The same form for any count that runs in groups of a fixed size.</summary>
    public static string ConvertStageText(int number, int per) => $"{(number - 1) / per + 1}-{(number - 1) % per + 1}";

    public static int GetStageTime() => Numbers.StageTime;

    public static BigInteger GetMobHP() => Numbers.MobHP;

    public static BigInteger GetMobATT() => Numbers.MobATT;

    public static BigInteger GetMobAC() => Numbers.MobAC;

    public static BigInteger GetBossHP() => Numbers.BossHP;

    public static BigInteger GetBossATT() => Numbers.BossATT;

    public static BigInteger GetBossAC() => Numbers.BossAC;

    // Nothing calls this: the runs read the stage's accuracy from its row; kept beside the other numbers of the stage.
    public static int GetHIT() => Numbers.HIT;

    sealed class Data : IPlayerState
    {
        public StageNumbers Numbers;
    }
}
