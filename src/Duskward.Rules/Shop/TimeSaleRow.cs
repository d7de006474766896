namespace Duskward.Rules.Shop;

/// <summary>An offer that goes on sale for a while once the player has done what it waits for.</summary>
public sealed record TimeSaleRow(
    int IDX,
    string Productid,
    int effeciency,
    TimeSaleEventType check_event_type,
    string check_event_value,
    int check_limit,
    int selltime
)
{
    public static TimeSaleRow Read(RowReader row) =>
        new(
            row.Int(nameof(IDX)),
            row.Text(nameof(Productid)),
            row.Int(nameof(effeciency)),
            Enum.TryParse(row.Text(nameof(check_event_type)), out TimeSaleEventType trigger)
                ? trigger
                : TimeSaleEventType.None,
            row.Text(nameof(check_event_value)),
            row.Int(nameof(check_limit)),
            row.Int(nameof(selltime))
        );
}
