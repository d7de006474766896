/*
 * Picks the Static_Tracking rows whose value an answer has just reached and sends each row's key
 * to TrackingManager; nothing is remembered here, so the same call made twice reports twice.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Network.Answers;

/// <summary>Reports the tracked milestones that an answer has confirmed.</summary>
static class Milestones
{
    /// <summary>
    /// A single value is a range one wide: Reach(type, 50) checks 49 &lt; type_value &lt;= 50, so a
    /// row at 50 matches and one at 40 does not.
    /// </summary>
    public static void Reach(TrackingType type, int value) => Pass(type, from: value - 1, to: value);

    /// <summary>Every milestone above <paramref name="from"/>, up to and including <paramref name="to"/>.</summary>
    public static void Pass(TrackingType type, int from, int to)
    {
        foreach (var row in Static_Tracking.GetInfoListByType(type))
            if (from < row.type_value && row.type_value <= to)
                TrackingManager.TrackEvent(row.tracking_key);
    }

    public static void ClearDungeon(DungeonType kind, int stage)
    {
        // Other dungeon kinds map to null and report nothing.
        TrackingType? tracked = kind switch
        {
            DungeonType.Reinforce => TrackingType.tracking_dungeon_reinforce,
            DungeonType.Money => TrackingType.tracking_dungeon_money,
            DungeonType.Dron => TrackingType.tracking_dungeon_drone,
            DungeonType.Pass => TrackingType.tracking_dn_pass,
            _ => null,
        };
        if (tracked is { } type)
            Reach(type, stage);
    }
}
