/*
 * Both pattern tables are lists that accept repeated ids and levels; the indexes gather such rows
 * in file order and give an empty group for an unknown key.
 */
using Duskward.Rules.Patterns;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public ListTable<PatternRow> Patterns { get; } = new("static_pattern", PatternRow.Read);

    public ListTable<PatternProbRow> PatternProbs { get; } = new("static_patternprob", PatternProbRow.Read);

    public TableIndex<string, PatternRow> PatternsById => field ??= Patterns.IndexBy(row => row.pattern_id);

    public TableIndex<int, PatternProbRow> PatternProbsByLevel => field ??= PatternProbs.IndexBy(row => row.pattern_lv);
}
