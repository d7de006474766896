/*
 * Checks how worn items, pets, skills, relics and rebirth slots turn into stat totals and combat
 * power. Each test starts a game through PlayerFixture, sets up what the player holds, and
 * compares the results with numbers worked out by hand. Hold puts an item into a preset and Roll
 * writes options onto it. Holders, tables and totals are reached through static classes, so a test
 * must set up its holders and tables before it gathers or reads anything.
 */
using System.Globalization;
using Duskward.Client.Core;
using Duskward.Client.Equipment;
using Duskward.Client.Network;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Client.Rebirths;
using Duskward.Client.Relics;
using Duskward.Client.Tables.Items;
using Duskward.Rules.Rebirths;
using Duskward.Rules.Stats;
using static Duskward.Client.Tests.Tables.TableTest;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Players;

public class SourceTests
{
    /// <summary>
    /// Options of 2.5, 3.5 and 7.9 tell the two rules apart: an item rounds to the nearest whole
    /// number and a half to the even one (2, 4, 8), while a pet drops the fraction (2, 3, 7).
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2)] // 2.5
    [InlineData(2, 4, 3)] // 3.5
    [InlineData(3, 8, 7)] // 7.9
    public void ItemOptionsRoundToEvenWhilePetOptionsAreCutOff(int tier, int onItem, int onPet)
    {
        using var game = PlayerFixture.Start();
        Roll(Hold("sword", preset: 1, level: 3), tier);
        var cat = Static_Pet.GetPlayerHoldPetInfo("cat");
        (cat.upgradeItemCount, cat.upgrade, cat.preset[1]) = (0, 2, 1);
        Roll(cat, tier);

        // Roll writes into plain arrays, which announce nothing, so the totals are gathered here
        // before RowsOf reads them.
        Accumulate.UpdateSetAccumlateDataWithTotalPreset();

        Assert.Equal([new(1, 133), new(4, onItem)], TotalStatData.RowsOf(AccumStat.ItemStat)); // 100 x 1.1^3
        Assert.Equal([new(1, 22), new(4, onPet)], TotalStatData.RowsOf(AccumStat.PetStat)); // 22.5
    }

    [Fact]
    public void SwitchingPresetSwapsStatsAndBonusesAndCapsHitPoints()
    {
        using var game = PlayerFixture.Start();
        Roll(Hold("sword", preset: 1), 5, 4, 5);
        Roll(Hold("plate", preset: 1), 5, 5, 5);
        Hold("cloak", preset: 2, level: 5);
        TotalPreset.SetPreset(1);
        // Filled to preset 1's maximum of 500, the hit points can show the cap when preset 2
        // allows only 107.
        Player.SetCurHPMAX();
        Assert.Equal((500, 10 + 150), ((int)Player.GetCurHP(), Accumulate.GetData(Stat.def)));

        TotalPreset.ResultTotalPreset(Reply<PresetChoice>.Read(JsonView.Parse("""{"result": 0, "slot": 2}""")));
        // Only the first reply takes effect: slot 4 is turned down although its result is 0, and
        // slot 3 comes with a result of 1.
        TotalPreset.ResultTotalPreset(Reply<PresetChoice>.Read(JsonView.Parse("""{"result": 0, "slot": 4}""")));
        TotalPreset.ResultTotalPreset(Reply<PresetChoice>.Read(JsonView.Parse("""{"result": 1, "slot": 3}""")));

        Assert.Equal((2, 107, 150), (Player.GetPresetSlot(), (int)Player.GetCurHP(), Accumulate.GetData(Stat.def)));
    }

    [Fact]
    public void CombatPowerWeighsStatsOptionsAndSynergy()
    {
        using var game = PlayerFixture.Start();
        Hold("sword", preset: 1);
        Hold("sabre", preset: 2);
        Assert.Equal("sabre", Calculator.GetHighestItemID(1)); // A tie goes to the later one.
        Roll(Hold("sword", preset: 1, level: 3), 3);
        Assert.Equal(282, Calculator.GetItemCP("sword")); // 2 x (133.1 + 7.9)
        Assert.Equal(("sword", ""), (Calculator.GetHighestItemID(1), Calculator.GetHighestItemID(3)));

        Static_Pet.SetPlayerHoldPetInfo_Preset("cat", 1, 1);
        Assert.Equal(20, Calculator.GetPetCP("cat"));
        // The cat itself stays as it was; the 100 come from the owl joining it in the same preset.
        Static_Pet.SetPlayerHoldPetInfo_Preset("owl", 1, 2);
        Assert.Equal(20 + 100, Calculator.GetPetCP("cat"));

        Load(
            "skill_client",
            "Key,Skill_Id,SKill_Level,ClassName,Name,IconImage,Desc,Tier,Skill_Hitcount,Skill_Damage,Skill_Range,Upgrade_Max,Skill_Time,Skill_DelayTime,CoolTime,Effect_Template,Unlock,Upgrade_Cost,Upgrade_Object1,Upgrade_Cost1,Stat1,Stat1_Value,Stat2,Stat2_Value",
            "301,3,4,,,,,5,1,1,1,60,1,1,1,,0,0,,0,0,0,0,0"
        );
        Player.SetEquipSkill(0, 2, 301);
        TotalPreset.SetPreset(1);
        // 602 raised by 25 % is 752.5, and the half is dropped.
        Assert.Equal(752, Calculator.GetTotalCP()); // 2 x (243 + 8 + 50), and 5 x 5 % for the skill.
    }

    [Fact]
    public void GrowthSourcesCountWhatHasBeenReached()
    {
        using var game = PlayerFixture.Start();
        Load(
            "static_relic",
            "relicID,language,tier,upgradeValue,upgradeLimit,relicType,stat1,stat1Value",
            "urn,,1,1.5,9,0,1,0"
        );
        // Values in powers of ten let the sum name the rows that counted. At level 3 the hidden
        // second row and the fourth are left out: 1 + 100 = 101.
        Load(
            "static_rebirth_unlockstat",
            "slot_id,slotno,stat_id,stat_value,rebirth_point,ishidden,stat_icon",
            "1001,1,2,1,0,0,",
            "1002,2,2,10,0,1,",
            "1003,3,2,100,0,0,",
            "1004,4,2,1000,0,0,"
        );
        Static_Relic.SetWin("urn", 3);
        Static_Relic.SetGwin("urn", 1);
        Static_Rebirth_UnlockStat.SetLevel(RebirthUnlockStatType.attack, 3);

        Accumulate.SetRelicTotalStat();
        Accumulate.SetRebirthUnlockStat();

        Assert.Equal((7, 101), (Accumulate.GetData(Stat.str), Accumulate.GetData(Stat.vit)));
    }

    [Theory]
    [InlineData(69, 150, "+1.5")]
    [InlineData(16, 30, "+30 %")]
    [InlineData(1, 30, "+30")]
    public void TotalsAreShownInTheirUnits(int stat, int total, string text)
    {
        using var game = PlayerFixture.Start();
        // German writes a decimal comma, so "+1.5" shows that the text ignores the current
        // culture.
        CultureInfo.CurrentCulture = new("de-DE");
        Load("enum", "statID,statKey,sort,note", "1,str,1,", "16,str_inc,2,in %", "69,reach,3,");
        Assert.Equal(text, new TotalStatData(stat, total).ValueText);
    }

    /// <summary>
    /// Returns the live holder, so what Roll writes into it reaches the totals.
    /// </summary>
    static Equippable Hold(string itemID, int preset, int level = 0)
    {
        Static_Item.SetItemCount(itemID, 1);
        Static_Item.SetUpgrade(itemID, level);
        Static_Item.SetPreset(itemID, preset, 1);
        return Static_Item.GetServerData(itemID);
    }

    /// <summary>
    /// Writes one arp option per tier from index 1 on, leaving index 0 alone. The arrays must be
    /// longer than the list of tiers, or the copy throws.
    /// </summary>
    static void Roll(Equippable holder, params int[] tiers)
    {
        tiers.CopyTo(holder.addStatTier, 1);
        Array.Fill(holder.addStatID, (int)Stat.arp, 1, tiers.Length);
    }
}
