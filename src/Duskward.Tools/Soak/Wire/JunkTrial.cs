/*
 * Runs a server in this process on a scratch save and checks that bad requests are refused and
 * commit nothing. Run first tries the samples, then founds a guild for the forgeries, then pulls
 * packets from Junk and reads SQLite's data version before and after each. Junk never ends, so the
 * count in Run is what stops it. Packets go out strictly in turn, because a commit from another
 * request in between would be blamed on the wrong one.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Duskward.Rules.Wire;
using Duskward.Server.Hosting;
using Duskward.Server.Requests;

namespace Duskward.Tools.Soak.Wire;

/// <summary>Sends malformed and illegal requests to every path. Each must be turned down and leave the save alone.</summary>
static class JunkTrial
{
    const int NewcomerId = 1;
    const int ProgressInterval = 2000;
    const int QuotedBytes = 120;

    static readonly string[] FormPaths =
    [
        "forms/profile/save",
        "forms/appearance/save",
        "forms/chat/send",
        "forms/ranking/save",
    ];

    static readonly string[] BadForms =
    [
        "",
        "i0=1",
        "i1=x",
        "i0=1&i1=",
        "i0=0&i1=x",
        "i0=99999&i1=x",
        "i0=1%20OR%201&i1=x",
        "i0=1&i1=" + new string('x', 40_000),
        "i0=1&i1=" + new string('x', 200_000),
        // Senders forged: the first account's id and name, a guest's line, an operator's notice, another's score.
        "i0=1&i1=2&i2=GUEST1&i3=50&i10=0&i11=1",
        "i1=hello&i10=0",
        "i1=%3Cb%3Eall%3C%2Fb%3E&i10=3",
        "i1=Stage%2C99999&i10=1",
    ];

    public static void Run(SoakRun run)
    {
        int count = run.Size(full: 10_000, brief: 3000);
        using var save = new ScratchSave();
        using var server = GameServer.Start(
            new(save.Folder)
            {
                Clock = new ManualClock(new HeadlessOptions().StartTime, TimeZoneInfo.Utc),
                Seed = run.Seed,
                OnFault = fault => run.Exceptions.Add("junk", $"{fault}"),
                OnNewAccount = account =>
                {
                    // The newcomer must be the first caller made, so that it gets id 1 and stays
                    // unfurnished. Otherwise the earned samples it sends as junk could be
                    // accepted.
                    if (account.Id != NewcomerId)
                        Samples.Furnish(account);
                },
            }
        );
        string root = server.Addresses.Root;
        var (newcomer, veteran) = (new Caller(root, "newcomer"), new Caller(root, "veteran"));
        List<Sample> samples = [.. Samples.All];

        // Junk proves nothing unless the request it is made from would have been accepted.
        foreach (var (index, sample) in samples.Index())
        {
            // A twin per sample keeps the effects of one from deciding whether the next is
            // accepted.
            var twin = new Caller(root, $"twin-{index}");
            string body = sample.Arrange?.Invoke(root, twin) ?? sample.Body;
            // A null result is not 0 either, so a reply without a readable result is reported too,
            // with nothing between the brackets.
            if (ResultOf(twin.Write(sample.Path, body).SendTo(root)) is not 0 and var result)
                run.Exceptions.Add("junk", $"The sample of {sample.Path} is refused ({result}); mend it in Samples.");
        }
        var forger = Forger(root);

        var accepted = new Findings("Accepted");
        // One connection serves the whole loop, since data_version values compare only within the
        // same connection.
        using var database = save.Open();
        int sent = 0;
        foreach (var packet in Junk(samples, newcomer, veteran, forger, new(run.Seed)).Take(count))
        {
            long version = SaveVersion();
            var reply = packet.SendTo(root);
            // A refusal that still committed something is a finding, and so is an acceptance that
            // changed nothing.
            if (!IsTurnedDown(reply) || SaveVersion() != version)
                accepted.Add($"junk {sent}", $"{packet.Path} {Quote(packet.Body)} gave {Quote(reply.Body)}");
            if (++sent % ProgressInterval == 0)
                Console.WriteLine($"junk, {sent} of {count}");
        }
        run.Report.Add("junk", sent).Add("junk_accepted", accepted.Count, most: 0);

        // Moves whenever another connection commits a change.
        long SaveVersion() => database.Value<long>("PRAGMA data_version");
    }

    /// <summary>
    /// A member of another's guild, with the ids of that guild's master and of its other member, for the forgeries of
    /// rights that only a master has.
    /// </summary>
    static (Caller Member, long Master, long Other) Forger(string root)
    {
        long IdOf(Caller caller) => long.Parse((string)caller.Write("home/get").Ask(root)["Player"]![0]!["IDX"]!);
        var (master, member, other) = (
            new Caller(root, "forged-master"),
            new Caller(root, "forger"),
            new Caller(root, "forged-member")
        );
        var form = GuildSamples.Form("Forgers", joinType: 0);
        var founded = master.Write("guild/create", JsonSerializer.Serialize(form, WireJson.Writing)).Ask(root);
        string join = $$"""{"guildID":{{founded["guild"]!["guildID"]}}}""";
        // Ask throws on a refusal, so a guild that cannot be set up ends the trial before any
        // forgery is sent.
        member.Write("guild/join", join).Ask(root);
        other.Write("guild/join", join).Ask(root);
        return (member, IdOf(master), IdOf(other));
    }

    /// <summary>Every listed kind once, and then random ones without end.</summary>
    static IEnumerable<Packet> Junk(
        List<Sample> samples,
        Caller newcomer,
        Caller veteran,
        (Caller Member, long Master, long Other) forger,
        Random random
    )
    {
        foreach (var (path, body) in GuildSamples.Forgeries(forger.Master, forger.Other))
            yield return forger.Member.Write(path, body);
        // SelectMany hands each path and form to veteran.Write: 4 paths times 13 forms make 52
        // packets.
        foreach (var form in FormPaths.SelectMany(_ => BadForms, veteran.Write))
            yield return form;
        foreach (var wrong in Samples.ShopJunk)
            yield return newcomer.Write(wrong.Path, wrong.Body);
        foreach (var sample in samples)
        {
            // Here the request is sound and only the sender lacks the right to it. Samples not
            // marked as earned are skipped, as a newcomer may send them.
            if (sample.IsEarned)
                yield return newcomer.Write(sample.Path, sample.Body);
            foreach (var packet in Spoiler.IllegalMembers(veteran.Write(sample.Path, sample.Body)))
                yield return packet;
        }
        // Taking the samples in turn spreads what is left of the count evenly over them.
        while (true)
            foreach (var sample in samples)
                yield return Spoiler.Malform(veteran.Write(sample.Path, sample.Body), random);
    }

    /// <summary>
    /// A 4xx status or a game error code counts. A 500, a result of 0, ServerFault, or a success
    /// whose body does not start as a JSON object does not.
    /// </summary>
    static bool IsTurnedDown(HttpReply reply) =>
        reply.Status is >= 400 and < 500 || ResultOf(reply) is not (null or 0 or ErrorCode.ServerFault);

    static ErrorCode? ResultOf(HttpReply reply) =>
        reply is { Succeeded: true, Body: [(byte)'{', ..] }
            ? (ErrorCode)(int)JsonNode.Parse(reply.Body)!["Data"]!["result"]!
            : null;

    /// <summary>
    /// The cut is in bytes, so a character split at byte 120 decodes to a replacement mark.
    /// </summary>
    static string Quote(byte[] body) => Encoding.UTF8.GetString(body, 0, Math.Min(body.Length, QuotedBytes));
}
