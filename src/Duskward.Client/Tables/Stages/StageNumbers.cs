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
    public static StageNumbers Read(JsonView stage) =>
        new(
            stage["time"].Int(),
            stage["hp"].Big(),
            stage["att"].Big(),
            stage["ac"].Big(),
            stage["bhp"].Big(),
            stage["batt"].Big(),
            stage["bac"].Big(),
            stage["hit"].Int()
        );
}
