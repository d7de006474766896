namespace Duskward.Client.Startup;

/// <summary>After the terms, lets the player choose a game server. A single one is chosen without asking.</summary>
public sealed class ServerList : Component
{
    public const int TestServerID = 9;

    const int MaxRows = 6;

    readonly Label _status = Kit.Value(TitleKit.Status).Centered().Named("status");
    List<ServerListSlot> _slots = [];
    PlateButton? _confirm;
    int _selectServerID;

    /// <summary>
    /// Whether the game plays on its own server on this computer. On a friend's server the save and the account's
    /// links are kept over there, which no text may deny.
    /// </summary>
    public static bool PlaysAlone =>
        !Uri.TryCreate(Runtime.Get<ConfigOptions>().ServerInfoAddress, UriKind.Absolute, out var address)
        || address.IsLoopback;

    /// <summary>The text key of a server's name, by its id.</summary>
    public static string NameKeyOf(int serverID) => $"ServerInfo_{serverID:00}";

    protected override void OnStarted()
    {
        Node.AddChild(TitleKit.Foot(_status));
        Run(UpdateServerList());
    }

    static IEnumerable<JsonView> ListedServers()
    {
        var shown = ConfigManager.GetServerList().Items.Take(MaxRows).Where(server => server["Show"].Int() == 1);
        return ServerCheck.IsAheadOfLive
            ? shown.Where(IsTestServer).Take(1)
            : shown.Where(server => !IsTestServer(server) || ConfigManager.IsReviewVersion());

        static bool IsTestServer(JsonView server) => server["ID"].Int() == TestServerID;
    }

    IEnumerator<Wait> UpdateServerList()
    {
        if (!TermsUI.IsAccepted)
        {
            var terms = Node.AddChild(new TermsUI());
            if (PermissionManager.AndroidApiLevelCheck())
                PermissionManager.RequestNotificationPermission();
            yield return Wait.Until(() => !terms.Active);
        }
        _status.SetKey("server_list_receive");
        yield return Wait.Frame;

        _slots = [.. ListedServers().Select(server => new ServerListSlot(server, SelectManager))];
        _status.Text = "";
        if (_slots is [])
            TitleScene.Instance.Notice.Show("title_error_no_server", SystemManager.Restart);
        else if (_slots is [var only])
        {
            _status.SetKey("server_list_connect");
            yield return Wait.Until(() => only.IsSet);
            SelectManager(only.ServerID);
            OnConfirm();
        }
        else
            ShowBody();
    }

    void ShowBody()
    {
        _confirm = Kit.GoldButton("server_list_confirm", OnConfirm).Named("confirm");
        _confirm.Interactable = false;
        Node.AddChild(TitleKit.Dialog("server_list_title", Kit.Well([.. _slots]), _confirm)).PlayOpening();
    }

    void SelectManager(int serverID)
    {
        _selectServerID = serverID;
        _slots.ForEach(slot => slot.Highlight(slot.ServerID == serverID));
        _confirm?.Interactable = serverID > 0;
    }

    void OnConfirm()
    {
        Node.Active = false;
        ConfigManager.SelectServerID = _selectServerID;
    }
}
