/*
 * Checks how table text becomes rows: which untidiness is accepted, which faults stop the load,
 * and how the error names the place. Most tests use static_guild_level, whose two number columns
 * keep the text short. The others load tables through Sample to cover reloading, cells that fall
 * back to a default, and reading under a foreign culture.
 */
using System.Globalization;
using Duskward.Rules.Tables;

namespace Duskward.Rules.Tests.Tables;

public class TableLoadingTests
{
    [Fact]
    public void BlankLinesSpacesAndExtraCellsAreTolerated()
    {
        var tables = new GameTables();
        // Mixes the line ends \r\n, \n and a bare \r, with blank lines before, between and after
        // the rows. Row 1 has a cell past the header, and row 2 a plus sign and a trailing space.
        tables.Load("static_guild_level", "\r\n\nguild_lv,exp\r\n1, 12,extra\r\r2,+30 \n\n");
        Assert.Equal([new(1, 12), new(2, 30)], tables.GuildLevels);
    }

    /// <summary>
    /// Rows count from 1 below the header. The cases are a cell that is no number, a cell that is
    /// missing, a key used twice, which is blamed on the key's column, and a number past the 32-bit
    /// limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("1,5\n2,x", "row 2, column 2 (exp)")]
    [InlineData("1,5\n2", "row 2, column 2 (exp)")]
    [InlineData("1,5\n1,6", "row 2, column 1 (guild_lv)")]
    [InlineData("1,3000000000", "row 1, column 2 (exp)")]
    public void AFaultNamesTableRowAndColumn(string rows, string place)
    {
        var fault = Assert.Throws<TableException>(() =>
            new GameTables().Load("static_guild_level", "guild_lv,exp\n" + rows)
        );
        Assert.StartsWith("Table static_guild_level, " + place, fault.Message);
    }

    [Fact]
    public void ColumnsAreFoundByTheirNamesInAnyOrder()
    {
        var tables = new GameTables();
        tables.Load("static_guild_level", "exp,guild_lv\n12,1\n30,2");
        Assert.Equal([new(1, 12), new(2, 30)], tables.GuildLevels);
    }

    /// <summary>
    /// A missing column is reported at row 1, an unread or repeated one at row 0, the header. In
    /// the second case exp is missing and xp is unknown, and the missing one is reported.
    /// </summary>
    [Theory]
    [InlineData("guild_lv\n1", "row 1, column exp: there is no such column")]
    [InlineData("guild_lv,xp\n1,5", "row 1, column exp: there is no such column")]
    [InlineData("guild_lv,exp,bonus\n1,5,7", "row 0, column 3 (bonus): is read by nothing")]
    [InlineData("guild_lv,exp,guild_lv\n1,5,1", "row 0, column 3 (guild_lv): repeats column 1")]
    public void AMissingUnknownOrRepeatedColumnFailsTheLoad(string text, string fault) =>
        Assert.Equal(
            "Table static_guild_level, " + fault,
            Assert.Throws<TableException>(() => new GameTables().Load("static_guild_level", text)).Message
        );

    [Fact]
    public void NamesMatchExactlyAndAReloadReplacesRowsAndIndexes()
    {
        var tables = Sample.Of("static_summon_stat", "summon_type,summon_level,stat_id,stat_value", "1,1,16,5");
        Assert.Single(tables.SummonStatsByType[1]);

        // The second load under the exact name drops type 1 from the index and brings in type 2.
        // The name in other capitals changes nothing and raises no error, so type 3 stays empty.
        // Asking for a type without rows gives an empty group.
        tables
            .With("static_summon_stat", "summon_type,summon_level,stat_id,stat_value", "2,1,16,5")
            .With("Static_Summon_Stat", "summon_type,summon_level,stat_id,stat_value", "3,1,16,5");
        Assert.Equal([0, 1, 0], [.. Enumerable.Range(1, 3).Select(type => tables.SummonStatsByType[type].Count)]);
    }

    [Fact]
    public void LenientCellsFallBackInsteadOfFailingTheLoad()
    {
        var tables = Sample
            .Of(
                "static_reward",
                "ProbabilityID,type,first_prob,rewardRating,rewardType,rewardID,rewardValue,Probability",
                "7,0,0,0,money,gold,lots,100000"
            )
            .With(
                "static_encyclopedia",
                "encyclopediaId,type,upgrade,stat,stat_value,id1,id2,id3,id4,id5",
                "1,3,0,16,5,i113,0,,,"
            )
            .With(
                "static_grademission",
                "grademission_id,mygrade,mission_type,mission_value,desc,reward_type,reward_id,reward_value",
                "1,0,mission_mob_kill,5,d,money,dia,1"
            );

        // The text lots becomes 0, and neither the type 3 nor mission_mob_kill is taken for a
        // known kind. Of the five member cells, 0 and the blank ones are left out.
        Assert.Equal(0, tables.Rewards.At(0).rewardValue);
        Assert.Equal(Define.EncyclopediaType.None, tables.Encyclopedia[1].type);
        Assert.Equal(["i113"], tables.Encyclopedia[1].Members);
        Assert.Equal(Define.MissionType.none, tables.GradeMissions[1].mission_type);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void FractionsReadTheSameOnAnyDesktop(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // Must be set before the table loads. German uses the comma for decimals, so a parse bound
        // to the culture would not read 1.25 as one and a quarter; Turkish changes the case of the
        // letter i.
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            Assert.Equal(
                1.25f,
                Sample
                    .Of(
                        "static_relic",
                        "relicID,language,tier,upgradeValue,upgradeLimit,relicType,stat1,stat1Value",
                        "r,l,1,1.25,10,0,28,0"
                    )
                    .Relics["r"]
                    .upgradeValue
            );
        }
        finally
        {
            // Runs even when the assertion fails, so the culture does not leak into other tests.
            CultureInfo.CurrentCulture = before;
        }
    }
}
