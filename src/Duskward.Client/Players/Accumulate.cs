using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

/// <summary>
/// What each source adds to each stat. The level and the bought upgrades change step by step; every other source is
/// rebuilt whole whenever its feature changes.
/// </summary>
public static partial class Accumulate
{
    static Data State => GameState.Get<Data>();

    static GameTables Tables => GameState.Get<GameTables>();

    /// <summary>The sum over all sources. It stops at the largest number rather than turning negative.</summary>
    public static int GetData(Stat stat) => State.Totals.Sum(stat);

    /// <summary>Sets one value without asking for a new combat power; the caller does that after its last one.</summary>
    public static void SetData(Stat stat, AccumStat source, int value)
    {
        Totals(source)[(int)stat] = value;
        if (SubjectOf(stat) is { } subject)
            Events.Send(GameEvent.CharacterTabInfoRefresh, subject);
    }

    public static void AddData(Stat stat, AccumStat source, int delta)
    {
        SetData(stat, source, Plus(source, (int)stat, delta));
        if (stat is Stat.att_spd or Stat.level_att_spd)
            Events.Raise(GameEvent.SetPlayerAtSpeed);
        if (stat == Stat.LevelPoint)
            Events.Raise(GameEvent.CharacterTabLevelUp, GameEvent.RefreshPlayerCurrency);
        Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.RefreshPlayerCP);
    }

    /// <summary>Takes away what a source adds to the base stats.</summary>
    public static void ClearAccumStatData(AccumStat source)
    {
        State.Totals.ClearBase(source);
        Events.Raise(GameEvent.CharacterTabInfoRefresh);
    }

    /// <summary>A source's total for each stat it raises, in the order they were first contributed.</summary>
    public static IReadOnlyDictionary<int, int> GetTotals(AccumStat source) => Totals(source);

    /// <summary>Replaces a source by the sums of its contributions. Those to stat 0, an empty table cell, are none.</summary>
    static void Rebuild(
        AccumStat source,
        IEnumerable<(int Stat, int Value)> contributions,
        params ReadOnlySpan<GameEvent> alsoRaise
    )
    {
        var sums = StatTotals.Sums(contributions);

        ClearAccumStatData(source);
        foreach (var (stat, sum) in sums)
            SetData((Stat)stat, source, sum);
        Events.Raise(alsoRaise);
        Events.Raise(GameEvent.RefreshPlayerCP);
    }

    static OrderedDictionary<int, int> Totals(AccumStat source) => State.Totals.Of(source);

    static int Plus(AccumStat source, int stat, int delta) =>
        int.CreateSaturating((long)Totals(source).GetValueOrDefault(stat) + delta);

    /// <summary>What the character page is told has changed: a base stat, or the number of the stat an upgrade raises.</summary>
    static object? SubjectOf(Stat stat) =>
        stat switch
        {
            < Stat.base_stat_end => stat,
            > Stat.gold_stat_start and < Stat.gold_stat_end => (int)stat - GOLD_STAT_ADD,
            > Stat.level_stat_start and < Stat.level_stat_end => (int)stat - LEVEL_STAT_ADD,
            _ => null,
        };

    sealed class Data : IPlayerState
    {
        public readonly StatTotals Totals = new();
        public AppearanceClass Skin = new();
    }
}
