using Duskward.Rules.Dungeons;

namespace Duskward.Rules.Rewards;

/// <summary>
/// The least gold that the rewards a player may take again and again pay: a share of what a main stage's clear pays
/// at the hero's best stage, so that a dungeon, the patrol and the stations still count beside the stages however far
/// the hero has climbed. Where a table pays more, the table holds.
/// </summary>
public static class LateRewards
{
    /// <summary>
    /// The best stage from which these floors pay: past the first sittings, whose pace the stages, the guide quests and
    /// the tables' own rewards set.
    /// </summary>
    public const int FromStage = 100;

    /// <summary>
    /// A dungeon's run, or a ticket swept, against one clear of the best stage: a run takes about a minute, longer than
    /// a late clear, and the stages' clears carry the hero's gold bonus besides.
    /// </summary>
    public const int DungeonPermille = 1500;

    /// <summary>A patrol mob; the patrol fells a few a minute beside the stages, which go on meanwhile.</summary>
    public const int PatrolMobPermille = 120;

    /// <summary>A patrol boss counts as this many mobs, as its kill does against the patrol's pace.</summary>
    public const int PatrolBossMobs = 5;

    /// <summary>A working station, for each minute of its store.</summary>
    public const int StationMinutePermille = 350;

    /// <summary>What a clear of the main stage pays in gold at the hero's best stage, before any bonus.</summary>
    public static BigInteger StageGold(GameTables tables, int bestStage) =>
        tables.StageRewards.Find(Math.Max(1, bestStage))?.rw_gold ?? 0;

    public static BigInteger Share(GameTables tables, int bestStage, int permille) =>
        bestStage < FromStage ? 0 : StageGold(tables, bestStage) * permille / 1000;

    /// <summary>The gold of a dungeon's run or ticket; trials and the rebirth dungeon pay what their tables say.</summary>
    public static BigInteger DungeonGold(GameTables tables, IDungeonStage stage, int bestStage) =>
        stage is AdvancementRow or RebirthStageRow ? 0 : Share(tables, bestStage, DungeonPermille);

    public static BigInteger PatrolGold(GameTables tables, BigInteger tableGold, bool boss, int bestStage) =>
        BigInteger.Max(tableGold, Share(tables, bestStage, PatrolMobPermille * (boss ? PatrolBossMobs : 1)));

    /// <summary>The gold of a station's store after so many whole minutes.</summary>
    public static BigInteger StationGold(GameTables tables, int minutes, int bestStage) =>
        Share(tables, bestStage, StationMinutePermille) * minutes;

    /// <summary>The lines with their gold raised to at least <paramref name="least"/>, or a line of it added.</summary>
    public static IEnumerable<RewardLine> WithGold(IEnumerable<RewardLine> lines, BigInteger least)
    {
        bool paid = false;
        foreach (var line in lines)
        {
            bool gold = line.Type == Define.ItemType.money && line.Id == RewardHelper.ITEM_GOLD;
            paid |= gold;
            yield return gold ? line with { Count = BigInteger.Max(line.Count, least) } : line;
        }
        if (!paid && least > 0)
            yield return RewardLine.Money(RewardHelper.ITEM_GOLD, least);
    }
}
