/*
 * Keeps a level and a running value for each mission row in the player state, together with the
 * set of keys whose reward is due. Reset must run first, because the getters index the progress
 * directly and throw on a missing key. Game events enter through CheckMission, which passes
 * through AddValue and Save to SetData, where the due set is brought up to date. Save also queues
 * the new state for storage, while SetData alone changes only memory.
 */
namespace Duskward.Client.Tables.Legacy;

/// <summary>Missions with a reset period. Only the daily and the repeating ones ever pay.</summary>
public static class Mission
{
    static KeyedTable<string, Row> Table => LegacyTables.Current.Missions;
    static Data State => GameState.Get<Data>();

    public static string GetInfo(string key) => StringManager.GetLocalizedStringFormat(Table[key].Info, Table[key].Max);

    public static Resource GetReward(string key) => Table[key].Reward;

    public static int GetLV(string key) => State.Progress[key].Level;

    public static double GetValue(string key) => State.Progress[key].Value;

    /// <summary>
    /// At least 1, even while the value is still below the target.
    /// </summary>
    public static int GetMultiple(string key) => Math.Max(1, Multiples(key));

    /// <summary>
    /// Without all, only missions still at level 0 or below are listed.
    /// </summary>
    public static List<string> GetKey(ResetType reset, bool all) =>
        [.. Table.Where(row => row.Reset == reset && (all || GetLV(row.Key) <= 0)).Select(row => row.Key)];

    public static bool CheckMissionKey(string? key) => key is not null && State.Progress.ContainsKey(key);

    public static bool GetRewardable(string key) => State.Rewardable.Contains(key);

    public static bool GetRewardable(ResetType reset) => State.Rewardable.Any(key => Table[key].Reset == reset);

    public static void ResetRewardable() => State.Rewardable.Clear();

    /// <summary>
    /// Replacing the whole state also empties the due set.
    /// </summary>
    public static void Reset() =>
        GameState.Set(new Data { Progress = Table.ToDictionary(row => row.Key, _ => (0, 0.0)) });

    public static void CheckMission(Stat target, string targetSub, double amount)
    {
        // Rows without progress are skipped here, since AddValue would throw on them.
        foreach (
            Row row in Table.Where(row =>
                row.Target == target && row.TargetSub == targetSub && CheckMissionKey(row.Key)
            )
        )
            AddValue(row.Key, amount);
    }

    public static void SetData(string key, int level, double value)
    {
        if (!CheckMissionKey(key))
            return;
        State.Progress[key] = (level, value);
        // A daily mission with Max 10 and value 10 pays at level 0 or 1 but not at 2; a repeating
        // one pays only up to level 0.
        bool paysAtLevel = (Table[key].Reset, level) is (ResetType.Day, <= 1) or (ResetType.Repeat, <= 0);
        State.Rewardable.Keep(key, paysAtLevel && value >= Table[key].Max);
    }

    public static void AddValue(string key, double amount) => Save(key, GetLV(key), GetValue(key) + amount);

    public static void SetLV(string key, int levelsGained) => Save(key, GetLV(key) + levelsGained, GetValue(key));

    /// <summary>Spends every whole multiple of the target and keeps the rest.</summary>
    public static void UseValue(string key) => AddValue(key, -(double)Multiples(key) * Table[key].Max);

    /// <summary>
    /// The cast drops the fraction: value 25 with Max 10 gives 2, so UseValue takes off 20 and
    /// leaves 5.
    /// </summary>
    static int Multiples(string key) => (int)(GetValue(key) / Table[key].Max);

    static void Save(string key, int level, double value)
    {
        SetData(key, level, value);
        LegacySave.Queue(
            "Mission",
            key,
            new()
            {
                ["MissionKey"] = key,
                ["MissionLV"] = level,
                ["MissionValue"] = value,
                ["MissionReset"] = Table[key].Reset.ToString(),
            }
        );
    }

    public sealed record Row(
        string Key,
        Stat Target,
        string TargetSub,
        string Info,
        int Max,
        Resource Reward,
        ResetType Reset
    )
    {
        public static Row Read(RowReader row) =>
            new(
                row.Text(nameof(Key)),
                row.Enum<Stat>(nameof(Target)),
                row.Text(nameof(TargetSub)),
                row.Text(nameof(Info)),
                row.Int(nameof(Max)),
                Resource.Read(row, nameof(Reward)),
                row.Enum<ResetType>(nameof(Reset))
            );
    }

    sealed class Data : IPlayerState
    {
        public readonly HashSet<string> Rewardable = [];
        public Dictionary<string, (int Level, double Value)> Progress = [];
    }
}
