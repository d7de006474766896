namespace Duskward.Rules.Store;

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
            row.Int(),
            row.Text(),
            row.Int(),
            Enum.TryParse(row.Text(), out TimeSaleEventType trigger) ? trigger : TimeSaleEventType.None,
            row.Text(),
            row.Int(),
            row.Int()
        );
}
