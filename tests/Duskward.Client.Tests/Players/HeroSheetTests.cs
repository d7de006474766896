/*
 * Checks that two separate calculations of the hero's stats agree: the one the client builds while
 * signing in and the one the server derives from the saved account. The test signs in with a new
 * or a late save, takes the server's sheet through Server.Edit, and compares the totals by source,
 * then a few final stats, then the combat power. Late fills the save from the loaded tables, with
 * Rolled making the gear and pets, so the fixture follows the tables when their rows change.
 */
using Duskward.Client.Players;
using Duskward.Rules.Dungeons;
using Duskward.Rules.Items;
using Duskward.Rules.Rebirths;
using Duskward.Rules.Shop;
using Duskward.Rules.Stats;
using Duskward.Rules.Tables;
using Duskward.Server.Accounts;
using Duskward.Server.Equipment;
using Duskward.Server.Heroes;
using Duskward.Server.Relics;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Players;

/// <summary>The client's stats and combat power, and the server's reckoning of the same save, are one computation.</summary>
public class HeroSheetTests
{
    /// <summary>
    /// Lies far enough ahead that a buff or package ending then is still running at the game's
    /// clock.
    /// </summary>
    static readonly DateTime FarOff = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static TheoryData<string> Heroes => ["new", "late"];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void TheClientHoldsWhatTheServerWorksOutFromTheSave(string hero)
    {
        using var game = HeadlessGame.SignedIn(save: hero == "late" ? Late : null);
        game.Run(1);
        HeroSheet sheet = null!;
        GameTables tables = null!;
        // The sheet is worked out at the game clock's time, so timed buffs are judged at the same
        // moment on both sides.
        game.Server.Edit(account =>
        {
            (sheet, tables) = (HeroSheets.Of(account, game.Clock.GetUtcNow().UtcDateTime), account.Tables);
        });
        var totals = sheet.Totals(tables);
        var server = new HeroStats(tables, totals);

        foreach (var source in Enum.GetValues<AccumStat>().Where(source => source != AccumStat.None))
            Assert.Equal((source, Counted(Accumulate.GetTotals(source))), (source, Counted(totals.Of(source))));
        Player.DicStatTempClear();
        Stat[] fought = [Stat.att_spd, Stat.FinalDMG, Stat.Final_hyper_cri_dmg, Stat.FinalHP, Stat.FinalDEF];
        Assert.Equal(fought.Select(Player.GetStat), fought.Select(stat => server[stat]));
        Assert.Equal(Calculator.GetTotalCP(), sheet.Power(tables));
        if (hero == "late") // A fixture that left a source empty would hold nothing of it.
            Assert.Equal(
                [],
                Enum.GetValues<AccumStat>()
                    .Where(source => source >= AccumStat.ItemStat && !totals.Of(source).Values.Any(value => value != 0))
            );
    }

    /// <summary>
    /// Zero entries are left out, because a stat listed with 0 and a stat not listed mean the same.
    /// Sorting removes differences in dictionary order: {5:0, 2:30, 1:7} becomes "1:7 2:30".
    /// </summary>
    static string Counted(IReadOnlyDictionary<int, int> totals) =>
        string.Join(
            " ",
            totals
                .Where(total => total.Value != 0)
                .OrderBy(total => total.Key)
                .Select(total => $"{total.Key}:{total.Value}")
        );

    /// <summary>Some of every source: worn gear with rolled lines, pets along, skills, relics and the growth systems.</summary>
    static void Late(Account save)
    {
        var tables = save.Tables;
        save.Stages.Reach(400);
        // One past the highest quest number, so the whole guide counts as done.
        save.Goals.GuideQuest = tables.GuideQuests.Max(quest => quest.QuestNo) + 1;
        (save.Hero.Level, save.Hero.LevelPoints) = (120, 7);
        // A level never exceeds the row's own limit: with a maxLV of 100 the hero gets 100, with
        // 500 he gets 150.
        foreach (var row in tables.GoldStats.Take(8))
            save.Hero.GoldStats[row.statID] = Math.Min(row.maxLV, 150);
        foreach (var row in tables.LevelStats.Take(5))
            save.Hero.LevelStats[row.statID] = Math.Min(row.maxLV, 20);

        save.Inventory.Worn[1] = [];
        foreach (var part in tables.Items.Select(row => row.Part).Distinct())
        {
            var rows = tables.ItemsByPart[(int)part];
            // The last row of a part is worn at level 30 and the first is merely held at level 3,
            // so bonuses that need wearing and those that need holding both enter the totals.
            var (strongest, weakest) = (rows[^1], rows[0]);
            save.Inventory.Items[strongest.itemID] = Rolled(
                tables,
                strongest.addStatGroup,
                strongest.addStatSlot,
                30,
                [5, 4, 5]
            );
            save.Inventory.Worn[1][part] = strongest.itemID;
            // Where a part has a single row, the level 3 gear would otherwise replace the worn
            // level 30 gear under the same id.
            if (weakest != strongest)
                save.Inventory.Items[weakest.itemID] = Rolled(
                    tables,
                    weakest.addStatGroup,
                    weakest.addStatSlot,
                    3,
                    [4, 4, 4]
                );
        }

        // Four pets are owned but three are placed, so the fourth adds just what a held pet gives.
        var pets = tables.Pets.Take(4).ToArray();
        foreach (var pet in pets)
            save.Pets.Owned[pet.petID] = Rolled(tables, pet.addStatGroup, pet.addStatSlot, 5, [4, 5, 4]);
        save.Pets.Presets[1] = new()
        {
            [1] = pets[0].petID,
            [2] = pets[1].petID,
            [3] = pets[2].petID,
        };

        foreach (int skill in Enumerable.Range(1, SKILL_MAX))
            save.Skills.Owned[skill] = new() { Level = 20 }; // From the first star on, a skill adds stats.
        save.Skills.Presets[1] = new()
        {
            [1] = 1,
            [2] = 2,
            [3] = 3,
        };

        foreach (var relic in tables.Relics.Take(3))
            save.Relics.Owned[relic.relicID] = new OwnedRelic { Successes = 5, GreatSuccesses = 3 };
        foreach (var pattern in Enum.GetValues<PatternType>())
            save.Patterns[pattern] = 3;
        save.Rebirth.Count = 2;
        save.Rebirth.Traits[1] = tables.TraitsByLine[RebirthUnlockStatType.attack][2].slot_id;
        save.Rebirth.CircuitGroup = 2;
        save.Rebirth.Decks[1] = [CircuitCardStatus.Fail, CircuitCardStatus.Success];
        save.Drones.Owned[tables.Drones.First().DronID] = new() { Level = 2 };
        foreach (var boost in tables.LevelRewards.Take(3))
            save.Grades.ClaimedBoosts.Add(boost.levelreward_id);
        (save.Summons.Exp[1], save.Summons.Exp[14]) = (3000, 2000);
        save.Dungeons[DungeonHelper.DUNGEON_ADVANCEMENT] = 3;
        foreach (var entry in tables.Encyclopedia)
            save.Collection.Applied.Add(entry.encyclopediaId);
        foreach (var buff in tables.AdBuffs.Take(2))
            save.Buffs.Ends[buff.id] = FarOff;
        // The middle date is in 2100 and the two around it are in 2000, which puts the game's
        // clock inside the package's span.
        save.Shop.Monthly[MonthlyPackageRow.SpeedPackage] = new(FarOff.AddYears(-100), FarOff, FarOff.AddYears(-100));
    }

    /// <summary>
    /// Makes gear or a pet with its option lines filled from slot 1 up, stopping at the smaller of
    /// slots and tiers: 2 slots with tiers [5, 4, 5] give slot 1 tier 5 and slot 2 tier 4. Slots
    /// count from 1 and the arrays from 0, hence slot - 1. An unknown group gives no lines. The
    /// group must list at least as many stats as slots are filled.
    /// </summary>
    static Gear Rolled(GameTables tables, int group, int slots, int level, int[] tiers)
    {
        var gear = new Gear { Count = 1, Level = level };
        if (tables.AddStatGroups.Find(group) is { } options)
            for (int slot = 1; slot <= Math.Min(slots, tiers.Length); slot++)
                gear.Options[slot] = new(options.group[slot - 1].statID, tiers[slot - 1], Locked: false);
        return gear;
    }
}
