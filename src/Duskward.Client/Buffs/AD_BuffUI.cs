using static Duskward.Rules.Define;

namespace Duskward.Client.Buffs;

/// <summary>
/// The ad buffs: a row for each, started here at once and run for four hours, a few times a day. Every start, the
/// game-speed button's among them, goes through <see cref="Request_AdBuff"/>.
/// </summary>
public sealed class AD_BuffUI() : Page<AD_BuffUI>(MainPage.Buff, "buff")
{
    readonly List<AD_BuffList> _buffList = [];
    Column _rows = null!;
    Label _note = null!;
    PlateButton _btnRemoveAds = null!;
    float _clock;

    /// <summary>Opens on fresh values: the page opens only with the answer.</summary>
    public void Show() => NetworkManager.GetAdBuff(ResultGetAdBuff);

    // Nothing calls this: the page's close button and the back key close it through its frame; kept as the page's
    // closing by name, beside Show.
    public void Hide() => Close();

    public void Request_AdBuff(string buffID) => NetworkManager.SetAdBuff(buffID, Result_AdBuff);

    /// <summary>Whether some buff may start now; the main screen's dot.</summary>
    public static bool IsRedDot() =>
        !Static_Store.GetRemoveAds()
        && Static_AD_Buff.GetAdBuffInfoList().Any(row => Static_AD_Buff.IsBuffAvailableForUse(row.id));

    public void Button_RemoveAds()
    {
        if (Static_Store.GetRemoveAds())
            return;
        Close();
        PopAdRemovePackage.Instance.Show();
    }

    protected override Frame Build()
    {
        _rows = Kit.Column(Theme.Gap).Named("rows");
        foreach (var row in Static_AD_Buff.GetAdBuffInfoList())
            _buffList.Add(_rows.AddChild(new AD_BuffList(row.id).Named(row.id)));
        _btnRemoveAds = Kit.GoldButton("AdsBuff_RemoveAds", Button_RemoveAds).WithIcon("ui_ad").Named("removeads");
        return Kit.Page(
            "btn_speed",
            "AdsBuff_Title",
            Close,
            _note = Kit.Note("AdsBuff_Note").Named("note"),
            Kit.Scroll(_rows).Grow(),
            _btnRemoveAds
        );
    }

    protected override void Register()
    {
        var entry = new HudEntry("buff", "adBuff_1", "hud_buff", Show) { HasNews = IsRedDot };
        MainCenterUI.Instance.Left.Add(entry, mainStagesOnly: true);
        Listen(GameEvent.RefreshShopBuyInfo, SetButtonRemoveAds);
    }

    protected override void OnOpened(MainPage asked) => SetBuffList();

    protected override void OnFrame()
    {
        if (!IsOpen || (_clock += Time.Delta) < 1)
            return;
        _clock = 0;
        foreach (var row in _buffList)
            row.ShowTime();
    }

    void ResultGetAdBuff(Reply<BuffList> reply)
    {
        if (!reply.IsAccepted)
            return;
        foreach (var entry in reply.Answer.Buffs)
            Static_AD_Buff.SetServerData(entry);
        SetBuffList();
        if (!IsOpen)
            Toggle();
    }

    void Result_AdBuff(Reply<BuffList> reply)
    {
        RewardAdsManager.Instance.UnlockProcessing();
        if (!reply.IsAccepted || reply.Answer.Buffs is not [var started, ..])
            return;
        Static_AD_Buff.SetServerData(started);
        string id = started.Id;
        MainBuffUI.Instance.AddBuff(id);
        SetBuffList();
        // Only the game-speed buff touches the game's speed.
        if (id == AdBuffRow.GameSpeed)
            PrefsManager.SetSpeed(1);
        Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.RefreshRedDot);
    }

    void SetBuffList()
    {
        foreach (var row in _buffList)
            row.SetInfo();
        bool owned = Static_Store.GetRemoveAds();
        _note.SetKey(owned ? "AdsBuff_Note_ForGood" : "AdsBuff_Note");
        _btnRemoveAds.Active = !owned && PopAdRemovePackage.ProductID != "";
    }

    /// <summary>With the ads removed, every buff but the game speed runs for good.</summary>
    void SetButtonRemoveAds()
    {
        if (Static_AD_Buff.AreAllBuffsActive())
            return;
        bool owned = Static_Store.GetRemoveAds();
        _btnRemoveAds.Active = !owned && PopAdRemovePackage.ProductID != "";
        if (owned)
            foreach (var row in Static_AD_Buff.GetAdBuffInfoList().Where(row => Static_AD_Buff.IsRunning(row.id)))
                MainBuffUI.Instance.AddBuff(row.id);
    }
}

/// <summary>One ad buff: what it raises, for how long, the starts left today, and its button.</summary>
public sealed class AD_BuffList : Row
{
    readonly Image _icon = Kit.Icon(null, 78);
    readonly Label _name = Kit.Value(Styles.RowTitle).Named("name");
    readonly Label _value = Kit.Value(Styles.Body.Colored(Theme.Gold)).Named("value");
    readonly Label _time = Kit.Value(Styles.Caption).Named("time");
    readonly Label _count = Kit.Value(Styles.MutedCaption).Named("count");
    readonly PlateButton _button;

    public AD_BuffList(string id)
        : base(Theme.Padding)
    {
        Id = id;
        _button = Kit.GoldButton("AdsBuff_Start", OnAds).Wide(190).Named("start");
        this.With(
                Kit.IconWell(_icon, 96),
                Kit.Column(2, Kit.Row(Theme.Gap, _name, _value), _time, _count).Grow(),
                _button
            )
            .Tall(Theme.RowHeight + 20)
            .Padded(Theme.Gap, 0)
            .Skinned(Skins.Card);
    }

    public string Id { get; }

    public bool IsRunning => MainBuffUI.Instance.IsListed(Id);

    // Nothing calls this: the buff page reads its rows by their id; kept for a caller that holds the row alone.
    public string GetAdBuffID() => Id;

    public void SetInfo()
    {
        int stat = Static_AD_Buff.GetStat(Id);
        _icon.Key = "adBuff_" + Id;
        _name.Text = stat > 0 ? EnumStat.GetName(stat) : Strings.Get($"AdsBuff_Name_{Id}");
        _value.Text =
            stat > 0 && EnumStat.GetNote(stat).Contains('%', StringComparison.Ordinal)
                ? Strings.Fill(Strings.Get("AdsBuff_Increase"), Static_AD_Buff.GetStatValue(Id), "%")
                : "";
        bool running = IsRunning;
        ShowTime();
        _time.Color = running ? Theme.Gain : Theme.Muted;
        if (Static_AD_Buff.RunsForGood(Id))
            _count.SetKey("AdsBuff_ForGood");
        else
            _count.SetKey("AdsBuff_Available", Static_AD_Buff.GetRemain(Id), Static_AD_Buff.GetLimit(Id));
        _button.Label.SetKey(running ? "AdsBuff_Apply" : "AdsBuff_Start");
        _button.IsAvailable = !running && Static_AD_Buff.GetRemain(Id) > 0;
        _button.Dot.Active = !running && Static_AD_Buff.IsBuffAvailableForUse(Id);
    }

    /// <summary>A running buff tells how long it has left, unless it runs for good.</summary>
    public void ShowTime()
    {
        var left = Static_AD_Buff.GetExpired(Id) - SystemManager.GetUniversalTime();
        if (!IsRunning)
            _time.SetKey("AdsBuff_Time_4Hour");
        else if (left.TotalDays >= 1 || left <= TimeSpan.Zero)
            _time.SetKey("AdsBuff_Apply");
        else
            _time.SetKey("AdsBuff_Left", BoostTime.Text(left));
    }

    /// <summary>A buff starts at once from here; only the stage gauge asks for an ad first.</summary>
    public void OnAds()
    {
        if (IsRunning)
            ToastManager.ShowKey("AdsBuff_Apply");
        else if (Static_AD_Buff.GetRemain(Id) > 0)
            AD_BuffUI.Instance.Request_AdBuff(Id);
        else
            ToastManager.ShowKey("AdsBuff_Note_AllUsed");
    }
}
