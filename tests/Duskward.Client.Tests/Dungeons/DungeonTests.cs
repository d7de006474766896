/*
 * Checks how Static_Dungeon answers from small hand-written tables: battle set-up, clear and sweep
 * pay, stage progress, pass announcements and skill loadouts. The constructor loads the tables,
 * puts the player on stage 1 and calls InitServerData; xUnit makes a new instance for each case,
 * so this runs before every one. Battle times run from 31 to 37, one for each table that sets up a
 * battle, so an expected string also tells which table answered. Player and dungeon state is
 * reached through static members, not held in the test object.
 */
using Duskward.Client.Core;
using Duskward.Client.Dungeons;
using Duskward.Client.Players;
using Duskward.Client.Tests.Tables;
using static Duskward.Client.Tests.Tables.TableTest;

namespace Duskward.Client.Tests.Dungeons;

public class DungeonTests : RecordsTest
{
    /// <summary>
    /// Every row below feeds an expected value in some test, so a changed cell has to be changed
    /// there too.
    /// </summary>
    public DungeonTests()
    {
        // The second column ties a kind to its loadout: SetLoadout(9, ...) further down is read
        // back as "rebirth". No row has 77, which the loadout test relies on.
        Load(
            "static_dungeon",
            "dungeonID,index,name,contents",
            "reinforce,1,r,1",
            "money,2,m,2",
            "dron,3,d,3",
            "pass,4,p,4",
            "advancement,5,a,5",
            "event,6,e,6",
            "guild_raid,8,g,8",
            "rebirth,9,b,9"
        );
        // The field stage. Kinds without a battle table of their own, such as guild_raid, answer
        // with its "street" as their scene.
        Load(
            "stage",
            "stageID,stageRes,stageType,stageTime,regen,regenType,regenMob,mob1_Res,mob2_Res,boss_Res,stageGroupID",
            "1,street,0,60,2,0.5,4,a,b,c,1000"
        );
        // The clear pays 11, 12 and 13 from the first three reward columns and the sweep 14 and 15
        // from the last two. The table has no mob columns, so those answers are fixed.
        Load(
            "static_dungeon_reinforce",
            "stage,time,step,step_value,hp,rw_dia1,rw_upgradestone1,rw_optionstone1,rw_upgradestone2,rw_optionstone2,stageRes,arp_avoid,hit_avoid,battle_power",
            "1,31,7,50,900,11,12,13,14,15,mine,0,5,0"
        );
        Load(
            "static_dungeon_money",
            "stage,mob,rw_dia,rw_upgradestone,rw_optionstone,reward_group_01,stageRes,step,mob1_res,mob2_res,boss_Res,stage_no,arp_avoid,hit_avoid,battle_power,time",
            "1,4,21,22,23,301,vault,3,m1,m2,mb,0,0,6,0,32"
        );
        // The battle of "dron" is read from here: time 33, step 5, six mobs and the hangar.
        Load(
            "static_dungeon_pet",
            "stage,rw_dia,rw_pet,rw_pet_qty,get_pet_id,ticket_clear_reward_tier,ticket_clear_qty,stageRes,step,regen,regenMob,mob1_res,mob2_res,boss_Res,stage_no,arp_avoid,hit_avoid,battle_power,time",
            "1,0,x,0,x,0,0,hangar,5,0,6,p1,p2,pb,0,0,0,0,33"
        );
        // Only the pay of "dron" comes from this row. Its battle cells (99, 9, x, unused) differ
        // from the pet row's, so reading the wrong table would fail the test.
        Load(
            "static_dungeon_dron",
            "stage,rw_dia,rw_dron,rw_dron_qty,ticket_clear_reward_tier,ticket_clear_qty,stageRes,step,regen,regenMob,mob1_res,mob2_res,boss_Res,stage_no,hit_avoid,time",
            "1,40,dron001,2,1,1,unused,9,9,9,x,x,x,0,7,99"
        );
        // Stages 2 and 3 open at the same field stage, 10, so that one announcement has to cover
        // both. There is no step column; the step of a pass is 2 whatever the stage.
        Load(
            "static_dungeon_pass",
            "stage,time,rw_gold,rw_exp,rw_upgradestone,reward_group_01,stageRes,regenMob,mob1_res,mob2_res,boss_Res,stage_no,arp_avoid,hit_avoid,battle_power,unlockstage",
            Pass(1, opens: 5),
            Pass(2, opens: 10),
            Pass(3, opens: 10),
            Pass(4, opens: 20)
        );
        // One opponent and no mobs: mobRes is what GetBossRes returns, and the step is 1 without a
        // column for it.
        Load(
            "static_dungeon_advancement",
            "Advancement_id,Name_Language,stageRes,mobRes,time,stage_no,limit_stage,battle_power,reward_type_01,reward_id_01,reward_qty_01,reward_type_02,reward_id_02,reward_qty_02,stat1,stat1_value,stat2,stat2_value,stat3,stat3_value,stat4,stat4_value,hit",
            "1,n,ring,rival,35,0,3,0,money,dia,1,money,gold,2,1,1,2,2,3,3,4,4,8"
        );
        // The 0 under boss_res is returned as it stands, which is why the expected string has a 0
        // in the boss's place.
        Load(
            "static_dungeon_event",
            "stage,stageRes,step,regenMob,mob1_res,mob2_res,boss_res,rw_group_01,stage_no,hit_avoid,time",
            "1,fair,4,3,e1,e2,0,0,0,9,36"
        );
        Load(
            "static_dungeon_rebirth",
            "Rebirthstage_id,Name_Language,stageRes,mobRes,time,stage_no,unlock_rebirthstone,hit,rw_no1,rw_no1_prob,rw_no2,rw_no2_prob,rw_no3,rw_no3_prob",
            "1,n,void,shade,37,0,100,10,1,1,2,2,3,3"
        );
        // Selects the "stage" row that answers for kinds without a table, so the "street" cases
        // depend on it.
        Player.SetStageNow(1);
        Static_Dungeon.InitServerData();
    }

    // "!" marks a getter that must read a row the table lacks; the cells that a kind fixes answer without one.
    [Theory]
    [InlineData("reinforce", 1, "31 7 0 0 0 mob_test mine")]
    [InlineData("money", 1, "32 3 4 m1 m2 mb vault")]
    [InlineData("dron", 1, "33 5 6 p1 p2 pb hangar")] // From the pet table.
    [InlineData("pass", 1, "34 2 8 s1 s2 sb gate1")]
    [InlineData("advancement", 1, "35 1 0 0 0 rival ring")]
    [InlineData("event", 1, "36 4 3 e1 e2 0 fair")]
    [InlineData("rebirth", 1, "37 0 0 0 0 shade void")]
    [InlineData("guild_raid", 1, "0 0 0 0 0 0 street")]
    [InlineData("", 1, "0 0 0 0 0 0 street")]
    [InlineData("reinforce", 9, "! ! 0 0 0 mob_test mine")]
    [InlineData("pass", 9, "! 2 ! ! ! ! gate4")]
    [InlineData("advancement", 9, "! 1 0 0 0 ! ring")]
    [InlineData("rebirth", 9, "! 0 0 0 0 ! void")]
    [InlineData("money", 9, "! ! ! ! ! ! vault")]
    public void EveryKindOfDungeonSetsUpItsBattle(string id, int stage, string expected)
    {
        // Turns a missing row into "!" so that one string can show which getters need the row and
        // which do not. Any other exception still fails the test.
        static string Read(Func<object> getter)
        {
            try
            {
                return getter().ToString()!;
            }
            catch (KeyNotFoundException)
            {
                return "!";
            }
        }

        // The order of the cells is time, step, mobs per wave, first mob, second mob, boss, scene.
        // The scene alone never gives "!": past the end of a table it comes from the last row, as
        // stage 9 of the pass gives gate4.
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                Read(() => Static_Dungeon.GetTime(id, stage)),
                Read(() => Static_Dungeon.GetStep(id, stage)),
                Read(() => Static_Dungeon.GetRegenMob(id, stage)),
                Read(() => Static_Dungeon.GetMobRes(id, stage, 1)),
                Read(() => Static_Dungeon.GetMobRes(id, stage, 2)),
                Read(() => Static_Dungeon.GetBossRes(id, stage)),
                Read(() => Static_Dungeon.GetStageRes(id, stage))
            )
        );
    }

    /// <summary>
    /// A sweep may pay as a clear does (money, pass), from columns of its own (reinforce) or
    /// nothing at all (dron). The order of the lines counts as well, since they are joined into one
    /// string.
    /// </summary>
    [Theory]
    [InlineData("reinforce", "dia 11, upgradestone 12, optionstone 13", "upgradestone 14, optionstone 15")]
    [InlineData("money", "dia 21, upgradestone 22, optionstone 23", "dia 21, upgradestone 22, optionstone 23")]
    [InlineData("pass", "gold 1, exp 2, upgradestone 3", "gold 1, exp 2, upgradestone 3")]
    [InlineData("dron", "dia 40, dron001 2", "")]
    public void ClearsAndSweepsPayTheirOwnColumns(string id, string clear, string sweep)
    {
        var stage = Static_Dungeon.FindStage(id, 1)!;

        Assert.Equal(
            [clear, sweep],
            new[] { stage.ClearPay, stage.SweepPay }.Select(pay =>
                string.Join(", ", pay.Select(line => $"{line.Id} {line.Count}"))
            )
        );
    }

    [Fact]
    public void AFinishedDungeonShowsItsLastStage()
    {
        // The current stage is the one still to be played, so standing on the last of the four
        // rows is not yet a finished dungeon.
        Static_Dungeon.SetCurrentStage("pass", 4);
        Assert.False(Static_Dungeon.IsAllCleared("pass"));

        // One past the last row means finished. The shown stage, the unlock condition and the
        // scene then all fall back to row 4.
        Static_Dungeon.SetCurrentStage("pass", 5);
        Assert.True(Static_Dungeon.IsAllCleared("pass"));
        Assert.Equal(
            (4, 20, "gate4"),
            (
                Static_Dungeon.GetShownStage("pass"),
                Static_Dungeon.GetUnlockStagePass(5),
                Static_Dungeon.GetStageRes("pass", 5)
            )
        );
    }

    [Fact]
    public void OpenedPassStagesAreAnnouncedOneAtATime()
    {
        // Field stage 5 opens pass stage 1. This first check has to come before the new sign-in,
        // because it sets what counts as already open.
        Player.SetEndStage(5);
        Assert.Null(Static_Dungeon.CheckUnlockStagePass()); // Open since before the sign-in.

        GameState.ForgetPlayer(); // Signing in again keeps the record of the run.
        // 25 is past both 10 and 20, so stages 2, 3 and 4 open at once. Stage 3 shares its
        // condition with stage 2 and gets no call of its own; the third call finds nothing left.
        Player.SetEndStage(25);
        Assert.Equal([2, 4, null], Enumerable.Range(0, 3).Select(_ => Static_Dungeon.CheckUnlockStagePass()).ToArray());
    }

    [Fact]
    public void ASkillUpgradeReachesEveryLoadout()
    {
        // Keys 100 and 101 are two levels of skill 1, and 200 belongs to skill 2.
        Load(
            "skill_client",
            "Key,Skill_Id,SKill_Level,ClassName,Name,IconImage,Desc,Tier,Skill_Hitcount,Skill_Damage,Skill_Range,Upgrade_Max,Skill_Time,Skill_DelayTime,CoolTime,Effect_Template,Unlock,Upgrade_Cost,Upgrade_Object1,Upgrade_Cost1,Stat1,Stat1_Value,Stat2,Stat2_Value",
            Skill(100, id: 1),
            Skill(101, id: 1),
            Skill(200, id: 2)
        );
        Static_Dungeon.SetLoadout(9, [0, 100, 200, 0, 0]);
        Static_Dungeon.SetLoadout(77, [100, 0, 0, 0, 0]); // No dungeon's.

        // Takes the new key and replaces whatever key of the same skill is equipped: 100 becomes
        // 101, while 200 and the empty slot stay. The loadout under 77 must not make it throw.
        Static_Dungeon.UpgradeEquippedSkill(101);

        Assert.Equal(
            [0, 101, 200],
            Enumerable.Range(0, 3).Select(slot => Static_Dungeon.GetEquipSkill("rebirth", slot))
        );
    }

    /// <summary>
    /// One row of static_dungeon_pass. The scene carries the stage's number, so a test can tell
    /// which row was read.
    /// </summary>
    static string Pass(int stage, int opens) => $"{stage},34,1,2,3,0,gate{stage},8,s1,s2,sb,0,0,0,0,{opens}";

    /// <summary>
    /// One row of skill_client. The level is the key's last two digits: 101 gives level 1.
    /// </summary>
    static string Skill(int key, int id) => $"{key},{id},{key % 100},c,n,i,d,1,3,40,0,60,5,1.5,12,e,0,0,0,0,0,0,0,0";
}
