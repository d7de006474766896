/*
 * Checks how the client derives progress from its tables: stage names, content locks, skill
 * unlocks, circuits, rebirth traits, timed buffs and guild levels. Each test starts its own
 * Runtime, loads a few rows chosen to expose an edge, sets the player's state and asks the static
 * table class for its verdict. The order matters, since the verdicts combine the loaded rows with
 * the state set afterwards. Several tests ask two related questions at once to show that they are
 * not simply opposites.
 */
using Duskward.Client.Buffs;
using Duskward.Client.Character;
using Duskward.Client.Core;
using Duskward.Client.Dungeons;
using Duskward.Client.Guilds;
using Duskward.Client.Hud;
using Duskward.Client.Rebirths;
using Duskward.Client.Tables.Rewards;
using Duskward.Client.Tables.Social;
using Duskward.Client.Tables.Stages;
using Duskward.Engine;
using Duskward.Rules.Buffs;
using Duskward.Rules.Rebirths;
using Duskward.Rules.Wire;
using static Duskward.Client.Tests.Tables.TableTest;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Tables;

public class ProgressTests
{
    [Fact]
    public void StagesAreNumberedFromTheStartOfTheirGroup()
    {
        using var runtime = new Runtime();
        Load(
            "stage",
            "stageID,stageRes,stageType,stageTime,regen,regenType,regenMob,mob1_Res,mob2_Res,boss_Res,stageGroupID",
            Row(1000, 1000),
            Row(1001, 2000),
            Row(1003, 2000)
        );

        // Stage 1003 is the third from 1001, where the second group starts. Stage 1002 has no row,
        // so the number comes from the ids and not from counting rows. With a fixed size of 30,
        // stage 30 closes the first group and 31 opens the second.
        Assert.Equal(
            ["2-3", "1-30", "2-1"],
            [Stage.ConvertStageText(1003), Stage.ConvertStageText(30, per: 30), Stage.ConvertStageText(31, per: 30)]
        );

        static string Row(int stage, int group) => $"{stage},map,0,60,3,1,5,a,b,0,{group}";
    }

    [Theory]
    [InlineData(UnlockContentType.character, true, false)]
    [InlineData(UnlockContentType.character_levelup, false, true)] // Waits for quest 6.
    [InlineData(UnlockContentType.herobox, false, false)] // Not in the table: nothing to wait for.
    public void AContentOutsideTheTableIsNotDrawnLocked(UnlockContentType content, bool unlocked, bool drawnLocked)
    {
        using var runtime = new Runtime();
        Load(
            "UnlockTable",
            "content_id,unlock_guidequest,unlock_stage,unlock_lv,string_id",
            "1,0,0,0,character",
            "3,6,0,0,character_levelup"
        );
        // The two answers are not opposites: a content without a row is neither unlocked nor drawn
        // locked, so both are false for it.
        Assert.Equal((unlocked, drawnLocked), (ContentUnlock.GetUnlock(content), ContentUnlock.IsLocked(content)));
    }

    [Fact]
    public void ASkillIsAnnouncedOnceWhenItsPassStageIsLeftBehind()
    {
        using var runtime = new Runtime();
        Load(
            "skill_client",
            "Key,Skill_Id,SKill_Level,ClassName,Name,IconImage,Desc,Tier,Skill_Hitcount,Skill_Damage,Skill_Range,Upgrade_Max,Skill_Time,Skill_DelayTime,CoolTime,Effect_Template,Unlock,Upgrade_Cost,Upgrade_Object1,Upgrade_Cost1,Stat1,Stat1_Value,Stat2,Stat2_Value",
            Row(1, unlock: 0),
            Row(2, unlock: 3)
        );
        Load("static_dungeon", "dungeonID,index,name,contents", "pass,4,pass,4");
        Static_Dungeon.InitServerData();
        // Skill 2 asks for pass stage 3. Standing on that stage is not enough; it is announced
        // only once the current stage is 4. Skill 1 asks for stage 0 and is not announced at all.
        Static_Dungeon.SetCurrentStage("pass", 3);
        Assert.Empty(Skill.CheckUnlockSkill());

        Static_Dungeon.SetCurrentStage("pass", 4);
        Assert.Equal([2], Skill.CheckUnlockSkill());
        // Asking is what uses up the announcement, so a caller has to keep the first answer if it
        // needs it again.
        Assert.Empty(Skill.CheckUnlockSkill());

        static string Row(int id, int unlock) => $"{id}00,{id},0,c,n,i,d,1,1,100,2,60,0,0,5,e,{unlock},0,0,0,0,0,0,0";
    }

    [Fact]
    public void ACircuitConnectsWithItsFirstSuccess()
    {
        using var runtime = new Runtime();
        Load(
            "static_circuitgroup",
            "circuitgroup_id,circuitgroup_tier,circuitgroup_grade,slot1,slot2,slot3,slot4,slot5,slot6,slot7,slot8,slot9,rewardstatid_01,rewardstatvalue_01,rewardstatid_02,rewardstatvalue_02",
            "2,1,1,3,1,0,0,0,0,0,0,0,16,1,17,1"
        );
        Load(
            "static_circuitgroup_table",
            "circuitgroup_id,circuit_no,deckcount,deckopen,slot_icon,slot_name,stat_id,stat_value",
            "2,1,2,1,i,n,16,1",
            "2,2,2,5,i,n,16,1"
        );
        // The player stands at group 2, so group 1 counts as completed without any history and
        // group 3 as not reached. In group 2, circuit 1 is connected and circuit 2 still lacks a
        // success.
        Static_Circuit.SetPlayerCircuitInfo(
            new()
            {
                Ticket = 4,
                Group = 2,
                History = """[{"circuit_no":1,"status":[1,2]},{"circuit_no":2,"status":[1,0]}]""",
            }
        );
        Assert.Equal([true, false, false], Completed());
        // Four tickets would pay for circuit 1, which opens for 1, but that one is already
        // connected. Circuit 2 costs 5, so the dot appears only with the fifth ticket.
        Assert.False(Static_Circuit.IsRedDot());
        Static_Circuit.SetTicket(5);
        Assert.True(Static_Circuit.IsRedDot());

        // The second card of circuit 2 succeeds. One success among its cards is enough, although
        // the first card keeps its other status, and the group is then complete with nothing left
        // to open.
        Static_Circuit.SetCardStatus(2, 1, CircuitCardStatus.Success);
        Assert.Equal([true, true, false], Completed());
        Assert.False(Static_Circuit.IsRedDot());

        static IEnumerable<bool> Completed() =>
            Enumerable
                .Range(1, 3)
                .Select(group => Static_Circuit.GetGroupStatus(group) == CircuitGroupStatus.Completed);
    }

    /// <summary>
    /// The player has 30 - 10 = 20 points to spend. When trait 5 is visible it is next and costs
    /// 25, so the dot stays off even though trait 6 would cost just 20. When trait 5 is hidden it
    /// is skipped, trait 6 is next and affordable, and the price of both drops from 45 to 20.
    /// </summary>
    [Theory]
    [InlineData("0", false, 45)]
    [InlineData("1", true, 20)]
    public void OnlyALinesNextVisibleTraitCountsForTheRedDot(string hidden, bool affordable, int priceOfBoth)
    {
        using var runtime = new Runtime();
        Load(
            "static_rebirth_unlockstat",
            "slot_id,slotno,stat_id,stat_value,rebirth_point,ishidden,stat_icon",
            "2004,4,16,1,1,0,i",
            $"2005,5,16,1,25,{hidden},i",
            "2006,6,16,1,20,0,i"
        );
        (Static_Rebirth_UnlockStat.cumulativePoint, Static_Rebirth_UnlockStat.usedPoint) = (30, 10);
        Static_Rebirth_UnlockStat.SetLevel(RebirthUnlockStatType.defence, 4);

        Assert.Equal(affordable, Static_Rebirth_UnlockStat.CheckEnableUpgrade());
        Assert.Equal(priceOfBoth, Static_Rebirth_UnlockStat.GetNeedPoint(RebirthUnlockStatType.defence, 5, 6));
    }

    [Fact]
    public void TheSpeedBuffStandsApartAndAnUnreadableEndNeverComes()
    {
        using var runtime = new Runtime();
        Load("static_ad_buff", "id,stat1,stat1_value,maxcount", "1,10,50,3", "5,0,0,3");
        // Only buff 5, the speed buff, has uses left. It can be used itself but does not count
        // towards the general question of whether a buff is available.
        Static_AD_Buff.SetRemain("5", 3);
        Assert.Equal((true, false), (Static_AD_Buff.IsBuffAvailableForUse("5"), Static_AD_Buff.HasAvailableBuff()));

        var unreadable = JsonView.Parse("""{"id": 5, "remain": 2, "tExpired": "", "tReset": ""}""");
        Static_AD_Buff.SetServerData(unreadable.Read<BuffState>(WireJson.Answers));
        // An end time that cannot be read leaves the buff running instead of expiring it. The
        // second check shows that this running speed buff is not reported among the others.
        Assert.False(Static_AD_Buff.IsExpiredGameSpeed());
        Assert.False(Static_AD_Buff.IsBuffExceptGameSpeed());
    }

    [Fact]
    public void AGuildLevelAfterAGapSpansNothing()
    {
        using var runtime = new Runtime();
        Load("static_guild_level", "guild_lv,exp", "1,10", "2,25", "4,70");
        // The table holds running totals, so a level needs its own total less that of the level
        // before: 25 - 10 = 15 for level 2. Level 3 has no row, and level 4 has no predecessor to
        // subtract, so both give 0 and not 45 or 70.
        Assert.Equal([10, 15, 0, 0], Enumerable.Range(1, 4).Select(Static_Guild.GetNeedExp));
    }
}
