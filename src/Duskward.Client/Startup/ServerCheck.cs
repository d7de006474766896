namespace Duskward.Client.Startup;

/// <summary>
/// Asks the server whether this build may play: at the title, where it then sees the tables loaded, and every five
/// minutes afterwards. An update or maintenance panel, once shown, stays for the rest of the run.
/// </summary>
public sealed class ServerCheck : SceneSingleton<ServerCheck>
{
    const float RepeatSeconds = 300;

    /// <summary>The "Maintenance" value under which a build newer than the live one skips the checks.</summary>
    const int OpenToNewerBuilds = 2;

    string _publicIP = "";
    bool _hasOpenedServerList;

    public static bool IsAheadOfLive =>
        ConfigManager.GetMaintenanceValue() == OpenToNewerBuilds && ConfigManager.AppVersion > LiveVersion;

    public bool IsLocked { get; private set; }

    /// <summary>Raised with every check after the first, for whatever else the game polls that often.</summary>
    public Signal<ServerCheck> Repeated { get; } = new();

    static int LiveVersion => ConfigManager.ServerInfo["Version"].Int();

    /// <summary>A game in progress is only interrupted for an update that is forced.</summary>
    static bool MayPostponeUpdate =>
        SceneNames.IsActive(SceneNames.Main)
        && int.TryParse(ConfigManager.GetForceUpdateVersion(), out int forced)
        && ConfigManager.AppVersion >= forced;

    public void CheckServerInfo()
    {
        if (!ConfigManager.IsLoadingServerInfo && !IsLocked)
            ConfigManager.LoadServerInfo(_ => ResultServerInfo(), OnUnreachable);
    }

    protected override void OnRegistered() => Listen(GameEvent.CheckServerInfo, CheckServerInfo);

    protected override void OnStarted()
    {
        if (Runtime.Get<ConfigOptions>().PublicAddress is { } address)
            Http.Get(address).Then(reply => _publicIP = reply.Succeeded ? reply.Text : "");
    }

    void OnUnreachable(string reason)
    {
        Log.Warning($"The server info did not arrive: {reason}");
        if (!_hasOpenedServerList)
            TitleScene.Existing?.Notice.Show("title_error_server", CheckServerInfo);
    }

    void ResultServerInfo()
    {
        if (!IsLocked && ChooseLock() is { } panel)
        {
            IsLocked = true;
            Node.AddChild(new Layer("lock", Theme.Layers.Lock, panel));
            panel.PlayOpening();
        }
        if (_hasOpenedServerList || IsLocked)
            return;
        if (ConfigManager.IsReviewVersion())
            PrefsManager.SetSelectServerID(0);
        Run(OpenServerList());
    }

    Frame? ChooseLock()
    {
        if (IsAheadOfLive || ConfigManager.IsReviewVersion())
            return null;
        if (LiveVersion > ConfigManager.AppVersion)
            return MayPostponeUpdate ? null : LockPanels.Update();
        return ConfigManager.GetMaintenance() && !ConfigManager.IsWhiteList(_publicIP)
            ? LockPanels.Maintenance()
            : null;
    }

    IEnumerator<Wait> OpenServerList()
    {
        _hasOpenedServerList = true;
        if (ConfigManager.SelectServerID == 0)
        {
            TitleScene.Instance.ShowServerList();
            yield return Wait.Until(() => ConfigManager.SelectServerID != 0);
        }
        LoadTables();
    }

    void LoadTables() =>
        Run(CSVManager.LoadCSV(VersionCheck, _ => TitleScene.Instance.Notice.Show("title_error_tables", LoadTables)));

    void VersionCheck()
    {
        Events.Send(GameEvent.TitlePhase, Define.TitlePhase.Bundle);
        NetworkManager.StartPost();
        Run(KeepChecking());
    }

    IEnumerator<Wait> KeepChecking()
    {
        while (true)
        {
            yield return Wait.Seconds(RepeatSeconds);
            CheckServerInfo();
            Log.Guard(Repeated.Raise, this);
        }
    }
}
