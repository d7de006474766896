namespace Duskward.Client.Tables.Guidance;

/// <summary>The analytics tokens of the milestones along the player's way.</summary>
public static class Static_Tracking
{
    /// <summary>By ascending value.</summary>
    public static IReadOnlyList<TrackingRow> GetInfoListByType(Define.TrackingType type) =>
        GameState.Get<GameTables>().TrackingsByType[type];
}
