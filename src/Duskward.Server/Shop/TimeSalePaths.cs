using Duskward.Rules.Shop;

namespace Duskward.Server.Shop;

/// <summary>The offers that go on sale for a while once the player has done what they wait for.</summary>
static class TimeSalePaths
{
    const int MaxReportedCount = 1000;

    /// <summary>Lists the waiting offers too: the client watches only the triggers that it is told of.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("shop/timesale/get")]
    static object Load(Request request, Account account) =>
        new { timesale = request.Tables.TimeSales.Select(offer => Describe(account, offer)) };

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("shop/timesale/set")]
    static object Trigger(Request request, Account account)
    {
        string type = request.Body["event_type"].Text();
        string value = request.Body["event_value"].Text();
        int count = request.Body["event_count"].Int(1, MaxReportedCount);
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
        return new { timesale = Describe(account, offer) };
    }

    static object Describe(Account account, TimeSaleRow offer)
    {
        TimeSaleRecord record = account.Shop.TimeSales.GetValueOrDefault(offer.IDX) ?? new();
        return new
        {
            event_type = offer.check_event_type,
            event_value = offer.check_event_value,
            event_count = record.Count,
            complete_flag = record.Ends.HasValue.ToFlag(),
            tExpire = record.Ends ?? Records.Never,
        };
    }
}
