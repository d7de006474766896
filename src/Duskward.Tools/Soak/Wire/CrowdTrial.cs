using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime;
using System.Text;
using System.Text.Json;
using Duskward.Server.Chat;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// Three hundred players on one shared server at once: each signs in, plays stages at a human pace, takes its mail,
/// polls the chat, writes in it and saves a score, while the server is killed again and again. Every line and score that was acknowledged must be there afterwards,
/// once, and no stage may pay twice.
/// </summary>
static class CrowdTrial
{
    /// <summary>Polls timed on the idle server in each life, just before the crowd comes back.</summary>
    const int IdleReadsPerLife = 300;
    const int HumanPause = 1000;
    const double ReadRatioTarget = 3;

    /// <summary>Room for the largest answer that a poll may give, and a byte to tell one that is larger.</summary>
    const int PollAnswerBytes = ChatRoom.PollBytes + 1;

    /// <summary>Far more than the players of one life allocate, which is about ten megabytes.</summary>
    const long CrowdGarbageBytes = 128L * 1024 * 1024;

    /// <summary>The weapon summons' experience, which the day's free summon raises.</summary>
    const int ScoreKind = 5;
    const int FreeSummonExp = 30;

    /// <summary>
    /// A life lasts a few seconds, so that the players settle into their pace between kills; in a life of a second the
    /// crowd would be timed only while it comes back.
    /// </summary>
    const int LongestLifeMilliseconds = 6000;

    /// <summary>The first moments of a life, when every player comes back to the new server at once.</summary>
    static readonly TimeSpan ComingBack = TimeSpan.FromSeconds(1);
    const int RoundsPerLife = 40;
    const double P99Target = 1000;

    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 300 });

    public static void Run(SoakRun run)
    {
        int lives = run.Size(full: 8, brief: 2);
        int clients = run.Size(full: 300, brief: 100);
        var reads = new ConcurrentBag<double>();
        var returningReads = new ConcurrentBag<double>();
        var idleReads = new List<double>();
        var random = new Random(run.Seed);
        var lost = new Findings("Lost");
        var doubled = new Findings("Doubled");
        var latencies = new ConcurrentBag<double>();
        using var save = new ScratchSave();
        Player[]? players = null;
        long lifeStart = 0;

        for (int life = 0; life <= lives; life++)
        {
            string where = $"crowd, life {life}";
            using var server = new ServerProcess(save.Folder);
            players ??=
            [
                .. Enumerable.Range(0, clients).Select(index => new Player(server.Root, run.Seed * 1000 + index)),
            ];
            Audit(server.Root, save, players, lifeStart, where, lost, doubled);
            if (life == lives)
                break;

            lifeStart = LastIndex(server.Root);
            TimeIdleReads(server.Root, idleReads);
            int lifetime = random.Next(LongestLifeMilliseconds / 2, LongestLifeMilliseconds);
            // The crowd's three hundred players share this process, so one collection here would stop them all at
            // once, in the middle of their requests, and be timed as the server's. None is made until the life ends.
            bool quiet = GC.TryStartNoGCRegion(CrowdGarbageBytes);
            long crowdStarted = Stopwatch.GetTimestamp();
            var traffic = players
                .Select(player =>
                    Task.Factory.StartNew(
                        () => player.Play(server.Root, latencies, reads, returningReads, crowdStarted),
                        TaskCreationOptions.LongRunning
                    )
                )
                .ToArray();
            Thread.Sleep(lifetime);
            server.Kill();
            Task.WaitAll(traffic);
            if (quiet && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
            if (save.CheckIntegrity() is not "ok" and var verdict)
                lost.Add(where, verdict);
            Console.WriteLine($"crowd, life {life + 1} of {lives}");
        }

        run.Report.Add("clients", players?.Length ?? 0, least: clients)
            .Add("crowd_requests", latencies.Count, least: 1)
            .Add("lost", lost.Count, most: 0)
            .Add("doubled", doubled.Count, most: 0)
            .Add("p99_ms", P99(latencies), most: P99Target)
            .Add("read_p99_ms", P99(reads))
            .Add("idle_read_p99_ms", P99(idleReads))
            .Add("returning_read_p99_ms", P99(returningReads))
            // A short run on a busy machine measures too little to hold it to the target.
            .Add(
                "read_p99_ratio",
                P99(reads) / P99(idleReads),
                most: run.Size<double?>(full: ReadRatioTarget, brief: null)
            );
    }

    static double P99(IEnumerable<double> latencies)
    {
        double[] sorted = [.. latencies.Order()];
        return sorted.Length == 0
            ? double.NaN
            : sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.99) - 1)];
    }

    /// <summary>
    /// Times chat polls on the server that the crowd is about to play on, in the same life and on the same machine, so
    /// that what else the machine is doing weighs on both sides of the ratio alike.
    /// </summary>
    static void TimeIdleReads(string root, List<double> idle)
    {
        byte[] answer = new byte[PollAnswerBytes];
        for (int read = 0; read < IdleReadsPerLife; read++)
        {
            var watch = Stopwatch.StartNew();
            Poll(root, 0, answer);
            idle.Add(watch.Elapsed.TotalMilliseconds);
        }
    }

    /// <summary>Every line sent in the life that ended must be in the room once; every saved score must stand.</summary>
    static void Audit(
        string root,
        ScratchSave save,
        Player[] players,
        long after,
        string where,
        Findings lost,
        Findings doubled
    )
    {
        // A poll brings only the newest lines, so the room is read where the server keeps it.
        using var database = save.Open();
        var contents = database.Rows(row => row.GetString(0), "SELECT content FROM chat_lines WHERE id > ?1", after);
        // The ranking lists only the best hundred, so every player's score is read where the server keeps it.
        var scores = database
            .Rows(
                row => ($"{row.GetInt64(0)}", row.GetInt64(1)),
                "SELECT account, score FROM ranking_scores WHERE kind = ?1",
                ScoreKind
            )
            .ToDictionary(row => row.Item1, row => row.Item2);
        foreach (var player in players)
        {
            foreach (string line in player.TakeSentLines())
            {
                int count = contents.Count(content => content == line);
                if (count == 0)
                    lost.Add(where, $"the acknowledged line \"{line}\" is gone");
                else if (count > 1)
                    doubled.Add(where, $"the line \"{line}\" shows {count} times");
            }
            if (player.SavedScore > 0 && scores.GetValueOrDefault(player.Id) < player.SavedScore)
                lost.Add(
                    where,
                    $"player {player.Id} saved {player.SavedScore} but the ranking holds {scores.GetValueOrDefault(player.Id)}"
                );
            if (player.Climber.Audit(root) is { } fault)
                lost.Add(where, $"player {player.Id}: {fault}");
        }
    }

    static long LastIndex(string root) => Poll(root, 0, new byte[PollAnswerBytes]);

    /// <summary>
    /// Polls the chat for the lines after the given one, and gives the newest line's index, or the given one when no
    /// line is newer. The answer is read into the caller's buffer and its indexes picked out where they lie, so that
    /// three hundred players polling in one process make next to no garbage.
    /// </summary>
    /// <exception cref="HttpRequestException">No answer came.</exception>
    static long Poll(string root, long after, byte[] answer)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, root + "forms/chat/get");
        request.Content = new StringContent(
            $"i0={after}&i2=1&i3=1",
            Encoding.UTF8,
            "application/x-www-form-urlencoded"
        );
        using var response = Http.Send(request, HttpCompletionOption.ResponseHeadersRead);
        if (!response.IsSuccessStatusCode)
            throw new InvalidOperationException($"forms/chat/get: HTTP {(int)response.StatusCode}");
        using var body = response.Content.ReadAsStream();
        int length = 0;
        for (int read; (read = body.Read(answer, length, answer.Length - length)) > 0; )
            if ((length += read) == answer.Length)
                throw new InvalidOperationException("forms/chat/get: the answer is larger than a poll may give");
        return NewestIndex(answer.AsSpan(0, length), after);
    }

    /// <summary>The largest "_index" of the lines in a poll's answer, or the given one when that is larger.</summary>
    internal static long NewestIndex(ReadOnlySpan<byte> answer, long newest)
    {
        var reader = new Utf8JsonReader(answer);
        while (reader.Read())
            if (
                reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 2 }
                && reader.ValueTextEquals("_index"u8)
                && reader.Read()
            )
                newest = Math.Max(newest, reader.GetInt64());
        return newest;
    }

    /// <exception cref="HttpRequestException">No answer came.</exception>
    static string Post(string root, string path, string? token, string form)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, root + path);
        request.Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        if (token is not null)
            request.Headers.TryAddWithoutValidation("auth", token);
        using var response = Http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        string body = reader.ReadToEnd();
        return response.IsSuccessStatusCode
            ? body
            : throw new InvalidOperationException($"{path}: HTTP {(int)response.StatusCode}");
    }

    /// <summary>One player of the crowd, and what the server has acknowledged to it.</summary>
    sealed class Player
    {
        readonly Caller _caller;
        readonly List<string> _sent = [];
        readonly Random _phase;
        readonly byte[] _answer = new byte[PollAnswerBytes];
        long _index;
        int _lines;

        public Player(string root, int seed)
        {
            _caller = new Caller(root, $"crowd-{seed}", "google");
            _phase = new(seed);
            Id = $"{_caller.Write("home/get").Ask(root)["Player"]![0]!["IDX"]}";
            _caller.Write("itemequip/adBuy", """{"type":1}""").Ask(root); // A score that the save has earned.
            Climber = new Climber(_caller, root, seed);
            // The room keeps its last two hundred lines, so only half of the crowd talks, and the audit finds them all.
            Talks = seed % 2 == 0;
        }

        bool Talks { get; }

        public string Id { get; }

        public Climber Climber { get; }

        public long SavedScore { get; private set; }

        public List<string> TakeSentLines()
        {
            List<string> taken = [.. _sent];
            _sent.Clear();
            return taken;
        }

        /// <summary>Plays until the server goes away. A request cut off counts neither way.</summary>
        /// <summary>
        /// Every poll is timed among the reads; those in the moments after the crowd came back are also kept apart.
        /// </summary>
        public void Play(
            string root,
            ConcurrentBag<double> latencies,
            ConcurrentBag<double> reads,
            ConcurrentBag<double> returningReads,
            long crowdStarted
        )
        {
            try
            {
                // Each player's game keeps a second of its own, so three hundred of them come back at different moments
                // of it; all at once would time the crowd's three hundred threads waiting on each other here.
                Thread.Sleep(_phase.Next(HumanPause));
                for (int round = 0; round < RoundsPerLife; round++)
                {
                    Timed(latencies, () => Climber.Report(root));
                    var watch = Stopwatch.StartNew();
                    _index = Timed(latencies, () => Poll(root, _index, _answer));
                    reads.Add(watch.Elapsed.TotalMilliseconds);
                    if (Stopwatch.GetElapsedTime(crowdStarted) < ComingBack)
                        returningReads.Add(watch.Elapsed.TotalMilliseconds);
                    if (round == 0)
                        Timed(latencies, () => _caller.Write("system/receiveMail", """{"mailId":"-1"}""").SendTo(root));
                    if (round == 0 && Talks)
                    {
                        string line = $"{Id} says hello {++_lines}";
                        Timed(
                            latencies,
                            () => Post(root, "forms/chat/send", _caller.Token, $"i1={Uri.EscapeDataString(line)}&i10=0")
                        );
                        _sent.Add(line);
                    }
                    long score = Math.Min(SavedScore + 1, FreeSummonExp);
                    Timed(
                        latencies,
                        () => Post(root, "forms/ranking/save", _caller.Token, $"i0={ScoreKind}&i3={score}")
                    );
                    SavedScore = score;
                    Thread.Sleep(HumanPause); // A player's chat polls once a second.
                }
            }
            catch (HttpRequestException)
            {
                // The kill.
            }
            catch (InvalidOperationException)
            {
                // Refused, as a second line within the second is; it was not acknowledged.
            }
        }

        static T Timed<T>(ConcurrentBag<double> latencies, Func<T> call)
        {
            var watch = Stopwatch.StartNew();
            var result = call();
            latencies.Add(watch.Elapsed.TotalMilliseconds);
            return result;
        }

        static void Timed(ConcurrentBag<double> latencies, Action call) =>
            Timed(
                latencies,
                () =>
                {
                    call();
                    return 0;
                }
            );
    }
}
