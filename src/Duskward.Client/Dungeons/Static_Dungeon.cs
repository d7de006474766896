namespace Duskward.Client.Dungeons;

/// <summary>The dungeons: their tables, and where the player stands in each. The empty id means the main stages.</summary>
public static partial class Static_Dungeon
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static List<DungeonRow> GetDungeonList() => [.. Tables.Dungeons];

    public static Define.DungeonType GetKind(string id) =>
        id == "" ? Define.DungeonType.BaseStage : Tables.Dungeons[id].Kind;

    public static int GetIndex(string id) => (int)GetKind(id);

    public static string GetName(string id) =>
        Tables.Dungeons.Find(id) is { } row ? StringManager.GetLocalizedString("Dungeon_title_" + row._name) : "";

    public static int GetContents(string id) => Tables.Dungeons.Find(id)?._contents ?? 0;

    public static string GetDungeonIDWithIndex(int index) =>
        Tables.Dungeons.FirstOrDefault(row => row._index == index)?._dungeonID ?? "";

    /// <summary>The dungeon that owns a skill loadout; empty when none does.</summary>
    public static string GetDungeonIDWithContents(int contents) =>
        Tables.Dungeons.FirstOrDefault(row => row._contents == contents)?._dungeonID ?? "";

    /// <summary>A stage's requirement and rewards, whatever the dungeon; none for a stage it lacks.</summary>
    public static IDungeonStage? FindStage(string id, int stage) => Tables.FindDungeonStage(GetKind(id), stage);

    public static int GetMaxStage(string id) => Tables.LastDungeonStage(GetKind(id));

    // Nothing calls these: GetInfoList_Reinforce, GetInfoList_Pass, GetInfoList_Dron, GetInfoList_Event, GetInfo_Event,
    // GetTicketClearRewardTier_Dron and GetRewardID01_Advancement. The dungeon page and the runs read these kinds' rows
    // through their own look-ups; kept so that every kind's table answers as the others do.
    public static List<ReinforceStageRow> GetInfoList_Reinforce() => [.. Tables.ReinforceStages];

    public static List<MoneyStageRow> GetInfoList_Money() => [.. Tables.MoneyStages];

    public static List<PassStageRow> GetInfoList_Pass() => [.. Tables.PassStages];

    public static List<DronStageRow> GetInfoList_Dron() => [.. Tables.DronStages];

    public static List<AdvancementRow> GetInfoList_Advancement() => [.. Tables.Advancements];

    public static List<EventStageRow> GetInfoList_Event() => [.. Tables.EventStages];

    public static List<RebirthStageRow> GetInfoList_Rebirth() => [.. Tables.RebirthStages];

    public static List<EventStageRow> GetEventBossList() => [.. Tables.EventStages.Where(row => row.HasBoss)];

    public static ReinforceStageRow GetInfo_Reinforce(int stage) => Tables.ReinforceStages[stage];

    public static PassStageRow GetInfo_Pass(int stage) => Tables.PassStages[stage];

    public static DronStageRow GetInfo_Dron(int stage) => Tables.DronStages[stage];

    public static AdvancementRow GetInfo_Advancement(int step) => Tables.Advancements[step];

    public static EventStageRow? GetInfo_Event(int stage) => Tables.EventStages.Find(stage);

    public static BigInteger GetHP_Reinforce(int stage) => GetInfo_Reinforce(stage).hp;

    public static BigInteger GetStepValue_Reinforce(int stage) => GetInfo_Reinforce(stage).step_value;

    public static int GetHit_Reinforce(int stage) => GetInfo_Reinforce(stage).hit_avoid;

    public static int GetTicketClearRewardTier_Dron(int stage) => GetInfo_Dron(stage).ticket_clear_reward_tier;

    public static string GetRewardID01_Advancement(int step) => GetInfo_Advancement(step).ClearPay[0].Id;
}
