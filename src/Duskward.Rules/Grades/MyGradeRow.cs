namespace Duskward.Rules.Grades;

/// <summary>A grade of the ladder, with the condition and the reward for reaching it.</summary>
public sealed record MyGradeRow(
    int mygrade,
    string grade_name,
    string grade_description,
    string checktype,
    int checkvalue,
    string rewardtype,
    string rewardid,
    int rewardvalue,
    int able_reward_contents
)
{
    public Define.LicenseCheckType Check => GradeRules.CheckOf(checktype);

    /// <summary>What reaching the grade pays; the server sends it by mail.</summary>
    public RewardLine Reward => new(RewardHelper.ConvertItemType(rewardtype), rewardid, rewardvalue);

    public static MyGradeRow Read(RowReader row) =>
        new(
            row.Int(nameof(mygrade)),
            row.Text(nameof(grade_name)),
            row.Text(nameof(grade_description)),
            row.Text(nameof(checktype)),
            row.Int(nameof(checkvalue)),
            row.Text(nameof(rewardtype)),
            row.Text(nameof(rewardid)),
            row.Int(nameof(rewardvalue)),
            row.Int(nameof(able_reward_contents))
        );
}
