using System.Text.RegularExpressions;
using Duskward.Rules.Social;

namespace Duskward.Client.Chat;

// The chat bar, its banners and the window.
public sealed partial class ChatUI
{
    const float BarWidth = 460;
    const float BarHeight = 46;
    const int BarLetters = 20;

    /// <summary>Over the ground, just above the quest panel; the announcement rises above it.</summary>
    const float BarTop = 848;

    /// <summary>Under the stage's panel and its lines, above the field where the hero fights, so that a notice crossing
    /// the screen never runs over him.</summary>
    const float NoticeTop = 324;

    /// <summary>As wide as the stage's panel, clear of the side buttons on both sides.</summary>
    const float NoticeWidth = 376;

    const float ListHeight = 760;
    const float FadeIn = 0.3f;
    const float FadeOut = 0.2f;
    const float AnnouncementShown = 5;

    // A notice crosses the screen from its right edge until its end has left the left one, then lingers and fades.
    const float NoticeDelay = 1;
    const float NoticeCrossing = 20;
    const float NoticeLinger = 1;

    readonly Label _lately = Kit.Value(Styles.HudCaption).Verbatim().Named("lately");
    readonly Label _notificationText = Kit.Value(Styles.HudCaption.Colored(Theme.Gold)).Centered().Named("text");
    readonly Label _noticeText = Kit.Value(Styles.HudCaption).At(Anchor.Left).Named("text");
    readonly TextField _input = Kit.TextField("chat_hint", ChatLine.MaxLength).Named("input");
    PlateButton _send = null!;
    PlateButton _link = null!;
    Widget _notificationBanner = null!;
    Widget _noticeBanner = null!;
    Node _window = null!;
    Widget _error = null!;
    ListView<ChatData, ChatList> _chatList = null!;
    ListView<ChatData, ChatList> _notiList = null!;

    bool IsWindowOpen => _window.Active;

    [GeneratedRegex("<.*?>")]
    private static partial Regex TagPattern { get; }

    /// <summary>Opens the window as a popup, which the back key closes.</summary>
    public void Show()
    {
        PopupManager.AddPopup(_window);
        _window.Active = true;
        ShowWriting();
        _chatList.ScrollToItem(Math.Max(0, _listChatData.Count - 1), Align.End);
    }

    public void Hide()
    {
        PopupManager.RemovePopup(_window);
        _window.Active = false;
    }

    void BuildViews()
    {
        var bar = new Button { IsSilent = false }
            .Named("bar")
            .With(Kit.Row(Theme.SmallGap, Kit.Icon("btn_chat", 34), _lately.Grow()).Padded(Theme.Gap, 4))
            .Skinned(Skins.Hud)
            .Sized(BarWidth, BarHeight)
            .At(Anchor.Top, 0, BarTop)
            .OnClick(Show);
        _notificationBanner = Banner("announcement", _notificationText, BarTop - (BarHeight + Theme.SmallGap));
        _noticeBanner = Kit.Stack(_noticeText)
            .Skinned(Skins.Hud)
            .Sized(NoticeWidth, BarHeight)
            .At(Anchor.Top, 0, NoticeTop)
            .Untouchable()
            .Named("notice");
        _noticeBanner.Clips = true;
        _noticeBanner.Alpha = 0;
        MainScene.AddLayer(this, "chat", Theme.Layers.Hud, bar, _notificationBanner, _noticeBanner);

        _chatList = Kit.List<ChatData, ChatList>(ChatList.HeightOf, () => new(), (view, line) => view.SetInfo(line));
        _notiList = Kit.List<ChatData, ChatList>(ChatList.HeightOf, () => new(), (view, line) => view.SetInfo(line));
        _notiList.Named("feats");
        _error = Kit.Text("chat_server_error", Styles.Note.Colored(Theme.Lack)).Centered().Named("error");
        _error.Active = false;
        _input.Changed += FilterHTMLTags;
        _input.Submitted += _ => Button_Send();
        var tabs = Kit.Tabs().Tab("chat_tab_lines", _chatList).Tab("chat_tab_feats", _notiList);
        _send = Kit.GoldButton("chat_send", Button_Send).Small().Named("send");
        var community = Kit.Button("chat_community", OpenCommunity).Small().Named("community");
        _link = Kit.Button("chat_link", OpenLinking).Small().Named("link");
        var frame = Kit.Window(
            "btn_chat",
            "chat_title",
            Hide,
            tabs,
            Kit.Stack(_chatList, _notiList).Grow(0).Tall(ListHeight),
            _error,
            Kit.Row(Theme.Gap, _input.Grow(), _send.Wide(150)),
            Kit.Row(Theme.Gap, community.Grow(), _link.Grow())
        );
        _window = Node.Create("chat-window", Node);
        _window.AddChild(new Layer("chatwindow", Theme.Layers.Window, frame));
        tabs.Select(0);
        _window.Active = false;
        ContentUnlock.Watch(this, Define.UnlockContentType.chat_send, _ => ShowWriting());
    }

    static bool IsGuest => PrefsManager.GetLoginType() == GuestLogin;

    /// <summary>
    /// Until writing opens, and for a guest, who may only read, the field takes no typing and says why before anything
    /// is typed, and Send is drawn locked; a guest is offered the linking that opens writing.
    /// </summary>
    void ShowWriting()
    {
        bool closed = ContentUnlock.IsLocked(Define.UnlockContentType.chat_send);
        bool locked = closed || IsGuest;
        _send.IsLocked = locked;
        _input.Interactable = !locked;
        _link.Active = IsGuest;
        if (_input.Placeholder is Label hint)
        {
            if (closed)
                hint.Follow(() => ContentUnlock.ConditionText(Define.UnlockContentType.chat_send));
            else
                hint.SetKey(IsGuest ? "chat_guest_hint" : "chat_hint");
        }
    }

    /// <summary>The settings' account card, where a guest links the account.</summary>
    void OpenLinking()
    {
        Hide();
        SettingUI.Instance.ShowAccount();
    }

    static Widget Banner(string name, Label text, float top)
    {
        var banner = Kit.Row(text.Grow())
            .Padded(Theme.Gap, 4)
            .Skinned(Skins.Hud)
            .Sized(BarWidth, BarHeight)
            .At(Anchor.Top, 0, top)
            .Untouchable()
            .Named(name);
        banner.Alpha = 0;
        return banner;
    }

    /// <summary>Only the player's own input loses its tags; every text from outside is shown as it stands.</summary>
    void FilterHTMLTags(string text)
    {
        string cleaned = TagPattern.Replace(text, "");
        if (cleaned != text)
            _input.Text = cleaned;
    }

    void Redraw(bool chatGrew, bool notiGrew)
    {
        if (chatGrew)
        {
            _chatList.SetItems(_listChatData);
            _chatList.ScrollToItem(_listChatData.Count - 1, Align.End);
        }
        if (notiGrew)
        {
            _notiList.SetItems(_listNotiData);
            _notiList.ScrollToItem(_listNotiData.Count - 1, Align.End);
        }
    }

    void ShowError()
    {
        _lately.SetKey("chat_server_error");
        _lately.Color = Theme.Muted;
        _error.Active = true;
    }

    void ClearError()
    {
        _error.Active = false;
        if (_listChatData.Count == 0 && _listNotiData.Count == 0)
            _lately.Text = "";
    }

    /// <summary>The newest announcement and the newest notice each show once; the latest line follows them.</summary>
    void ShowBanners()
    {
        _lately.Color = Theme.Cream;
        Func<string>? latest = null;

        if (_listNotiData.Count > 0 && _listNotiData[^1] is var newest && newest._index > _iNotificationIndex)
        {
            _iNotificationIndex = newest._index;
            _notificationText.Follow(() => Announcement(newest, newest._name));
            latest = () => Announcement(newest, newest._name);
            Play(_notificationBanner, AnnouncementShown);
        }

        if (_listChatData.FindLast(line => line.Type == ChatType.Admin) is { } notice && notice._index > _iNoticeIndex)
        {
            _iNoticeIndex = notice._index;
            _noticeText.Follow(() => Notice(notice));
            if (notice == _listChatData[^1])
                latest = () => Notice(notice, Shortened(notice._content));
            PlayNotice();
        }

        if (latest is null && _listChatData.Count > 0 && _listChatData[^1] is { Type: ChatType.Normal } line)
            latest = () =>
                StringManager.GetLocalizedStringFormat(
                    "chat_latest",
                    Markup.Escape(line._name),
                    Markup.Escape(Shortened(line._content)),
                    line.GroupID
                );
        if (latest is not null)
        {
            _lately.Literal = false;
            _lately.Follow(latest);
        }
    }

    /// <summary>The bar has room for the start of a line; the window shows all of it.</summary>
    static string Shortened(string content) =>
        content.Length <= BarLetters ? content : string.Concat(content.AsSpan(0, BarLetters - 1), "…");

    static string Notice(ChatData notice, string? shown = null) =>
        StringManager.GetLocalizedStringFormat("chat_notice", Markup.Escape(shown ?? notice._content));

    /// <summary>The players' community, when the server names one; the "coming soon" toast when it does not.</summary>
    static void OpenCommunity() => Util.OpenURL(ConfigManager.GetURL("Community"));

    /// <summary>Fades the notice strip in and sends the notice across it; the first poll's notice only stands.</summary>
    void PlayNotice()
    {
        _noticeText.Position = Vector2.Zero;
        if (!_initChat)
            return;
        Tween.KillAll(_noticeBanner);
        Tween.KillAll(_noticeText);
        _noticeBanner.Alpha = 0;
        _noticeBanner.TweenAlpha(1, FadeIn);
        float width = _noticeText.Measure(float.MaxValue).X;
        _noticeText.Position = new(Letterbox.CanvasWidth, 0);
        _noticeText
            .TweenPosition(new(-width, 0), NoticeCrossing)
            .Delay(NoticeDelay)
            .Ease(Ease.Linear)
            .OnComplete(() => _noticeBanner.TweenAlpha(0, FadeOut).Delay(NoticeLinger));
    }

    /// <summary>The lines of the very first poll appear without any motion.</summary>
    void Play(Widget banner, float shown)
    {
        if (!_initChat)
            return;
        Tween.KillAll(banner);
        banner.Alpha = 0;
        banner.TweenAlpha(1, FadeIn).OnComplete(() => banner.TweenAlpha(0, FadeOut).Delay(shown));
    }
}
