using Duskward.Rules.Dungeons;
using Duskward.Rules.Rewards;
using static Duskward.Rules.Define;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<string, DungeonRow> Dungeons { get; } =
        new("static_dungeon", DungeonRow.Read, row => row._dungeonID);
    public KeyedTable<int, ReinforceStageRow> ReinforceStages { get; } =
        new("static_dungeon_reinforce", ReinforceStageRow.Read, row => row.stage);
    public KeyedTable<int, MoneyStageRow> MoneyStages { get; } =
        new("static_dungeon_money", MoneyStageRow.Read, row => row.stage);
    public KeyedTable<int, PetStageRow> PetStages { get; } =
        new("static_dungeon_pet", PetStageRow.Read, row => row.stage);
    public KeyedTable<int, DronStageRow> DronStages { get; } =
        new("static_dungeon_dron", DronStageRow.Read, row => row.stage);
    public KeyedTable<int, PassStageRow> PassStages { get; } =
        new("static_dungeon_pass", PassStageRow.Read, row => row.stage);
    public KeyedTable<int, AdvancementRow> Advancements { get; } =
        new("static_dungeon_advancement", AdvancementRow.Read, row => row.Advancement_id);
    public KeyedTable<int, EventStageRow> EventStages { get; } =
        new("static_dungeon_event", EventStageRow.Read, row => row.stage);
    public KeyedTable<int, RebirthStageRow> RebirthStages { get; } =
        new("static_dungeon_rebirth", RebirthStageRow.Read, row => row.Rebirthstage_id);

    // Loaded, and nothing reads it: the guild's raid panel, the one page that would, shows no stages. Kept so that the
    // table loads as the others do.
    public KeyedTable<int, GuildRaidStageRow> GuildRaidStages { get; } =
        new("static_dungeon_guild_raid", GuildRaidStageRow.Read, row => row.stage);
    public KeyedTable<int, ArenaRow> Arenas { get; } = new("static_dungeon_pvp", ArenaRow.Read, row => row.pvp_id);
    public KeyedTable<int, DungeonRewardRow> DungeonRewards { get; } =
        new("static_dungeonreward", DungeonRewardRow.Read, row => row.dungeonreward_id);

    /// <summary>The stages that a kind of dungeon lists, in file order; none for a kind without a table.</summary>
    public IReadOnlyList<IDungeonStage> DungeonStages(DungeonType kind) =>
        kind switch
        {
            DungeonType.Reinforce => ReinforceStages,
            DungeonType.Money => MoneyStages,
            DungeonType.Dron => DronStages,
            DungeonType.Pass => PassStages,
            DungeonType.Advancement => Advancements,
            DungeonType.Event => EventStages,
            DungeonType.Rebirth => RebirthStages,
            _ => [],
        };

    public IDungeonStage? FindDungeonStage(DungeonType kind, int stage) =>
        DungeonStages(kind).FirstOrDefault(row => row.Number == stage);

    /// <summary>
    /// The fixed rewards of a clear, with at least the gold that a late hero's run is worth; a drone-dungeon stage also
    /// pays its battle row's pets.
    /// </summary>
    public IEnumerable<RewardLine> ClearPay(IDungeonStage stage, int bestStage) =>
        LateRewards.WithGold(
            stage is DronStageRow hangar && PetStages.Find(hangar.stage) is { } battle
                ? stage.ClearPay.Concat(battle.PetPay)
                : stage.ClearPay,
            LateRewards.DungeonGold(this, stage, bestStage)
        );

    /// <summary>The fixed rewards of one ticket, with at least the gold of a run; the drone dungeon's drones are drawn.</summary>
    public IEnumerable<RewardLine> SweepPay(IDungeonStage stage, int bestStage) =>
        LateRewards.WithGold(stage.SweepPay, LateRewards.DungeonGold(this, stage, bestStage));

    /// <summary>The highest stage of a kind of dungeon; 0 when it has none.</summary>
    public int LastDungeonStage(DungeonType kind) => DungeonStages(kind).Max(row => (int?)row.Number) ?? 0;

    /// <summary>The ids of the drones that a ticket can pay at a stage, each once.</summary>
    public string[] SweptDrones(DronStageRow stage) =>
        [.. Drones.Where(row => row.Grade <= stage.ticket_clear_reward_tier).Select(row => row.DronID).Distinct()];

    /// <summary>The battle of a stage that must exist; none for a kind without a table.</summary>
    public DungeonBattle? DungeonBattle(DungeonType kind, int stage) =>
        kind switch
        {
            DungeonType.Reinforce => ReinforceStages[stage].Battle,
            DungeonType.Money => MoneyStages[stage].Battle,
            DungeonType.Dron => PetStages[stage].Battle,
            DungeonType.Pass => PassStages[stage].Battle,
            DungeonType.Advancement => Advancements[stage].Battle,
            DungeonType.Event => EventStages[stage].Battle,
            DungeonType.Rebirth => RebirthStages[stage].Battle,
            _ => null,
        };
}
