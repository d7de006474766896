namespace Duskward.Client.Grades;

// What the server keeps of the grade: the grade itself, its boosts claimed and its missions.
public static partial class GradeMission
{
    public static void ReadHome(HomeAnswer home) => SetServerData(home.LicenseMission);

    public static void Store(StoredValues values)
    {
        values.Add("grade", Player.GetLicense());
        values.Add("grade boosts", StoredValues.Join(LicenseBoost.GetClaimedRewardIds().Order()));
        foreach (
            int id in Static_GradeMission.GetMissionsByGrade(Player.GetLicense()).Select(row => row.grademission_id)
        )
            values.Add($"grade mission {id}", (GetValue(id), GetRewardable(id) == ClaimState.Claimed));
    }
}
