namespace Duskward.Client.Dungeons;

/// <summary>How the dungeons' stages are numbered for the player.</summary>
public static class StageNames
{
    public const int DroneGroupSize = 10;

    /// <summary>The group of a drone stage, counted from 0.</summary>
    public static int GetStageGroup(int stage) => (stage - 1) / DroneGroupSize;

    /// <summary>The plain number, but "3 - 3" for drone stage 23.</summary>
    public static string Of(string dungeon, int stage)
    {
        int group = GetStageGroup(stage);
        return dungeon == DungeonHelper.DUNGEON_DRON ? $"{group + 1} - {stage - group * DroneGroupSize}" : $"{stage}";
    }
}
