namespace Duskward.Client.Battle.Runs;

/// <summary>One run as it was loaded: its layout from the tables, its numbers from the server's last answer.</summary>
/// <param name="Waves">The ordinary waves; a boss comes after them.</param>
public sealed record RunPlan(
    string DungeonID,
    int StageNo,
    string Map,
    int Waves,
    int MobsPerWave,
    string[] Mobs,
    string Boss,
    StageNumbers Numbers
)
{
    public static RunPlan Empty { get; } = new("", 0, "", 0, 0, [], DungeonBattle.Nobody, default);

    public Define.DungeonType Kind { get; private init; }

    public bool HasBoss => Boss != DungeonBattle.Nobody;

    /// <summary>In the reinforce dungeon every wave is the boss, so it adds none.</summary>
    public int TotalWaves => Waves + (HasBoss ? 1 : 0) - (Kind == Define.DungeonType.Reinforce ? 1 : 0);

    public static RunPlan OfStage(int stage)
    {
        var row = Stage.GetInfo(stage);
        return new(
            "",
            row.stageID,
            row.stageRes,
            row.regen,
            row.regenMob,
            [row.mob1_Res, row.mob2_Res],
            row.boss_Res,
            Stage.Numbers
        );
    }

    public static RunPlan OfDungeon(string id, int stage) =>
        new(
            id,
            stage,
            Static_Dungeon.GetStageRes(id, stage),
            Static_Dungeon.GetStep(id, stage),
            Static_Dungeon.GetRegenMob(id, stage),
            [Static_Dungeon.GetMobRes(id, stage, 1), Static_Dungeon.GetMobRes(id, stage, 2)],
            Static_Dungeon.GetBossRes(id, stage),
            Static_Dungeon.GetNumbers(id)
        )
        {
            Kind = Static_Dungeon.GetKind(id),
        };
}
