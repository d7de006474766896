using Duskward.Rules.Relics;
using Duskward.Server.Rewards;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Relics;

/// <summary>The relics: their load, their upgrades and their reset.</summary>
static class RelicPaths
{
    /// <summary>What an upgrade attempt ends in, as the client reads "levelupresult".</summary>
    enum Outcome
    {
        Failure = 0,
        Success = 1,
        GreatSuccess = 2,
    }

    [GamePath("relic/getinfo")]
    public static RelicList Load(Request request, Account account) =>
        new()
        {
            Relics =
            [
                .. account.Relics.Owned.Select(relic => new RelicEntry
                {
                    Id = relic.Key,
                    Successes = relic.Value.Successes,
                    GreatSuccesses = relic.Value.GreatSuccesses,
                    Count = relic.Value.Count,
                }),
            ],
        };

    /// <summary>One attempt at the next level. Whatever it ends in, it costs that level's copies.</summary>
    [GamePath("relic/levelup")]
    public static RelicUpgraded LevelUp(Request request, Account account, RelicChoice body)
    {
        var (relicid, row, relic) = Owned(request, account, body);
        int level = relic.Successes + relic.GreatSuccesses;
        Refusal.Unless(level < row.upgradeLimit, ErrorCode.AtLimit);
        RelicUpgradeRow next = request.Tables.RelicUpgrades.Find(level + 1) ?? throw Refusal.AtLimit();

        relic.Spend(next.cost);
        Outcome outcome = request.Random.Pick(
            [Outcome.Failure, Outcome.Success, Outcome.GreatSuccess],
            kind =>
                kind switch
                {
                    Outcome.Failure => next.failure,
                    Outcome.Success => next.normal,
                    _ => next.great,
                }
        );
        if (outcome == Outcome.Success)
            relic.Successes++;
        else if (outcome == Outcome.GreatSuccess)
            relic.GreatSuccesses++;
        return new() { Id = relicid, Outcome = (int)outcome };
    }

    /// <summary>Back to level 0: a copy back for every level, for rebirth stones by the level and the tier.</summary>
    [GamePath("relic/reset")]
    public static RelicChoice Reset(Request request, Account account, RelicChoice body)
    {
        var (relicid, row, relic) = Owned(request, account, body);
        int level = relic.Successes + relic.GreatSuccesses;
        Refusal.Unless(level > 0, ErrorCode.BadRequest);
        RelicResetRow price = request.Tables.RelicResets.Find(row.tier) ?? throw Refusal.UnknownId();

        account.Wallet.Spend(ITEM_REBIRTHSTONE, price.Price(level));
        (relic.Successes, relic.GreatSuccesses) = (0, 0);
        relic.Count += level;
        return new(relicid);
    }

    /// <summary>The relic that the request names, which the account must own. A refusal names it too.</summary>
    static (string Id, RelicRow Row, OwnedRelic Relic) Owned(Request request, Account account, RelicChoice body)
    {
        string relicid = body.Id;
        request.RefusalData = new { relicid };
        RelicRow row = request.Tables.Relics.Row(relicid);
        return (relicid, row, account.Relics.Owned.GetValueOrDefault(relicid) ?? throw new Refusal(ErrorCode.NotOwned));
    }
}
