using Duskward.Rules.Patterns;

namespace Duskward.Server.Patterns;

/// <summary>Loading, levelling and merging the patterns.</summary>
static class PatternPaths
{
    const Define.PatternType Main = Define.PatternType.main01;

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pattern/get")]
    static object Load(Request request, Account account) => new { pattern = Describe(account) };

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pattern/levelup")]
    static object LevelUp(Request request, Account account)
    {
        request.RefusalData = new { pattern = Describe(account) };
        var type = ReadType(request.Body["pattern_id"]);
        var rows = request.Tables.PatternsById[type.ToString()];
        int level = account.Patterns.GetValueOrDefault(type);
        Refusal.Unless(level < rows.Count, ErrorCode.AtLimit);
        Refusal.Unless(PatternRules.MayRise(type, account.Patterns.GetValueOrDefault), ErrorCode.Locked);
        account.Wallet.Spend(PatternRules.StoneId(type), rows[level].upgrade_qty);
        account.Patterns[type] = level + 1;
        return new { pattern = Describe(account) };
    }

    /// <summary>Sub-pattern stones, exactly one merge's worth, become main-pattern stones on a lucky roll.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pattern/compose")]
    static object Compose(Request request, Account account)
    {
        request.RefusalData = new { pattern = Describe(account), composeResult = 1 };
        Refusal.Unless(ReadType(request.Body["pattern_id"]) == Main, ErrorCode.BadRequest);
        var terms =
            request.Tables.PatternProbsByLevel.Find(account.Patterns.GetValueOrDefault(Main) + 1)
            ?? throw Refusal.AtLimit();
        string mainStone = PatternRules.StoneId(Main);
        Refusal.Unless(account.Wallet[mainStone] < terms.rewarditem_limit, ErrorCode.AtLimit);

        var subStones = PatternRules.SubPatterns.Select(PatternRules.StoneId).ToHashSet();
        Dictionary<string, long> material = [];
        foreach (var item in request.Body["item"].Items())
        {
            string stone = item["type"].Text();
            Refusal.Unless(subStones.Contains(stone) && !material.ContainsKey(stone), ErrorCode.BadRequest);
            material[stone] = item["count"].Long(0, int.MaxValue);
        }
        Refusal.Unless(material.Values.Sum() == terms.sumupgradeitem_qty, ErrorCode.BadRequest);
        foreach (var (stone, count) in material)
            account.Wallet.Spend(stone, count);

        bool success = request.Random.NextSingle() < terms.mixprob;
        if (success)
            account.Wallet[mainStone] += terms.reward_qty;
        return new { pattern = Describe(account), composeResult = success ? 0 : 1 };
    }

    static Define.PatternType ReadType(Input id) =>
        Enum.TryParse(id.Text(), out Define.PatternType type) && Enum.IsDefined(type) && $"{type}" == id.Text()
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
