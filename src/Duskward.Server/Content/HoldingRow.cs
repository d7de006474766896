using Duskward.Rules;
using Duskward.Rules.Tables;

namespace Duskward.Server.Content;

/// <summary>An amount of something that a player can own.</summary>
public sealed record HoldingRow(Define.ItemType Type, string Id, BigInteger Count)
{
    public static HoldingRow Read(RowReader row) =>
        new(row.Enum<Define.ItemType>("type"), row.Text("id"), row.Big("count"));
}
