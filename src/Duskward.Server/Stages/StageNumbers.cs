using Duskward.Rules.Stages;

namespace Duskward.Server.Stages;

/// <summary>The "stage" block of every answer that sends the hero into a fight.</summary>
static class StageNumbers
{
    const string MainStages = "";

    public static IReadOnlyList<StageMonsters>? OfCurrentStage(Request request, Account account) =>
        Of(request, MainStages, account.Stages.Current);

    /// <summary>Null for a stage without monsters of its own, such as the one after a dungeon's last.</summary>
    public static IReadOnlyList<StageMonsters>? Of(Request request, string dungeonId, int stage) =>
        request.ServerTables.Monsters.Find((dungeonId, stage)) is { } row
            ?
            [
                new()
                {
                    No = stage,
                    Time = row.Time,
                    Hp = row.Hp,
                    Att = row.Att,
                    Ac = row.Ac,
                    BossHp = row.BossHp,
                    BossAtt = row.BossAtt,
                    BossAc = row.BossAc,
                    Hit = row.Hit,
                },
            ]
            : null;
}
