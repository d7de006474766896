using Duskward.Client.Battle.Runs;
using Duskward.Client.Character;
using Duskward.Client.Players;
using Duskward.Rules.Stats;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

/// <summary>Decides which stats to spend gold and level points on.</summary>
static class StatPlanner
{
    /// <summary>How much dearer than a level of health or defence a level that adds damage may be.</summary>
    const int DamagePreference = 3;

    /// <summary>Accuracy is kept this far above what the stage needs, for the stages and dungeons ahead.</summary>
    const int AccuracyMargin = 16;

    static bool LacksAccuracy =>
        Player.GetStat(Stat.FinalHit) < StageManager.Instance.Plan.Numbers.HIT + AccuracyMargin;

    /// <param name="cost">What the basket's levels cost together.</param>
    public static SortedDictionary<int, int> Basket(Stat? asked, int askedLevel, BigInteger budget, out BigInteger cost)
    {
        SortedDictionary<int, int> basket = [];
        var rows = OpenRows(GoldStat.GetGoldStatInfo(), GOLD_STAT_ADD)
            .FindAll(row => row.Stat != Stat.hit || LacksAccuracy);
        var gold = budget;
        while (rows.Where(HasRoom).MinBy(Reluctance) is { } row && Price(row) <= gold)
        {
            gold -= Price(row);
            basket[row.Index] = basket.GetValueOrDefault(row.Index) + 1;
        }
        cost = budget - gold;
        return basket;

        int Level(OpenRow row) => row.Level + basket.GetValueOrDefault(row.Index);
        bool HasRoom(OpenRow row) => Level(row) < (row.Stat == Stat.hit ? row.Level + AccuracyMargin : row.MaxLevel);
        BigInteger Price(OpenRow row) => GoldStatCost.GetCostCount(Level(row), (int)row.Stat, 1);
        BigInteger Reluctance(OpenRow row) =>
            row.Stat == asked && Level(row) < askedLevel ? 0 : Price(row) * Weight(row.Stat);
    }

    /// <summary>
    /// The rise of combat power, in percent, that so much gold would buy of the gold stats now, spent as
    /// <see cref="Basket"/> spends it. The levels are put back afterwards; nothing is sent.
    /// </summary>
    public static double PowerGain(BigInteger gold)
    {
        var rows = GoldStat.GetGoldStatInfo();
        var basket = Basket(null, 0, gold, out _);
        var held = Accumulate.GetTotals(AccumStat.GoldStat).ToDictionary();
        Player.DicStatTempClear();
        var before = Calculator.GetTotalCP();
        foreach (var (index, count) in basket)
        {
            var key = (Stat)(GOLD_STAT_ADD + rows[index].statID);
            Accumulate.SetData(key, AccumStat.GoldStat, held.GetValueOrDefault((int)key) + count);
        }
        Player.DicStatTempClear();
        var after = Calculator.GetTotalCP();
        foreach (var (index, _) in basket)
        {
            var key = (Stat)(GOLD_STAT_ADD + rows[index].statID);
            Accumulate.SetData(key, AccumStat.GoldStat, held.GetValueOrDefault((int)key));
        }
        Player.DicStatTempClear();
        return before > 0 ? Math.Round((double)((after - before) * 100_000 / before) / 1000, 2) : 0;
    }

    /// <summary>The row that the next level point goes to: the least raised, damage for choice.</summary>
    public static int? RowForPoint() =>
        OpenRows(LevelStat.GetLevelStatInfo(), LEVEL_STAT_ADD).MinBy(row => (row.Level + 1) * Weight(row.Stat))?.Index;

    static int Weight(Stat stat) =>
        $"{stat}" is var name && (name.Contains("vit") || name.Contains("def") || stat == Stat.mov_spd)
            ? DamagePreference
            : 1;

    static List<OpenRow> OpenRows(IReadOnlyList<StatUpgradeRow> table, int levelKeys)
    {
        return
        [
            .. from entry in table.Index()
            let row = entry.Item
            where Player.GetLevel() >= row.openLV && Player.GetEndStage() >= row.openStage
            where LevelOf(row.statID) < row.maxLV && LevelOf(row.unlock_statID) >= row.unlock_stat_value
            select new OpenRow(entry.Index, (Stat)row.statID, LevelOf(row.statID), row.maxLV),
        ];

        int LevelOf(int stat) => Accumulate.GetData((Stat)(levelKeys + stat));
    }

    sealed record OpenRow(int Index, Stat Stat, int Level, int MaxLevel);
}
