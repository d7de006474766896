namespace Duskward.Server.Stages;

/// <summary>The "stage" block of every answer that sends the hero into a fight.</summary>
static class StageNumbers
{
    const string MainStages = "";

    public static object[]? OfCurrentStage(Request request, Account account) =>
        Of(request, MainStages, account.Stages.Current);

    /// <summary>Null for a stage without monsters of its own, such as the one after a dungeon's last.</summary>
    public static object[]? Of(Request request, string dungeonId, int stage) =>
        request.ServerTables.Monsters.Find((dungeonId, stage)) is { } row
            ?
            [
                new
                {
                    no = stage,
                    time = row.Time,
                    hp = row.Hp,
                    att = row.Att,
                    ac = row.Ac,
                    bhp = row.BossHp,
                    batt = row.BossAtt,
                    bac = row.BossAc,
                    hit = row.Hit,
                },
            ]
            : null;
}
