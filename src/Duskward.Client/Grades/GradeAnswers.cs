namespace Duskward.Client.Grades;

/// <summary>Stores the answers about the grade ladder's dungeon rewards and boosts.</summary>
static class GradeAnswers
{
    public static void ApplyGradeDungeons(JsonView data)
    {
        foreach (var (index, value) in QuotedArray(data["license_dungeun_reward"]).Items.Index())
            DungeonReward.SetDungeonRewardInfo(index + 1, value.Int());
    }

    public static void ApplyGradeBoosts(JsonView data)
    {
        LicenseBoost.SetRewardDataFromServer(QuotedArray(data["license_level_reward"]));
        Accumulate.SetLicenseBoostTotalStat();
    }

    /// <summary>A text that holds no array reads as an empty one.</summary>
    static JsonView QuotedArray(JsonView text) => JsonView.TryParse(text.Text(), out var array) ? array : default;
}
