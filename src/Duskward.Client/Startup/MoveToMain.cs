namespace Duskward.Client.Startup;

/// <summary>The loading screen between the title and the main scene. It waits unseen from the splash on.</summary>
public sealed class MoveToMain : SceneSingleton<MoveToMain>
{
    /// <summary>Logged when the loading screen gives way to the battle.</summary>
    public const string PlayBegins = "Play begins.";

    const float FillSeconds = 1;
    const float RestSeconds = 0.5f;

    readonly LoadingPicture _picture = new LoadingPicture().Named("picture");
    readonly Bar _bar = Kit.Bar(Theme.GoldShade);
    Layer _layer = null!;

    public static void Build(Scene scene) => Node.Create(nameof(MoveToMain), scene).Add<MoveToMain>();

    public void LoadMainScene() => Run(Load());

    protected override void OnRegistered() =>
        _layer = Node.AddChild(
            new Layer(
                "loading",
                Theme.Layers.Page,
                Kit.Stack(_picture, TitleKit.Shade()),
                TitleKit.Foot(Kit.Text("now_loading", TitleKit.Status).Centered(), _bar)
            )
            {
                Visible = false,
                IsOpaque = true,
            }.Solid()
        );

    IEnumerator<Wait> Load()
    {
        var transition = ScreenTransition.Instance;
        yield return Wait.Until(() => transition._bIsOn);
        transition.SetCanvas(false);
        _picture.Show(Player.GetStageNow(), AppearanceManager.Newest);
        _layer.Visible = true;
        while (NetworkManager.GetDataListCount() > 0)
            yield return Wait.Frame;
        _picture.Show(Player.GetStageNow(), AppearanceManager.Newest);
        PrefsManager.SetSelectServerID(ConfigManager.SelectServerID);

        // Until here a failing request could show its message over this screen; from here it hides the main screen.
        _layer.Order = Theme.Layers.Iris;
        Node.KeepAcrossScenes();
        SystemManager.MoveScene(SceneNames.Main, force: true);
        yield return Wait.Until(() => SceneNames.IsActive(SceneNames.Main));

        Tween.To(0f, 1f, FillSeconds, share => _bar.Fraction = share).Owner(_bar);
        yield return Wait.Seconds(FillSeconds + RestSeconds);
        _layer.Visible = false;
        transition.SetCanvas(true);
        Log.Info(PlayBegins);
        MainScene.Instance.StartGame();
        Node.Destroy();
    }
}
