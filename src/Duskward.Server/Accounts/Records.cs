using System.Runtime.InteropServices;

namespace Duskward.Server.Accounts;

/// <summary>Helpers for the keyed records of an account's state.</summary>
public static class Records
{
    /// <summary>The time of something that has not happened yet. Long past, but safe to shift to any time zone.</summary>
    public static readonly DateTime Never = DateTime.UnixEpoch;

    /// <summary>The record of a key, added with its defaults if there was none.</summary>
    public static TRecord Open<TKey, TRecord>(this Dictionary<TKey, TRecord> records, TKey key)
        where TKey : notnull
        where TRecord : class, new() => CollectionsMarshal.GetValueRefOrAddDefault(records, key, out _) ??= new();

    /// <summary>A truth value as the client reads it.</summary>
    public static int ToFlag(this bool value) => value ? 1 : 0;
}
