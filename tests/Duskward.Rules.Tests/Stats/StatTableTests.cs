/*
 * Checks the prices of gold stats, the values of option groups and the tier of the option bonus.
 * The first two load a small table through Sample and query the result, while the bonus rule takes
 * its tiers from a callback and needs no table. CostRow makes each price tell its own level and
 * column, so a wrong lookup shows in the number.
 */
using Duskward.Rules.Stats;
using Duskward.Rules.Tables;
using Duskward.Rules.Tests.Tables;

namespace Duskward.Rules.Tests.Stats;

public class StatTableTests
{
    [Theory]
    [InlineData(Define.Stat.str, 3, 601 + 701 + 801)]
    [InlineData(Define.Stat.Gold_def_inc, 1, 625)]
    [InlineData(Define.Stat.super_cri_dmg, 1, 608)]
    [InlineData(Define.Stat.str, 0, 0)]
    [InlineData(Define.Stat.att_spd, 3, 0)] // It has no column.
    public void GoldPriceSumsTheLevelsAboveTheCurrentOne(Define.Stat stat, int count, int price)
    {
        // The rows are levels 5 to 8. From level 5, three steps of str cost 601 + 701 + 801: the
        // row of the current level is not paid again.
        var tables = Sample.Of(
            "t_gold_stat_cost",
            "lv,str,vit,def,arp,hit,cri_dmg,cri_per,super_cri_dmg,super_cri_per,str_inc,vit_inc,def_inc,end_str_inc,magic_str,magic_vit,magic_def,hero_str,hero_vit,hero_def,Rebirth_str_inc,Rebirth_vit_inc,Rebirth_def_inc,Gold_str_inc,Gold_vit_inc,Gold_def_inc",
            [.. Enumerable.Range(5, 4).Select(CostRow)]
        );
        Assert.Equal(price, tables.GoldStatPrice(5, (int)stat, count));
    }

    [Fact]
    public void AnUnreadablePriceFailsTheLoadInsteadOfBecomingFree()
    {
        // In the row of level 1 the prices run from 101 to 125, so 110 is the tenth price and,
        // after lv, column 11.
        var error = Assert.Throws<TableException>(() =>
            Sample.Of(
                "t_gold_stat_cost",
                "lv,str,vit,def,arp,hit,cri_dmg,cri_per,super_cri_dmg,super_cri_per,str_inc,vit_inc,def_inc,end_str_inc,magic_str,magic_vit,magic_def,hero_str,hero_vit,hero_def,Rebirth_str_inc,Rebirth_vit_inc,Rebirth_def_inc,Gold_str_inc,Gold_vit_inc,Gold_def_inc",
                CostRow(1).Replace("110", "x")
            )
        );
        Assert.StartsWith("Table t_gold_stat_cost, row 1, column 11", error.Message);
    }

    [Fact]
    public void AnOptionGroupHoldsTheOptionsThatItsHeaderNames()
    {
        // The header names one stat with five tiers, so the cells 17,9,9 lie past it and stat 17
        // is worth 0. Tier 0 is worth 0 too.
        var group = Sample
            .Of(
                "add_stat_group",
                "groupID,stat1,stat1_t1,stat1_t2,stat1_t3,stat1_t4,stat1_t5",
                "1,16,1,2,3,4,5.5,17,9,9"
            )
            .AddStatGroups[1];
        Assert.Equal(
            [0, 1, 5.5f, 0],
            [group.ValueOf(16, 0), group.ValueOf(16, 1), group.ValueOf(16, 5), group.ValueOf(17, 1)]
        );
    }

    /// <summary>
    /// The first number is the expected bonus, the rest are the tiers. The lowest tier sets the
    /// bonus, so 5, 4, 5 gives 4, while a single 3 or a third option missing gives 0.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 4, 5)]
    [InlineData(5, 5, 5, 5, 5)]
    [InlineData(0, 5, 3, 5)]
    [InlineData(0, 5, 5)]
    public void TheBonusNeedsThreeHighOptions(int bonus, params int[] tiers) =>
        Assert.Equal(bonus, OptionTiers.BonusTier(tiers.Length, slot => tiers[slot - 1]));

    static string CostRow(int level) => $"{level},{string.Join(',', Enumerable.Range(level * 100 + 1, 25))}";
}
