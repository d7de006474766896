namespace Duskward.Client.Relics;

/// <summary>Stores the answer that lists the relics held, and rebuilds the stats that hang on them.</summary>
static class RelicAnswers
{
    public static void ApplyRelics(JsonView data)
    {
        Static_Relic.InitServerData();
        foreach (var relic in data["relic"].Items)
        {
            string id = relic["relidid"].Text();
            Static_Relic.SetWin(id, relic["normal"].Int());
            Static_Relic.SetGwin(id, relic["great"].Int());
            Static_Relic.SetCount(id, relic["count"].Int());
        }
        Accumulate.SetRelicTotalStat();
        Accumulate.SetRelicGreatCountStat();
    }
}
