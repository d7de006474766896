namespace Duskward.Client.Dungeons;

public static partial class Static_Dungeon
{
    public const int EQUIP_COUNT = 5;

    /// <summary>The rebirth stage that the player has picked.</summary>
    public static RebirthStageRow? SelectRebirthDungeonData
    {
        get => State.PickedRebirthStage;
        set => State.PickedRebirthStage = value;
    }

    /// <summary>True while a picked rebirth stage waits for its numbers; no other can be picked or entered.</summary>
    public static bool IsRebirthDungeonSelectLock
    {
        get => State.IsPickLocked;
        set => State.IsPickLocked = value;
    }

    static Data State => GameState.Get<Data>();

    public static void InitServerData() =>
        State.Standings = Tables.Dungeons.ToDictionary(row => row._dungeonID, _ => new ServerData());

    /// <summary>The stage to play next, which is one past the last once all are cleared; -1 for an unknown dungeon.</summary>
    public static int GetStageNow(string id) =>
        id == "" ? Player.GetStageNow() : State.Standings.GetValueOrDefault(id)?.Stage ?? -1;

    /// <summary>The last stage cleared.</summary>
    public static int GetEndStage(string id) => GetStageNow(id) - 1;

    /// <summary>The stage that a panel shows: the next one, or the last when there is no next.</summary>
    public static int GetShownStage(string id) => Math.Min(GetStageNow(id), GetMaxStage(id));

    /// <summary>True once a dungeon's last stage is cleared. It can then be swept, but neither entered nor repeated.</summary>
    public static bool IsAllCleared(string id) => id != "" && GetStageNow(id) > GetMaxStage(id);

    public static void SetCurrentStage(string id, int stage) => State.Standings[id].Stage = stage;

    /// <summary>The tickets held; for the pass dungeon, today's remaining entries.</summary>
    public static int GetTicket(string id) => State.Standings[id].Tickets;

    public static void SetTicket(string id, int count) => State.Standings[id].Tickets = count;

    /// <summary>The skill key in a slot of a dungeon's loadout, counted from 0; 0 for an empty slot.</summary>
    public static int GetEquipSkill(string id, int slot) => State.Standings[id].Loadout[slot];

    public static void SetEquipSkill(string id, int slot, int key) => State.Standings[id].Loadout[slot] = key;

    /// <summary>Fills the loadout that the server calls <paramref name="contents"/> with skill keys.</summary>
    public static void SetLoadout(int contents, ReadOnlySpan<int> keys)
    {
        if (State.Standings.TryGetValue(GetDungeonIDWithContents(contents), out var standing))
            keys.CopyTo(standing.Loadout);
        else
            Log.Warning($"No dungeon owns skill loadout {contents}.");
    }

    /// <summary>After an upgrade, puts a skill's new key wherever any dungeon has that skill equipped.</summary>
    public static void UpgradeEquippedSkill(int newKey)
    {
        int skill = Skill.GetSkillID(newKey);
        foreach (int[] loadout in State.Standings.Values.Select(standing => standing.Loadout))
        {
            for (int slot = 0; slot < EQUIP_COUNT; slot++)
            {
                if (loadout[slot] != 0 && Skill.GetSkillID(loadout[slot]) == skill)
                    loadout[slot] = newKey;
            }
        }
    }

    sealed class ServerData
    {
        public readonly int[] Loadout = new int[EQUIP_COUNT];
        public int Tickets;
        public int Stage = 1;
    }

    sealed class Data : IPlayerState
    {
        public Dictionary<string, ServerData> Standings = [];
        public Dictionary<string, StageNumbers> Runs = [];
        public RebirthStageRow? PickedRebirthStage;
        public bool IsPickLocked;
    }

    /// <summary>Kept for the whole run, through every sign-in: what was announced once is not announced again.</summary>
    sealed class Announcements
    {
        /// <summary>Pass stages that open at or below this main stage need no announcement.</summary>
        public int? UpTo;
    }
}
