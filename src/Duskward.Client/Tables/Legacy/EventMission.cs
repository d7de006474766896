/*
 * Tracks which event rewards the player has taken and which can be taken now. The first mission of
 * an event tells EventList what to count, and EventList calls CheckEventMission when that count is
 * set. CheckRewardable then compares the count with each mission's goal and updates the Rewardable
 * set that the GetRewardable overloads read. Reset must run before rewards are read or set,
 * because it makes the arrays for them.
 */
namespace Duskward.Client.Tables.Legacy;

/// <summary>The missions of an <see cref="EventList"/> event, numbered from 0, with a normal and a special reward each.</summary>
public static class EventMission
{
    /// <summary>
    /// These number the second index of the Taken arrays and the positions in Row.Rewards, so they
    /// must stay 0 and 1.
    /// </summary>
    public const int Normal = 0;
    public const int Special = 1;

    static LegacyTables Tables => LegacyTables.Current;
    static Data State => GameState.Get<Data>();
    /// <summary>
    /// Rewardable changes only when missions are judged, not as time passes, so entries can outlast
    /// their event. This check hides them once no event is running.
    /// </summary>
    static bool IsAnyRunning => EventList.GetProductID().Count > 0;

    public static Stat GetTarget(string id) => Tables.MissionsByEvent[id][0].Target;

    public static string GetTargetSub(string id) => Tables.MissionsByEvent[id][0].TargetSub;

    public static int GetCnt(string id) => Tables.MissionsByEvent[id].Count;

    public static double GetMax(string id, int mission) => Tables.MissionsByEvent[id][mission].Max;

    public static Resource GetReward(string id, int mission, int column) =>
        Tables.MissionsByEvent[id][mission].Rewards[column];

    /// <summary>0 while a reward has not been taken.</summary>
    public static int GetData(string id, int mission, int column) => State.Taken[id][mission, column];

    public static bool GetRewardable(string id, int mission, int column) =>
        IsAnyRunning && State.Rewardable.Contains((id, mission, column));

    /// <summary>
    /// One open reward in this column is enough, whichever mission it belongs to.
    /// </summary>
    public static bool GetRewardable(string id, int column) =>
        State.Rewardable.Any(reward => reward.Event == id && reward.Column == column);

    public static bool GetRewardable() => IsAnyRunning && State.Rewardable.Count > 0;

    /// <summary>
    /// Sizes each array by the event's number of missions: three missions give a 3 by 2 array of
    /// zeros, so nothing is taken. Rewardable starts empty until the missions are judged.
    /// </summary>
    public static void Reset() =>
        GameState.Set(
            new Data
            {
                Taken = Tables
                    .EventMissions.CountBy(row => row.EventID)
                    .ToDictionary(missions => missions.Key, missions => new int[missions.Value, 2]),
            }
        );

    /// <summary>Judges the missions of one target again, or all of them for <see cref="Stat.None"/>.</summary>
    public static void CheckEventMission(Stat target)
    {
        // Covers the events that Reset found. Judging changes only Rewardable, so Taken can be
        // walked meanwhile.
        foreach (string id in State.Taken.Keys)
        {
            foreach (var (mission, row) in Tables.MissionsByEvent[id].Index())
            {
                if (target == Stat.None || row.Target == target)
                    CheckRewardable(id, mission);
            }
        }
    }

    /// <summary>
    /// Sets both columns and judges the mission, but queues no save; SetNormal and SetSpecial go
    /// through Save for that.
    /// </summary>
    public static void SetData(string id, int mission, int normal, int special)
    {
        State.Taken[id][mission, Normal] = normal;
        State.Taken[id][mission, Special] = special;
        CheckRewardable(id, mission);
    }

    /// <summary>
    /// The special column is passed on as it stands, because a save carries both columns and
    /// replaces the mission's pending one.
    /// </summary>
    public static void SetNormal(string id, int mission, int value) =>
        Save(id, mission, value, GetData(id, mission, Special));

    public static void SetSpecial(string id, int mission, int value) =>
        Save(id, mission, GetData(id, mission, Normal), value);

    static void Save(string id, int mission, int normal, int special)
    {
        // Judging happens inside this call, so a reward just marked as taken leaves Rewardable at
        // once.
        SetData(id, mission, normal, special);
        LegacySave.Queue(
            "EventMission",
            $"{id},{mission}",
            new()
            {
                ["EventID"] = id,
                ["EventNum"] = mission,
                ["EventNormal"] = normal,
                ["EventSpecial"] = special,
                ["EventReset"] = EventList.GetInfo(id).Reset.ToString(),
            }
        );
    }

    static void CheckRewardable(string id, int mission)
    {
        // The event must be running and the count at or above the goal. With a goal of 10, a count
        // of 12, normal taken and special not, only the special reward is open.
        bool reached = EventList.GetEventNow(id) && EventList.GetValue(id) >= GetMax(id, mission);
        for (int column = Normal; column <= Special; column++)
            State.Rewardable.Keep((id, mission, column), reached && GetData(id, mission, column) == 0);
    }

    public sealed record Row(string EventID, Stat Target, string TargetSub, double Max, Resource[] Rewards)
    {
        public static Row Read(RowReader row) =>
            new(
                row.Text(nameof(EventID)),
                row.Enum<Stat>(nameof(Target)),
                row.Text(nameof(TargetSub)),
                row.Double(nameof(Max)),
                row.Repeat(2, (reward, n) => Resource.Read(reward, $"Reward{n}"))
            );
    }

    sealed class Data : IPlayerState
    {
        /// <summary>
        /// Derived from the counts, the dates and Taken, so it is never saved.
        /// </summary>
        public readonly HashSet<(string Event, int Mission, int Column)> Rewardable = [];
        public Dictionary<string, int[,]> Taken = [];
    }
}
