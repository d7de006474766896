/*
 * Checks how players enter, leave and rise in guilds: applying, instant joining, acceptance, news,
 * hand-over, expulsion and the closing of a guild. Tests found guilds with Founder, act through
 * several signed-in clients on one TestServer, and compare what each side is shown afterwards. The
 * small helpers ask the server for ids, nicknames and member lists rather than assume them. A test
 * that depends on time moves the server's clock, and one restarts the server to see that
 * membership was saved.
 */
using Duskward.Rules.Guilds;

namespace Duskward.Server.Tests.Guilds;

public sealed class MembershipTests : IDisposable
{
    readonly TestServer _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Signs a player in, unless a client is given, and makes it master of a new guild. The one
    /// name serves for both the sign-in and the guild.
    /// </summary>
    GameClient Founder(string name, int joinType, int joinLevel = 1, GameClient? client = null)
    {
        client ??= _game.NewClient().SignIn(name);
        client.Ask(
            "guild/create",
            new
            {
                name,
                mark = 0,
                join_type = joinType,
                join_level = joinLevel,
                intro = "Friends",
                notice = "",
            }
        );
        return client;
    }

    /// <summary>
    /// Works only for a client that is in a guild, since guildID 0 asks for its own and the answer
    /// otherwise has none to read.
    /// </summary>
    static long GuildOf(GameClient client) =>
        long.Parse(client.Ask("guild/get", new { guildID = 0 }).Text("guild/guildID"));

    static long IdOf(GameClient client) => long.Parse(client.Home().Text("Player/0/IDX"));

    /// <summary>
    /// Gives "nickname:grade" in the server's order, so comparing with it checks the order of the
    /// members too.
    /// </summary>
    static string[] Members(GameClient client) =>
        [.. client.Ask("guild/get", new { guildID = 0 }).Items("members").Select(m => $"{m["NickName"]}:{m["grade"]}")];

    /// <summary>
    /// The nickname is the server's to tell and need not be the name used to sign in.
    /// </summary>
    static string NameOf(GameClient client) => client.Home().Text("Player/0/NickName");

    [Fact]
    public void AnApplicantAcceptedByTheMasterIsAMemberEverywhereAndLeavesOtherLists()
    {
        var ann = Founder("Owls", (int)GuildJoinType.Approval);
        var cid = Founder("Larks", (int)GuildJoinType.Approval);
        var bo = _game.NewClient().SignIn("bo");
        long owls = GuildOf(ann);
        long larks = GuildOf(cid);

        bo.Expect(ErrorCode.NotPermitted, "guild/join", new { guildID = owls }); // Not an instant guild.
        bo.Ask("guild/apply", new { guildID = owls });
        // A second request to the same guild is refused, but requests to different guilds may
        // stand side by side.
        bo.Expect(ErrorCode.AlreadyActive, "guild/apply", new { guildID = owls });
        bo.Ask("guild/apply", new { guildID = larks });
        Assert.Equal(
            [NameOf(bo)],
            ann.Ask("guild/get", new { guildID = 0 }).Items("applicants").Select(a => a.Text("name"))
        );

        ann.Ask("guild/applicant/accept", new { IDX = IdOf(bo) });
        // Joining Owls must also take Bo off the list at Larks; otherwise Cid could still accept a
        // player who now has a guild.
        Assert.Empty(cid.Ask("guild/get", new { guildID = 0 }).Items("applicants"));
        cid.Expect(ErrorCode.UnknownId, "guild/applicant/accept", new { IDX = IdOf(bo) });
        var mine = bo.Ask("guild/get", new { guildID = 0 });
        Assert.Equal(("Owls", NameOf(ann)), (mine.Text("guild/name"), mine.Text("guild/masterName")));
        Assert.Null(mine["applicants"]); // Only the master is told them.

        string[] members = [$"{NameOf(ann)}:9", $"{NameOf(bo)}:0"];
        // After the restart the same sign-in name reaches the same account, which must still find
        // both members and their grades.
        _game.Restart();
        Assert.Equal(members, Members(_game.NewClient().SignIn("bo")));
    }

    [Fact]
    public void ApplicationsLapseAfterThreeDaysSoThatNoCrowdHoldsTheListForGood()
    {
        var ann = Founder("Owls", (int)GuildJoinType.Approval);
        long owls = GuildOf(ann);
        // Fifty requests fill the guild's list, so Bo's, the fifty-first, is refused.
        var puppets = Enumerable.Range(0, 50).Select(index => _game.NewClient().SignIn($"puppet {index}")).ToList();
        puppets.ForEach(puppet => puppet.Ask("guild/apply", new { guildID = owls }));
        var bo = _game.NewClient().SignIn("bo");
        bo.Expect(ErrorCode.AtLimit, "guild/apply", new { guildID = owls });
        Assert.Single(puppets[1].Ask("guild/get", new { guildID = 0 }).Items("applied"));

        // A lapsed application no longer counts as asked, even before it is dropped.
        _game.Clock.Now += TimeSpan.FromDays(3) + TimeSpan.FromSeconds(1);
        Assert.Empty(puppets[1].Ask("guild/get", new { guildID = 0 }).Items("applied"));
        Assert.Empty(ann.Ask("guild/mine").Items("applicants")); // Nor on the master's list, which lights its dot.
        Assert.Null(puppets[1].Ask("guild/mine")["news"]); // Lapsed, not turned down.
        // The same request that met the limit now fits, because lapsed ones no longer take up
        // places. Nor can a lapsed one be accepted any more, as the next line shows.
        bo.Ask("guild/apply", new { guildID = owls });
        ann.Expect(ErrorCode.UnknownId, "guild/applicant/accept", new { IDX = IdOf(puppets[0]) });
        Assert.Equal(
            [NameOf(bo)],
            ann.Ask("guild/get", new { guildID = 0 }).Items("applicants").Select(a => a.Text("name"))
        );
        ann.Ask("guild/applicant/accept", new { IDX = IdOf(bo) });
    }

    /// <summary>
    /// Reading the news uses it up: a second call finds nothing unless something has happened in
    /// between. A test must therefore expect everything since the last call at once.
    /// </summary>
    static string[] News(GameClient client) =>
        [.. client.Ask("guild/mine").Items("news").Select(news => $"{news.Text("kind")} {news.Text("guild")}")];

    [Fact]
    public void AnApplicantIsToldOnceOfARequestTurnedDownButNotOfThoseItsJoiningWithdrew()
    {
        var ann = Founder("Owls", (int)GuildJoinType.Approval);
        var cid = Founder("Larks", (int)GuildJoinType.Approval);
        var dee = Founder("Bats", (int)GuildJoinType.Approval);
        var bo = _game.NewClient().SignIn("bo");
        foreach (var master in new[] { ann, cid, dee })
            bo.Ask("guild/apply", new { guildID = GuildOf(master) });

        ann.Ask("guild/applicant/reject", new { IDX = IdOf(bo) });
        dee.Ask("guild/leave"); // Closed, and every request with it.
        // A rejection and a closed guild both read as declined, in the order they happened.
        Assert.Equal(["Declined Owls", "Declined Bats"], News(bo));
        Assert.Empty(News(bo));
        // The request to Larks is untouched by the two refusals and is the only one left.
        Assert.Equal([GuildOf(cid)], bo.Ask("guild/get", new { guildID = 0 }).Items("applied").Select(id => (long)id!));

        // Taken in by Larks, Bo hears that, and nothing of a request that the joining withdrew.
        var owls = GuildOf(ann);
        // A declined player may apply again. This leaves a request open at Owls for the acceptance
        // at Larks to withdraw.
        bo.Ask("guild/apply", new { guildID = owls });
        cid.Ask("guild/applicant/accept", new { IDX = IdOf(bo) });
        Assert.Equal(["Accepted Larks"], News(bo));
        Assert.Empty(ann.Ask("guild/mine").Items("applicants"));
    }

    [Fact]
    public void AJoinNeedsTheLevelAndRoomAndNoOtherGuild()
    {
        var ann = Founder("Owls", (int)GuildJoinType.Instant, joinLevel: 5);
        long owls = GuildOf(ann);
        var bo = _game.NewClient().SignIn("bo");
        bo.Expect(ErrorCode.LevelTooLow, "guild/join", new { guildID = owls });
        // Raises the level in the stored account, as a new player is below the 5 that the guild
        // asks for.
        _game.Server.Edit(account => account.Hero.Level = 5, IdOf(bo));
        bo.Ask("guild/join", new { guildID = owls });
        // A member is refused before anything else is gained: it can neither join again nor,
        // below, found a guild of its own.
        bo.Expect(ErrorCode.AlreadyActive, "guild/join", new { guildID = owls });
        bo.Expect(
            ErrorCode.AlreadyActive,
            "guild/create",
            new
            {
                name = "Bats",
                mark = 0,
                join_type = 0,
                join_level = 1,
                intro = "x",
                notice = "",
            }
        );
        // The list shows the level as edited, not the one Bo signed in with.
        Assert.Contains(bo.Ask("guild/get", new { guildID = 0 }).Items("members"), m => m.Text("level") == "5");
    }

    [Fact]
    public void AMasterLeavesOnlyAnEmptyGuildWhichClosesIt()
    {
        var ann = Founder("Owls", (int)GuildJoinType.Instant);
        long owls = GuildOf(ann);
        var bo = _game.NewClient().SignIn("bo");
        bo.Ask("guild/join", new { guildID = owls });
        // A master cannot walk out on a member; once Bo has left, the same request succeeds and
        // closes the guild.
        ann.Expect(ErrorCode.NotPermitted, "guild/leave");
        Assert.Null(bo.Ask("guild/leave")["guild"]);
        bo.Expect(ErrorCode.UnknownId, "guild/leave");
        ann.Ask("guild/leave");
        // Closing takes the guild off the list for others and, as the next check shows, frees its
        // name.
        Assert.Empty(bo.Ask("guild/get", new { guildID = 0 }).Items("guilds"));
        Assert.Equal(0, bo.Ask("guild/nameCheck", new { name = "Owls" }).Int("result"));
    }

    [Fact]
    public void TheMasterAppointsHandsOverAndExpels()
    {
        var ann = Founder("Owls", (int)GuildJoinType.Instant);
        long owls = GuildOf(ann);
        var bo = _game.NewClient().SignIn("bo");
        var cid = _game.NewClient().SignIn("cid");
        bo.Ask("guild/join", new { guildID = owls });
        cid.Ask("guild/join", new { guildID = owls });
        long boId = IdOf(bo);

        // Grade 8 is the vice master's and 0 an ordinary member's; 9, the master's, cannot be
        // given this way.
        ann.Ask("guild/member/grade", new { IDX = boId, grade = 8 });
        bo.Ask("guild/notice", new { notice = "Raid at nine" }); // A vice master writes the notice...
        bo.Expect(
            ErrorCode.NotPermitted,
            "guild/setting",
            new
            {
                intro = "x",
                join_type = 1,
                join_level = 1,
            }
        ); // ...no more.
        // Taking the grade back ends the right at once, so Bo's next notice is refused and the
        // earlier one is still there at the end.
        ann.Ask("guild/member/grade", new { IDX = boId, grade = 0 });
        bo.Expect(ErrorCode.NotPermitted, "guild/notice", new { notice = "Mine now" });
        ann.Expect(ErrorCode.BadRequest, "guild/member/grade", new { IDX = boId, grade = 9 }); // Only by a hand-over.

        ann.Ask("guild/member/master", new { IDX = boId });
        var after = cid.Ask("guild/get", new { guildID = 0 });
        Assert.Equal((NameOf(bo), "Raid at nine"), (after.Text("guild/masterName"), after.Text("guild/notice")));
        // The new master stands first although Ann founded the guild, and Ann drops to an ordinary
        // member, not to vice master.
        Assert.Equal([$"{NameOf(bo)}:9", $"{NameOf(ann)}:0", $"{NameOf(cid)}:0"], Members(cid));
        // Bo's new grade takes effect at once: Bo can expel, and Cid is left with no guild.
        bo.Ask("guild/member/expel", new { IDX = IdOf(cid) });
        Assert.Null(cid.Ask("guild/get", new { guildID = 0 })["guild"]);
    }

    /// <summary>
    /// The ids rest on the order of sign-ins in the test: 1 is an accepted member, 3 the sender and
    /// 4 an open applicant. Every target exists in the guild, so a refusal comes from the sender's
    /// grade and not from an unknown id. Changing that order means changing these numbers.
    /// </summary>
    public static TheoryData<string, object> MastersRequests =>
        new()
        {
            { "guild/member/grade", new { IDX = 1, grade = 8 } },
            { "guild/member/master", new { IDX = 3 } },
            { "guild/member/expel", new { IDX = 1 } },
            { "guild/member/expel", new { IDX = 3 } },
            {
                "guild/setting",
                new
                {
                    intro = "Ours",
                    join_type = 0,
                    join_level = 1,
                }
            },
            { "guild/applicant/accept", new { IDX = 4 } },
            { "guild/applicant/reject", new { IDX = 4 } },
            { "guild/notice", new { notice = "Hi" } },
        };

    /// <summary>A member names the master or another member: the right is the signed-in account's, not the form's.</summary>
    [Theory]
    [MemberData(nameof(MastersRequests))]
    public void AMembersRequestForTheMastersRightsChangesNothing(string path, object body)
    {
        var ann = Founder("Owls", (int)GuildJoinType.Approval); // Account 1 is the test's own guest; Ann is 2.
        _game.Player.Ask("guild/apply", new { guildID = GuildOf(ann) });
        ann.Ask("guild/applicant/accept", new { IDX = 1 });
        var bo = _game.NewClient().SignIn("bo"); // 3
        bo.Ask("guild/apply", new { guildID = GuildOf(ann) });
        ann.Ask("guild/applicant/accept", new { IDX = 3 });
        _game.NewClient().SignIn("dee").Ask("guild/apply", new { guildID = GuildOf(ann) }); // 4
        // Taken once the set-up is done. Comparing the master's whole view afterwards catches a
        // change to members, applicants, settings or notice alike.
        string before = ann.Ask("guild/get", new { guildID = 0 }).ToJsonString();

        bo.Expect(ErrorCode.NotPermitted, path, body);
        Assert.Equal(before, ann.Ask("guild/get", new { guildID = 0 }).ToJsonString());
    }

    [Fact]
    public void AMasterCannotReachIntoAnotherGuild()
    {
        var ann = Founder("Owls", (int)GuildJoinType.Instant);
        var cid = Founder("Larks", (int)GuildJoinType.Approval);
        var bo = _game.NewClient().SignIn("bo");
        bo.Ask("guild/apply", new { guildID = GuildOf(cid) });
        // Cid is a real player but in another guild, and to Ann that is the same as no such
        // member. An applicant of that guild is just as unknown below.
        foreach (var path in new[] { "guild/member/expel", "guild/member/master" })
            ann.Expect(ErrorCode.UnknownId, path, new { IDX = IdOf(cid) });
        ann.Expect(ErrorCode.UnknownId, "guild/applicant/accept", new { IDX = IdOf(bo) });
        // Ann's own id is found, so here it is the right that is missing: a master cannot expel
        // itself.
        ann.Expect(ErrorCode.NotPermitted, "guild/member/expel", new { IDX = IdOf(ann) });
    }
}
