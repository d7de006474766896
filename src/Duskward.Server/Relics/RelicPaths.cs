namespace Duskward.Server.Relics;

/// <summary>The load of the relics.</summary>
static class RelicPaths
{
    [GamePath("relic/getinfo")]
    static object Load(Request request, Account account) =>
        new
        {
            relic = account.Relics.Owned.Select(relic => new
            {
                relidid = relic.Key,
                normal = relic.Value.Successes,
                great = relic.Value.GreatSuccesses,
                count = relic.Value.Count,
            }),
        };
}
