namespace Duskward.Client.TimedEvents;

public static partial class Static_Event
{
    // Nothing calls these: ServerDataClear, ServerDataAdd, GetAchievement, SetAchievement and SetBuyCount. The event
    // pages take each record whole from the server's answers; kept for a page that changes one field without one.
    public static void ServerDataClear() => State.Accounts.Clear();

    public static void ServerDataAdd(ServerData account) => State.Accounts.Add(account.EventID, account);

    public static bool GetAchievement(string key) => Holder(account => account.Achievement, key)?[key] ?? false;

    public static void SetAchievement(string key, bool done) =>
        Holder(account => account.Achievement, key)?[key] = done;

    // Nothing calls this: the event shop reads its counts from the server's answers; kept beside SetBuyCount.
    public static int GetBuyCount(string key) => Holder(account => account.BuyCount, key)?[key] ?? 0;

    public static void SetBuyCount(string key, int count) => Holder(account => account.BuyCount, key)?[key] = count;

    /// <summary>The map of the first event that knows a key.</summary>
    static Dictionary<string, T>? Holder<T>(Func<ServerData, Dictionary<string, T>> mapOf, string key) =>
        State.Accounts.Values.Select(mapOf).FirstOrDefault(map => map.ContainsKey(key));

    /// <summary>The account of an event with a currency and a store of its own. No current event has one.</summary>
    public sealed record ServerData(string EventID)
    {
        public int Currency { get; set; }
        public Dictionary<string, bool> Achievement { get; } = [];
        public Dictionary<string, int> BuyCount { get; } = [];
    }
}
