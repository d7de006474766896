namespace Duskward.Client.Tables.Guidance;

/// <summary>The analytics tokens of the milestones along the player's way.</summary>
public static class Static_Tracking
{
    /// <summary>By ascending value.</summary>
    public static IReadOnlyList<TrackingRow> GetInfoListByType(Define.TrackingType type) =>
        GameState.Get<GameTables>().TrackingsByType[type];

    // Nothing calls this: no event of the game is reported, as there is no analytics service; kept for one that would
    // report them.
    public static TrackingRow? GetInfoByTypeAndValue(Define.TrackingType type, int value) =>
        GetInfoListByType(type).FirstOrDefault(row => row.type_value == value);
}
