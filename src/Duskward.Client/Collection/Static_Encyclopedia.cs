namespace Duskward.Client.Collection;

/// <summary>Whether a collection entry is complete; <c>None</c> until the first check.</summary>
public enum EncyclopediaActiveState
{
    None,
    Active,
    InActive,
}

/// <summary>The collection book: its entries, which of them are complete, and which the player has applied.</summary>
public static class Static_Encyclopedia
{
    const float RecheckDelay = 0.5f;

    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();
    static bool IsUnlocked => UnlockTable.IsOpen(Define.UnlockContentType.encyclopedia);

    /// <summary>The player's items and pets, as the entries judge them.</summary>
    public static ICollector Collector { get; } = new Holdings();

    public static IReadOnlyList<EncyclopediaRow> GetInfoList() => Tables.Encyclopedia;

    public static EncyclopediaRow GetInfo(int id) => Tables.Encyclopedia[id];

    public static EncyclopediaActiveState GetState(int id) => State.Entries.GetValueOrDefault(id);

    public static bool IsActive(int id) => GetState(id) == EncyclopediaActiveState.Active;

    public static int GetActiveCount() => State.Entries.Keys.Count(IsActive);

    /// <summary>Judges every entry; the holdings must have been loaded.</summary>
    public static void InitInfo()
    {
        foreach (var row in Tables.Encyclopedia)
            State.Entries[row.encyclopediaId] = row.IsComplete(Collector)
                ? EncyclopediaActiveState.Active
                : EncyclopediaActiveState.InActive;
        Events.Raise(GameEvent.RefreshRedDot);
        Accumulate.SetEncyclopediaStat();
    }

    /// <summary>Judges the incomplete entries of a kind again in a moment; a check still waiting runs at once.</summary>
    public static void UpdateInfo(Define.EncyclopediaType type)
    {
        if (State.Waiting is { IsRunning: true } earlier)
        {
            earlier.Stop();
            Recheck(State.WaitingType);
        }
        State.WaitingType = type;
        State.Waiting = Routine.Start(RecheckSoon(State));
    }

    /// <summary>Takes the applied entries from a text that holds a JSON array.</summary>
    public static void InitApplyList(string text) => State.Applied = Ids(JsonView.Parse(text));

    public static void SetApplyList(IReadOnlyList<int> applied)
    {
        State.Applied = [.. applied];
        Accumulate.SetEncyclopediaStat();
    }

    public static List<int> GetApplyList() => [.. State.Applied];

    public static bool IsApply(int id) => State.Applied.Contains(id);

    public static bool RedDotState() => IsUnlocked && State.Entries.Keys.Any(id => IsActive(id) && !IsApply(id));

    static List<int> Ids(JsonView array) => [.. array.Items.Select(id => id.Int())];

    static IEnumerator<Wait> RecheckSoon(Data state)
    {
        yield return Wait.RealSeconds(RecheckDelay);
        if (state == State) // Another player may have signed in meanwhile.
            Recheck(state.WaitingType);
    }

    static void Recheck(Define.EncyclopediaType type)
    {
        var completed = Tables
            .Encyclopedia.Where(row =>
                row.type == type
                && GetState(row.encyclopediaId) == EncyclopediaActiveState.InActive
                && row.IsComplete(Collector)
            )
            .ToList();
        foreach (var row in completed)
        {
            State.Entries[row.encyclopediaId] = EncyclopediaActiveState.Active;
            if (!IsUnlocked)
                continue;
            PrefsManager.SetEncyclopedia(row.encyclopediaId, 1);
            PrefsManager.SetEncyclopedia(0, 1); // Entry 0 stands for the whole book.
        }
        if (completed.Count > 0)
            Accumulate.SetEncyclopediaStat();
    }

    sealed class Holdings : ICollector
    {
        public bool HoldsItem(string itemID) => Static_Item.GetHold(itemID);

        public int ItemLevel(string itemID) => Static_Item.GetUpgrade(itemID);

        public bool OwnsPet(string petID) => Static_Pet.GetActive(petID);

        public int PetLevel(string petID) => Static_Pet.GetPlayerHoldPetInfo_Upgrade(petID);
    }

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<int, EncyclopediaActiveState> Entries = [];
        public List<int> Applied = [];
        public Routine? Waiting;
        public Define.EncyclopediaType WaitingType;
    }

    /// <summary>What the server keeps of the collection book: the entries applied.</summary>
    public static void Store(StoredValues values) =>
        values.Add("collection", StoredValues.Join(GetApplyList().Order()));
}
