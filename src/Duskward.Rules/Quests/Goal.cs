/*
 * Reads a goal from a table row and tests it against a player's progress, choosing the measure by
 * the goal's kind.
 */
using System.Globalization;
using Duskward.Rules.Dungeons;
using static Duskward.Rules.Define;

namespace Duskward.Rules.Quests;

/// <summary>A one-time goal. <c>Value</c> is an item id for <c>mission_Item_get</c> and a number otherwise.</summary>
public sealed record Goal(MissionType Kind, string Value)
{
    /// <summary>
    /// Text that is no int, or one out of range, gives 0 instead of throwing.
    /// </summary>
    public int Target { get; } = int.TryParse(Value, CultureInfo.InvariantCulture, out int target) ? target : 0;

    /// <summary>
    /// A kind outside the named cases is unmet when MeasuredBy gives null, whatever the target.
    /// </summary>
    public bool IsMet(IPlayerProgress player) =>
        Kind switch
        {
            MissionType.mission_LevelUp => player.Level >= Target,
            MissionType.mission_StageClear => player.EndStage >= Target,
            MissionType.mission_rebirth => player.RebirthCount >= Target,
            MissionType.mission_Item_get => player.HoldsItem(Value),
            _ => DungeonHelper.MeasuredBy(Kind) is { } dungeon && player.LastClearedStage(dungeon) >= Target,
        };

    public static Goal Read(RowReader row, string kind, string value) => new(row.MissionKind(kind), row.Text(value));
}
