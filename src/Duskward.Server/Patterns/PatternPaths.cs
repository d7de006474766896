namespace Duskward.Server.Patterns;

/// <summary>The load of the patterns.</summary>
static class PatternPaths
{
    [GamePath("pattern/get")]
    static object Load(Request request, Account account)
    {
        Dictionary<string, BigInteger> pattern = [];
        foreach (var type in Enum.GetValues<Define.PatternType>())
        {
            string stone = $"patternstone0{(int)type + 1}";
            pattern[$"{type}_level"] = account.Patterns.GetValueOrDefault(type);
            pattern[stone] = account.Wallet[stone];
        }
        return new { pattern };
    }
}
