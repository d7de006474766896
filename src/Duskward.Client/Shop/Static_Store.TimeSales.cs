namespace Duskward.Client.Shop;

public static partial class Static_Store
{
    public static IReadOnlyList<PlayerTimeSaleParam> listPlayerTimeSale => State.TimeSales;

    public static List<TimeSaleRow> GetTimeSaleInfoList() => [.. Tables.TimeSales];

    public static TimeSaleRow? GetTimeSaleInfo(int idx) => Tables.TimeSales.Find(idx);

    public static int GetTimeSaleIDX(TimeSaleEventType trigger, string value) =>
        Tables.TimeSales.FirstOrDefault(row => row.check_event_type == trigger && row.check_event_value == value)?.IDX
        ?? 0;

    /// <summary>Takes the server's list of time sales, without those that are over. Those on sale need no announcement.</summary>
    public static void InitPlayerTimeSale(IReadOnlyList<TimeSaleState>? sales)
    {
        if (sales is null)
            return;
        State.TimeSales.Clear();
        foreach (TimeSaleState data in sales)
        {
            var trigger = data.Kind;
            if (trigger == TimeSaleEventType.None)
                continue;
            string value = data.Value;
            var sale = new PlayerTimeSaleParam(GetTimeSaleIDX(trigger, value), trigger, value);
            sale.Update(data);
            sale.IsAnnounced = !sale.IsWaiting;
            if (sale.IDX <= 0)
                Log.Warning($"No time sale waits for {trigger} {value}.");
            else if (sale.IsWaiting || sale.IsOnSale)
                State.TimeSales.Add(sale);
        }
    }

    /// <summary>One of the player's time sales: waiting for its trigger, or unlocked and on sale until <c>tExpire</c>.</summary>
    public sealed record PlayerTimeSaleParam(int IDX, TimeSaleEventType event_type, string event_value)
    {
        public int event_count { get; private set; }
        public int complete_flag { get; private set; }
        public DateTime tExpire { get; private set; }
        public bool IsAnnounced { get; set; }
        public bool IsWaiting => complete_flag == 0;
        public bool IsOnSale => !IsWaiting && tExpire > SystemManager.GetDateTime();

        /// <summary>Takes the server's word on how far this sale is.</summary>
        public void Update(TimeSaleState data)
        {
            event_count = data.Count;
            complete_flag = data.Complete;
            tExpire = data.Expires ?? DateTime.MinValue;
        }
    }
}
