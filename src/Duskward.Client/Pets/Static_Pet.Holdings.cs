namespace Duskward.Client.Pets;

public static partial class Static_Pet
{
    static Data State => GameState.Get<Data>();

    public static void InitPlayerHoldPetInfo() => State.Pets.Reset();

    /// <summary>A record for every pet, owned or not.</summary>
    public static IReadOnlyList<PlayerHoldPetInfo> GetPlayerHoldPetList() => State.Pets.All;

    public static PlayerHoldPetInfo GetPlayerHoldPetInfo(string petID) => State.Pets[petID];

    public static bool GetActive(string petID) => State.Pets.Find(petID) is { IsOwned: true };

    public static bool IsEquipPet() => State.Pets.All.Any(pet => pet.IsEquipped);

    public static int GetPlayerHoldPetInfo_UpgradeItemCount(string petID) => State.Pets[petID].upgradeItemCount;

    public static int GetPlayerHoldPetInfo_Upgrade(string petID) => State.Pets[petID].upgrade;

    /// <summary>The spare copies that the next level takes.</summary>
    public static int GetUpgradeCost(string petID) => Tables.Pets[petID].LevelUpNeed(State.Pets[petID].upgrade);

    public static bool IsMaxLevel(string petID) => State.Pets[petID].upgrade >= Tables.Pets[petID].maxLv;

    /// <summary>Owned, below its top level, and with the copies for the next.</summary>
    public static bool CanLevelUp(string petID) =>
        GetActive(petID) && !IsMaxLevel(petID) && State.Pets[petID].upgradeItemCount >= GetUpgradeCost(petID);

    /// <summary>The pet in a place of a preset, or null.</summary>
    public static string? GetPetAt(int preset, int slot) =>
        State.Pets.All.FirstOrDefault(pet => pet.preset[preset] == slot)?.petID;

    public static int[] GetPlayerHoldPetInfo_Preset(string petID) => State.Pets[petID].preset;

    public static void SetPlayerHoldPetInfo_UpgradeItemCount(string petID, int count)
    {
        State.Pets[petID].upgradeItemCount = count;
        Events.Raise(GameEvent.RefreshPetRedDot);
    }

    public static void SetPlayerHoldPetInfo_Upgrade(string petID, int level) => State.Pets[petID].upgrade = level;

    public static void SetPlayerHoldPetInfo_Preset(string petID, int preset, int slot) =>
        State.Pets[petID].preset[preset] = slot;

    public static int GetLock(string petID) => State.Pets.Find(petID)?.@lock ?? 0;

    public static void SetLock(string petID, int value) => State.Pets[petID].@lock = value;

    // Nothing calls these: GetAddStatID, GetAddStatTier, GetAddStatLock, SetAddStatID, SetAddStatTier and SetAddStatLock.
    // The option pages, the answers' readers and the hero's totals read and write a pet's option lines whole; kept so
    // that each slot's values can be reached alone.
    public static int GetAddStatID(int slot, string petID) => State.Pets[petID].addStatID[slot];

    public static int GetAddStatTier(int slot, string petID) => State.Pets[petID].addStatTier[slot];

    public static int GetAddStatLock(int slot, string petID) => State.Pets[petID].addStatLock[slot];

    public static void SetAddStatID(int slot, string petID, int stat) => State.Pets[petID].addStatID[slot] = stat;

    public static void SetAddStatTier(int slot, string petID, int tier) => State.Pets[petID].addStatTier[slot] = tier;

    public static void SetAddStatLock(int slot, string petID, int value) => State.Pets[petID].addStatLock[slot] = value;

    /// <summary>The player's state of one pet.</summary>
    public sealed class PlayerHoldPetInfo(string petID) : Equippable(Define.PET_OPTION_SLOT_MAX)
    {
        public readonly string petID = petID;

        /// <summary>The spare copies; -1 while the pet is not owned.</summary>
        public int upgradeItemCount = -1;

        public bool IsOwned => upgradeItemCount >= 0;
    }

    sealed class Data : IPlayerState
    {
        public readonly PlayerRecords<string, PlayerHoldPetInfo> Pets = new(
            Tables.Pets.Select(row => row.petID),
            id => new(id)
        );
    }
}
