/*
 * Passes load as a list without a unique key, so several rows may share a PassID or Passtype; the
 * two indexes return them together in file order.
 */
using Duskward.Rules.Passes;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public ListTable<PassRow> Passes { get; } = new("static_pass", PassRow.Read);

    public TableIndex<PassType, PassRow> PassesByType => field ??= Passes.IndexBy(row => row.Passtype);
    public TableIndex<string, PassRow> PassesById => field ??= Passes.IndexBy(row => row.PassID);
}
