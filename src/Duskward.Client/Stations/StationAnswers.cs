namespace Duskward.Client.Stations;

/// <summary>Stores the answer that lists the player's stations.</summary>
static class StationAnswers
{
    public static void ApplyStations(JsonView data)
    {
        Static_Position.InitPlayerPositionInfo();
        foreach (var station in data["position"].Items)
            Static_Position.SetPlayerPositionInfo(Static_Position.PlayerPositionInfo.Read(station));
    }
}
