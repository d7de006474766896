namespace Duskward.Client.Network.Answers;

/// <summary>Stores the answers about patterns, the trait tree and the grade ladder.</summary>
public static class GrowthData
{
    /// <summary>A trait slot's id is its line's thousand plus its number.</summary>
    const int SlotsPerLine = 1000;

    public static void ApplyPatterns(JsonView data)
    {
        Static_Pattern.SetServerData(data["pattern"]);
        foreach (var type in Static_Pattern.GetSubPatternList().Prepend(Define.PatternType.main01))
            Accumulate.SetPatternStat(type);
    }

    public static void ApplyTraitTree(JsonView data)
    {
        Static_Rebirth_UnlockStat.cumulativePoint = data["cumulativePoint"].Int();
        Static_Rebirth_UnlockStat.usedPoint = data["usedPoint"].Int();
        foreach (var line in data["tree"].Items)
            Static_Rebirth_UnlockStat.SetLevel(
                (RebirthUnlockStatType)(line["slot_type"].Int() - 1),
                line["slot_id"].Int() % SlotsPerLine
            );
        Accumulate.SetRebirthUnlockStat();
    }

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
