/*
 * Declares three guidance tables under unique integer keys, so a repeated index, getType or
 * guideID stops the load with a TableException.
 */
using Duskward.Rules.Guidance;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, GetInfoRow> GetInfos { get; } = new("static_get_info", GetInfoRow.Read, row => row.index);

    public KeyedTable<int, GetInfoTypeRow> GetInfoTypes { get; } =
        new("static_get_info_type", GetInfoTypeRow.Read, row => row.getType);

    public KeyedTable<int, GuidePopupRow> GuidePopups { get; } =
        new("static_pop_guide", GuidePopupRow.Read, row => row.guideID);
}
