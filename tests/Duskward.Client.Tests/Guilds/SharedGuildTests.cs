using Duskward.Client.Core;
using Duskward.Client.Guilds;
using Duskward.Client.Players;
using Duskward.Engine.Assets;
using Duskward.Rules.Guilds;
using Duskward.Rules.Tables;
using Duskward.Testing;
using static Duskward.Client.Guilds.GuildManager;

namespace Duskward.Client.Tests.Guilds;

/// <summary>Three games on one server, sharing one guild through the pages, as players do.</summary>
public class SharedGuildTests
{
    const int Full = 30;
    const int AtLimit = 21;
    const int LevelTooLow = 33;

    static HeadlessOptions Player(int seed, HeadlessGame? host = null) =>
        new()
        {
            Seed = seed,
            Host = host,
            Save = save => save.Stages.Reach(60),
        };

    static void OpenGuild(HeadlessGame game)
    {
        if (!game.IsShown("guild/mine") && !game.IsShown("guild/noguild"))
        {
            game.Click("top/menu");
            game.Click("menu/guild");
        }
        game.Drain();
        game.Run(3); // Past any toast.
    }

    internal static void Found(HeadlessGame game, string name, int joinType)
    {
        OpenGuild(game);
        game.Click("guild/tabs/1");
        game.Type("guild/newname", name);
        game.Click("guild/check");
        game.Drain();
        game.Type("guild/newintro", "Night owls");
        game.Type("guild/minlevel", "1");
        game.Click($"guild/jointype/{joinType}");
        game.Click("guild/create");
        game.Drain();
    }

    static void Open(HeadlessGame game, string name, string button)
    {
        OpenGuild(game);
        game.Type("guild/search", name);
        game.Click("guild/find");
        game.Click("guild/list/0/open");
        game.Click($"guild/info/{button}");
        game.Drain();
    }

    const int HandOverEntry = 1;
    const int ExpelEntry = 3;

    /// <summary>
    /// Picks an entry of a member's menu on the master's page, by the member's name, and answers the question that
    /// handing over and expelling ask first.
    /// </summary>
    static void Menu(HeadlessGame game, string nickname, int entry, bool confirm = true)
    {
        OpenGuild(game);
        var rows = MyGuild!.memberList.OrderByDescending(member => member.grade).ToList();
        game.Click($"guild/info/memberlist/{rows.FindIndex(member => member.NickName == nickname)}/menu");
        game.Click($"button-list/{entry}");
        if (entry is HandOverEntry or ExpelEntry)
        {
            Assert.True(game.Shows(nickname), "The question names the member.");
            game.Click(confirm ? "select/ok" : "select/cancel");
        }
        game.Drain();
    }

    static void Settings(HeadlessGame game, int joinType, int level)
    {
        OpenGuild(game);
        game.Click("guild/info/settings");
        game.Click($"guild-settings/jointype/{joinType}");
        game.Type("guild-settings/level", $"{level}");
        game.Click("guild-settings/save");
        game.Drain();
    }

    static string[] Grades(HeadlessGame game)
    {
        GetMyGuild();
        game.Drain();
        return [.. MyGuild?.memberList.Select(member => $"{member.NickName}:{member.grade}") ?? []];
    }

    static void Refreshed(HeadlessGame game)
    {
        GetMyGuild();
        game.Drain();
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ThreePlayersShareAGuildFromApplicationToHandOver()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        using var bo = new GameThread(() => HeadlessGame.SignedIn(Player(2, host: ann)));
        using var cid = new GameThread(() => HeadlessGame.SignedIn(Player(3, host: ann)));
        string annName = Client.Players.Player.GetName();
        string boName = bo.Ask(_ => Client.Players.Player.GetName());
        string cidName = cid.Ask(_ => Client.Players.Player.GetName());

        // Bo asks to join Ann's guild by approval; Ann finds Bo among the applicants and takes Bo in.
        Found(ann, "OwlWatch", (int)GuildManager.JoinType.Approval);
        bo.Do(game => Open(game, "OwlWatch", "apply"));
        OpenGuild(ann);
        ann.Click("guild/info/applicants");
        ann.Drain();
        Assert.Equal(boName, ann.TextOf("guild-applicants/list/0/name"));
        ann.Click("guild-applicants/list/0/accept");
        ann.Drain();
        ann.Click("guild-applicants/close");
        Assert.Equal([$"{annName}:GM", $"{boName}:Member"], Grades(ann));

        // A restarted server and a fresh sign-in still know Bo as a member.
        ann.Restart();
        bo.Do(game =>
        {
            game.Restart();
            Assert.Equal("OwlWatch", MyGuild?.name);
            // The sign-in's answer names the guild too, for the tag of Bo's chat lines.
            Assert.Equal("OwlWatch", Client.Players.Player.GetGuildName());
            game.RunUntil(() => game.Shows("OwlWatch took you in as a member."), 5); // Told once the battle is on.
            game.Click("confirm/ok");
            game.AssertSurvivesSignIn();
        });
        cid.Do(game => game.Restart()); // To the restarted server.

        // Opened to all, the guild takes Cid at once, fills up to 30 and refuses the 31st.
        Settings(ann, (int)GuildManager.JoinType.Instant, 1);
        cid.Do(game =>
        {
            Open(game, "OwlWatch", "join");
            Assert.Equal("OwlWatch", MyGuild?.name);
            game.AssertSurvivesSignIn();
        });
        long guild = MyGuild!.guildID;
        var crowd = Enumerable.Range(0, Full - 3).Select(i => new RawPlayer(ann, $"crowd-{i}")).ToList();
        Assert.All(crowd, player => Assert.Equal(0, player.Send("guild/join", new { guildID = guild })));
        Assert.Equal(AtLimit, new RawPlayer(ann, "late").Send("guild/join", new { guildID = guild }));

        // Raised to level 5, it refuses a newcomer of level 1 even with room.
        Assert.Equal(0, crowd[0].Send("guild/leave", new { }));
        Settings(ann, (int)GuildManager.JoinType.Instant, 5);
        Assert.Equal(LevelTooLow, new RawPlayer(ann, "low").Send("guild/join", new { guildID = guild }));
        Assert.Equal(Full - 1, Grades(ann).Length);

        // Ann appoints Bo, takes it back, expels Cid and hands the guild over to Bo.
        Menu(ann, boName, 2);
        Assert.Contains($"{boName}:VGM", Grades(ann));
        Menu(ann, boName, 2);
        Assert.Contains($"{boName}:Member", Grades(ann));
        Menu(ann, cidName, ExpelEntry, confirm: false); // Asked first, and answered no.
        Assert.Contains(Grades(ann), grade => grade.StartsWith(cidName, StringComparison.Ordinal));
        Menu(ann, cidName, ExpelEntry);
        Assert.DoesNotContain(Grades(ann), grade => grade.StartsWith(cidName, StringComparison.Ordinal));
        cid.Do(Refreshed);
        Assert.Null(cid.Ask(_ => MyGuild));
        Menu(ann, boName, HandOverEntry);
        Assert.Equal([$"{boName}:GM", $"{annName}:Member"], Grades(ann)[..2]);
        Refreshed(ann);

        // Ann leaves: a wrong word changes nothing, the right one does.
        foreach (var (word, stays) in new[] { ("leave", true), (Strings.Get("guild_leave_word"), false) })
        {
            OpenGuild(ann);
            ann.Click("guild/info/leave");
            ann.Type("one-line/field", word);
            ann.Click("one-line/ok");
            ann.Drain();
            Assert.Equal(stays, ann.Shows("That isn't LEAVE, so you are still in the guild."));
            Assert.Equal(stays, Grades(ann).Length > 0);
        }
        Refreshed(ann);
        bo.Do(game =>
        {
            game.Restart(); // The host's own fresh sign-in restarted the server.
            Refreshed(game);
            Assert.Equal(GuildManager.GradeType.GM, OwnGrade(MyGuild!));
        });
    }

    [Fact]
    public void AttendancePaysOnceADayAndDonationsGrowTheGuildByItsTable()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        Found(ann, "OwlWatch", (int)GuildManager.JoinType.Instant);
        var levels = GameState.Get<GameTables>().GuildLevels;
        int Total() =>
            Enumerable.Range(1, MyGuild!.level - 1).Sum(level => GuildRules.NeedExp(levels, level)) + MyGuild.exp;

        var dia = Client.Players.Player.GetDia();
        for (int day = 0; day < 8; day++)
        {
            OpenGuild(ann);
            ann.Click("guild/info/attend");
            ann.Drain();
            ann.Run(1);
            ann.Click("reward/close");
            ann.Run(2);
            ann.Click("guild/info/attend"); // Already paid today: the server says so and pays nothing.
            ann.Drain();
            for (int donation = 0; donation < 4; donation++)
            {
                int before = Total();
                ann.Click("guild/info/donate");
                ann.Drain();
                Assert.InRange(
                    Total() - before,
                    donation < 3 ? GuildRules.MinDonation : 0,
                    donation < 3 ? GuildRules.MaxDonation : 0
                );
            }
            if (day == 0)
                Refreshed(ann); // Later days bring the time away's earnings, which the client takes on its own.
            ann.Suspend(TimeSpan.FromDays(1));
        }
        var pay = GameState.Get<GameTables>().GuildDaily.Find(GuildDailyRow.Attend)!.count;
        Assert.Equal(dia + 8 * pay, Client.Players.Player.GetDia());
        GetMyGuild();
        ann.Drain();
        Assert.True(MyGuild!.level > 1, "Eight days of donations pass the first level.");
    }

    /// <summary>Opens the guild page afresh and waits for the server's answer, without waiting out its toasts.</summary>
    static void Reopen(HeadlessGame game)
    {
        if (game.IsShown("guild/close"))
            game.Click("guild/close");
        game.Click("top/menu");
        game.Click("menu/guild");
        game.Drain();
    }

    /// <summary>Sees the news in the guild page's box, and closes the box.</summary>
    static void Told(HeadlessGame game, string news, bool reopened = true)
    {
        if (reopened)
            Reopen(game);
        Assert.True(game.Shows(news), $"No \"{news}\".");
        game.Click("confirm/ok");
    }

    static PlateButton Button(HeadlessGame game, string name) => (PlateButton)game.Find($"guild/info/{name}");

    [Fact]
    public void PlayersLearnWhatTheMasterDidToThemAndAStalePageReadsTheGuildAgain()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        using var bo = new GameThread(() => HeadlessGame.SignedIn(Player(2, host: ann)));
        string annName = Client.Players.Player.GetName();
        string boName = bo.Ask(_ => Client.Players.Player.GetName());

        // Bo asks once: the button says so, and a second tap asks the server nothing.
        Found(ann, "OwlWatch", (int)GuildManager.JoinType.Approval);
        bo.Do(game =>
        {
            Open(game, "OwlWatch", "apply");
            var asks = game.Network.Watch("guild/apply");
            Assert.Equal(("Applied", false), (game.TextOf("guild/info/apply"), Button(game, "apply").IsAvailable));
            game.Click("guild/info/apply");
            game.Drain();
            Assert.Empty(asks);
            Assert.True(game.Shows("You have asked to join; the master will answer."));
            game.AssertSurvivesSignIn();
        });

        // The master finds a dot on Applicants, on the side menu too, until Bo is taken in.
        Reopen(ann);
        Assert.True(ann.IsShown("guild/info/applicants/dot"));
        Assert.True(HasApplicants());
        ann.Click("guild/info/applicants");
        ann.Drain();
        ann.Click("guild-applicants/list/0/accept");
        ann.Drain();
        ann.Click("guild-applicants/close");
        Assert.False(ann.IsShown("guild/info/applicants/dot"));

        // Bo is told once, and as a plain member has no Notice to edit.
        bo.Do(game =>
        {
            Told(game, "OwlWatch took you in as a member.");
            Assert.False(game.IsShown("guild/info/notice"));
            Reopen(game);
            Assert.False(game.Shows("took you in"));
        });

        // Handed the guild, Bo is told so and may write the notice; Ann, a member now, may not.
        Menu(ann, boName, HandOverEntry);
        Assert.False(ann.IsShown("guild/info/notice"));
        bo.Do(game =>
        {
            Told(game, "OwlWatch is yours to lead now: you are its master.");
            Assert.True(game.IsShown("guild/info/notice"));
            Menu(game, annName, ExpelEntry);
        });

        // Ann's page still shows the guild that put her out: her tap is refused, and the page reads it again.
        OpenGuild(ann);
        ann.Click("guild/info/donate");
        ann.Drain();
        Assert.True(ann.Shows("That couldn't be found."));
        Told(ann, "You were expelled from OwlWatch.", reopened: false);
        Assert.True(ann.IsShown("guild/noguild"));
        ann.AssertSurvivesSignIn();
    }

    [Fact]
    public void WhatCannotWorkIsDrawnSoAndSaysWhy()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        using var bo = new GameThread(() => HeadlessGame.SignedIn(Player(2, host: ann)));
        Found(ann, "OwlWatch", (int)GuildManager.JoinType.Instant);
        Settings(ann, (int)GuildManager.JoinType.Instant, 5);

        // Below the guild's level, joining is drawn off and names the level, and nothing is sent.
        bo.Do(game =>
        {
            var joins = game.Network.Watch("guild/join");
            OpenGuild(game);
            game.Type("guild/search", "OwlWatch");
            game.Click("guild/find");
            game.Click("guild/list/0/open");
            Assert.False(Button(game, "join").IsAvailable);
            game.Click("guild/info/join");
            game.Drain();
            Assert.True(game.Shows("Reach Lv. 5 to join this guild."));
            Assert.Empty(joins);
        });

        // The day's attendance and donations are drawn done once used, and again open on the next day.
        OpenGuild(ann);
        ann.Click("guild/info/attend");
        ann.Drain();
        ann.Run(1);
        ann.Click("reward/close");
        for (int donation = 0; donation < 3; donation++)
        {
            Assert.Equal("Donate", ann.TextOf("guild/info/donate"));
            ann.Click("guild/info/donate");
            ann.Drain();
        }
        Assert.Equal(
            ("Attended", false, "Donated", false),
            (
                ann.TextOf("guild/info/attend"),
                Button(ann, "attend").IsAvailable,
                ann.TextOf("guild/info/donate"),
                Button(ann, "donate").IsAvailable
            )
        );
        ann.AssertSurvivesSignIn();
        ann.Suspend(TimeSpan.FromDays(1));
        Reopen(ann);
        Assert.Equal((true, "Attend"), (Button(ann, "attend").IsAvailable, ann.TextOf("guild/info/attend")));
    }

    [Fact]
    public void AWaitingMasterFindsTheMenuDotAwayFromThePageAndATurnedDownApplicantIsTold()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        using var bo = new GameThread(() => HeadlessGame.SignedIn(Player(2, host: ann)));
        Found(ann, "OwlWatch", (int)GuildManager.JoinType.Approval);
        ann.Click("guild/close");
        bo.Do(game =>
        {
            Open(game, "OwlWatch", "apply");
            game.Click("guild/close");
        });
        ann.Click("top/menu");
        Assert.False(ann.IsShown("menu/guild/dot"));

        // The master, elsewhere in the game, looks again within a minute and finds the dot.
        ann.RunUntil(() => ann.IsShown("menu/guild/dot"), 65);
        ann.Click("menu/guild");
        ann.Drain();
        ann.Click("guild/info/applicants");
        ann.Click("guild-applicants/list/0/reject");
        ann.Drain();
        ann.Click("guild-applicants/close");
        Assert.False(HasApplicants());

        // Bo, away from the page too, hears the answer once, and may ask again.
        bo.Do(game =>
        {
            game.RunUntil(() => game.Shows("OwlWatch turned down your request to join."), 65);
            game.Click("confirm/ok");
            Assert.False(HasAnyApplied());
            game.AssertSurvivesSignIn();
            Reopen(game);
            Assert.False(game.Shows("turned down"));
        });
    }

    [Fact]
    public void AnOpenPageShowsWhatTheMasterChangedWithoutBeingOpenedAgain()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        using var bo = new GameThread(() => HeadlessGame.SignedIn(Player(2, host: ann)));
        Found(ann, "OwlWatch", (int)GuildManager.JoinType.Approval);
        bo.Do(game => Open(game, "OwlWatch", "apply"));
        OpenGuild(ann);
        ann.Click("guild/info/applicants");
        ann.Click("guild-applicants/list/0/accept");
        ann.Drain();
        ann.Click("guild-applicants/close");

        // The page that said "Applied" turns into Bo's own guild, by approval as the master left it.
        bo.Do(game =>
        {
            game.RunUntil(() => game.Shows("OwlWatch took you in as a member."), 15);
            game.Click("confirm/ok");
            game.Drain();
            Assert.True(game.IsShown("guild/info/leave"));
            Assert.Equal("By approval", game.TextOf("guild/info/jointype"));
        });

        Settings(ann, (int)GuildManager.JoinType.Instant, 1);
        bo.Do(game =>
        {
            game.RunUntil(() => game.TextOf("guild/info/jointype") == "Open to all", 15);
            game.AssertSurvivesSignIn();
        });
    }

    /// <summary>What each grade's own page offers, pinned by hand; the server holds each grade to the same rights.</summary>
    [Fact]
    public void EachGradeIsOfferedWhatItsRightsAllow()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        using var bo = new GameThread(() => HeadlessGame.SignedIn(Player(2, host: ann)));
        using var cid = new GameThread(() => HeadlessGame.SignedIn(Player(3, host: ann)));
        Found(ann, "OwlWatch", (int)GuildManager.JoinType.Instant);
        string boName = bo.Ask(_ => Client.Players.Player.GetName());
        string annName = Client.Players.Player.GetName();
        bo.Do(game => Open(game, "OwlWatch", "join"));
        cid.Do(game => Open(game, "OwlWatch", "join"));
        Reopen(ann);
        Menu(ann, boName, 2); // Appointed vice master.

        // Notice, settings, applicants, and the entries of the menu on another member's row.
        static (bool, bool, bool, int) Offered(HeadlessGame game, string other)
        {
            Reopen(game);
            var rows = MyGuild!.memberList.OrderByDescending(member => member.grade).ToList();
            game.Click($"guild/info/memberlist/{rows.FindIndex(member => member.NickName == other)}/menu");
            int entries = Enumerable.Range(0, 5).Count(entry => game.IsShown($"button-list/{entry}"));
            game.Escape();
            return (
                game.IsShown("guild/info/notice"),
                game.IsShown("guild/info/settings"),
                game.IsShown("guild/info/applicants"),
                entries
            );
        }
        Assert.Equal((true, true, true, 4), Offered(ann, boName));
        Assert.Equal((true, false, false, 1), bo.Ask(game => Offered(game, annName)));
        Assert.Equal((false, false, false, 1), cid.Ask(game => Offered(game, boName)));
    }
}
