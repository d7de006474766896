namespace Duskward.Client.TimedEvents;

public static partial class Static_Event
{
    public static ServerData GetServerData(string eventID) => State.Accounts[eventID];

    public static int GetBuyCount(string key) => Holder(account => account.BuyCount, key)?[key] ?? 0;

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
