using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>The side menu's entries, in the order they stand.</summary>
public enum MenuType
{
    Post,
    Ranking,
    Attendance,
    SleepMode,
    Setting,
    Notice,
    StoryReplay,
    Guild,
}

/// <summary>The drop-down under the menu button. It opens over whatever page is open, and any page switch closes it.</summary>
public sealed class MenuUI : SceneSingleton<MenuUI>, IPage
{
    const string SeenNoticeKey = "NoticeVersion";

    EntryGroup _group = null!;
    Layer _layer = null!;

    public bool IsOpen => _layer.Visible;

    bool IPage.IsSheet => false;

    /// <summary>Nothing when the server names no version, or one that is no whole number.</summary>
    static int? NoticeVersion =>
        int.TryParse(ConfigManager.GetContentsVersion(ServerInfoContentsVersion.Notice), out int version)
            ? version
            : null;

    public HudButton Add(MenuType type, HudEntry entry) =>
        _group.Add(entry with { Order = (int)type, Open = Hide + entry.Open });

    /// <summary>Opens the menu, or closes it when it is open.</summary>
    public void Show() => _layer.Visible = !IsOpen;

    public void Hide()
    {
        _layer.Visible = false;
    }

    void IPage.Open(MainPage asked) => _layer.Visible = true;

    protected override void OnRegistered()
    {
        var entries = Kit.Column(Theme.Gap).Padded(Theme.SmallGap, Theme.Padding).Skinned(Skins.Panel).Solid();
        var outside = new Button { IsSilent = true, PressedScale = 1 }
            .Named("outside")
            .OnClick(Hide);
        entries.At(Anchor.TopRight, Theme.SmallGap, Theme.TopBarHeight + Theme.SmallGap);
        _layer = Node.AddChild(new Layer("menu", Theme.Layers.Menu, outside, entries) { Visible = false });
        _group = Node.Add(new EntryGroup { Holder = entries, ShowGroupDot = MainTopUI.Instance.ShowMenuDot });
        _group.Add(
            new("notice", "btn_notice", "hud_notice", OpenNotice)
            {
                Order = (int)MenuType.Notice,
                HasNews = () => NoticeVersion is { } version && version != Settings.GetInt(SeenNoticeKey),
            }
        );
        MainScene.Instance.AddPage(MainPage.Menu, this);
    }

    static void OpenNotice()
    {
        if (NoticeVersion is { } version)
            Settings.SetInt(SeenNoticeKey, version);
        Settings.Flush();
        Events.Raise(GameEvent.RefreshRedDot);
        Util.OpenURL(ConfigManager.GetURL("Notice"));
    }
}
