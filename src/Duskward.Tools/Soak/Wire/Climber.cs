using System.Text.Json.Nodes;
using Duskward.Rules;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// Wins and loses stages, and keeps its own books of what the answers promised. It wins only when its fight has lasted
/// as long as a stage's waves take, since the server pays no sooner; in between it loses, which the server also keeps.
/// </summary>
sealed class Climber
{
    /// <summary>A new hero wins the first stages in their time, but not many more.</summary>
    const int TopStage = 3;

    const double ChanceOfDefeat = 0.3;

    /// <summary>
    /// Longer than the server holds back a new hero's clear of any stage up to the top one: the waves' own waits at
    /// the normal game speed, and a quarter of the hero's best fight.
    /// </summary>
    static readonly TimeSpan FightTime = TimeSpan.FromSeconds(8);

    // The server's clock started the run when it answered, which was before the answer arrived here.
    readonly System.Diagnostics.Stopwatch _sinceAnswer = System.Diagnostics.Stopwatch.StartNew();

    readonly Caller _caller;
    readonly Random _random;
    (Packet Packet, int NextStage)? _unanswered;
    Standing _promised;

    public Climber(string root, int seed)
        : this(new Caller(root, $"climber-{seed}"), root, seed) { }

    public Climber(Caller caller, string root, int seed)
    {
        (_caller, _random) = (caller, new(seed));
        _promised = Stored(root);
    }

    /// <summary>Reports one stage, or the same one again if its answer never came.</summary>
    public void Report(string root)
    {
        var (packet, nextStage) = _unanswered ??= Fight();
        var answer = packet.Ask(root);
        _promised = new(
            nextStage,
            _promised.Gold + Paid(answer, RewardHelper.ITEM_GOLD),
            _promised.Exp + Paid(answer, RewardHelper.ITEM_EXP)
        );
        _unanswered = null;
        _sinceAnswer.Restart();
    }

    /// <summary>
    /// What is wrong after a kill, if anything. The request that was cut off must be stored whole or not at all, and
    /// count once when it is sent again.
    /// </summary>
    public string? Audit(string root)
    {
        var (answered, found) = (_promised, Stored(root));
        Report(root);
        var (resent, foundAfterResend) = (_promised, Stored(root));
        _promised = foundAfterResend;
        return found != answered && found != resent ? $"{found} is neither {answered} nor {resent}"
            : foundAfterResend != resent ? $"the resend left {foundAfterResend} in place of {resent}"
            : null;
    }

    static BigInteger Paid(JsonNode answer, string id) =>
        new[] { answer["reward"], answer["bonusReward"] }
            .SelectMany(lines => lines?.AsArray() ?? [])
            .Where(line => (string?)line!["id"] == id)
            .Aggregate(BigInteger.Zero, (sum, line) => sum + Big(line!["count"]));

    static BigInteger Big(JsonNode? digits) => BigInteger.Parse($"{digits}");

    (Packet, int) Fight()
    {
        int stage = _promised.Stage;
        bool isLost =
            stage == TopStage
            || _sinceAnswer.Elapsed < FightTime
            || (stage > 1 && _random.NextDouble() < ChanceOfDefeat);
        string body = $$"""{"stageid":{{stage}},"state":{{(isLost ? 1 : 0)}},"mode":0}""";
        return (_caller.Write("stage/clear", body), isLost ? Math.Max(1, stage - 1) : stage + 1);
    }

    Standing Stored(string root)
    {
        var player = _caller.Write("home/get").Ask(root)["Player"]![0]!;
        return new((int)player["currentstage"]!, Big(player["gold"]), Big(player["exp"]));
    }

    /// <summary>The stage and the wallet are separate rows of the save, so half a request shows.</summary>
    readonly record struct Standing(int Stage, BigInteger Gold, BigInteger Exp);
}
