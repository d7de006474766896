using static Duskward.Rules.Define;

namespace Duskward.Client.Rankings;

/// <summary>Which score ranking a feat counts for; the feature that made it calls one of these.</summary>
public static class RankingScores
{
    /// <summary>The stage just cleared, which may be below the best; the service keeps the best.</summary>
    public static void DungeonCleared(DungeonType kind, int stage)
    {
        var ranking = kind switch
        {
            DungeonType.Dron => IntegrationRankingType.Dungeon_Pet,
            DungeonType.Money => IntegrationRankingType.Dungeon_Money,
            DungeonType.Reinforce => IntegrationRankingType.Dungeon_Reinforce,
            DungeonType.Pass => IntegrationRankingType.Dungeon_Pass,
            _ => IntegrationRankingType.None,
        };
        IntegrationRankingManager.Save(ranking, $"{stage}");
    }

    /// <summary>The summon's experience after the summon.</summary>
    public static void Summoned(int type, int exp)
    {
        var ranking = type switch
        {
            (int)SummonType.Weapon => IntegrationRankingType.Summon_Weapon,
            (int)SummonType.Armor => IntegrationRankingType.Summon_Armor,
            (int)SummonType.Acc => IntegrationRankingType.Summon_Accessory,
            _ when Static_Summon.IsPetSummon(type) => IntegrationRankingType.Summon_Pet,
            _ => IntegrationRankingType.None,
        };
        IntegrationRankingManager.Save(ranking, $"{exp}");
    }

    /// <summary>The number of rebirths, this one included.</summary>
    public static void Reborn(int count) =>
        IntegrationRankingManager.Save(IntegrationRankingType.Rebirth_Count, $"{count}");
}
