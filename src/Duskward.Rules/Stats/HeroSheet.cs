using Duskward.Rules.Buffs;
using Duskward.Rules.Collection;
using Duskward.Rules.Drones;
using Duskward.Rules.Dungeons;
using Duskward.Rules.Grades;
using Duskward.Rules.Items;
using Duskward.Rules.Patterns;
using Duskward.Rules.Pets;
using Duskward.Rules.Rebirths;
using Duskward.Rules.Relics;
using Duskward.Rules.Shop;
using Duskward.Rules.Skills;
using Duskward.Rules.Summons;
using static Duskward.Rules.Define;

namespace Duskward.Rules.Stats;

/// <summary>
/// Everything that the hero's stats are made of, as the client holds it or the server stores it, in the active preset.
/// </summary>
public sealed record HeroSheet
{
    public int Level { get; init; } = 1;

    public int LevelPoints { get; init; }

    /// <summary>Levels bought with gold, by base stat key.</summary>
    public IReadOnlyDictionary<int, int> GoldStats { get; init; } = new Dictionary<int, int>();

    /// <summary>Levels bought with level points, by base stat key.</summary>
    public IReadOnlyDictionary<int, int> LevelStats { get; init; } = new Dictionary<int, int>();

    public IReadOnlyList<HeldItem> Items { get; init; } = [];

    public IReadOnlyList<HeldPet> Pets { get; init; } = [];

    /// <summary>The row key of every skill the player has, at its level.</summary>
    public IReadOnlyList<int> Skills { get; init; } = [];

    /// <summary>The row keys of the skills in the preset's slots.</summary>
    public IReadOnlyList<int> EquippedSkills { get; init; } = [];

    public IReadOnlyList<HeldRelic> Relics { get; init; } = [];

    /// <summary>The ad buffs running.</summary>
    public IReadOnlyList<string> Buffs { get; init; } = [];

    /// <summary>The last advancement trial cleared; 0 for none.</summary>
    public int Advancement { get; init; }

    /// <summary>The collection book's entries that are complete and applied; none while the book is locked.</summary>
    public IReadOnlySet<int> Collection { get; init; } = new HashSet<int>();

    public int Rebirths { get; init; }

    public IReadOnlyDictionary<PatternType, int> Patterns { get; init; } = new Dictionary<PatternType, int>();

    /// <summary>The levels reached on each line of the trait tree.</summary>
    public IReadOnlyDictionary<RebirthUnlockStatType, int> Traits { get; init; } =
        new Dictionary<RebirthUnlockStatType, int>();

    /// <summary>The circuit board being worked on.</summary>
    public int CircuitGroup { get; init; } = 1;

    /// <summary>The connected circuits of the board being worked on, by number.</summary>
    public IReadOnlySet<int> Circuits { get; init; } = new HashSet<int>();

    public bool Monthly { get; init; }

    /// <summary>The row of each owned drone at its level.</summary>
    public IReadOnlyList<DronRow> Drones { get; init; } = [];

    /// <summary>The claimed growth boosts of the grade ladder.</summary>
    public IReadOnlyList<int> GradeBoosts { get; init; } = [];

    /// <summary>The summon level of each summon type.</summary>
    public IReadOnlyDictionary<int, int> SummonLevels { get; init; } = new Dictionary<int, int>();

    /// <summary>Each source's share, as the client's sources hold it once every feature has been loaded.</summary>
    public StatTotals Totals(GameTables tables)
    {
        var totals = new StatTotals();
        totals.Of(AccumStat.CommonData)[(int)Stat.LevelUp] = Level;
        totals.Of(AccumStat.CommonData)[(int)Stat.LevelPoint] = LevelPoints;
        foreach (var (stat, level) in GoldStats)
            totals.Of(AccumStat.GoldStat)[stat + GOLD_STAT_ADD] = level;
        foreach (var (stat, level) in LevelStats)
            totals.Of(AccumStat.LevelStat)[stat + LEVEL_STAT_ADD] = level;

        totals.Rebuild(AccumStat.ItemStat, ItemStats.Of(tables, Items));
        totals.Rebuild(AccumStat.PetStat, PetStats.Of(tables, Pets));
        totals.Rebuild(AccumStat.SkillStat, SkillStats.Of(tables, Skills));
        totals.Rebuild(AccumStat.RelicStat, RelicStats.Of(tables, Relics));
        totals.Rebuild(AccumStat.MainBuffStat, BuffStats.Of(tables, Buffs));
        totals.Rebuild(AccumStat.AdvencementStat, AdvancementStats.Of(tables, Advancement));
        totals.Rebuild(AccumStat.EncyclopediaStat, CollectionStats.Of(tables, Collection.Contains));
        totals.Rebuild(AccumStat.RebirthCountStat, RebirthStats.OfCount(tables, Rebirths));
        foreach (var type in Enum.GetValues<PatternType>())
            totals.Rebuild(
                AccumStat.PatternStat_Sub01 + (int)type,
                PatternStats.Of(tables, type, Patterns.GetValueOrDefault(type))
            );
        totals.Rebuild(AccumStat.RebirthUnlockStat, RebirthStats.OfTraits(tables, Traits.GetValueOrDefault));
        totals.Rebuild(AccumStat.MonthlyStat, MonthlyStats.Of(tables, Monthly));
        totals.Rebuild(
            AccumStat.RelicGreatCountStat,
            RelicStats.OfGreatSuccesses(tables, Relics.Sum(relic => relic.GreatWins))
        );
        totals.Rebuild(AccumStat.DronStat, DroneStats.Of(Drones));
        totals.Rebuild(AccumStat.LicenseBoostStat, GradeStats.Of(tables, GradeBoosts));
        totals.Rebuild(AccumStat.SummonLevelStat, SummonStats.Of(tables, SummonLevels.GetValueOrDefault));
        totals.Rebuild(AccumStat.RebirthCircuitStat, RebirthStats.OfCircuits(tables, CircuitGroup, Circuits.Contains));
        return totals;
    }

    /// <summary>The hero's stats, derived from <see cref="Totals"/>.</summary>
    public HeroStats Stats(GameTables tables) => new(tables, Totals(tables));

    public BigInteger Power(GameTables tables)
    {
        var stats = Stats(tables);
        return CombatPower.OfHero(tables, stat => stats[stat], EquippedSkills);
    }
}
