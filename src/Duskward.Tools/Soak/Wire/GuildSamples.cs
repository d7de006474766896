using System.Text.Json;
using Duskward.Rules.Guilds;
using Duskward.Rules.Wire;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// The guilds' samples. Most of them need a guild to stand first, and some a second player in it, so each has a step
/// that sets the stage on the server for the player who sends it, and gives the body that then holds.
/// </summary>
static class GuildSamples
{
    const int Instant = 0;
    const int Approval = 1;

    static int _founded;

    public static readonly Sample[] All =
    [
        Sample.Of(GuildWire.Get, new(0)),
        Sample.Of(GuildWire.Mine, Empty.Value),
        Sample.Of(GuildWire.NameCheck, new("Larks")),
        Sample.Of(GuildWire.Search, new("Larks")),
        Sample.Of(GuildWire.Create, Form("Owls", Approval)),
        Arranged(GuildWire.Join, new GuildAsk(1), (root, _) => new GuildAsk(Found(root, Instant))),
        Arranged(GuildWire.Apply, new GuildAsk(1), (root, _) => new GuildAsk(Found(root, Approval))),
        InOwnGuild(GuildWire.Leave, Empty.Value),
        InOwnGuild(GuildWire.Attend, Empty.Value),
        InOwnGuild(GuildWire.Donate, Empty.Value),
        InOwnGuild(GuildWire.Notice, new("Raid at nine")),
        InOwnGuild(GuildWire.Setting, new("All welcome", Approval, 1)),
        Arranged(GuildWire.Accept, new(2), (root, twin) => new(Second(root, twin, GuildWire.Apply))),
        Arranged(GuildWire.Reject, new(2), (root, twin) => new(Second(root, twin, GuildWire.Apply))),
        Arranged(
            GuildWire.Grade,
            new(2, GuildRules.ViceGrade),
            (root, twin) => new(Second(root, twin, GuildWire.Join), GuildRules.ViceGrade)
        ),
        Arranged(GuildWire.HandOver, new(2), (root, twin) => new(Second(root, twin, GuildWire.Join))),
        Arranged(GuildWire.Expel, new(2), (root, twin) => new(Second(root, twin, GuildWire.Join))),
    ];

    /// <summary>
    /// Forged rights: a member who names the master or another member, and a master who reaches into another guild.
    /// The soak sends them from a player who is in a guild but leads none.
    /// </summary>
    public static IEnumerable<(string Path, string Body)> Forgeries(long master, long member) =>
        [
            Write(GuildWire.Grade, new(master, GuildRules.MemberGrade)),
            Write(GuildWire.Grade, new(member, GuildRules.ViceGrade)),
            Write(GuildWire.HandOver, new(member)),
            Write(GuildWire.Expel, new(master)),
            Write(GuildWire.Expel, new(member)),
            Write(GuildWire.Setting, new("Ours now", Instant, 1)),
            Write(GuildWire.Accept, new(master)),
            Write(GuildWire.Reject, new(member)),
            Write(GuildWire.Notice, new("Ours now")),
        ];

    public static GuildForm Form(string name, int joinType) => new(name, 0, joinType, 1, "Friends", "");

    static (string, string) Write<TBody, TAnswer>(WirePath<TBody, TAnswer> path, TBody body) =>
        (path.Path, JsonSerializer.Serialize(body, WireJson.Writing));

    static Sample Arranged<TBody, TAnswer>(
        WirePath<TBody, TAnswer> path,
        TBody shape,
        Func<string, Caller, TBody> arrange
    ) =>
        Sample.Of(path, shape) with
        {
            Arrange = (root, twin) =>
                arrange(root, twin) is var body and not Empty ? JsonSerializer.Serialize(body, WireJson.Writing) : "",
        };

    /// <summary>A request that the sender makes as the master of a guild of its own.</summary>
    static Sample InOwnGuild<TBody, TAnswer>(WirePath<TBody, TAnswer> path, TBody body) =>
        Arranged(
            path,
            body,
            (root, twin) =>
            {
                Found(root, twin, Instant);
                return body;
            }
        );

    /// <summary>A guild founded by a player of its own, or by the sender.</summary>
    static long Found(string root, int joinType) =>
        Found(root, new Caller(root, $"founder-{Interlocked.Increment(ref _founded)}"), joinType);

    static long Found(string root, Caller founder, int joinType)
    {
        var form = Form($"Hall{Interlocked.Increment(ref _founded)}", joinType);
        var founded = founder.Write(GuildWire.Create.Path, JsonSerializer.Serialize(form, WireJson.Writing)).Ask(root);
        return (long)founded["guild"]!["guildID"]!;
    }

    /// <summary>Founds the sender a guild that a second player then joins or applies to; gives that player's id.</summary>
    static long Second(string root, Caller master, WirePath<GuildAsk, GuildMine> how)
    {
        long guild = Found(root, master, how == GuildWire.Join ? Instant : Approval);
        var second = new Caller(root, $"second-{Interlocked.Increment(ref _founded)}");
        second.Write(how.Path, JsonSerializer.Serialize(new GuildAsk(guild), WireJson.Writing)).Ask(root);
        return long.Parse((string)second.Write("home/get").Ask(root)["Player"]![0]!["IDX"]!);
    }
}
