/*
 * Follows the patrol through the server: kills are reported one at a time into a bag, and a claim
 * pays the bag out and empties it. Other tests cover upgrades paid in gold, the timed speed mode
 * and the slots for pets. The server measures kills and speed runs against its own clock, which
 * stands still until a test moves it, so refusals come at exact counts. The save starts with a
 * billion gold so that price is no obstacle unless a test empties the wallet.
 */
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Patrol;

public sealed class PatrolTests : IDisposable
{
    readonly TestServer _game = new(save => save.Wallet["gold"] = 1_000_000_000);

    GameClient Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void KillsFillTheBagAtTheRateTheClockAllowsAndAClaimPaysItOnce()
    {
        for (int kill = 1; kill <= 20; kill++) // A burst, as after a while away.
            Assert.Equal(kill, Player.Ask("patrol/clear", new { type = 0 }).Int("count"));
        // The clock has not moved since the first kill, so the burst allowance of 20 is used up
        // and the next mob is refused.
        Player.Expect(AtLimit, "patrol/clear", new { type = 0 });
        _game.Clock.Now = _game.Clock.Now.AddSeconds(2); // Five mobs' worth, or one boss.
        // Type 1 is a boss. It uses the whole two seconds that would have allowed five mobs, so a
        // single mob after it is refused too.
        Player.Ask("patrol/clear", new { type = 1 });
        Player.Expect(AtLimit, "patrol/clear", new { type = 0 });

        JsonNode bag = Player.Ask("patrol/get");
        // Twenty mobs and one boss; the two refused kills left no trace.
        Assert.Equal(21, bag.Int("count"));
        BigInteger gathered = bag.Items("rewardSum").Single(line => line.Text("id") == "gold").Big("count");
        BigInteger gold = Player.Balance("gold");
        Assert.Equal(gathered, Player.Ask("patrol/reward").Paid("gold"));
        Assert.Equal(gold + gathered, Player.Balance("gold"));
        Assert.Equal(
            (0, 0),
            (Player.Ask("patrol/get").Int("count"), Player.Ask("patrol/get").Items("rewardSum").Length)
        );
        // A claim on an empty bag is refused rather than answered with a reward of nothing.
        Player.Expect(NotEnough, "patrol/reward");
    }

    [Fact]
    public void AKillSentTwiceCountsOnce()
    {
        int seq = Player.Seq;
        JsonNode first = Player.Ask("patrol/clear", new { type = 0 });
        // The old sequence number marks the next ask as a resend: the stored answer comes back
        // word for word and the count stays at 1.
        Player.Seq = seq;
        Assert.Equal(first.ToJsonString(), Player.Ask("patrol/clear", new { type = 0 }).ToJsonString());
        Assert.Equal(1, Player.Ask("patrol/get").Int("count"));
    }

    [Fact]
    public void AFullBagAnswersEachKillWithTheWholeBag()
    {
        // One kill short of 10000, so the next one fills the bag. The seven gold planted here tell
        // the whole bag apart from that kill's own pay.
        _game.Server.Edit(save => (save.Patrol.Kills, save.Patrol.Gathered) = (9999, [RewardLine.Money("gold", 7)]));
        JsonNode answer = Player.Ask("patrol/clear", new { type = 0 });
        Assert.Equal(10000, answer.Int("count"));
        // The kill's own gold and the seven gathered before it, in one line.
        BigInteger killGold = TestServer.Tables.PatrolLevels[1].Mob.gold;
        Assert.Equal(7 + killGold, answer.Paid("gold"));
    }

    [Fact]
    public void UpgradesChargeTheNextLevelsPriceAndAnswerTheGoldLeft()
    {
        BigInteger gold = Player.Balance("gold");
        BigInteger left = Player.Ask("patrol/levelup").Big("gold");
        Assert.Equal(Player.Balance("gold"), left);
        Assert.True(left < gold);
        Player.Ask("patrol/skillLevelup");
        JsonNode patrol = Player.Ask("patrol/get");
        // Both levels start at 1, so one upgrade of each gives 2 and 2.
        Assert.Equal((2, 2), (patrol.Int("patrol/level"), patrol.Int("patrol/skillLevl")));
        _game.Server.Edit(save => save.Wallet["gold"] = 0);
        Player.Expect(NotEnoughGold, "patrol/levelup");
    }

    [Fact]
    public void TheSpeedModeRunsSixTimesADayOneAtATime()
    {
        Assert.Null(Player.Ask("patrol/get")["patrol"]!["tUpdate"]); // Left out until first used.
        for (int remain = 5; remain >= 0; remain--)
        {
            Assert.Equal(remain, Player.Ask("patrol/patrol").Int("remain"));
            // While a run lasts, a second start is AlreadyActive. On the sixth run both reasons
            // hold, and having no uses left is the one reported.
            Player.Expect(remain > 0 ? AlreadyActive : NoUsesLeft, "patrol/patrol");
            _game.Clock.Now = _game.Clock.Now.AddMinutes(30);
        }
        Player.Expect(NoUsesLeft, "patrol/patrol");
        // Half an hour ends a run, and tUpdate keeps the start of the last one. The refused starts
        // did not move it.
        Assert.Equal(
            _game.Clock.Now.AddMinutes(-30),
            ServerTime.Parse(Player.Ask("patrol/get").Text("patrol/tUpdate"))
        );
    }

    [Fact]
    public void OnlyAnOwnedPetOfTheSlotsTypeGoesOnPatrol()
    {
        var tables = TestServer.Tables;
        var attacker = tables.Pets.First(row => row.type == 1).petID;
        var defender = tables.Pets.First(row => row.type == 2).petID;
        Player.Expect(NotOwned, "patrol/slot", new { slotIndex = 1, pet_id = attacker });
        _game.Server.Edit(save => save.Pets.Owned[attacker] = save.Pets.Owned[defender] = new() { Count = 1 });
        // Now that both pets are owned, only the type can be wrong: slot 1 takes type 1 and this
        // pet is of type 2.
        Player.Expect(BadRequest, "patrol/slot", new { slotIndex = 1, pet_id = defender });

        Assert.Equal(attacker, Player.Ask("patrol/slot", new { slotIndex = 1, pet_id = attacker }).Text("pet_id"));
        Assert.Equal(attacker, Player.Ask("patrol/get").Text("patrol/slot1"));
        // An empty pet id clears the slot, and the answer then leaves slot1 out.
        Player.Ask("patrol/slot", new { slotIndex = 1, pet_id = "" });
        Assert.Null(Player.Ask("patrol/get")["patrol"]!["slot1"]);
    }
}
