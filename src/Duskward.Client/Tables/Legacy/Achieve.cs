// Nothing in this desktop game calls the records in this folder: they are the older content model, which the game no
// longer downloads. They are kept whole, each read and saved as that model asks, for content of that model to come.
namespace Duskward.Client.Tables.Legacy;

/// <summary>Achievements with levels, each level asking for one more multiple of <c>Max</c>.</summary>
public static class Achieve
{
    static KeyedTable<string, Row> Table => LegacyTables.Current.Achieves;
    static Data State => GameState.Get<Data>();

    public static string GetInfo(string key) => StringManager.GetLocalizedStringFormat(Table[key].Info, Table[key].Max);

    public static Resource GetReward(string key) => Table[key].Reward;

    public static int GetLV(string key) => State.Levels[key];

    public static int GetMax(string key) => Table[key].Max * Math.Min(GetLV(key) + 1, Table[key].Limit);

    /// <summary>Nothing counts towards these achievements any more.</summary>
    public static int GetValue(string key) => 0;

    public static List<string> GetKey(bool all) =>
        [.. Table.Select(row => row.Key).Where(key => all || HasLevelsLeft(key))];

    public static bool CheckAchieveKey(string? key) => key is not null && State.Levels.ContainsKey(key);

    public static bool GetRewardable(string key) => State.Rewardable.Contains(key);

    public static bool GetRewardable() => State.Rewardable.Count > 0;

    public static void Reset() => GameState.Set(new Data { Levels = Table.ToDictionary(row => row.Key, _ => 0) });

    public static void CheckAchieve(Stat target)
    {
        foreach (Row row in Table.Where(row => row.Target == target))
            CheckRewardable(row.Key);
    }

    public static void SetData(string key, int level)
    {
        State.Levels[key] = level;
        CheckRewardable(key);
    }

    public static void SetLV(string key, int levelsGained)
    {
        SetData(key, GetLV(key) + levelsGained);
        LegacySave.Queue("Achieve", key, new() { ["AchieveKey"] = key });
    }

    static bool HasLevelsLeft(string key) => GetLV(key) < Table[key].Limit;

    static void CheckRewardable(string key) =>
        State.Rewardable.Keep(key, HasLevelsLeft(key) && GetValue(key) >= GetMax(key));

    public sealed record Row(string Key, Stat Target, string Info, int Max, int Limit, Resource Reward)
    {
        public static Row Read(RowReader row) =>
            new(
                row.Text(nameof(Key)),
                row.Enum<Stat>(nameof(Target)),
                row.Text(nameof(Info)),
                row.Int(nameof(Max)),
                row.Int(nameof(Limit)),
                Resource.Read(row, nameof(Reward))
            );
    }

    sealed class Data : IPlayerState
    {
        public readonly HashSet<string> Rewardable = [];
        public Dictionary<string, int> Levels = [];
    }
}
