/*
 * Checks each guild right twice for a vice master and a master: in GuildRules.May, and by sending
 * the request that needs it to a test server. Each row of Cases builds a new guild with a master,
 * a vice master, an ordinary member and an open applicant, so that a request has a real target.
 * The sender is chosen by grade, and the server must allow or refuse just as the row says.
 */
using Duskward.Rules.Guilds;

namespace Duskward.Server.Tests.Guilds;

/// <summary>What each grade may do in its guild, pinned by hand: the client draws its buttons from the same rules.</summary>
public sealed class RightsTests : IDisposable
{
    readonly TestServer _game = new();

    public void Dispose() => _game.Dispose();

    static long IdOf(GameClient client) => long.Parse(client.Home().Text("Player/0/IDX"));

    /// <summary>
    /// All six rights are listed for both grades, and a vice master has the notice alone. A new
    /// right needs a row for each grade and its own request in the switch below, whose last arm
    /// would otherwise send an expulsion for it.
    /// </summary>
    public static TheoryData<GuildRight, int, bool> Cases =>
        new()
        {
            { GuildRight.Notice, GuildRules.ViceGrade, true },
            { GuildRight.Settings, GuildRules.ViceGrade, false },
            { GuildRight.Applicants, GuildRules.ViceGrade, false },
            { GuildRight.Grades, GuildRules.ViceGrade, false },
            { GuildRight.HandOver, GuildRules.ViceGrade, false },
            { GuildRight.Expel, GuildRules.ViceGrade, false },
            { GuildRight.Notice, GuildRules.MasterGrade, true },
            { GuildRight.Settings, GuildRules.MasterGrade, true },
            { GuildRight.Applicants, GuildRules.MasterGrade, true },
            { GuildRight.Grades, GuildRules.MasterGrade, true },
            { GuildRight.HandOver, GuildRules.MasterGrade, true },
            { GuildRight.Expel, GuildRules.MasterGrade, true },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AGradeMayDoWhatItsRightsAllowAndNoMore(GuildRight right, int grade, bool allowed)
    {
        Assert.Equal(allowed, GuildRules.May(grade, right));
        var ann = _game.NewClient().SignIn("ann");
        ann.Ask(
            "guild/create",
            new
            {
                name = "Owls",
                mark = 0,
                join_type = (int)GuildJoinType.Approval,
                join_level = 1,
                intro = "Friends",
                notice = "",
            }
        );
        long owls = long.Parse(ann.Ask("guild/get", new { guildID = 0 }).Text("guild/guildID"));
        // Signs a player in and leaves a request at the guild, which must exist by now.
        GameClient Applying(string name)
        {
            var client = _game.NewClient().SignIn(name);
            client.Ask("guild/apply", new { guildID = owls });
            return client;
        }
        // Vic becomes the vice master, Tim stays an ordinary member to be promoted, made master or
        // expelled, and Al is never accepted, so there is someone to reject.
        var (vic, tim, al) = (Applying("vic"), Applying("tim"), Applying("al"));
        ann.Ask("guild/applicant/accept", new { IDX = IdOf(vic) });
        ann.Ask("guild/applicant/accept", new { IDX = IdOf(tim) });
        ann.Ask("guild/member/grade", new { IDX = IdOf(vic), grade = GuildRules.ViceGrade });
        // Any grade but the master's is sent by Vic, so a row for an ordinary member would need a
        // sender of its own.
        var sender = grade == GuildRules.MasterGrade ? ann : vic;

        if (right == GuildRight.Applicants) // Only a grade that may answer them is told who asks.
            Assert.Equal(allowed, sender.Ask("guild/get", new { guildID = 0 })["applicants"] is not null);
        // The bodies are well formed and their targets exist, so a refusal can be put down to the
        // grade. The cast to object gives the arms a common type, as each anonymous body has its
        // own.
        var (path, body) = right switch
        {
            GuildRight.Notice => ("guild/notice", (object)new { notice = "Hi" }),
            GuildRight.Settings => (
                "guild/setting",
                new
                {
                    intro = "Ours",
                    join_type = 0,
                    join_level = 1,
                }
            ),
            GuildRight.Applicants => ("guild/applicant/reject", new { IDX = IdOf(al) }),
            GuildRight.Grades => ("guild/member/grade", new { IDX = IdOf(tim), grade = GuildRules.ViceGrade }),
            GuildRight.HandOver => ("guild/member/master", new { IDX = IdOf(tim) }),
            _ => ("guild/member/expel", new { IDX = IdOf(tim) }),
        };
        // The server has to agree with May: where the row allows it the request must succeed, and
        // otherwise it must fail for want of the right and not for another reason.
        if (allowed)
            sender.Ask(path, body);
        else
            sender.Expect(ErrorCode.NotPermitted, path, body);
    }
}
