/*
 * Drives the stage ranking, the score rankings and the reads behind them through headless clients.
 * A score travels from IntegrationRankingManager.Save to the server and comes back as rows from a
 * later read, so tests that need one first raise the save far enough for the server to accept it.
 * The first test puts two clients on one server; most others use a single client, and several
 * replace an answer through Network.Intercept to bring about a missing place, a failed read or
 * malformed rows.
 */
using System.Text;
using Duskward.Client.Core;
using Duskward.Client.Guilds;
using Duskward.Client.Previews;
using Duskward.Client.Rankings;
using Duskward.Client.Tests.Guilds;
using Duskward.Client.Tests.Network;
using Duskward.Engine.Platform;
using Duskward.Engine.Widgets;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Rankings;

public class RankingTests
{
    [Fact]
    public void TwoPlayersOfOneServerStandInOrderInTheStageAndScoreRankings()
    {
        using var ann = HeadlessGame.SignedIn(
            new HeadlessOptions { Seed = 1, Save = save => Reach(save, 50, money: 31) }
        );
        // The second client signs in to the server that the first one hosts. It is worked only
        // through Ask, which runs the steps on that client and hands back plain values, because
        // calls such as Player.GetName() are static and do not say which game they mean.
        using var bo = new GameThread(() => HeadlessGame.SignedIn(new HeadlessOptions { Seed = 2, Host = ann }));
        var (boName, boLevel) = bo.Ask(game =>
        {
            // The second sign-in is account 2 on the shared server. Its 13 for the money dungeon
            // covers the 12 saved below, as the 31 of the first player covers the 30.
            game.Server.Edit(save => Reach(save, 80, money: 13), accountId: 2);
            game.Restart(); // Far enough on to found a guild, whose name the ranking keeps.
            AppearanceManager.Save(new("Costume_2", "Weapon_1"));
            IntegrationRankingManager.Save(IntegrationRankingType.Dungeon_Money, "12");
            SharedGuildTests.Found(game, "OwlWatch", (int)GuildManager.JoinType.Instant);
            game.Drain();
            game.Run(1);
            return (Client.Players.Player.GetName(), Client.Players.Player.GetLevel());
        });
        IntegrationRankingManager.Save(IntegrationRankingType.Dungeon_Money, "30");
        ann.Run(1);

        ann.Click("top/menu");
        ann.Click("menu/ranking");
        ann.RunUntil(() => RankingUI.Instance.Rows.Count == 2);
        var first = RankingUI.Instance.Rows[0];
        // Reach(save, 80) shows up as stage 79: the ranking goes by the last stage cleared, one
        // below the stage reached.
        Assert.Equal((boName, 79, "Costume_2", "Weapon_1"), (first.Nickname, first.stage, first.carmor, first.cweapon));
        Assert.Equal(("OwlWatch", $"{boLevel}"), (first.guild, first.level)); // The guild is kept, not shown.
        Assert.Equal($"Lv. {boLevel}", ann.TextOf("ranking/list/0/level"));
        Assert.Equal(boName, ann.TextOf("ranking/list/0/name"));
        Assert.Equal(("1", "2"), (ann.TextOf("ranking/list/0/rank"), ann.TextOf("ranking/list/1/rank")));
        Assert.Equal($"Lv. {Client.Players.Player.GetLevel()}", ann.TextOf("ranking/mine/level"));
        Assert.Equal(2, RankingUI.Instance.myRank);
        Assert.Equal(boName, ann.TextOf("ranking/name0"));
        Assert.Equal((false, ""), (ann.IsShown("ranking/hero2"), ann.TextOf("ranking/name2"))); // No third player.
        Assert.Equal("2", ann.TextOf("ranking/mine/rank"));

        ann.Click("ranking/scores");
        ann.RunUntil(() => ann.IsShown("ranking-scores"));
        ann.Click("ranking-scores/tabs/2");
        ann.RunUntil(() => PopIntegrationRankingUI.Instance.Shown == IntegrationRankingType.Dungeon_Money);
        // Waits for the rows as well as for the tab, since the assertions below read the rows. The
        // order is the reverse of the stage ranking: 30 stands before 12, though the owner of the
        // 12 is further on in stages.
        ann.RunUntil(() => ann.TextOf("ranking-scores/list/1/name") == boName);
        Assert.Equal("30", ann.TextOf("ranking-scores/list/0/score"));
        Assert.Equal("1", ann.TextOf("ranking-scores/mine/rank"));
        Assert.False(ann.IsShown("ranking-scores/empty"));
    }

    [Fact]
    public void APlayerWithoutAPlaceSeesOnlyTheWordForIt()
    {
        using var game = HeadlessGame.SignedIn();
        // Answers the stage ranking with no rows and a rank of 0; null lets every other request go
        // on to the server.
        game.Network.Intercept = request =>
            request.Is("system/getRanking")
                ? new(200, Encoding.UTF8.GetBytes("""{"Data":{"result":0,"Rankers":[],"myRank":"0"}}"""))
                : null;
        game.Click("top/menu");
        game.Click("menu/ranking");
        game.Drain();
        Assert.Equal((true, false), (game.IsShown("ranking/mine/unranked"), game.IsShown("ranking/mine/rank")));

        game.Click("ranking/scores"); // Nobody has a score yet.
        game.RunUntil(() => game.IsShown("ranking-scores/mine/unranked"));
        Assert.Equal((false, true), (game.IsShown("ranking-scores/mine/rank"), game.IsShown("ranking-scores/empty")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void TheChosenTabStandsAsNearTheMiddleOfItsStripAsTheStripAllows(int kind)
    {
        using var game = HeadlessGame.SignedIn();
        game.Click("top/menu");
        game.Click("menu/ranking");
        game.Click("ranking/scores");
        game.RunUntil(() => game.IsShown("ranking-scores/mine"));
        game.Click($"ranking-scores/tabs/{kind}");
        game.RunUntil(() => PopIntegrationRankingUI.Instance.Shown == (IntegrationRankingType)kind);
        game.Step();

        var strip = (ScrollArea)game.Find("ranking-scores/tabs");
        // Signed distance of the tab from the middle of the strip: negative is left of it,
        // positive is right.
        float off = game.Find($"ranking-scores/tabs/{kind}").Rect.Center.X - strip.Rect.Center.X;
        // Three results are right: the tab is centred to within 1, or it lies left of the middle
        // with the strip at its very start, or right of the middle with the strip at its very end.
        // In the last two the strip has no way left to scroll that would bring the tab closer.
        Assert.True(
            Math.Abs(off) < 1 || strip.Offset is 0 && off < 0 || strip.Offset == strip.MaxOffset && off > 0,
            $"{off} from the middle at {strip.Offset} of {strip.MaxOffset}"
        );
        Assert.True(strip.MaxOffset > 0); // The strip does run past its edges.
    }

    [Fact]
    public void AFailedReadIsNotTakenAsFreshAndIsAskedAgain()
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Rebirth.Count = 3);
        var reads = game.Network.Watch("forms/ranking/read");
        bool down = true;
        // The flag is captured, so changing it later switches the same intercept between failing
        // and letting the read through.
        game.Network.Intercept = request =>
            down && request.Url.EndsWith("forms/ranking/read", StringComparison.Ordinal)
                ? HttpReply.Failed("down")
                : null;
        IntegrationRankingManager.Save(IntegrationRankingType.Rebirth_Count, "3");
        game.Run(1);
        Assert.Single(reads); // A save is followed by a read, which fails here.

        var answers = new List<(bool, int)>();
        down = false;
        for (int i = 0; i < 2; i++)
        {
            // With immediate false a fresh result may be used again. After the one failed read,
            // the first pass has to ask the server, which makes two reads, and the second pass is
            // answered without a third.
            IntegrationRankingManager.Instance.Get(
                IntegrationRankingType.Rebirth_Count,
                (ok, rows) => answers.Add((ok, rows.Count)),
                immediate: false
            );
            game.Run(1);
        }

        Assert.Equal([(true, 1), (true, 1)], answers);
        Assert.Equal(2, reads.Count); // The failure was not taken as fresh; the success was.
    }

    [Fact]
    public void ARankingThatCannotBeReadKeepsItsLastRowsUnderAnError()
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Summons.Exp[(int)SummonType.Weapon] = 25);
        bool down = false;
        game.Network.Intercept = request =>
            down && request.Url.EndsWith("forms/ranking/read", StringComparison.Ordinal)
                ? HttpReply.Failed("down")
                : null;
        IntegrationRankingManager.Save(IntegrationRankingType.Summon_Weapon, "25");
        game.Run(1);
        // Opens the window directly on the kind that has a score, so that there is a row to keep
        // when the next read fails.
        Events.Send(CustomEventType.OpenIntegrationRankingUI, IntegrationRankingType.Summon_Weapon);
        game.RunUntil(() => game.TextOf("ranking-scores/list/0/score") == "25");

        down = true;
        // Another kind is chosen while reads fail. The 25 still on show therefore belongs to the
        // kind shown before.
        game.Click("ranking-scores/tabs/6");
        game.Run(1);
        Assert.True(game.IsShown("ranking-scores/error"));
        Assert.Equal("25", game.TextOf("ranking-scores/list/0/score"));

        down = false;
        // Pressing the same tab again repeats the read. Nobody has a score of this kind, so the
        // old row must go once the read succeeds; a row left over would pass for a score of the
        // wrong kind.
        game.Click("ranking-scores/tabs/6");
        game.RunUntil(() => !game.IsShown("ranking-scores/error"));
        Assert.False(game.IsShown("ranking-scores/list/0"));
    }

    /// <summary>
    /// Of the four rows in the first case, idx "x" and score "1e3" are not whole numbers and drop
    /// out, while the row without a score stays and counts as 0. The second case answers with an
    /// object in place of an array, which gives no rows but must still reach the callback.
    /// </summary>
    [Theory]
    [InlineData(
        """[{"type":"2","idx":"5","name":"a","score":"9"},{"idx":"x","score":"1"},{"idx":"6","score":"1e3"},{"idx":"7"}]""",
        "5:9 7:0"
    )]
    [InlineData("""{"rows":[]}""", "")]
    public void ARowThatDoesNotParseIsLeftOut(string answer, string rows)
    {
        using var game = HeadlessGame.SignedIn();
        game.Network.Intercept = request =>
            request.Url.EndsWith("forms/ranking/read", StringComparison.Ordinal)
                ? new HttpReply(200, System.Text.Encoding.UTF8.GetBytes(answer))
                : null;
        // Null means that the callback has not run yet, so the wait below also ends for an answer
        // that leaves no rows.
        string? seen = null;
        IntegrationRankingManager.Instance.Get(
            IntegrationRankingType.Dungeon_Money,
            (_, list) => seen = string.Join(' ', list.Select(row => $"{row.idx}:{row.score}")),
            immediate: true
        );
        game.RunUntil(() => seen is not null);
        Assert.Equal(rows, seen);
    }

    [Theory]
    [InlineData(IntegrationRankingType.Dungeon_Reinforce, "reinforce")]
    [InlineData(IntegrationRankingType.Dungeon_Money, "money")]
    [InlineData(IntegrationRankingType.Dungeon_Pet, "dron")]
    [InlineData(IntegrationRankingType.Dungeon_Pass, "pass")]
    [InlineData(IntegrationRankingType.Dungeon_Rebirth, "rebirth")]
    public void ADungeonsRankingGoesByTheDungeonsOwnName(IntegrationRankingType kind, string dungeon)
    {
        using var game = Tests.Core.BareGame.Start();
        var texts = Duskward.Engine.Assets.StringTable.Packaged;
        // Compares the texts and not the keys: the ranking may use a key of its own, as long as it
        // reads the same as the dungeon's title in each packaged language.
        foreach (string language in texts.Languages)
            Assert.Equal(
                texts.Find(language, $"Dungeon_title_{dungeon}"),
                texts.Find(language, PopIntegrationRankingUI.TitleKey(kind))
            );
    }

    /// <summary>The server takes a score only as far as the save has earned it.</summary>
    static void Reach(Duskward.Server.Accounts.Account save, int stage, int money)
    {
        save.Stages.Reach(stage);
        save.Dungeons["money"] = money;
    }
}
