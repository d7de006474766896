namespace Duskward.Client.Patterns;

/// <summary>How the pattern pages name a pattern, its stones and a level's stat.</summary>
static class PatternTexts
{
    public static string NameKey(Define.PatternType type) => $"pattern_name_{type}";

    public static string Icon(Define.PatternType type) => $"ico_pattern_{type}";

    public static string StoneIcon(Define.PatternType type) => Define.ICO_PREFIX + PatternRules.StoneId(type);

    /// <summary>"Attack +10", or "" for a level that has no row.</summary>
    public static string Stat(PatternRow? row) =>
        row is null ? "" : $"{EnumStat.GetName(row.stat)} +{row.stat_value:N0}{EnumStat.GetUnit(row.stat)}";

    /// <summary>The next level's stat, with what it adds to the present one.</summary>
    public static string Rise(PatternRow? now, PatternRow next) =>
        $"{Stat(next)} (+{next.stat_value - (now?.stat_value ?? 0):N0}{EnumStat.GetUnit(next.stat)})";

    public static string Level(int level) => Strings.Fill(Strings.Get("kit_level"), level);
}
