using Duskward.Rules.Tables;

namespace Duskward.Server.Content;

/// <summary>The time limit in seconds, the monsters' and the boss's numbers and the accuracy asked for in one stage.</summary>
public sealed record MonsterRow(
    string DungeonID,
    int Stage,
    int Time,
    BigInteger Hp,
    BigInteger Att,
    BigInteger Ac,
    BigInteger BossHp,
    BigInteger BossAtt,
    BigInteger BossAc,
    int Hit
)
{
    public static MonsterRow Read(RowReader row) =>
        new(
            row.Text("dungeonID"),
            row.Int("stage"),
            row.Int("time"),
            row.Big("hp"),
            row.Big("att"),
            row.Big("ac"),
            row.Big("bhp"),
            row.Big("batt"),
            row.Big("bac"),
            row.Int("hit")
        );
}
