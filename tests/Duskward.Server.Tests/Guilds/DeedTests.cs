/*
 * Checks guild attendance, donations, experience growth and what happens when many requests arrive
 * at once. xUnit builds a new instance for each test, so each has its own TestServer, and guilds
 * or clock changes do not leak between tests. Daily limits are tested by moving the server's
 * clock, and experience by calling GuildRules.Grow, both directly and as a model to hold the
 * server's answers against. The concurrent tests sign players in first, then race their requests
 * on separate tasks and count the results.
 */
using Duskward.Rules.Guilds;

namespace Duskward.Server.Tests.Guilds;

public sealed class DeedTests : IDisposable
{
    readonly TestServer _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Creates a guild with the client as its master and returns its id, which the answer carries
    /// as text. Join type 0 lets players join directly; the test with two masters passes 1 and has
    /// its players apply.
    /// </summary>
    long Found(GameClient client, string name, int joinType = 0)
    {
        var guild = client.Ask(
            "guild/create",
            new
            {
                name,
                mark = 0,
                join_type = joinType,
                join_level = 1,
                intro = "Friends",
                notice = "",
            }
        );
        return long.Parse(guild.Text("guild/guildID"));
    }

    [Fact]
    public void AttendancePaysOncePerUtcDayAndNotAgainWhenTheClockTurnsBack()
    {
        var row = TestServer.Tables.GuildDaily.Find(GuildDailyRow.Attend)!;
        _game.Player.Expect(ErrorCode.UnknownId, "guild/attend"); // In no guild.
        Found(_game.Player, "Owls");
        // Taken before the first attendance, so the final balance must be exactly two payments
        // higher, although four requests follow.
        var dia = _game.Player.Balance("dia");
        Assert.Equal(row.count, _game.Player.Ask("guild/attend").Paid(row.id));
        _game.Player.Expect(ErrorCode.AlreadyClaimed, "guild/attend");

        // One second past midnight is a new day: the limit goes by the date, not by the hours
        // since the last claim.
        _game.Clock.Now = _game.Clock.Now.Date.AddDays(1).AddSeconds(1);
        _game.Player.Ask("guild/attend");
        // This lands on the date of the first attendance, and a third payment is refused.
        _game.Clock.Now = _game.Clock.Now.AddDays(-1);
        _game.Player.Expect(ErrorCode.AlreadyClaimed, "guild/attend");
        Assert.Equal(dia + 2 * row.count, _game.Player.Balance("dia"));
    }

    [Fact]
    public void DonationsGrowTheGuildByTheTableAFewTimesADay()
    {
        var levels = TestServer.Tables.GuildLevels;
        int times = TestServer.Tables.GuildDaily.Find(GuildDailyRow.Donate)!.times;
        Found(_game.Player, "Owls");
        // The test's own copy of the guild's growth. A gain is known only to lie within a range,
        // so it is taken from the answer and put through Grow, and the server must arrive at the
        // same level and experience.
        var (level, exp) = (1, 0);
        for (int day = 0; day < 12; day++)
        {
            for (int i = 0; i < times; i++)
            {
                var answer = _game.Player.Ask("guild/donate");
                int gained = answer.Int("gained");
                Assert.InRange(gained, GuildRules.MinDonation, GuildRules.MaxDonation);
                (level, exp) = GuildRules.Grow(levels, level, exp, gained);
                Assert.Equal((level, exp), (answer.Int("guild/level"), answer.Int("guild/exp")));
            }
            // The table's uses for the day are spent; the day added below gives them back for the
            // next round.
            _game.Player.Expect(ErrorCode.NoUsesLeft, "guild/donate");
            _game.Clock.Now += TimeSpan.FromDays(1);
        }
        Assert.True(level > 1, "A dozen days of donations should pass the first level.");
    }

    [Fact]
    public void AResentDonationIsAnsweredAgainAndCountedOnce()
    {
        Found(_game.Player, "Owls");
        // The copy shares the player's token, so it acts for the same account. Setting Seq back to
        // 900 before the second send makes that request a repeat of the first.
        var copy = new GameClient(_game.Server.Addresses) { Token = _game.Player.Token, Seq = 900 };
        var first = copy.Send("guild/donate");
        copy.Seq = 900;
        Assert.Equal(first.ToJsonString(), copy.Send("guild/donate").ToJsonString());
        // Had the repeat counted, the guild would now hold more experience than the first answer
        // told.
        Assert.Equal(
            first.Text("Data/guild/exp"),
            _game.Player.Ask("guild/get", new { guildID = 0 }).Text("guild/exp")
        );
    }

    /// <summary>
    /// Growth starts at level 1. From 35 a gain of 9 makes 44, which passes the 40 and carries 4
    /// over; 39 stays below, and exactly 40 rises with nothing left.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, 39, 0, 39)]
    [InlineData(0, 40, 1, 0)] // The first level spans 40.
    [InlineData(35, 9, 1, 4)]
    public void ExperienceCarriesIntoTheNextLevel(int exp, int gained, int levelsGained, int expAfter) =>
        Assert.Equal((1 + levelsGained, expAfter), GuildRules.Grow(TestServer.Tables.GuildLevels, 1, exp, gained));

    [Fact]
    public void TheLastLevelHoldsItsExperienceShortOfItsEnd()
    {
        var levels = TestServer.Tables.GuildLevels;
        int last = levels.Max(row => row.guild_lv);
        int need = GuildRules.NeedExp(levels, last);
        // With no level to rise to, need - 2 plus 9 would run past the end, so the experience
        // stops at need - 1.
        Assert.Equal((last, need - 1), GuildRules.Grow(levels, last, need - 2, 9));
    }

    [Fact]
    public async Task FortyPlayersJoiningAtOnceLeaveThirtyMembers()
    {
        long owls = Found(_game.Player, "Owls");
        // ToList signs all forty in before the race; a lazy query would do it while the joins were
        // already starting.
        var players = Enumerable.Range(0, 40).Select(i => _game.NewClient().SignIn($"p{i}")).ToList();
        var results = await Task.WhenAll(
            players.Select(player =>
                Task.Run(() => player.Send("guild/join", new { guildID = owls }).Int("Data/result"))
            )
        );
        // The founder holds one place, so one fewer than the limit may get in, and the rest must
        // be told of the limit rather than fail otherwise.
        Assert.Equal(GuildRules.MaxMembers - 1, results.Count(result => result == 0));
        Assert.All(results.Where(result => result != 0), result => Assert.Equal((int)ErrorCode.AtLimit, result));
        Assert.Equal(GuildRules.MaxMembers, _game.Player.Ask("guild/get", new { guildID = 0 }).Items("members").Length);
    }

    [Fact]
    public async Task TwoMastersAcceptingOneApplicantAtOnceLeaveItInOneGuild()
    {
        var ann = _game.NewClient().SignIn("ann");
        var cid = _game.NewClient().SignIn("cid");
        long owls = Found(ann, "Owls", joinType: 1);
        long larks = Found(cid, "Larks", joinType: 1);
        // A race may not show in one run, so it is repeated with a new applicant each time.
        for (int round = 0; round < 5; round++)
        {
            var bo = _game.NewClient().SignIn($"bo{round}");
            bo.Ask("guild/apply", new { guildID = owls });
            bo.Ask("guild/apply", new { guildID = larks });
            long id = long.Parse(bo.Home().Text("Player/0/IDX"));
            var results = await Task.WhenAll(
                new[] { ann, cid }.Select(master =>
                    Task.Run(() => master.Send("guild/applicant/accept", new { IDX = id }).Int("Data/result"))
                )
            );
            Assert.Single(results, 0);
            // Counted over both guilds' lists together, so an applicant taken in twice would show
            // as 2 even if one master was told of a failure.
            var members = new[] { ann, cid }
                .SelectMany(master => master.Ask("guild/get", new { guildID = 0 }).Items("members"))
                .Count(member => member.Text("IDX") == $"{id}");
            Assert.Equal(1, members);
        }
    }
}
