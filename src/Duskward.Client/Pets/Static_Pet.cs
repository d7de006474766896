namespace Duskward.Client.Pets;

/// <summary>The pets: their rows, combat numbers and skills here, the player's own in the other part.</summary>
public static partial class Static_Pet
{
    const int KeysPerSkill = 100;

    static GameTables Tables => GameState.Get<GameTables>();

    public static IReadOnlyList<PetRow> GetList() => Tables.Pets;

    public static PetRow? GetPetInfo(string petID) => Tables.Pets.Find(petID);

    public static int GetGrade(string petID) => Tables.Pets[petID].grade;

    public static int GetType(string petID) => Tables.Pets[petID].type;

    // Nothing calls these: GetMaxLv, GetStat1, GetStat1UpgradeValue, GetStat1Value, GetStat2, GetStat2UpgradeValue,
    // GetStat2Value, GetStat3, GetStat3UpgradeValue, GetStat3Value, GetSynergeStat1, GetSynergeStat1Value,
    // GetUpgradeItemValue, GetUpgradeItemQty, GetAddStatGroupID, GetBonusStat and GetBonusStatValue. The pet pages and
    // the hero's stats read these columns from the row itself; kept so that the table answers for each of its columns.
    public static int GetMaxLv(string petID) => Tables.Pets[petID].maxLv;

    public static int GetStat1(string petID) => Tables.Pets[petID].stats[0].Key;

    public static float GetStat1UpgradeValue(string petID) => Tables.Pets[petID].stats[0].UpgradeValue;

    public static int GetStat1Value(string petID) => Tables.Pets[petID].stats[0].Value;

    public static int GetStat2(string petID) => Tables.Pets[petID].stats[1].Key;

    public static float GetStat2UpgradeValue(string petID) => Tables.Pets[petID].stats[1].UpgradeValue;

    public static int GetStat2Value(string petID) => Tables.Pets[petID].stats[1].Value;

    public static int GetStat3(string petID) => Tables.Pets[petID].stats[2].Key;

    public static float GetStat3UpgradeValue(string petID) => Tables.Pets[petID].stats[2].UpgradeValue;

    public static int GetStat3Value(string petID) => Tables.Pets[petID].stats[2].Value;

    public static string GetSynergyPet(string petID) => Tables.Pets[petID].synergyPet;

    public static int GetSynergeStat1(string petID) => Tables.Pets[petID].synergyStat1;

    public static int GetSynergeStat1Value(string petID) => Tables.Pets[petID].synergyStat1Value;

    public static int GetUpgradeItemValue(string petID) => Tables.Pets[petID].upgradeItemValue;

    public static int GetUpgradeItemQty(string petID) => Tables.Pets[petID].upgradeItemQty;

    public static int GetAddStatSlot(string petID) => Tables.Pets[petID].addStatSlot;

    public static int GetAddStatGroupID(string petID) => Tables.Pets[petID].addStatGroup;

    public static int GetAddStatCost(string petID) => Tables.Pets[petID].addStatGroup_cost;

    public static int GetBonusStat(string petID) => Tables.Pets[petID].BonusStat;

    public static int GetBonusStatValue(string petID, int tier) => Tables.Pets[petID].BonusValue(tier);

    public static PetStatRow? GetPetStatInfo(string petID) => Tables.PetStats.Find(petID);

    public static PetSkillRow? GetPetSkillInfo(int key) => Tables.PetSkills.Find(key);

    public static string GetPetSkillTitleKey(int key) => $"PetSkill_{key / KeysPerSkill}_title";
}
