namespace Duskward.Client.Stories;

/// <summary>The opening of a first play: a comic, a battle that the hero is bound to lose, and a second comic.</summary>
public sealed partial class ProductionManager : SceneSingleton<ProductionManager>
{
    const float CurtainSeconds = 0.5f;
    const float CinemaBarHeight = 96;

    Layer _canvas = null!;
    Story[] _story = [];
    PlateButton _btnSkip = null!;
    Routine? _production;

    /// <summary>The battle cannot be skipped: the button stays in sight, off, and a tap says when it works again.</summary>
    bool isSkipLock
    {
        get;
        set
        {
            field = value;
            _btnSkip.IsAvailable = !value;
        }
    }

    static GameProgressManager Progress => GameProgressManager.Instance;

    static PlayerController Hero => GameManager.Instance.player;

    /// <summary>Plays the opening. However that ends, the screen is closed and the hero has their own things back.</summary>
    public IEnumerator<Wait> FirstProduction()
    {
        if (!Progress.IsPlaying_Story1)
            yield break;

        // A routine of its own, so that what follows also runs when it fails or is stopped.
        yield return Wait.For(_production = Run(Perform()));
        _btnSkip.Interactable = false;
        Progress.IsForceEnd = true;
        Progress.StopAllObject();
        SpawnManager.Instance.StopMonsterSpawn();
        OnBlack();
        yield return Wait.Seconds(CurtainSeconds);
        Restore();
        yield return Wait.Seconds(CurtainSeconds);
        Progress.IsForceEnd = false;
    }

    public void CancelFirstProduction() => _production?.Stop();

    public void OnBlack() => ScreenTransition.Instance.On(Color.Black);

    protected override void OnRegistered()
    {
        _canvas = Node.AddChild(
            new Layer("story", Theme.Layers.Window, CinemaBar(Anchor.TopEdge), CinemaBar(Anchor.BottomEdge))
                .Solid()
                .Inactive()
        );
        _story =
        [
            Story.Build(_canvas, "before", "comic_1_1", "comic_1_2", "comic_1_3", "comic_1_4"),
            Story.Build(_canvas, "after", "comic_2_1", "comic_2_2", "comic_2_3", "comic_2_4"),
        ];
        _btnSkip = _canvas.AddChild(
            Kit.Button("story_skip", Skip, ButtonKind.Dark)
                .Small()
                .At(Anchor.BottomRight, Theme.Margin, Theme.Margin)
                .Named("skip")
        );
        MainScene.Instance.BeforePlay.Add(OpenFirstPlay);
    }

    static Widget CinemaBar(Anchor edge) =>
        new Widget().Tall(CinemaBarHeight).At(edge).Skinned(Skins.Flat(Color.Black));

    static IEnumerator<Wait> Read(Story comic)
    {
        comic.Node.Active = true;
        while (comic.Node.Active)
            yield return Wait.Frame;
    }

    IEnumerator<Wait> OpenFirstPlay()
    {
        Progress.IsPlaying_Story1 = Player.GetEndStage() == 1 && !Story.IsSeen;
        return FirstProduction();
    }

    IEnumerator<Wait> Perform()
    {
        ScreenTransition.Instance.Off();
        CameraManager.Instance.ShowInterface(false);
        _canvas.Active = true;
        yield return Wait.For(Read(_story[0]));
        isSkipLock = true;
        yield return Wait.For(Fight());
        isSkipLock = false;
        yield return Wait.For(Read(_story[1]));
    }

    void Skip()
    {
        if (isSkipLock)
        {
            ToastManager.ShowKey("story_skip_after_battle");
            return;
        }

        // The comic stays in sight under the closing iris, but must not run on to its end.
        foreach (var comic in _story)
            comic.StopRoutines();
        CancelFirstProduction();
    }

    void Restore()
    {
        _canvas.Active = false;
        var own = Static_Item.AppearanceInfo;
        PlayerSetSkinManager.SetPlayerSkin(Hero.Figure, own.armor, own.weapon);
        SkillManager.Instance.ResetSkillAll();
        StageManager.Instance.State = StageState.None;
        CameraManager.Instance.ProductionSize = 0;
        CameraManager.Instance.ShowInterface(true);
        Progress.IsPlaying_Story1 = false;
    }
}
