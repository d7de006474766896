/*
 * Checks how Accumulate's sources become the final numbers that Player reports, and which events a
 * change raises. Tests write raw values per stat and source with SetData or AddData, then read
 * them summed through Accumulate.GetData or worked out through Player.GetStat. Player keeps a
 * computed stat until DicStatTempClear, so writes have to come before the first read or be
 * followed by a clear.
 */
using Duskward.Client.Players;
using Duskward.Client.Tests.Core;
using static Duskward.Client.Tests.Tables.TableTest;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Players;

public class StatTests
{
    [Fact]
    public void FinalStatsDropTheFractionAfterEachFactor()
    {
        using var game = PlayerFixture.Start();
        Load(
            "static_goldstat",
            "statID,maxLV,openLV,openStage,lvup_Value,unlock_statID,unlock_stat_value",
            "1,99,0,0,2.75,0,0",
            "16,99,0,0,0.25,0,0",
            "70,99,0,0,50,0,0"
        );
        Load(
            "static_lvstat",
            "statID,maxLV,openLV,openStage,lvup_Value,unlock_statID,unlock_stat_value",
            "1,99,0,0,0.75,0,0"
        );
        Accumulate.AddData(Stat.gold_str, AccumStat.GoldStat, 2);
        Accumulate.AddData(Stat.level_str, AccumStat.LevelStat, 1);
        Accumulate.AddData(Stat.gold_str_inc, AccumStat.GoldStat, 3);
        Accumulate.AddData((Stat)1070, AccumStat.GoldStat, 1); // The circuit's factor cannot be bought.
        // This 30 stays out of str, which is 106, and joins it only in the damage: 106 + 30 = 136.
        Accumulate.SetData(Stat.hero_str, AccumStat.ItemStat, 30);
        Accumulate.SetData(Stat.circuit_str_inc, AccumStat.RebirthCircuitStat, 900);
        Accumulate.SetData(Stat.cri_dmg, AccumStat.ItemStat, 150);

        Assert.Equal(106, Player.GetStat(Stat.str)); // 5.5 + 100 + 0.75
        Assert.Equal(1007, Player.GetStat(Stat.str_inc)); // 100.75 %
        Assert.Equal(1360, Player.GetStat(Stat.FinalDMG)); // 136 x 1.007 is 136, and only then x 10.
        // The finished damage of 1360 times the critical damage of 150 %.
        Assert.Equal(2040, Player.GetStat(Stat.Final_cri_dmg));
        Assert.Equal(100, Player.GetStat(Stat.FinalHP));
        Assert.Equal(0, Player.GetStat(Stat.LevelUp));
    }

    [Fact]
    public void AStatKeepsItsValueUntilTheCacheIsCleared()
    {
        using var game = PlayerFixture.Start();
        Assert.Equal(1.5f, Player.GetMoveSpd());
        Accumulate.SetData(Stat.mov_spd, AccumStat.MainBuffStat, 20);
        // The new 20 % is stored but not yet seen, because the first read left 1.5 in the cache.
        // After the clear it gives 1.5 x 1.2 = 1.8.
        Assert.Equal(1.5f, Player.GetMoveSpd());
        Player.DicStatTempClear();
        Assert.Equal(1.8f, Player.GetMoveSpd(), 1e-6f);
    }

    /// <summary>
    /// Chances of 0 and 100 leave nothing to luck, so all 5000 draws must agree. In the first row
    /// the higher tiers stand at 100 and still never come up, because the plain critical fails
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100, Stat.FinalDMG)]
    [InlineData(100, 0, 100, Stat.Final_cri_dmg)]
    [InlineData(100, 100, 0, Stat.Final_super_cri_dmg)]
    [InlineData(100, 100, 100, Stat.Final_hyper_cri_dmg)]
    public void EachCriticalTierIsReachedThroughTheOneBefore(int critical, int super, int hyper, Stat tier)
    {
        using var game = PlayerFixture.Start();
        Accumulate.SetData(Stat.cri_per, AccumStat.ItemStat, critical);
        Accumulate.SetData(Stat.super_cri_per, AccumStat.ItemStat, super);
        Accumulate.SetData(Stat.hiper_cri_per, AccumStat.ItemStat, hyper);
        Assert.Equal([tier], Enumerable.Range(0, 5000).Select(_ => Player.GetCri()).Distinct());
    }

    [Fact]
    public void UpgradesAnnounceWhatChanged()
    {
        using var game = PlayerFixture.Start();
        // Recording begins after the start, so the list holds just what the two calls below raise,
        // in order and without repeats.
        var heard = BareGame.RecordEvents();
        Accumulate.SetData(Stat.gold_hit, AccumStat.GoldStat, 7);
        Accumulate.AddData(Stat.LevelPoint, AccumStat.CommonData, -3);

        Assert.Equal(
            [
                "CharacterTabInfoRefresh 5",
                "CharacterTabLevelUp",
                "RefreshPlayerCurrency",
                "GuideQuestRefresh",
                "RefreshPlayerCP",
            ],
            heard
        );
    }

    [Fact]
    public void ASourceWithNothingLeftToGiveIsEmptiedAndSaysSo()
    {
        using var game = PlayerFixture.Start();
        Accumulate.SetData(Stat.str, AccumStat.SkillStat, int.MaxValue);
        Accumulate.SetData(Stat.str, AccumStat.MonthlyStat, 5);
        // The sum of both sources stops at the largest int instead of wrapping round to a negative
        // number.
        Assert.Equal(int.MaxValue, Accumulate.GetData(Stat.str));

        Accumulate.SetSkillTotalStat();
        // Recording starts between the two calls, so the refresh heard must come from the monthly
        // source. Nothing is held that gives str, so each call has to overwrite its old value with
        // 0.
        var heard = BareGame.RecordEvents();
        Accumulate.SetMonthlyTotalStat();

        Assert.Equal(0, Accumulate.GetData(Stat.str));
        Assert.Contains("RefreshPlayerCP", heard);
    }
}
