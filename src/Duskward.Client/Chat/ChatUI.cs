using Duskward.Rules.Social;

namespace Duskward.Client.Chat;

/// <summary>
/// The world chat of everyone signed in to the server: the latest line and two banners over the battle, and a window
/// with the lines and an input. It polls the chat service from the start of the main scene, faster while its window
/// is open, and announces the player's new stage groups itself.
/// </summary>
public sealed partial class ChatUI : SceneSingleton<ChatUI>
{
    public enum ChatURLType
    {
        Get,
        Send,
    }

    const float OpenPeriod = 1;
    const float ClosedPeriod = 5;

    /// <summary>Real seconds.</summary>
    const float PollTimeout = 10;

    const string GuestLogin = nameof(Login.LoginType.GUEST);

    /// <summary>The game server whose players chat on the test addresses.</summary>
    public const int TestServerId = 9;

    /// <summary>The test server's chat, for the game server of <see cref="TestServerId"/>; never rewritten.</summary>
    readonly string[] testurl = new string[2];

    readonly string[] url = new string[2];
    readonly List<ChatData> _listChatData = [];
    readonly List<ChatData> _listNotiData = [];
    readonly Dictionary<ChatNotificationType, int> _dicNoti = [];

    int _index;
    bool _bGetChat;
    float _fGetChatTimer = ClosedPeriod;
    double _lastFrame;
    bool _bChatServerOpen;
    bool _initChat;
    int _iNotificationIndex;
    int _iNoticeIndex;

    /// <summary>The highest line index received, which the next poll asks to follow.</summary>
    public int LastIndex => _index;

    public IReadOnlyList<ChatData> ChatLines => _listChatData;

    public IReadOnlyList<ChatData> NotificationLines => _listNotiData;

    /// <summary>Sending is open: the last poll reached the service.</summary>
    public bool IsServerOpen => _bChatServerOpen;

    /// <summary>"{0} reached stage {1}" for an announcement; empty for one that names no stage.</summary>
    public static string Announcement(ChatData line, string sender) =>
        line._content.Split(',') is [nameof(ChatNotificationType.Stage), var stage]
        && int.TryParse(stage, out int number)
        && number >= 1
            ? StringManager.GetLocalizedStringFormat(
                "Breakthrough_Complete",
                Markup.Escape(sender),
                Stage.ConvertStageText(number)
            )
            : "";

    public string GetURL(ChatURLType type) => (ConfigManager.SelectServerID == TestServerId ? testurl : url)[(int)type];

    protected override void OnRegistered()
    {
        BuildViews();
        Listen(Player.EndStageReached, stage => Send_Notification(ChatNotificationType.Stage, stage));
    }

    protected override void OnStarted()
    {
        CheckChatURL();
        _bChatServerOpen = true;
        SetNotification(ChatNotificationType.Stage, Player.GetEndStage());
        _lastFrame = Time.Real;
    }

    protected override void OnFrame()
    {
        float period = IsWindowOpen ? OpenPeriod : ClosedPeriod;
        _fGetChatTimer += (float)(Time.Real - _lastFrame);
        _lastFrame = Time.Real;
        if (_fGetChatTimer > period && !_bGetChat)
        {
            _bGetChat = true;
            GetChat();
        }
    }

    /// <summary>The server's addresses come in Base64; a plain one is not used, and the packaged one stays.</summary>
    void CheckChatURL()
    {
        var options = Runtime.Get<ConfigOptions>();
        url[(int)ChatURLType.Get] = Choose(ConfigManager.GetChatGet(), options.ChatGetAddress);
        url[(int)ChatURLType.Send] = Choose(ConfigManager.GetChatSend(), options.ChatSendAddress);
        testurl[(int)ChatURLType.Get] = options.ChatTestGetAddress;
        testurl[(int)ChatURLType.Send] = options.ChatTestSendAddress;

        static string Choose(string fromServer, string packaged)
        {
            string given = fromServer is "" ? packaged : fromServer;
            return Base64Checker.IsBase64String(given) ? Base64Checker.DecodeBse64String(given) : packaged;
        }
    }

    void GetChat()
    {
        (string, string)[] form =
        [
            ("i0", $"{_index}"),
            ("i1", $"{ConfigManager.AppVersion}"),
            ("i2", $"{ConfigManager.SelectServerID}"),
            ("i3", $"{Player.GetGroupID()}"),
        ];
        SignedForm
            .Post(GetURL(ChatURLType.Get), form, PollTimeout)
            .Then(reply =>
            {
                if (Existing != this)
                    return;
                if (!reply.Succeeded)
                    FailPoll(reply.Error);
                else
                    Receive(reply.Text);
                _bGetChat = false;
                _fGetChatTimer = 0;
                _initChat = true;
            });
    }

    void FailPoll(string reason)
    {
        _bChatServerOpen = false;
        ShowError();
        Log.Warning($"The chat was not reached: {reason}");
    }

    /// <summary>An empty answer or a page is passed over; any JSON array means the service is there.</summary>
    void Receive(string text)
    {
        var trimmed = text.AsSpan().TrimStart();
        if (trimmed.IsEmpty || trimmed[0] == '<')
            return;
        if (!FormAnswer.TryReadList<ChatLine>(text, out var answer))
        {
            Log.Warning("The chat's answer is no list of lines.");
            return;
        }

        bool chatGrew = false,
            notiGrew = false;
        foreach (var item in Enumerable.Reverse(answer))
        {
            if (item is null || ChatData.Read(item) is not { } line)
                continue;
            _index = Math.Max(_index, line._index);
            var list = line.Type == ChatType.Notification ? _listNotiData : _listChatData;
            if (list.Exists(held => held._index == line._index))
                continue;
            list.Add(line);
            if (list == _listNotiData)
                notiGrew = true;
            else
                chatGrew = true;
        }
        Redraw(chatGrew, notiGrew);

        _bChatServerOpen = true;
        ClearError();
        if (_listChatData.Count > 0 || _listNotiData.Count > 0)
            ShowBanners();
    }

    /// <summary>The send button and the input's Enter.</summary>
    public void Button_Send()
    {
        // Locked, Send says what opens writing, whatever the field holds.
        if (!ContentUnlock.Admits(Define.UnlockContentType.chat_send))
            return;
        if (IsGuest)
        {
            ToastManager.ShowKey("chat_guest");
            return;
        }
        string text = _input.Text;
        if (!_bChatServerOpen || text.Trim() is "")
            return;
        if (String_Filter.ApplyFilter(text, WordFilter.Chat) != text)
        {
            ToastManager.ShowKey("chat_filter");
            return;
        }
        cor_SendChat(text, ChatType.Normal);
        _input.Text = "";
    }

    void cor_SendChat(string text, ChatType type)
    {
        (string, string)[] form =
        [
            ("i0", Player.GetName()),
            ("i1", text),
            ("i2", "0"),
            ("i3", Static_Item.AppearanceInfo.armor),
            ("i4", Static_Item.AppearanceInfo.weapon),
            ("i5", $"{Player.GetLevel()}"),
            ("i6", Player.GetGuildName()),
            ("i7", $"{ConfigManager.AppVersion}"),
            ("i8", $"{ConfigManager.SelectServerID}"),
            ("i9", Static_Store.GetRemoveAds() ? "1" : "0"),
            ("i10", $"{(int)type}"),
            ("i11", Player.GetIDX()),
            ("i12", $"{Player.GetGroupID()}"),
            ("i13", $"{Player.GetServerID()}"),
        ];
        SignedForm
            .Post(GetURL(ChatURLType.Send), form, Http.DefaultTimeout)
            .Then(reply =>
            {
                if (Existing != this)
                    return;
                if (reply.Succeeded)
                    GetChat();
                else
                    Log.Warning($"A chat line was not sent: {reply.Error}");
            });
    }

    /// <summary>Records the next stage's group as announced, so that only later groups are.</summary>
    void SetNotification(ChatNotificationType type, int stage) =>
        _dicNoti.TryAdd(type, GroupAfter(stage) ?? int.MaxValue);

    void Send_Notification(ChatNotificationType type, int value)
    {
        if (type != ChatNotificationType.Stage || ConfigManager.IsException(Player.GetIDX()))
            return;
        int threshold = Static_Chat_Notification.GetValue(nameof(ChatNotificationType.Stage));
        if (GroupAfter(value) is not { } group || group < threshold || group <= _dicNoti.GetValueOrDefault(type))
            return;
        _dicNoti[type] = group;
        cor_SendChat($"{type},{value}", ChatType.Notification);
    }

    /// <summary>None after the last stage, which has nothing after it to announce.</summary>
    static int? GroupAfter(int stage) =>
        GameState.Get<GameTables>().Stages.Find(stage + 1) is { } next ? next.stageGroupID : null;
}
