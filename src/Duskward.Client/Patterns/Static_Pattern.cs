namespace Duskward.Client.Patterns;

/// <summary>The patterns' levels and merge terms, and the player's level and stones per pattern.</summary>
public static class Static_Pattern
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    /// <summary>A pattern's levels from 1 up: at level L the first L rows are reached.</summary>
    public static IReadOnlyList<PatternRow> GetInfoList(Define.PatternType type) =>
        Tables.PatternsById[type.ToString()];

    public static PatternRow? GetInfoWithLevel(Define.PatternType type, int level) =>
        GetInfoList(type).FirstOrDefault(row => row.lv == level);

    /// <summary>The stones for rising from a level, which must be below <see cref="GetMaxLevel"/>.</summary>
    public static long GetNeedUpgradeCount(Define.PatternType type, int level) => GetInfoList(type)[level].upgrade_qty;

    public static int GetMaxLevel(Define.PatternType type) => GetInfoList(type).Count;

    public static bool IsMaxLevel(Define.PatternType type) => GetLevel(type) >= GetMaxLevel(type);

    /// <summary>The stones for the next level; none at the top.</summary>
    public static long? GetNextCost(Define.PatternType type) =>
        IsMaxLevel(type) ? null : GetNeedUpgradeCount(type, GetLevel(type));

    /// <summary>Under the rules of climbing together, and not at the top.</summary>
    public static bool MayRise(Define.PatternType type) => !IsMaxLevel(type) && PatternRules.MayRise(type, GetLevel);

    /// <summary>A pattern that may rise now and whose stones are in hand.</summary>
    public static bool CanAffordAny() =>
        Enum.GetValues<Define.PatternType>().Any(type => MayRise(type) && GetCount(type) >= GetNextCost(type));

    public static IReadOnlyList<Define.PatternType> GetSubPatternList() => PatternRules.SubPatterns;

    public static PatternProbRow? ProbGetInfoWithLevel(int level) => Tables.PatternProbsByLevel.Find(level);

    public static int GetLevel(Define.PatternType type) => State.Levels.GetValueOrDefault(type);

    public static void SetLevel(Define.PatternType type, int level) => State.Levels[type] = level;

    public static long GetCount(Define.PatternType type) => State.Stones.GetValueOrDefault(type);

    public static void SetCount(Define.PatternType type, long count) => State.Stones[type] = count;

    /// <summary>Counts stones that a reward brought; false for an id that is no pattern's.</summary>
    public static bool AddStones(string stoneId, long count)
    {
        if (PatternRules.TypeOfStone(stoneId) is not { } type)
            return false;
        SetCount(type, GetCount(type) + count);
        return true;
    }

    /// <summary>Takes all four levels and stone counts from the "pattern" object of a server answer.</summary>
    /// <summary>Takes the levels and stone counts of a pattern answer; one that is missing is 0.</summary>
    public static void SetServerData(IReadOnlyDictionary<string, BigInteger> pattern)
    {
        foreach (var type in Enum.GetValues<Define.PatternType>())
        {
            SetLevel(type, (int)pattern.GetValueOrDefault($"{type}_level"));
            SetCount(type, (long)pattern.GetValueOrDefault(PatternRules.StoneId(type)));
        }
    }

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<Define.PatternType, int> Levels = [];
        public readonly Dictionary<Define.PatternType, long> Stones = [];
    }

    /// <summary>What the server keeps of the patterns: each one's level and stones.</summary>
    public static void Store(StoredValues values)
    {
        foreach (var type in GetSubPatternList().Prepend(Define.PatternType.main01))
            values.Add($"pattern {type}", new { Level = GetLevel(type), Stones = GetCount(type) });
    }
}
