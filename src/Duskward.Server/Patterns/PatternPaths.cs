/*
 * Serves the pattern requests: reports levels and stones, spends stones to raise a level, and
 * stakes sub-pattern stones on a chance of main-pattern ones. Levels live in account.Patterns and
 * stones in the wallet; Describe joins both into the map that the replies carry. LevelUp and
 * Compose store that map as refusal data before their checks, so a refused client still gets the
 * current state.
 */
using Duskward.Rules.Patterns;

namespace Duskward.Server.Patterns;

/// <summary>Loading, levelling and merging the patterns.</summary>
static class PatternPaths
{
    const Define.PatternType Main = Define.PatternType.main01;

    [GamePath("pattern/get")]
    public static PatternState Load(Request request, Account account) => new() { Pattern = Describe(account) };

    [GamePath("pattern/levelup")]
    public static PatternState LevelUp(Request request, Account account, PatternChoice body)
    {
        request.RefusalData = new { pattern = Describe(account) };
        var type = ReadType(body.Pattern);
        var rows = request.Tables.PatternsById[type.ToString()];
        // A pattern with no entry is at level 0. Rows are indexed from 0, so rows[level] prices
        // the next level: at level 3 the fourth row is paid and the level becomes 4.
        int level = account.Patterns.GetValueOrDefault(type);
        Refusal.Unless(level < rows.Count, ErrorCode.AtLimit);
        Refusal.Unless(PatternRules.MayRise(type, account.Patterns.GetValueOrDefault), ErrorCode.Locked);
        account.Wallet.Spend(PatternRules.StoneId(type), rows[level].upgrade_qty);
        account.Patterns[type] = level + 1;
        return new() { Pattern = Describe(account) };
    }

    /// <summary>Sub-pattern stones, exactly one merge's worth, become main-pattern stones on a lucky roll.</summary>
    [GamePath("pattern/compose")]
    public static PatternMerged Compose(Request request, Account account, PatternMerge body)
    {
        // A refusal carries the same result as a lost roll, 1; a win is 0.
        request.RefusalData = new { pattern = Describe(account), composeResult = 1 };
        Refusal.Unless(ReadType(body.Pattern) == Main, ErrorCode.BadRequest);
        var terms =
            request.Tables.PatternProbsByLevel.Find(account.Patterns.GetValueOrDefault(Main) + 1)
            ?? throw Refusal.AtLimit();
        string mainStone = PatternRules.StoneId(Main);
        Refusal.Unless(account.Wallet[mainStone] < terms.rewarditem_limit, ErrorCode.AtLimit);

        var subStones = PatternRules.SubPatterns.Select(PatternRules.StoneId).ToHashSet();
        Dictionary<string, long> material = [];
        Refusal.Unless(body.Item.Count > 0, ErrorCode.BadRequest);
        // The whole list is checked before the first stone is spent. Distinct stones and the cap
        // on each count keep the sum well within a long.
        foreach (var (stone, count) in body.Item)
        {
            Refusal.Unless(subStones.Contains(stone) && !material.ContainsKey(stone), ErrorCode.BadRequest);
            Refusal.Unless(count <= int.MaxValue, ErrorCode.BadRequest);
            material[stone] = count;
        }
        Refusal.Unless(material.Values.Sum() == terms.sumupgradeitem_qty, ErrorCode.BadRequest);
        foreach (var (stone, count) in material)
            account.Wallet.Spend(stone, count);

        // NextSingle stays below 1, so a mixprob of 0 never wins and 1 always does. The material
        // is gone either way.
        bool success = request.Random.NextSingle() < terms.mixprob;
        if (success)
            account.Wallet[mainStone] += terms.reward_qty;
        return new() { Pattern = Describe(account), ComposeResult = success ? 0 : 1 };
    }

    /// <summary>
    /// TryParse also takes numbers and padded names; comparing the name with the input leaves only
    /// the exact spelling, so "0" is refused.
    /// </summary>
    static Define.PatternType ReadType(string id) =>
        Enum.TryParse(id, out Define.PatternType type) && Enum.IsDefined(type) && $"{type}" == id
            ? type
            : throw Refusal.UnknownId();

    static Dictionary<string, BigInteger> Describe(Account account)
    {
        Dictionary<string, BigInteger> pattern = [];
        foreach (var type in Enum.GetValues<Define.PatternType>())
        {
            pattern[$"{type}_level"] = account.Patterns.GetValueOrDefault(type);
            pattern[PatternRules.StoneId(type)] = account.Wallet[PatternRules.StoneId(type)];
        }
        return pattern;
    }
}
