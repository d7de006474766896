using Duskward.Rules.Shop;

namespace Duskward.Server.Shop;

/// <summary>The offers that go on sale for a while once the player has done what they wait for.</summary>
static class TimeSalePaths
{
    const int MaxReportedCount = 1000;

    /// <summary>Lists the waiting offers too: the client watches only the triggers that it is told of.</summary>
    [GamePath("shop/timesale/get")]
    public static TimeSaleList Load(Request request, Account account) =>
        new() { Sales = [.. request.Tables.TimeSales.Select(offer => Describe(account, offer))] };

    [GamePath("shop/timesale/set")]
    public static TimeSaleAnswer Trigger(Request request, Account account, TimeSaleReport body)
    {
        (string type, string value, int count) = body;
        Refusal.Unless(count is >= 1 and <= MaxReportedCount, ErrorCode.BadRequest);
        TimeSaleRow offer =
            request.Tables.TimeSales.FirstOrDefault(row =>
                $"{row.check_event_type}" == type && row.check_event_value == value
            ) ?? throw Refusal.UnknownId();

        TimeSaleRecord record = account.Shop.TimeSales.Open(offer.IDX);
        if (record.Ends is null)
        {
            record.Count += count;
            if (record.Count >= offer.check_limit)
                record.Ends = request.Now.AddMinutes(offer.selltime);
        }
        return new() { Sale = Describe(account, offer) };
    }

    static TimeSaleState Describe(Account account, TimeSaleRow offer)
    {
        TimeSaleRecord record = account.Shop.TimeSales.GetValueOrDefault(offer.IDX) ?? new();
        return new()
        {
            Kind = offer.check_event_type,
            Value = offer.check_event_value,
            Count = record.Count,
            Complete = record.Ends.HasValue.ToFlag(),
            Expires = record.Ends ?? Records.Never,
        };
    }
}
