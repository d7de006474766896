namespace Duskward.Client.Grades;

/// <summary>What a grade can open. Only the first two ever do.</summary>
public enum LicenseContentType
{
    ExclusiveMissions = 1,
    GrowthBoost = 2,
    DungeonExploration = 4,
    RebirthBenefits = 8,
}

/// <summary>The rules of the grade ladder: when the player may rise, what is open, and what waits to be claimed.</summary>
public static class LicenseHelper
{
    const int LastEmblem = 10;

    public static MyGradeRow? GetCurrentLicenseData() => Static_MyGrade.GetInfo(Player.GetLicense());

    public static MyGradeRow? GetNextLicenseData() => Static_MyGrade.GetInfo(Player.GetLicense() + 1);

    public static int GetLicenseImageIndex() => Math.Clamp(Player.GetLicense(), 0, LastEmblem);

    public static bool IsMaxGrade() => Player.GetLicense() >= Static_MyGrade.GetMaxGrade();

    public static Define.LicenseCheckType ConvertCheckType(string checktype) => GradeRules.CheckOf(checktype);

    public static int GetCurrentValue(Define.LicenseCheckType check) =>
        GradeRules.Measure(check, Player.GetEndStage(), RebirthCounts.GetRebirthCount(), Static_Dungeon.GetEndStage);

    public static string GetConditionStringKey(Define.LicenseCheckType check) =>
        check switch
        {
            Define.LicenseCheckType.Rankup => "info_mygrade_status_rankup",
            Define.LicenseCheckType.Stage => "info_mygrade_status_stage",
            Define.LicenseCheckType.Rebirth => "info_mygrade_status_rebirth",
            Define.LicenseCheckType.ReinforceDungeon => "info_mygrade_status_reinforcedg",
            Define.LicenseCheckType.SupplyDungeon => "info_mygrade_status_supplydg",
            Define.LicenseCheckType.PassDungeon => "info_mygrade_staus_passdg",
            _ => "info_unknown_condition",
        };

    public static bool CanUpgradeLicense() =>
        GetNextLicenseData() is { } next && GetCurrentValue(next.Check) >= next.checkvalue;

    /// <summary>The grade's number is a threshold, not a set of flags: 2 opens the missions as well as the boosts.</summary>
    public static bool IsContentUnlocked(LicenseContentType content) =>
        content is LicenseContentType.ExclusiveMissions or LicenseContentType.GrowthBoost
        && (SystemManager.TestMode || GetCurrentLicenseData()?.able_reward_contents >= (int)content);

    public static bool HasMissionReward() =>
        IsContentUnlocked(LicenseContentType.ExclusiveMissions) && GradeMission.GetReceivableRewardIds().Count > 0;

    public static bool HasBoostReward() =>
        IsContentUnlocked(LicenseContentType.GrowthBoost) && LicenseBoost.GetReceivableRewardIds().Count > 0;

    public static bool HasAnyLicenseNotification() => CanUpgradeLicense() || HasMissionReward() || HasBoostReward();
}
