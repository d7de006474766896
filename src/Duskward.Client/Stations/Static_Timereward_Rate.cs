namespace Duskward.Client.Stations;

/// <summary>What the timed drone box offers at each stage.</summary>
public static class Static_Timereward_Rate
{
    public static TimeRewardRateRow? GetDataByStage(int stage) =>
        GameState.Get<GameTables>().TimeRewardRates.FirstOrDefault(row => row.Covers(stage));
}
