namespace Duskward.Client.Buffs;

/// <summary>The boosts that rewarded videos start, with each one's starts left and its end (UTC, server time).</summary>
public static class Static_AD_Buff
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();
    static DateTime Now => SystemManager.GetUniversalTime();
    static ServerData? GameSpeed => State.Buffs.Find(AdBuffRow.GameSpeed);
    static IEnumerable<ServerData> StatBuffs => GetServerDataList().Where(buff => buff.id != AdBuffRow.GameSpeed);

    public static IReadOnlyList<AdBuffRow> GetAdBuffInfoList() => Tables.AdBuffs;

    public static int GetStat(string id) => Tables.AdBuffs[id].stat1;

    public static int GetStatValue(string id) => Tables.AdBuffs[id].stat1_value;

    public static int GetLimit(string id) => Tables.AdBuffs[id].maxcount;

    // Nothing calls this: every sign-in starts on an empty record of the buffs; kept as the table's own emptying of
    // what the server sent.
    public static void InitServerData() => State.Buffs.Reset();

    public static IReadOnlyList<ServerData> GetServerDataList() => State.Buffs.All;

    /// <summary>Takes one entry of a "buff" array. An end that cannot be read never comes.</summary>
    public static void SetServerData(BuffState entry)
    {
        var buff = State.Buffs[entry.Id];
        buff.remain = entry.Remain;
        buff.tExpired = entry.TExpired ?? DateTime.MaxValue;
        buff.tReset = entry.TReset ?? DateTime.MaxValue;
    }

    public static int GetRemain(string id) => State.Buffs[id].remain;

    // Nothing calls these: SetRemain, SetExpired, SetReset and HasAvailableBuff. The buff page takes each buff whole
    // from the server's answer; kept for a page that changes one buff, or asks of all, without one.
    public static void SetRemain(string id, int value) => State.Buffs[id].remain = value;

    public static void SetExpired(string id, DateTime utc) => State.Buffs[id].tExpired = utc;

    public static void SetReset(string id, DateTime utc) => State.Buffs[id].tReset = utc;

    /// <summary>For an owner of the ad-removal package every buff but the game speed runs without end.</summary>
    public static DateTime GetExpired(string id) =>
        Boosts.End(id, State.Buffs[id].tExpired, Static_Store.GetRemoveAds(), Now);

    /// <summary>Whether a buff counts now, by the rule that the server pays by.</summary>
    public static bool RunsForGood(string id) => Boosts.RunsForGood(id, Static_Store.GetRemoveAds());

    public static bool IsRunning(string id) =>
        Boosts.IsRunning(id, State.Buffs[id].tExpired, Static_Store.GetRemoveAds(), Now);

    /// <summary>The buffs among <paramref name="ids"/> that run now.</summary>
    public static IEnumerable<string> Running(IEnumerable<string> ids) =>
        Boosts.Running(ids, id => State.Buffs[id].tExpired, Static_Store.GetRemoveAds(), Now);

    public static bool IsBuffAvailableForUse(string id) => State.Buffs.Find(id) is { CanStart: true };

    public static bool HasAvailableBuff() => StatBuffs.Any(buff => buff.CanStart);

    public static bool IsExpiredGameSpeed() => GameSpeed is not { IsRunning: true };

    /// <summary>Whole seconds; negative once the end has passed.</summary>
    public static int GetGameSpeedRemainTime() => GameSpeed is { } buff ? (int)(buff.tExpired - Now).TotalSeconds : 0;

    public static bool IsBuffExceptGameSpeed() =>
        Static_Store.GetRemoveAds() || StatBuffs.Any(buff => IsRunning(buff.id));

    public static bool AreAllBuffsActive() =>
        GetServerDataList() is { Count: > 0 } buffs && buffs.All(buff => buff.IsRunning);

    /// <summary>The player's state of one buff.</summary>
    public sealed class ServerData(string id)
    {
        public readonly string id = id;
        public int remain;
        public DateTime tExpired;

        // Nothing calls this: the server refills the day's views itself, and the buff page shows only the time left.
        public DateTime tReset;

        /// <summary>Its last start still runs, whatever ad removal grants besides: what may be started again.</summary>
        public bool IsRunning => Boosts.IsRunning(id, tExpired, adsRemoved: false, Now);

        public bool CanStart => remain > 0 && !IsRunning;
    }

    sealed class Data : IPlayerState
    {
        public readonly PlayerRecords<string, ServerData> Buffs = new(
            Tables.AdBuffs.Select(row => row.id),
            id => new(id)
        );
    }

    /// <summary>Takes the "buff" member of the home answer.</summary>
    public static void ReadHome(HomeAnswer home)
    {
        foreach (var buff in home.Buff)
            SetServerData(buff);
    }

    public static void Store(StoredValues values)
    {
        foreach (var buff in GetServerDataList())
            values.Add($"buff {buff.id}", new { buff.remain, buff.IsRunning });
    }
}
