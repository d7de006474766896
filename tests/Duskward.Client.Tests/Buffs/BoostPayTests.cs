using System.Numerics;
using System.Text.Json.Nodes;
using Duskward.Client.Core;
using Duskward.Client.Dungeons;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Client.Rebirths;
using Duskward.Client.Tests.Network;
using Duskward.Server.Content;
using Duskward.Server.Hosting;
using Duskward.Server.Shop;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Buffs;

/// <summary>What the client counts and previews of the boosts is what the server pays, with the ads removed or not.</summary>
public sealed class BoostPayTests
{
    public enum Boost
    {
        None,
        Running,
        Ended,
    }

    const int Current = 20;
    static readonly DateTime Start = new HeadlessOptions().StartTime.UtcDateTime;
    static readonly ServerTables Loot = TableSource.Load(new ServerOptions("").ContentFolder).Server;

    [Theory]
    [InlineData(false, Boost.None)]
    [InlineData(false, Boost.Running)]
    [InlineData(false, Boost.Ended)]
    [InlineData(true, Boost.None)] // Ad removal alone runs every boost.
    [InlineData(true, Boost.Running)] // A boost started before the purchase adds nothing more.
    [InlineData(true, Boost.Ended)]
    public void ThePreviewsArePaid(bool adsRemoved, Boost boost)
    {
        using var game = HeadlessGame.SignedIn(
            seed: 5,
            save =>
            {
                save.Stages.Reach(151);
                save.Stages.Current = Current;
                save.Goals.GuideQuest = 75;
                save.Dungeons["money"] = 5;
                save.Hero.GoldStats[(int)Stat.str] = 100_000_000; // Strong enough to win its stage in time.
                if (boost != Boost.None)
                    foreach (string id in (string[])["1", "2"])
                        save.Buffs.Ends[id] =
                            Start + (boost == Boost.Running ? TimeSpan.FromHours(2) : -TimeSpan.FromMinutes(1));
                if (adsRemoved)
                    save.Shop.Purchases["ads1"] = new PurchaseRecord(1, Start);
            }
        );
        var answers = new Dictionary<string, JsonNode>();
        game.Network.Tamper = (request, reply) =>
        {
            foreach (string path in (string[])["stage/clear", "system/stagePass", "home/get", "dungeon/money/ticket"])
                if (request.Is(path))
                    answers[path] = JsonNode.Parse(reply.Text)!["Data"]!;
            return reply;
        };

        // The Boosts page's figures: its gold and experience boosts count for the hero, or do not.
        bool runs = adsRemoved || boost == Boost.Running;
        int gold = Accumulate.GetData(Stat.gold_get);
        int exp = Accumulate.GetData(Stat.exp_get);
        var boosts = Accumulate.GetTotals(AccumStat.MainBuffStat);
        Assert.Equal(
            runs
                ? (Client.Buffs.Static_AD_Buff.GetStatValue("2"), Client.Buffs.Static_AD_Buff.GetStatValue("1"))
                : (0, 0),
            (boosts.GetValueOrDefault((int)Stat.gold_get), boosts.GetValueOrDefault((int)Stat.exp_get))
        );

        // A clear pays the stage's gold and experience raised by those figures.
        NetworkManager.StageClear(Current, state: 0, autoAdvance: false);
        game.Drain();
        var stage = Loot.StageLoot[Current];
        Assert.Equal(
            (Raised(stage.Gold, gold), Raised(stage.Exp, exp)),
            (Paid(answers["stage/clear"], "gold"), Paid(answers["stage/clear"], "exp"))
        );

        // The breakthrough pays what its window showed.
        game.Click("right/breakthrough");
        game.Drain();
        (BigInteger, BigInteger) shown = (BreakthroughUI.GetRewardGold(), BreakthroughUI.GetRewardExp());
        Assert.NotEqual(BigInteger.Zero, shown.Item1);
        Assert.Equal(shown.Item1.ToUnitString(), game.TextOf("breakthrough/gold"));
        game.Click("breakthrough/go");
        game.Drain();
        var jump = answers["system/stagePass"];
        Assert.Equal(shown, (Paid(jump, "gold"), Paid(jump, "exp")));

        // A late sweep of the Supply Run pays the sure lines that its panel shows, the gold of a late run among them.
        var supply = Static_Dungeon.FindStage("money", Static_Dungeon.GetEndStage("money"))!;
        var sure = StagePreview.OfSweep(supply, tickets: 1).Take(StagePreview.SureLines(supply)).ToList();
        Assert.Contains(sure, item => item.Id == "gold" && item.Count > 0);
        NetworkManager.DungeonTicket("money", 1, _ => { });
        game.Drain();
        Assert.All(sure, item => Assert.Equal(item.Count, Paid(answers["dungeon/money/ticket"], item.Id)));

        // Time away pays the best stage at the boosts that last: those that ad removal runs, not the timed ones.
        game.Restart(TimeSpan.FromHours(1));
        var home = answers["home/get"];
        var away = Loot.StageLoot[Player.GetEndStage()];
        BigInteger clears = Paid(home, "upgradestone", "OffLineReward") / away.UpgradeStones; // Nothing raises these.
        int timed = adsRemoved ? 0 : boosts.GetValueOrDefault((int)Stat.gold_get);
        Assert.True(clears > 0);
        Assert.Equal(Raised(away.Gold * clears, gold - timed), Paid(home, "gold", "OffLineReward"));
    }

    static BigInteger Raised(BigInteger amount, int percent) => amount + amount * percent / 100;

    static BigInteger Paid(JsonNode answer, string id, string lines = "reward") =>
        (answer[lines]?.AsArray() ?? [])
            .OfType<JsonNode>()
            .Where(line => line["id"]?.ToString() == id)
            .Aggregate(BigInteger.Zero, (sum, line) => sum + BigInteger.Parse(line["count"]!.ToString()));
}
