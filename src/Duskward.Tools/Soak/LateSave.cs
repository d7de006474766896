using Duskward.Server.Accounts;
using static Duskward.Rules.Dungeons.DungeonHelper;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Tools.Soak;

/// <summary>A save far into the game, with every page open and enough of everything to press every button.</summary>
static class LateSave
{
    const int Stage = 150;
    const int Level = 60;
    const int GoldStatLevel = 2000;
    const int GuideQuest = 58;
    const int DungeonStage = 12;
    const int Copies = 50;

    static readonly (BigInteger Amount, string[] Ids)[] Funds =
    [
        (BigInteger.Pow(10, 24), [ITEM_GOLD]),
        (50_000_000, [ITEM_DIA, ITEM_UPGRADESTONE, ITEM_OPTIONSTONE, ITEM_SKILLSTONE, ITEM_REBIRTHSTONE]),
        (400, [ITEM_DIA_PAID, ITEM_WTICKET, ITEM_DTICKET, ITEM_ATICKET, ITEM_PTICKET]),
        (20, [ITEM_REINFORCETICKET, ITEM_MONEYTICKET, ITEM_DRONTICKET, ITEM_RBDGTICKET]),
    ];

    static readonly string[] Dungeons = [DUNGEON_REINFORCE, DUNGEON_MONEY, DUNGEON_DRON, DUNGEON_PASS];

    /// <summary>Also trained, dressed and with skills set, for a hero who is left alone.</summary>
    public static void FurnishForBattle(Account save)
    {
        Furnish(save);
        foreach (var stat in save.Tables.GoldStats)
            save.Hero.GoldStats[stat.statID] = Math.Min(stat.maxLV, GoldStatLevel);
        save.Inventory.Worn[1] = save
            .Tables.Items.GroupBy(item => item.Part)
            .ToDictionary(part => part.Key, part => part.Last().itemID);
        save.Skills.Presets[1] = Enumerable.Range(1, Rules.Define.SKILL_MAX_SLOT).ToDictionary(slot => slot);
    }

    public static void Furnish(Account save)
    {
        save.Stages.Reach(Stage);
        save.Goals.GuideQuest = GuideQuest;
        (save.Hero.Level, save.Hero.LevelPoints) = (Level, Level - 1);
        save.Wallet[ITEM_EXP] = save.Tables.ExpTotal(Level + 1);
        foreach (var (amount, ids) in Funds)
        foreach (string id in ids)
            save.Wallet[id] = amount;
        foreach (string dungeon in Dungeons)
            save.Dungeons[dungeon] = DungeonStage;
        foreach (var (index, item) in save.Tables.Items.Index())
            save.Inventory.Items[item.itemID] = new() { Count = Copies, Level = item.upgradeLimit * (index % 3) / 2 };
        foreach (var box in save.Tables.Boxes)
            save.Inventory.Boxes[box.BoxID] = new() { Count = Copies };
        foreach (int skill in save.Tables.Skills.Select(row => row.Skill_Id).Distinct())
            save.Skills.Owned[skill] = new() { Count = Copies, Level = 1 };
    }
}
