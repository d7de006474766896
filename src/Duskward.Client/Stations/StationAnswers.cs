namespace Duskward.Client.Stations;

/// <summary>Stores the answer that lists the player's stations.</summary>
static class StationAnswers
{
    public static void ApplyStations(StationsLoaded loaded)
    {
        Static_Position.InitPlayerPositionInfo();
        foreach (var station in loaded.Stations)
            Static_Position.SetPlayerPositionInfo(Static_Position.PlayerPositionInfo.Read(station));
    }
}
