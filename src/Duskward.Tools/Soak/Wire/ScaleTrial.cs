using System.Diagnostics;
using Duskward.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// The requests that players send all the time, on a server of a hundred accounts and on one of thirty thousand: a
/// chat line, which ranks its sender, and the stage ranking. Neither may grow with the number of accounts.
/// </summary>
static class ScaleTrial
{
    const int Few = 100;
    const int Many = 30_000;
    const int Samples = 40;
    const double MostRatio = 2;

    public static void Run(SoakRun run)
    {
        var (chatFew, rankingFew) = Medians(Few, run.Seed);
        var (chatMany, rankingMany) = Medians(Many, run.Seed);
        // Beside the other trials of a short run, a few milliseconds of noise decide the figure, so it is only shown.
        double? most = run.Size<double?>(full: MostRatio, brief: null);
        run.Report.Add("chat_send_ratio", chatMany / chatFew, most: most)
            .Add("ranking_read_ratio", rankingMany / rankingFew, most: most);
    }

    static (double Chat, double Ranking) Medians(int accounts, int seed)
    {
        using var save = new ScratchSave();
        using (var first = new ServerProcess(save.Folder))
            first.Kill(); // Made the save's tables.
        Fill(save, accounts - Samples, new Random(seed));

        using var server = new ServerProcess(save.Folder);
        var players = Enumerable.Range(0, Samples).Select(index => new Caller(server.Root, $"scale-{index}", "google"));
        List<double> chat = [],
            ranking = [];
        foreach (var player in players.ToList())
        {
            chat.Add(Timed(() => Post(server.Root, player, "forms/chat/send", "i1=hello&i10=0")));
            ranking.Add(Timed(() => player.Write("system/getRanking").Ask(server.Root)));
        }
        return (Median(chat), Median(ranking));
    }

    /// <summary>Accounts that have played, each on a stage of its own, written straight into the save.</summary>
    static void Fill(ScratchSave save, int count, Random random)
    {
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(save.Folder, SaveFile.FileName)};Pooling=False"
        );
        connection.Open();
        using var transaction = connection.BeginTransaction();
        using var insert = connection.CreateCommand();
        insert.CommandText =
            "INSERT INTO accounts (name, last_seen, best_stage) VALUES ($name, 0, $best);"
            + "INSERT INTO sections VALUES (last_insert_rowid(), 'stages', json_object('Current', $best + 1, 'Best', $best))";
        var (name, best) = (
            insert.Parameters.Add("$name", SqliteType.Text),
            insert.Parameters.Add("$best", SqliteType.Integer)
        );
        for (int index = 0; index < count; index++)
        {
            (name.Value, best.Value) = ($"filler{index}", random.Next(0, 1280));
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    static void Post(string root, Caller player, string path, string form)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, root + path)
        {
            Content = new StringContent(form, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded"),
        };
        request.Headers.TryAddWithoutValidation("auth", player.Token);
        using var answer = Http.Send(request);
        if (!answer.IsSuccessStatusCode)
            throw new InvalidOperationException($"{path}: HTTP {(int)answer.StatusCode}");
    }

    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    static double Timed(Action call)
    {
        var watch = Stopwatch.StartNew();
        call();
        return watch.Elapsed.TotalMilliseconds;
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
