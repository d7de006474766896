namespace Duskward.Client.Tables.Loading;

public static partial class ConfigManager
{
    const float BusySeconds = 5;

    /// <summary>The "ID" of the chosen game server; 0 while none is chosen.</summary>
    public static int SelectServerID
    {
        get => State.SelectedServerID;
        set => State.SelectedServerID = value;
    }

    /// <summary>True from the start of a download until its answer, but for five seconds at most.</summary>
    public static bool IsLoadingServerInfo => State.Download is { IsDone: false } && Time.Real < State.BusyUntil;

    /// <summary>The last document received; missing until the first.</summary>
    public static JsonView ServerInfo => State.ServerInfo;

    static JsonView SelectedServer => GetServerList()[GetSelectServerIndex(SelectServerID)];

    /// <summary>Downloads the server info. A failure keeps the old document and reports its reason.</summary>
    public static void LoadServerInfo(Action<JsonView> loaded, Action<string> failed)
    {
        var state = State;
        state.BusyUntil = Time.Real + BusySeconds;
        state.Download = Http.Get(Runtime.Get<ConfigOptions>().ServerInfoAddress ?? state.Config["ServerInfo"].Text())
            .Then(Take);

        void Take(HttpReply reply)
        {
            if (state != State) // The title that asked is gone.
                return;
            if (!reply.Succeeded)
                failed(reply.Error);
            else if (JsonView.TryParse(reply.Text, out var document) && document.IsObject)
                loaded(state.ServerInfo = document);
            else
                failed("The server info cannot be read.");
        }
    }

    public static JsonView GetServerList() => ServerInfo["LiveServerList"];

    /// <summary>The place of a server in the list; -1 when none has that id.</summary>
    public static int GetSelectServerIndex(int serverID) =>
        GetServerList().Items.Select(server => server["ID"].Int()).ToList().IndexOf(serverID);

    /// <summary>The chosen server's address for requests, ending in "/"; nothing while none is chosen.</summary>
    public static string? GetIP() => OptionalText(SelectedServer["IP"]);

    /// <summary>The chosen server's address for tables, without a closing "/"; nothing while none is chosen.</summary>
    public static string? GetCSV() => OptionalText(SelectedServer["CSV"]);

    public static string GetVersion() => ServerInfo["Version"].Text();

    // Nothing calls this: the server check asks IsReviewVersion; kept as the raw version for a page that shows it.
    public static string GetReviewVersion() => ServerInfo["Review"].Text();

    public static string GetForceUpdateVersion() => ServerInfo["ForceUpdateVersion"].Text();

    public static bool IsReviewVersion() => AppVersion >= ServerInfo["Review"].Int();

    /// <summary>0 during maintenance, 2 when builds newer than the current one skip the checks, else open.</summary>
    public static int GetMaintenanceValue() => ServerInfo["Maintenance"].Int();

    public static bool GetMaintenance() => GetMaintenanceValue() == 0;

    /// <summary>The first maintenance window; two empty texts unless it has both ends.</summary>
    public static (string Start, string End) GetMaintenanceDate()
    {
        var window = ServerInfo["MaintenanceDate"][0];
        return window.Has("Start") && window.Has("End") ? (window["Start"].Text(), window["End"].Text()) : ("", "");
    }

    /// <summary>This build's store page.</summary>
    public static string GetStore() => ServerInfo["Store"][GetMarket()].Text();

    /// <summary>0 is the terms of service, 1 the handling of personal information, 2 the operating policy.</summary>
    public static string GetTerms(int index) => ServerInfo["Terms"][index].Text();

    public static string GetURL(string key) => ServerInfo["URL"][key].Text();

    public static string GetCommunity() => ServerInfo["Community"].Text();

    public static string GetChatGet() => ServerInfo["Chat"]["Get"].Text();

    public static string GetChatSend() => ServerInfo["Chat"]["Send"].Text();

    public static string GetContentsVersion(ServerInfoContentsVersion type) =>
        OptionalText(ServerInfo["ContentsVersion"][type.ToString()]) ?? "-1";

    public static string GetException(ServerInfoException type) => ServerInfo["Exception"][type.ToString()].Text();

    /// <summary>Whether a player's feats are kept out of the chat.</summary>
    public static bool IsException(string playerID) =>
        GetException(ServerInfoException.Notification).Contains(playerID, StringComparison.Ordinal);

    /// <summary>Whether a public address may play during maintenance.</summary>
    public static bool IsWhiteList(string? address) =>
        !string.IsNullOrEmpty(address)
        && GetException(ServerInfoException.WhiteList).Split(',', StringSplitOptions.TrimEntries).Contains(address);

    static string? OptionalText(JsonView member) => member.Exists ? member.Text() : null;
}
