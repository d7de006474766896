/*
 * Sends the server claims that are too high, too early or too many, and checks how much of each is
 * believed. Mission counts are capped by what the server recorded or by elapsed time, stage and
 * dungeon clears need time on the clock, and ranking scores are held against the save. The clock
 * moves only when told to, so a test decides exactly how much time a claim can draw on. Report
 * sends a mission count and returns the count the server accepted, which may be lower.
 */
using System.Net;
using Duskward.Rules.Items;
using static Duskward.Rules.Define;
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Quests;

/// <summary>What a client claims to have done counts only as far as the server saw it, or as time allows.</summary>
public sealed class PaceTests : IDisposable
{
    // Strong enough to fell any stage's monsters at once, so that only the battle's own waits hold a clear back.
    readonly TestServer _game = new(save => save.Hero.GoldStats[(int)Stat.str] = 100_000_000);

    static GameTables Tables => TestServer.Tables;

    GameClient Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARepeatCountOfClearsIsWhatTheServerSawAndPaysOnlyThat()
    {
        var row = Repeat(MissionType.mission_StageClear);
        // Nothing has been cleared yet, so the claim of 100,000,000 is cut to 0 and the reward
        // stays out of reach.
        Assert.Equal(0, Report(row.Id, 100_000_000));
        Player.Expect(NotCompleted, "mission/repeat/reward", new { id = new[] { row.Id } });

        for (int stage = 1; stage <= row.Mission_value + 3; stage++)
            Player.ClearStage(stage);
        // Three clears more than one round needs. The same huge claim now gives the real number,
        // and claiming the reward takes one round away and keeps the 3 left over.
        Assert.Equal(row.Mission_value + 3, Report(row.Id, 100_000_000));
        JsonNode paid = Player.Ask("mission/repeat/reward", new { id = new[] { row.Id } });
        Assert.Equal((row.Reward.Count, 3), (paid.Paid(row.Reward.Id), paid.Int("mission_repeat/0/value")));
    }

    /// <summary>
    /// Two minutes at one and a half times the clock give 3. Six hundred minutes would give 900 by
    /// that rule, but a long gap between reports is capped and also gives 3.
    /// </summary>
    [Theory]
    [InlineData(MissionType.mission_playtime, 2, 3)] // Minutes of game time, at most half again the clock's.
    [InlineData(MissionType.mission_playtime, 600, 3)] // Ten hours closed earn what two minutes of play do.
    public void ACountTheServerCannotSeeRisesOnlyAsFastAsTimeAllows(MissionType kind, int minutes, int allowed)
    {
        var row = Repeat(kind);
        _game.Clock.Now += TimeSpan.FromMinutes(minutes);
        Assert.Equal(allowed, Report(row.Id, 100_000_000));
        // No time has passed since the report before, so asking again adds nothing.
        Assert.Equal(allowed, Report(row.Id, 100_000_000));

        _game.Clock.Now -= TimeSpan.FromHours(1); // Nor does a clock that went back earn anything.
        Assert.Equal(allowed, Report(row.Id, 100_000_000));
        Assert.Equal(allowed - 1, Report(row.Id, allowed - 1)); // A lower count is taken as it stands.
    }

    [Fact]
    public void MergesCountThePiecesTheServerMadeOfEachKind()
    {
        // Weapon and armour merges are counted apart, so the two missions must not feed each
        // other.
        var (weapons, armour) = (Repeat(MissionType.mission_weaponmerge), Repeat(MissionType.mission_armormerge));
        ItemRow sword = Tables.ItemAt((int)InventoryItemType.Weapon, 1)!;
        ItemRow gloves = Tables.ItemAt((int)InventoryItemType.Gloves, 1)!;
        _game.Clock.Now += TimeSpan.FromMinutes(10); // Time earns a merge nothing.
        Assert.Equal(0, Report(weapons.Id, 100));

        _game.Server.Edit(save =>
        {
            save.Inventory.Items[sword.itemID] = new() { Count = 20 };
            save.Inventory.Items[gloves.itemID] = new() { Count = 10 };
        });
        Player.Ask(
            "itemequip/compose",
            new[] { new { itemid = sword.itemID, count = 15 }, new { itemid = gloves.itemID, count = 10 } }
        );
        // Five pieces go into one merge: 15 swords make 3 and 10 pairs of gloves make 2, whatever
        // the claim of 100 says.
        Assert.Equal((3, 2), (Report(weapons.Id, 100), Report(armour.Id, 100)));
    }

    [Fact]
    public void PullsAreCountedNoFurtherThanTheSummonsTheServerMade()
    {
        var row = Repeat(MissionType.mission_weapongacha);
        _game.Clock.Now += TimeSpan.FromMinutes(10);
        Assert.Equal(0, Report(row.Id, 100));
        // The experience of the weapon summons is the server's own tally of pulls, so setting it
        // to 35 lets the claim of 100 rise to 35 and no further.
        _game.Server.Edit(save => save.Summons.Exp[(int)SummonType.Weapon] = 35);
        Assert.Equal(35, Report(row.Id, 100));
    }

    [Fact]
    public void AClearSoonerThanItsWavesOrOneTooManyAMinutePaysNothing()
    {
        Player.ClearStage(1);
        BigInteger gold = Player.Balance("gold");
        // The clock has not moved since the clear of stage 1, so the fight for stage 2 cannot have
        // taken place. The refusal pays no gold.
        JsonNode early = Player.Expect(
            TooSoon,
            "stage/clear",
            new
            {
                stageid = 2,
                state = 0,
                mode = 0,
            }
        );
        Assert.Null(early["stage"]); // The client fights the stage again.
        Assert.Equal(gold, Player.Balance("gold"));

        // Clears at the battle's fastest pace, the monthly package's speed, are paid until the minute has had its share.
        _game.Server.Edit(save =>
            save.Shop.Monthly[Rules.Shop.MonthlyPackageRow.SpeedPackage] = new(
                _game.Clock.Now,
                _game.Clock.Now.AddDays(30),
                _game.Clock.Now
            )
        );
        // Leaves the earlier clear behind, so that the count for the minute starts from nothing.
        _game.Clock.Now += TimeSpan.FromMinutes(1);
        var paced = TimeSpan.FromSeconds(2.8);
        int paid = 0;
        // Twenty clears take 20 * 2.8 = 56 seconds, and the next would come at 58.8, still inside
        // the minute. It is therefore the limit on clears that stops it, not the length of the
        // fight. The bound of 30 ends the loop if no refusal comes.
        for (; paid < 30; paid++)
        {
            _game.Clock.Now += paced;
            // Send is used because either outcome is expected here; a result other than 0 is the
            // refusal that ends the count.
            if (
                Player
                    .Send(
                        "stage/clear",
                        new
                        {
                            stageid = 1,
                            state = 0,
                            mode = 1,
                        }
                    )
                    .Int("Data/result") != 0
            )
                break;
        }
        Assert.Equal(20, paid);
    }

    [Fact]
    public async Task FiftyReportsOfOneClearArePaidOnce()
    {
        // Time for one fight only. All fifty reports draw on it, so one may be paid and the others
        // must find it used.
        _game.Clock.Now += GameClient.FightTime;
        var results = await Task.WhenAll(
            Enumerable
                .Range(0, 50)
                .Select(seq =>
                    Task.Run(() =>
                        new GameClient(_game.Server.Addresses) { Token = Player.Token, Seq = 1000 + seq }
                            .Send(
                                "stage/clear",
                                new
                                {
                                    stageid = 1,
                                    state = 0,
                                    mode = 1,
                                }
                            )
                            .Int("Data/result")
                    )
                )
        );
        Assert.Equal(1, results.Count(result => result == 0));
    }

    /// <summary>
    /// The first clear uses up the time that has passed, so the second must wait for a fight's
    /// length of its own. The answer to clearing stage 2 names stage 3, the next one up.
    /// </summary>
    [Fact]
    public void ADungeonClearNeedsTheTimeOfItsWaves()
    {
        _game.Server.Edit(save => save.Stages.Reach(200));
        _game.Clock.Now += GameClient.FightTime;
        Player.Ask("dungeon/dron/clear", new { stageno = 1 });
        Player.Expect(TooSoon, "dungeon/dron/clear", new { stageno = 2 });
        _game.Clock.Now += GameClient.FightTime;
        Assert.Equal(3, Player.Ask("dungeon/dron/clear", new { stageno = 2 }).Int("stageno"));
    }

    /// <summary>
    /// The save has the dron dungeon at 5, the stage to fight next, so 4 is the highest one cleared
    /// and 5 is already too much. The summons hold 30 experience, which may be claimed in full.
    /// This endpoint refuses by HTTP status, not by a result code.
    /// </summary>
    [Theory]
    [InlineData("1", "2147483647", HttpStatusCode.Forbidden)] // No clear of the pet dungeon.
    [InlineData("1", "4", HttpStatusCode.OK)]
    [InlineData("1", "5", HttpStatusCode.Forbidden)]
    [InlineData("5", "30", HttpStatusCode.OK)] // The weapon summons' experience.
    [InlineData("5", "31", HttpStatusCode.Forbidden)]
    [InlineData("9", "1", HttpStatusCode.Forbidden)] // Never reborn.
    public void AScoreIsRefusedBeyondWhatTheSaveHolds(string kind, string score, HttpStatusCode status)
    {
        _game.Server.Edit(save => (save.Dungeons["dron"], save.Summons.Exp[(int)SummonType.Weapon]) = (5, 30));
        var saved = Player.PostForm(_game.Server.Addresses.RankingSave, [("i0", kind), ("i3", score)]);
        Assert.Equal(status, saved.Status);
    }

    /// <summary>
    /// Takes the first repeat mission of the kind, so tests read its id, goal and reward from the
    /// tables and do not fix them here.
    /// </summary>
    static Rules.Quests.MissionRow Repeat(MissionType kind) =>
        Tables.RepeatMissions.First(row => row.Mission_type == kind);

    int Report(int id, int value) =>
        Player.Ask("mission/repeat/set", new { ids = new[] { new { id, value } } }).Int("ids/0/value");
}
