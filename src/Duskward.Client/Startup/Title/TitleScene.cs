/*
 * Builds the title's screens up front, with only the splash active, and switches them by phase.
 * Build sets up the lasting services before adding this component; OnRegistered then creates the
 * widgets and listens for phases, and OnStarted loads the config, preferences and strings. A phase
 * comes from an event or from SplashOff, waits in _nowPhase, and is applied by the next OnFrame.
 * The server list stands outside the phases and opens through ShowServerList.
 */
using System.Globalization;
using Duskward.Engine.Figures;
using static Duskward.Rules.Define;

namespace Duskward.Client.Startup;

/// <summary>Walks the title through its phases: splash, server check, content download, sign-in.</summary>
public sealed class TitleScene : SceneSingleton<TitleScene>
{
    const string BackgroundClip = "animation";

    readonly FigureView _background = new();
    readonly Widget _intro = new Widget().Named("intro").Inactive();
    readonly Widget _bundle = new Widget().Named("download").Inactive();
    readonly Widget _login = new Widget().Named("login").Inactive();
    readonly Widget _serverList = new Widget().Named("servers").Inactive();
    readonly Widget _createChar = new Widget().Named("nickname").Inactive();
    /// <summary>
    /// The phase still to be applied, not the current one: OnFrame sets it back to None as it takes
    /// it, and a second phase raised before that frame replaces the first.
    /// </summary>
    TitlePhase _nowPhase = TitlePhase.None;

    /// <summary>Tells the player what went wrong on the way in.</summary>
    public TitleNotice Notice { get; } = new();

    public static void Build(Scene scene)
    {
        var lasting = Node.Create("Lasting", scene);
        lasting.Add<ScreenTransition>();
        lasting.Add<ServerCheck>();
        if (PlatformServices.Current.AppServices is { } platform)
        {
            lasting.Add(new PluginManager(platform));
            lasting.Add(new PushManager(platform));
        }
        if (PlatformServices.Current.Social is { } network)
            lasting.Add(new FacebookManager(network));
        Node.Create(nameof(TitleScene), scene).Add<TitleScene>();
    }

    public void ShowServerList() => _serverList.Active = true;

    /// <summary>The game server has stopped answering. All that can help is to begin again.</summary>
    public void GiveUp()
    {
        WaitingManager.DataLoading_OFF();
        Notice.Show("title_error_server", SystemManager.Restart);
    }

    public void PlayIntroBG() => _background.Figure.Speed = 1;

    protected override void OnRegistered()
    {
        // One fixed culture, so that formatting which names none gives the same digits and
        // separators on every device.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-US");
        App.DrawRate = Time.FramesPerSecond;
        Listen<TitlePhase>(GameEvent.TitlePhase, phase => _nowPhase = phase);

        _background.Show("title_skeleton", BackgroundClip);
        // Holds the backdrop still until PlayIntroBG sets the speed to 1.
        _background.Figure.Speed = 0;
        _intro.With(_background, new TitleLogo(), TitleKit.Shade()).Add<IntroBase>();
        _bundle.Add<Bundle>();
        _login.Add<Login>();
        _serverList.Add<ServerList>();
        _createChar.Add<CreateCharPop>();

        var splash = new Widget().Named("splash");
        splash.Add(new Splash(LoadLoadingScene, SplashOff));
        Node.AddChild(
            new Layer("title", Theme.Layers.Title, _intro, _bundle, _login, _serverList, _createChar, splash)
        );
        Node.AddChild(new Layer("trouble", Theme.Layers.Popup, Notice));
    }

    protected override void OnEnabled() => Input.Current.Back += GoBack;

    protected override void OnDisabled() => Input.Current.Back -= GoBack;

    /// <summary>
    /// As in play: the key closes the newest window, then asks whether to quit; before sign-in there may be no hero
    /// to go on earning, so the question promises nothing.
    /// </summary>
    static void GoBack()
    {
        // The order matters: on a locked screen no popup is removed, and the quit question comes
        // only when there was none to remove.
        if (!ScreenTransition.Instance.IsLockScreen() && !PopupManager.RemoveNewest())
            ToastManager.Show(StringManager.GetLocalizedString("ExitGame_title"), ToastMessageType.Select, App.Quit);
    }

    protected override void OnStarted()
    {
        // This is the Lasting node from Build, so keeping it also keeps ServerCheck and the
        // platform components added there.
        ScreenTransition.Instance.Node.KeepAcrossScenes();
        ConfigManager.LoadConfig();
        PrefsManager.LoadPrefs();
        StringManager.Start();
        Player.Reset();
        TrackingManager.TrackEvent(TITLE_TRACKING_ID);
    }

    protected override void OnFrame()
    {
        (var phase, _nowPhase) = (_nowPhase, TitlePhase.None);
        if (phase == TitlePhase.CreateChar)
            CreateCharPop.Instance.Show();
        else if (phase is >= TitlePhase.IntroBase and <= TitlePhase.Login)
        {
            // The range test leans on the order of TitlePhase's values. The intro stays on
            // throughout, as the backdrop, while download and sign-in show only in their own
            // phase; None changes nothing.
            _intro.Active = true;
            _bundle.Active = phase == TitlePhase.Bundle;
            _login.Active = phase == TitlePhase.Login;
        }
    }

    /// <summary>
    /// Runs once the logo is full; additive loading leaves the title scene in place.
    /// </summary>
    static void LoadLoadingScene() => SceneManager.Load(SceneNames.Loading, additive: true);

    void SplashOff()
    {
        _nowPhase = TitlePhase.IntroBase;
        SoundManager.PlayBGM(BGM_Type.Intro, "intro");
    }
}
