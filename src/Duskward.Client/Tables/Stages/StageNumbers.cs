namespace Duskward.Client.Tables.Stages;

/// <summary>The time limit in seconds, the monsters' strength and the accuracy asked for, as the server sends them.</summary>
public readonly record struct StageNumbers(
    int StageTime,
    BigInteger MobHP,
    BigInteger MobATT,
    BigInteger MobAC,
    BigInteger BossHP,
    BigInteger BossATT,
    BigInteger BossAC,
    int HIT
)
{
    public static StageNumbers Read(StageMonsters stage) =>
        new(stage.Time, stage.Hp, stage.Att, stage.Ac, stage.BossHp, stage.BossAtt, stage.BossAc, stage.Hit);
}
