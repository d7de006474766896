namespace Duskward.Client.Startup;

/// <summary>One game server to choose.</summary>
sealed class ServerListSlot : Button
{
    const float ReceivingSeconds = 0.4f;
    const float IconSize = 40;

    readonly Label _name = Kit.Text("server_list_receiving", Styles.RowTitle);
    readonly Image _ping = Kit.Icon("ui_ping_1", IconSize);

    public ServerListSlot(JsonView server, Action<int> selected)
    {
        ServerID = server["ID"].Int();
        this.Named($"{ServerID}")
            .With(Kit.Row(Kit.Icon("ui_globe", IconSize), _name.Grow(), _ping))
            .Padded(Theme.Margin);
        Highlight(false);
        Clicked += () =>
        {
            if (IsSet)
                selected(ServerID);
        };
        Tween.Pause(ReceivingSeconds).Owner(this).OnComplete(() => Show(server["Name"].Text(), server["IP"].Text()));
    }

    public int ServerID { get; }

    /// <summary>It shows its server's name, and can be chosen.</summary>
    public bool IsSet { get; private set; }

    public void Highlight(bool chosen) => Skin = chosen ? Skins.GoldCard : Skins.Card;

    /// <summary>A server on another machine is named with its host too, which tells friends' servers apart.</summary>
    void Show(string nameKey, string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsLoopback)
            _name.Follow(() =>
                Strings.Fill(Strings.Get("server_list_shared"), Strings.Get(nameKey), Markup.Escape(uri.Authority))
            );
        else
            _name.SetKey(nameKey);
        _ping.Key = "ui_ping_4";
        IsSet = true;
    }
}
