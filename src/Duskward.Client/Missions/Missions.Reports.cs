namespace Duskward.Client.Missions;

public abstract partial class Missions<TKind>
{
    static Outbox Reports => GameState.Get<Outbox>();

    /// <summary>
    /// Progress including what is still on its way to the server. Reports carry absolute values, so each must count on
    /// from here or it would undo the one before it.
    /// </summary>
    public static int GetReportedValue(int id) => Reports.Unconfirmed.GetValueOrDefault(id, GetValue(id));

    public static void SetServerMissionValue(Define.MissionType type, int add) => SetServerMissionValue([type], [add]);

    /// <summary>Counts actions towards every mission of their types, in one request.</summary>
    public static void SetServerMissionValue(Define.MissionType[] types, int[] adds)
    {
        if (Reports.Held is { } held)
            held.AddRange(types.Zip(adds));
        else
            Report(types.Zip(adds));
    }

    /// <summary>Keeps reports back while an answer that will replace the progress is awaited.</summary>
    public static void HoldReports() => Reports.Held ??= [];

    /// <summary>Counts the held reports on top of the progress that the awaited answer brought.</summary>
    public static void ReleaseReports()
    {
        if (Reports.Held is not { } held)
            return;
        Reports.Held = null;
        Reports.Unconfirmed.Clear();
        Report(held);
    }

    protected static void Send(int[] ids, int[] values)
    {
        foreach (var (id, value) in ids.Zip(values))
            Reports.Unconfirmed[id] = value;
        TKind.Request(ids, values);
    }

    static void Report(IEnumerable<(Define.MissionType Type, int Add)> actions)
    {
        OrderedDictionary<int, int> values = [];
        foreach (var (type, add) in actions.Where(action => action.Type != Define.MissionType.none))
        {
            foreach (int id in GetMissionIDList(type).Where(id => TKind.Repeats || !IsMarkedCleared(id)))
            {
                int value = values.GetValueOrDefault(id, GetReportedValue(id)) + add;
                values[id] = TKind.Repeats ? value : Math.Min(value, GetMissionValue(id));
            }
        }
        if (values.Count > 0)
            Send([.. values.Keys], [.. values.Values]);
    }

    sealed class Outbox : IPlayerState
    {
        public readonly Dictionary<int, int> Unconfirmed = [];
        public List<(Define.MissionType, int)>? Held;
    }
}
