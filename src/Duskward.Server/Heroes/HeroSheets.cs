using Duskward.Rules.Buffs;
using Duskward.Rules.Collection;
using Duskward.Rules.Drones;
using Duskward.Rules.Items;
using Duskward.Rules.Pets;
using Duskward.Rules.Rebirths;
using Duskward.Rules.Relics;
using Duskward.Rules.Shop;
using Duskward.Rules.Stages;
using Duskward.Rules.Stats;
using Duskward.Rules.Summons;
using Duskward.Server.Buffs;
using Duskward.Server.Collection;
using Duskward.Server.Equipment;
using static Duskward.Rules.Dungeons.DungeonHelper;

namespace Duskward.Server.Heroes;

/// <summary>The hero as the account stores it, in the form that the rules work out its stats from.</summary>
public static class HeroSheets
{
    /// <summary>
    /// The hero at its strongest over a run that began at <paramref name="began"/>: with each boost that ran at any
    /// time of it, as the server's records show, and the monthly package if it was held then.
    /// </summary>
    public static HeroSheet Favoured(Account account, DateTime began, DateTime now)
    {
        var from = RunFrom(began, now);
        bool adsRemoved = AdBuffs.AdsRemoved(account, now);
        return Of(account, now) with
        {
            Buffs =
            [
                .. account
                    .Tables.AdBuffs.Select(row => row.id)
                    // Running at any time since the run began is ending after its start.
                    .Where(id => Boosts.IsRunning(id, account.Buffs.Ends.GetValueOrDefault(id), adsRemoved, from)),
            ],
            Monthly = HadMonthly(account, from),
        };
    }

    /// <summary>The fastest game speed that the hero could have chosen at any time of a run that began then.</summary>
    public static double HeldSpeed(Account account, DateTime began, DateTime now)
    {
        var from = RunFrom(began, now);
        return BattleWaits.SpeedOf(
            monthly: HadMonthly(account, from),
            boosted: account.Buffs.Ends.GetValueOrDefault(AdBuffRow.GameSpeed) > from
        );
    }

    /// <summary>The hero over a stretch of time away, with only the boosts that run for good.</summary>
    public static HeroSheet Lasting(Account account, DateTime now) =>
        Of(account, now) with
        {
            Buffs =
            [
                .. account
                    .Tables.AdBuffs.Select(row => row.id)
                    .Where(id => Boosts.RunsForGood(id, AdBuffs.AdsRemoved(account, now))),
            ],
        };

    /// <summary>The skills that the hero may cast in any run: its preset's and every dungeon's loadout.</summary>
    public static IReadOnlyList<int> CastableSkills(Account account) =>
        [
            .. account
                .Skills.DungeonLoadouts.Values.Append(
                    account.Skills.Presets.GetValueOrDefault(account.Hero.Preset) ?? []
                )
                .SelectMany(loadout => EquippedSkills(account, loadout))
                .Distinct(),
        ];

    /// <summary>The hero in its active preset, with the boosts running at <paramref name="now"/>.</summary>
    public static HeroSheet Of(Account account, DateTime now)
    {
        var tables = account.Tables;
        int preset = account.Hero.Preset;
        var worn = account.Inventory.Worn.GetValueOrDefault(preset)?.Values.ToHashSet() ?? [];
        var along = account.Pets.Presets.GetValueOrDefault(preset)?.Values.ToHashSet() ?? [];
        var collector = new AccountCollector(account);
        return new()
        {
            Level = account.Hero.Level,
            LevelPoints = account.Hero.LevelPoints,
            GoldStats = account.Hero.GoldStats,
            LevelStats = account.Hero.LevelStats,
            Items =
            [
                .. account.Inventory.Items.Select(item => new HeldItem(
                    item.Key,
                    item.Value.Level,
                    worn.Contains(item.Key),
                    OptionsOf(item.Value, ItemRow.MaxOptionSlots)
                )),
            ],
            Pets =
            [
                .. account.Pets.Owned.Select(pet => new HeldPet(
                    pet.Key,
                    pet.Value.Level,
                    Owned: true,
                    along.Contains(pet.Key),
                    OptionsOf(pet.Value, Define.PET_OPTION_SLOT_MAX)
                )),
            ],
            Skills = [.. Enumerable.Range(1, Define.SKILL_MAX).Select(id => KeyOf(account, id))],
            EquippedSkills = EquippedSkills(account, account.Skills.Presets.GetValueOrDefault(preset)),
            Relics =
            [
                .. account.Relics.Owned.Select(relic => new HeldRelic(
                    relic.Key,
                    relic.Value.Successes,
                    relic.Value.GreatSuccesses
                )),
            ],
            Buffs = [.. tables.AdBuffs.Select(row => row.id).Where(id => AdBuffs.IsRunning(account, id, now))],
            Advancement = account.Dungeons[DUNGEON_ADVANCEMENT] - 1,
            Collection = IsOpen(account, Define.UnlockContentType.encyclopedia)
                ? account
                    .Collection.Applied.Where(id => tables.Encyclopedia.Find(id)?.IsComplete(collector) == true)
                    .ToHashSet()
                : [],
            Rebirths = account.Rebirth.Count,
            Patterns = account.Patterns,
            Traits = account.Rebirth.Traits.ToDictionary(
                line => TraitRules.LineOf(line.Value),
                line => TraitRules.SlotNoOf(line.Value)
            ),
            CircuitGroup = account.Rebirth.CircuitGroup,
            Circuits = account
                .Rebirth.Decks.Where(deck => deck.Value.Contains(CircuitCardStatus.Success))
                .Select(deck => deck.Key)
                .ToHashSet(),
            Monthly = account.Shop.Monthly.GetValueOrDefault(MonthlyPackageRow.SpeedPackage)?.Expires > now,
            Drones =
            [
                .. account
                    .Drones.Owned.Select(drone => DroneStats.RowOf(tables, drone.Key, drone.Value.Level))
                    .OfType<DronRow>(),
            ],
            GradeBoosts = [.. account.Grades.ClaimedBoosts],
            SummonLevels = account.Summons.Exp.ToDictionary(
                type => type.Key,
                type => tables.SummonLevel(type.Key, type.Value)
            ),
        };
    }

    /// <summary>A run that seems to begin later than now, under a clock set back, began now.</summary>
    static DateTime RunFrom(DateTime began, DateTime now) => began < now ? began : now;

    static bool HadMonthly(Account account, DateTime from) =>
        account.Shop.Monthly.GetValueOrDefault(MonthlyPackageRow.SpeedPackage)?.Expires > from;

    /// <summary>The row keys of the skills in a loadout, at the levels the player has them.</summary>
    public static IReadOnlyList<int> EquippedSkills(Account account, Dictionary<int, int>? loadout) =>
        [.. (loadout ?? []).Values.Where(id => id > 0).Select(id => KeyOf(account, id)).Where(key => key != 0)];

    static bool IsOpen(Account account, Define.UnlockContentType content) =>
        account
            .Tables.Unlocks.Find(content)
            ?.Condition.IsMet(account.Stages.EndStage, account.Hero.Level, account.Goals.GuideQuest) == true;

    static int KeyOf(Account account, int id) =>
        account.Tables.SkillsByLevel.Find((id, account.Skills.Owned.GetValueOrDefault(id)?.Level ?? 0))?.Key ?? 0;

    static RolledOption[] OptionsOf(Gear gear, int slots) =>
        [
            .. Enumerable
                .Range(1, slots)
                .Select(slot =>
                    gear.Options.TryGetValue(slot, out var option)
                        ? new RolledOption(option.Stat, option.Tier)
                        : default
                ),
        ];
}
