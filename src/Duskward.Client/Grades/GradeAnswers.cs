namespace Duskward.Client.Grades;

/// <summary>Stores the answers about the grade ladder's dungeon rewards and boosts.</summary>
static class GradeAnswers
{
    public static void ApplyGradeDungeons(GradeDungeonRewards rewards)
    {
        foreach (var (index, value) in QuotedArray(rewards.Claimed).Items.Index())
            DungeonReward.SetDungeonRewardInfo(index + 1, value.Int());
    }

    public static void ApplyGradeBoosts(GradeBoosts boosts)
    {
        LicenseBoost.SetRewardDataFromServer(QuotedArray(boosts.Claimed));
        Accumulate.SetLicenseBoostTotalStat();
    }

    /// <summary>A text that holds no array reads as an empty one.</summary>
    static JsonView QuotedArray(string text) => JsonView.TryParse(text, out var array) ? array : default;
}
