namespace Duskward.Client.Relics;

/// <summary>Stores the answer that lists the relics held, and rebuilds the stats that hang on them.</summary>
static class RelicAnswers
{
    public static void ApplyRelics(RelicList list)
    {
        Static_Relic.InitServerData();
        foreach (var relic in list.Relics)
        {
            Static_Relic.SetWin(relic.Id, relic.Successes);
            Static_Relic.SetGwin(relic.Id, relic.GreatSuccesses);
            Static_Relic.SetCount(relic.Id, relic.Count);
        }
        Accumulate.SetRelicTotalStat();
        Accumulate.SetRelicGreatCountStat();
    }
}
