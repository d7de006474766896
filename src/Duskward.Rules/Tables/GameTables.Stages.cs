/*
 * Keeps stages under stageID and stage rewards under no, and groups stages by stageGroupID in file
 * order on the first lookup.
 */
using Duskward.Rules.Stages;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, StageRow> Stages { get; } = new("stage", StageRow.Read, row => row.stageID);

    public KeyedTable<int, StageRewardRow> StageRewards { get; } =
        new("static_stage_reward", StageRewardRow.Read, row => row.no);

    public TableIndex<int, StageRow> StagesByGroup => field ??= Stages.IndexBy(row => row.stageGroupID);
}
