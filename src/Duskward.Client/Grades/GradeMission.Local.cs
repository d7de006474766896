using System.Globalization;

namespace Duskward.Client.Grades;

public static partial class GradeMission
{
    const string DateFormat = "yyyy-MM-dd";

    static string LastResetKey => $"{Player.GetIDX()}GradeMission_LastResetDate";
    static string Today => Time.UtcNow.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The progress counted on this device today.</summary>
    public static int GetLocalData(int id) => Settings.GetInt(ProgressKey(id));

    /// <summary>Levels each record and this device's count at the further of the two.</summary>
    public static void SyncLocalWithServer()
    {
        foreach (int id in MissionIds().Where(State.Records.ContainsKey))
            SetProgress(id, GetValue(id));
    }

    /// <summary>Stands in for a list that could not be fetched. The records it makes still count as unsent.</summary>
    public static void LoadLocalData()
    {
        foreach (int id in MissionIds().Where(id => State.Records.ContainsKey(id) || GetLocalData(id) > 0))
            SetProgress(id, GetValue(id));
    }

    /// <summary>Drops this device's counts unless they are from today (UTC).</summary>
    public static void CheckAndClearIfNeeded()
    {
        if (Settings.GetString(LastResetKey) != Today)
            ClearAllLocalData();
    }

    public static void ClearAllLocalData()
    {
        foreach (int id in MissionIds())
            Settings.Delete(ProgressKey(id));
        Settings.SetString(LastResetKey, Today);
        Settings.Flush();
    }

    static void SaveLocalData(int id, int value)
    {
        Settings.SetInt(ProgressKey(id), value);
        Settings.Flush();
    }

    static IEnumerable<int> MissionIds() => Missions.Select(mission => mission.grademission_id);

    static string ProgressKey(int id) => $"{Player.GetIDX()}GradeMission_{id}";
}
