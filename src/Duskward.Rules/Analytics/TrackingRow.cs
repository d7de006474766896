namespace Duskward.Rules.Analytics;

/// <summary>The analytics token that marks reaching a level, stage or count.</summary>
public sealed record TrackingRow(int id, Define.TrackingType type, int type_value, string tracking_key)
{
    public static TrackingRow Read(RowReader row) =>
        new(
            row.Int(nameof(id)),
            row.Enum<Define.TrackingType>(nameof(type)),
            row.Int(nameof(type_value)),
            row.Text(nameof(tracking_key))
        );
}
