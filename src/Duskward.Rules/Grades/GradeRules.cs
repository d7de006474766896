using Duskward.Rules.Dungeons;

namespace Duskward.Rules.Grades;

/// <summary>What the conditions of the grade ladder measure.</summary>
public static class GradeRules
{
    /// <summary>The condition that a table cell names; an unknown name measures the stage.</summary>
    public static Define.LicenseCheckType CheckOf(string checktype) =>
        checktype switch
        {
            "ls_status_rankup" => Define.LicenseCheckType.Rankup,
            "ls_status_rebirth" => Define.LicenseCheckType.Rebirth,
            "ls_status_reinforcedg" => Define.LicenseCheckType.ReinforceDungeon,
            "ls_status_supplydg" => Define.LicenseCheckType.SupplyDungeon,
            "ls_status_passdg" => Define.LicenseCheckType.PassDungeon,
            _ => Define.LicenseCheckType.Stage,
        };

    /// <summary>The player's value for a condition, given the last cleared stage of each dungeon by its id.</summary>
    public static int Measure(Define.LicenseCheckType check, int endStage, int rebirths, Func<string, int> clearedIn) =>
        check switch
        {
            Define.LicenseCheckType.Rankup => clearedIn(DungeonHelper.DUNGEON_ADVANCEMENT),
            Define.LicenseCheckType.Stage => endStage,
            Define.LicenseCheckType.Rebirth => rebirths,
            Define.LicenseCheckType.ReinforceDungeon => clearedIn(DungeonHelper.DUNGEON_REINFORCE),
            Define.LicenseCheckType.SupplyDungeon => clearedIn(DungeonHelper.DUNGEON_MONEY),
            Define.LicenseCheckType.PassDungeon => clearedIn(DungeonHelper.DUNGEON_PASS),
            _ => 0,
        };
}
