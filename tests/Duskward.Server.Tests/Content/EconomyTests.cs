/*
 * Loads the content tables and checks relations between rows that can each be read without trouble
 * on their own. The dungeon, reward and experience tests compare rows directly, while the boss
 * test adds up a hero's stats in BestStats and works the last fight out as plain arithmetic. xUnit
 * makes a new instance for each test, so the constructor loads the tables again each time.
 */
using Duskward.Rules;
using Duskward.Rules.Rewards;
using Duskward.Rules.Stats;
using Duskward.Server.Content;
using static Duskward.Rules.Define.Stat;

namespace Duskward.Server.Tests.Content;

/// <summary>What a change to the curves can break without making any table unreadable.</summary>
public class EconomyTests
{
    readonly TableSource _source = TableSource.Load(Path.Combine(AppContext.BaseDirectory, "content"));
    readonly GameTables _tables = new();

    public EconomyTests()
    {
        foreach (var (name, text) in _source.Tables)
            _tables.Load(name, text);
    }

    [Fact]
    public void EveryDungeonStageHasMonstersThatAskForTheAccuracyItsPageShows()
    {
        foreach (var dungeon in _tables.Dungeons)
        {
            var stages = _tables.DungeonStages(dungeon.Kind);
            // Assert.All passes on an empty list, so a dungeon without stages has to be caught
            // here.
            Assert.NotEmpty(stages);
            Assert.All(
                stages,
                stage =>
                    Assert.Equal(stage.RequiredHit, _source.Server.Monsters[(dungeon._dungeonID, stage.Number)].Hit)
            );
        }
    }

    [Fact]
    public void ChancesOfEveryRewardGroupAddUp() =>
        Assert.All(
            _tables.Rewards.GroupBy(row => row.ProbabilityID),
            group => Assert.Equal(RewardRow.Certain, group.Sum(row => row.Probability))
        );

    [Fact]
    public void EveryLevelTakesSomeExperience() => Assert.DoesNotContain(_tables.Experience, row => row.step <= 0);

    [Fact]
    public void AFullyTrainedHeroCanBeatTheLastBoss()
    {
        MonsterRow last = _source.Server.Monsters[("", _tables.Stages.Count)];
        Dictionary<int, double> best = BestStats();
        // Both are percentages, and each blow counts as critical: 250 and 200 would give 2.5 * 2 =
        // 5 times the damage.
        double critical = best[(int)cri_dmg] / 100 * best[(int)super_cri_dmg] / 100;
        double seconds = (double)last.BossHp / (Final("str") * critical * best[(int)att_spd] / 100);

        Assert.True(last.Hp > BigInteger.Pow(10, 30));
        Assert.All(best.Values, total => Assert.InRange(total, 0, int.MaxValue));
        Assert.InRange(seconds, 0, last.Time);
        Assert.True(Final("vit") > (double)last.BossAtt * seconds);
        Assert.True(best[(int)hit] >= last.Hit);

        // Adds the flat stats of a kind, then applies each "_inc" stat as a percentage in turn:
        // flat 1000 and 500 with 120 and 150 give 1500 * 1.2 * 1.5 = 2700.
        double Final(string kind)
        {
            var parts = best.Where(stat => $"{(Define.Stat)stat.Key}".Split('_').Contains(kind))
                .ToLookup(stat => $"{(Define.Stat)stat.Key}".EndsWith("_inc"), stat => stat.Value);
            return parts[true].Aggregate(parts[false].Sum(), (value, percent) => value * percent / 100);
        }
    }

    // Gold training, the best items, the skills' bonuses and the last trial; no level points, options or skill damage.
    Dictionary<int, double> BestStats()
    {
        // The += below throws for a stat that has no row here, so the defaults must list each stat
        // the other tables raise.
        var totals = _tables.DefaultStats.ToDictionary(row => row.no, row => (double)row.defult_stat);
        foreach (var row in _tables.GoldStats)
            totals[row.statID] += row.lvup_Value * row.maxLV;
        // Last() goes by row order, so the best item of a part must be its last row.
        foreach (var item in _tables.Items.GroupBy(row => row.parts).Select(part => part.Last()))
        foreach (var stat in item.stats.Where(stat => stat.Key > 0))
            totals[stat.Key] += stat.Value * StatMath.Compound(item.upgradeValue, item.upgradeLimit);
        foreach (var skill in _tables.Skills.GroupBy(row => row.Skill_Id).Select(levels => levels.Last()))
        {
            totals[skill.Stat1] += skill.Stat1_Value;
            totals[skill.Stat2] += skill.Stat2_Value;
        }
        foreach (var (stat, value) in _tables.Advancements.Last().Stats)
            totals[(int)stat] += value;
        return totals;
    }
}
