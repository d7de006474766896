namespace Duskward.Client.Missions;

/// <summary>What sets daily, weekly and repeat missions apart.</summary>
public interface IMissionKind
{
    static abstract KeyedTable<int, MissionRow> Table { get; }

    /// <summary>Whether progress counts on past the target.</summary>
    static virtual bool Repeats => false;

    /// <summary>Queues the report of these absolute values.</summary>
    static abstract void Request(int[] ids, int[] values);
}
