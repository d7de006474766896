/*
 * Starts a bare game and loads a few hand-written table rows, so that tests can work out the
 * expected numbers in their heads. Start passes Load a table's name, its header and its rows,
 * takes the stat rows from Default, and sets the player's level once the tables are in place.
 * Values in a row have to keep the order of the header above them.
 */
using Duskward.Client.Players;
using Duskward.Client.Tests.Core;
using Duskward.Engine;
using static Duskward.Client.Tests.Tables.TableTest;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Players;

/// <summary>A level 1 player over tiny tables: 100 strength and health, every factor at 100 %, nothing else.</summary>
static class PlayerFixture
{
    /// <summary>
    /// The caller owns the returned game and disposes it.
    /// </summary>
    public static Runtime Start()
    {
        var game = BareGame.Start();
        Load(
            "defult_stat",
            "no,key,defult_stat,weight,include_default",
            [.. Enum.GetValues<Stat>().Where(stat => stat is > 0 and < Stat.base_stat_end).Select(Default)]
        );
        // Level 2 needs a billion points, which makes one missing point too small a share for a
        // float to show.
        Load("t_exp", "lv,step,total", "1,100,100", "2,1000000000,1000000100");
        Load(
            "add_stat_group",
            "groupID,stat1,stat1_t1,stat1_t2,stat1_t3,stat1_t4,stat1_t5,stat2,stat2_t1,stat2_t2,stat2_t3,stat2_t4,stat2_t5",
            "1,4,2.5,3.5,7.9,10,20,5,1,1,1,1,1"
        );
        Load(
            "static_item",
            "itemID,itemRes,itemLanguage,parts,tier,grade,upgradeValue,upgradeLimit,stat1,stat1Value,stat2,stat2Value,stat3,stat3Value,stat4,stat4Value,addStatSlotOn,addStatSlot,addStatGroup,addStatCost,bonusStat,bonusStatType,bonusStatValue",
            "sword,,,1,1,1,0.1,9,1,100,0,0,0,0,0,0,0,3,1,0,3,1,10", // Its bonus counts while it is equipped,
            "plate,,,2,1,1,0.1,9,2,400,0,0,0,0,0,0,0,3,1,0,3,2,100", // and this one's while it is held.
            "cloak,,,8,1,1,0.1,9,2,7,0,0,0,0,0,0,0,0,1,0,0,0,0",
            "sabre,,,1,1,1,0.1,9,1,100,0,0,0,0,0,0,0,0,1,0,0,0,0"
        );
        Load(
            "static_pet",
            "petID,type,grade,maxLv,stat1,stat1UpgradeValue,stat1Value,stat2,stat2UpgradeValue,stat2Value,stat3,stat3UpgradeValue,stat3Value,upgradeItem,upgradeItemValue,upgradeItemQty,synergyPet,synergyStat1,synergyStat1Value,synergyStat2,synergyStat2Value,addStatSlot,addStatGroup,addStatGroup_cost,hp,hpUpgradeValue,advpow,advpowUpgradeValue,skill_key,BonusStat,BonusStat_value",
            "cat,1,1,9,1,1.5,10,0,0,0,0,0,0,cat,2,1,owl,16,5,0,0,3,1,0,1,1,1,1,0,0,0",
            "owl,1,1,9,0,0,0,0,0,0,0,0,0,owl,2,1,0,0,0,0,0,3,1,0,1,1,1,1,0,0,0"
        );
        // The level is itself an accumulated stat, so it is set like one; tests raise it the same
        // way.
        Accumulate.SetData(Stat.LevelUp, AccumStat.CommonData, 1);
        return game;
    }

    /// <summary>
    /// Builds a row of number, name, default, weight and include flag. For str that gives 100, 2
    /// and 1 after the name, for arp 0, 2 and 0, and for a stat ending in _inc other than str_inc
    /// 100, 0 and 0.
    /// </summary>
    static string Default(Stat stat)
    {
        bool isWhole = stat is Stat.str or Stat.vit or Stat.mov_spd || stat.ToString().EndsWith("_inc");
        int weight = stat is Stat.str or Stat.arp or Stat.str_inc ? 2 : 0;
        return $"{(int)stat},{stat},{(isWhole ? 100 : 0)},{weight},{(stat == Stat.str ? 1 : 0)}";
    }
}
