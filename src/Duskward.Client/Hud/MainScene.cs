using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>Opens one page at a time over the battle.</summary>
public sealed partial class MainScene : SceneSingleton<MainScene>
{
    /// <summary>Canvas pixels that the battle moves up to stay in sight above a lower sheet.</summary>
    const float SheetLift = 245;

    const float LiftSeconds = 0.25f;

    readonly SortedDictionary<MainPage, IPage> _pages = [];

    public MainPage nowPage { get; private set; } = MainPage.none;

    /// <summary>The page that a sub page belongs to; a plain page is its own.</summary>
    public static MainPage GetPage(MainPage value) =>
        value <= MainPage.SubPageStart ? value : (MainPage)(((int)value >> 8) & 0xF);

    /// <summary>A layer of the main screen: it disappears whenever a production hides the interface.</summary>
    public static Layer AddLayer(Component owner, string name, int order, params ReadOnlySpan<Widget> children)
    {
        var layer = owner.Node.AddChild(new Layer(name, order, children));
        CameraManager.Instance.InterfaceShown.Listen(owner, shown => layer.Visible = shown);
        return layer;
    }

    public void AddPage(MainPage id, IPage page) => _pages.Add(id, page);

    public bool HasPage(MainPage value) => _pages.ContainsKey(GetPage(value));

    public bool IsEnable() => GetOpenPage() != MainPage.none;

    public bool IsEnable(MainPage value) => _pages.TryGetValue(GetPage(value), out var page) && page.IsOpen;

    public IPage? OpenPage => _pages.GetValueOrDefault(GetOpenPage());

    public MainPage GetOpenPage()
    {
        foreach (var (id, page) in _pages)
            if (page.IsOpen)
                return id;
        return MainPage.none;
    }

    /// <summary>Opens a page or sub page. Asking for the open page, or for <c>none</c>, closes it.</summary>
    public void SetPage(MainPage value)
    {
        var asked = GetPage(value);
        if (asked != MainPage.none && !HasPage(asked))
            return;

        nowPage = asked == nowPage ? MainPage.none : asked;
        MainBottomUI.Instance.TabSelectManager(nowPage);
        foreach (var page in _pages.Values)
            page.Hide();
        var opened = _pages.GetValueOrDefault(nowPage);
        LiftBattle(opened?.IsSheet == true);
        opened?.Open(value);

        if (Features.OpenEvents.TryGetValue(value, out var key))
            Events.Send(key, opened is not null);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    protected override void OnStarted() =>
        Listen(
            CameraManager.Instance.InterfaceShown,
            shown =>
            {
                if (!shown)
                    SetPage(MainPage.none);
            }
        );

    protected override void OnDestroyed()
    {
        Tween.KillAll(Camera.Main);
        Camera.Main.ViewportOffset = default;
    }

    static void LiftBattle(bool lifted)
    {
        Tween.KillAll(Camera.Main);
        Camera.Main.TweenViewportOffset(new(0, lifted ? SheetLift : 0), LiftSeconds);
    }
}
