using Duskward.Client.Managers;

namespace Duskward.Client.Startup;

public static partial class SystemManager
{
    /// <summary>The saved setting that is 1 while the next sign-in is the player's to choose.</summary>
    public const string LogoutKey = "Logout";

    const float RelaunchDelay = 0.3f;

    /// <summary>Off, the battle runs without the game server.</summary>
    public static bool UseNetWork
    {
        get => State.UseNetWork;
        set => State.UseNetWork = value;
    }

    /// <summary>On, the grade ladder treats its contents as unlocked.</summary>
    public static bool TestMode
    {
        get => State.TestMode;
        set => State.TestMode = value;
    }

    /// <summary>A rewarded video is on screen, so the next return is no absence.</summary>
    public static bool IsRewardAD
    {
        get => State.IsRewardAD;
        set => State.IsRewardAD = value;
    }

    public static bool IsInTitle => SceneNames.IsActive(SceneNames.Title) || SceneNames.IsActive(SceneNames.First);

    static Data State => Runtime.Get<Data>();

    /// <summary>Begins to follow the window's focus and the machine's sleep.</summary>
    public static void Start()
    {
        App.FocusChanged += OnFocusChanged;
        App.Resumed += OnResumed;
    }

    /// <summary>Loads a scene in place of all others. Unless forced, it yields to a load that is under way.</summary>
    public static void MoveScene(string name, bool force = false)
    {
        if (State.IsMoving && !force)
            return;
        State.IsMoving = true;
        SceneManager.Load(name, loaded: () => State.IsMoving = false);
    }

    /// <summary>Goes back to the splash within this process.</summary>
    public static void Restart()
    {
        WebSocketMgr.Existing?.DisConnect();
        NetworkManager.StopPost();
        PopupManager.ClearPopup();
        MoveScene(SceneNames.First, force: true);
    }

    /// <summary>Forgets how the player signed in, and relaunches.</summary>
    public static void Logout()
    {
        Settings.SetInt(LogoutKey, 1);
        PrefsManager.SetLoginID("");
        PrefsManager.SetLoginType("");
        PrefsManager.SetSelectServerID(0);
        GoogleSignOut();
        Quit();
    }

    public static void GoogleSignOut() => PlatformServices.Current.Account.SignOut();

    /// <summary>Writes the settings and, a moment later, starts the application afresh.</summary>
    public static void Quit()
    {
        Settings.Save();
        Tween.Pause(RelaunchDelay).RealTime().OnComplete(App.Relaunch);
    }

    static void OnFocusChanged(bool focused)
    {
        if (focused && ConfigManager.SelectServerID != 0)
            NetworkManager.SyncTime();
    }

    static void OnResumed(TimeSpan away)
    {
        if (!IsRewardAD && away.TotalSeconds > Define.LOGOUT_TIME)
            App.Quit();
        IsRewardAD = false;
    }

    sealed class Data
    {
        public bool UseNetWork = true;
        public bool TestMode;
        public bool IsRewardAD;
        public bool IsMoving;
    }
}
