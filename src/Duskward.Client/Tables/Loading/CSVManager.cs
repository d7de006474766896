namespace Duskward.Client.Tables.Loading;

/// <summary>Brings the chosen server's balance tables into memory, downloading only those without a valid copy here.</summary>
public static class CSVManager
{
    /// <summary>The list may name the texts, which are no balance table.</summary>
    const string TextsName = "String";

    static Data State => GameState.Get<Data>();
    static string PassPhrase => Runtime.Get<ConfigOptions>().PassPhrases.Tables;

    public static bool IsLoading => State.IsLoading;

    /// <summary>The downloads that this load has started.</summary>
    public static int curDownLoadIndex => State.DownloadsStarted;

    /// <summary>The downloads that this load needs.</summary>
    public static int MaxDownLoadIndex => State.DownloadsNeeded;

    /// <summary>Runs the whole load, then calls one of the two; after a failure it may simply be run again.</summary>
    /// <param name="failed">Receives what went wrong. The tables loaded until then stay.</param>
    public static IEnumerator<Wait> LoadCSV(Action loadEnd, Action<string> failed)
    {
        var load = GameState.Set(new Data { IsLoading = true });
        Events.Send(GameEvent.LoadingCSV, false);
        string? failure;
        try
        {
            using var steps = Load(load);
            while (Advance(steps, out failure))
                yield return steps.Current;
        }
        finally
        {
            load.IsLoading = false;
        }

        Events.Send(GameEvent.LoadingCSV, false);
        if (failure is null)
            loadEnd();
        else
            failed(failure);
    }

    /// <summary>Decrypts one table's file and loads it. A name that no table bears loads nothing.</summary>
    public static void LoadTable(string name, byte[] file)
    {
        if (name != TextsName)
            GameState.Get<GameTables>().Load(name, TablePackage.Decrypt(file, PassPhrase));
    }

    /// <summary>Letter case and dashes in the digest do not matter.</summary>
    public static bool CheckFileMD5(byte[] fileData, string expectedMD5) =>
        TablePackage.Digest(fileData).Equals(expectedMD5.Replace("-", ""), StringComparison.OrdinalIgnoreCase);

    static IEnumerator<Wait> Load(Data load)
    {
        string address = ConfigManager.GetCSV() ?? throw new InvalidOperationException("No server is chosen.");
        var call = Http.Get($"{address}/{TablePackage.ListName}");
        yield return call.Done;

        var tables = ReadList(BodyOf(call, TablePackage.ListName))
            .Select(table => (Entry: table, Copy: TableCopies.Find(table)))
            .ToList();
        load.DownloadsNeeded = tables.Count(table => table.Copy is null);
        foreach (var (table, copy) in tables)
        {
            if (copy is null)
            {
                load.DownloadsStarted++;
                Events.Send(GameEvent.LoadingCSV, true);
                call = Http.Get($"{address}/{table.File}");
                yield return call.Done;
            }
            LoadTable(table.File, copy ?? Keep(table, BodyOf(call, table.File)));
        }
    }

    /// <summary>Takes one step of the load; an iterator cannot catch around its own waits.</summary>
    static bool Advance(IEnumerator<Wait> steps, out string? failure)
    {
        failure = null;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception fault)
        {
            failure = fault.Message;
            Log.Warning($"The tables did not load: {failure}");
            return false;
        }
    }

    static byte[] BodyOf(HttpCall call, string name) =>
        call.Reply.Succeeded ? call.Reply.Body : throw new IOException($"{name} did not arrive: {call.Reply.Error}");

    static List<TableListEntry> ReadList(byte[] file)
    {
        if (!JsonView.TryParse(TablePackage.Decrypt(file, PassPhrase), out var json) || !json.IsArray)
            throw new InvalidDataException("The table list cannot be read.");
        List<TableListEntry> list =
        [
            .. json.Items.Select(entry => new TableListEntry(entry["File"].Text(), entry["MD5"].Text())),
        ];
        return list.Find(table => !TableCopies.IsPlainName(table.File)) is { } bad
            ? throw new InvalidDataException($"\"{bad.File}\" is no table name.")
            : list;
    }

    static byte[] Keep(TableListEntry table, byte[] download)
    {
        if (!CheckFileMD5(download, table.MD5))
            throw new InvalidDataException($"{table.File} arrived damaged.");
        TableCopies.Store(table, download);
        return download;
    }

    sealed class Data
    {
        public bool IsLoading;
        public int DownloadsNeeded;
        public int DownloadsStarted;
    }
}
