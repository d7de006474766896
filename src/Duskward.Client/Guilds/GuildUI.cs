using Duskward.Rules.Guilds;
using static Duskward.Client.Guilds.GuildManager;
using static Duskward.Rules.Define;

namespace Duskward.Client.Guilds;

/// <summary>
/// The guild page. A player in a guild sees it under five tabs; one in none looks through the server's guilds or
/// founds one. The server keeps every guild, so all shown here is real: there is no made-up guild, member or applicant.
/// </summary>
public sealed class GuildUI() : Page<GuildUI>(MainPage.Guild, "guild")
{
    const int CheckFree = 0;

    /// <summary>The guilds that a refresh shows, drawn afresh from the server's list each time.</summary>
    const int Shown = 20;

    /// <summary>The filter of a refresh that shows every guild, not only those open to all.</summary>
    const int EveryJoinType = -1;

    /// <summary>Real seconds between two looks at the player's guild while the page is open, so that it shows others' changes.</summary>
    const double OpenPeriod = 10;

    /// <summary>
    /// Real seconds between two looks while the page is closed, made only by a player who waits for others: one who
    /// may answer applicants, for the menu's dot, and one who has asked to join, to hear the answer.
    /// </summary>
    const double AwayPeriod = 60;

    readonly GuildInfoUI _info = new GuildInfoUI().Named("info");
    readonly GuildRaidUI _raid = new GuildRaidUI().Named("raid");
    readonly TextField _search = Kit.TextField("guild_search_hint", GUILD_MAX_LENTH_NAME).Named("search");
    readonly TextField _name = Kit.TextField("guild_name_hint", GUILD_MAX_LENTH_NAME).Named("newname");
    readonly TextField _intro = Kit.TextField("guild_intro_hint", GUILD_MAX_LENTH_DISCRIPTION).Named("newintro");
    readonly TextField _joinLevel = Kit.TextField("guild_level_hint", 5).Named("minlevel");
    readonly Label _nameCount = Kit.Value(Styles.MutedCaption).Named("namecount");
    readonly Label _introCount = Kit.Value(Styles.MutedCaption).Named("introcount");
    readonly Label _checkResult = Kit.Value(Styles.Caption).Named("checked");
    readonly Label _noGuilds = Kit.Note("guild_list_empty").Centered().Named("empty");
    readonly List<InfoParam> _rows = [];
    ListView<InfoParam, GuildJoinSlot> _list = null!;
    Widget _noGuild = null!;
    Widget _guild = null!;
    Widget _back = null!;
    Widget _later = null!;
    Image _laterArt = null!;
    Label _laterName = null!;
    TabBar _tabs = null!;
    TabBar _guildTabs = null!;
    Checkbox _instantOnly = null!;
    TabBar _joinType = null!;

    double _lastLook;
    bool _looking;

    /// <summary>Set by a name check that found the name free, and cleared by any change to the name.</summary>
    public bool IsNameOK { get; private set; }

    public IReadOnlyList<InfoParam> ShownGuilds => _rows;

    protected override Frame Build()
    {
        _list = Kit.List<InfoParam, GuildJoinSlot>(
            GuildJoinSlot.RowHeight,
            () => new(guild => Events.Send(GameEvent.OtherGuildInfo, guild.name)),
            (view, guild) => view.SetInfo(guild)
        );
        _instantOnly = Kit.Checkbox("guild_instant_only", _ => Refresh()).Named("instant");
        var joinPanel = Kit.Column(
                Kit.Row(_search.Grow(), Kit.Button("guild_search", Search).Small().Named("find")),
                Kit.Row(_instantOnly.Grow(), Kit.Button("guild_recommend", Recommend).Small().Named("recommend")),
                Kit.Stack(_list, _noGuilds).Grow()
            )
            .Grow();
        _joinType = Kit.Tabs().Tab("guild_instant").Tab("guild_approval").Named("jointype");
        _name.Changed += _ => OnNameChanged();
        _intro.Changed += _ => CountIntro();
        var createPanel = Kit.Column(
                Kit.Row(_name.Grow(), _nameCount),
                Kit.Row(Kit.Button("guild_name_check", CheckName).Small().Named("check"), _checkResult.Grow()),
                Kit.Row(_intro.Grow(), _introCount),
                Kit.Text("guild_join_type", Styles.MutedCaption),
                _joinType,
                Kit.Text("guild_join_level", Styles.MutedCaption),
                _joinLevel,
                Kit.GoldButton("guild_create", Create).Named("create")
            )
            .Grow();
        _tabs = Kit.Tabs().Tab("guild_tab_list", joinPanel).Tab("guild_tab_create", createPanel);
        _noGuild = Kit.Column(_tabs, Kit.Stack(joinPanel, createPanel).Grow()).Grow().Named("noguild");

        _laterArt = Kit.Icon(null, 180).Aligned(Anchor.Center);
        _laterName = Kit.Value(Styles.Heading.Colored(Theme.Muted)).Centered();
        _later = Kit.Column(Kit.Spacer(), _laterArt, _laterName, Kit.Spacer()).Grow().Named("later");
        _guildTabs = Kit.Tabs().Named("guildtabs");
        foreach (var (index, tab) in GuildTabs.All.Index())
            _guildTabs.Tab(tab.NameKey, selected => ShowTab(index, selected));
        _back = Kit.Button("guild_back", ShowState).Small().Named("back");
        _guild = Kit.Column(_guildTabs, _back, Kit.Stack(_info, _raid, _later).Grow()).Grow().Named("mine");
        return Kit.Page("btn_guild", "guild_title", Close, Kit.Stack(_noGuild, _guild).Grow());
    }

    protected override void Register()
    {
        // The side menu shows the guild only once guilds are open, rather than a locked entry.
        var entry = MenuUI.Instance.Add(
            MenuType.Guild,
            new("guild", "btn_guild", "guild_title", Toggle)
            {
                Content = UnlockContentType.guild,
                HasNews = HasApplicants,
            }
        );
        ContentUnlock.Watch(this, UnlockContentType.guild, locked => entry.Active = !locked);
        MainScene.Instance.AfterStart.Add(NewsAtStart);
        Listen(GameEvent.UpdateMyGuild, CheckMyGuildState);
        Listen<string>(GameEvent.OtherGuildInfo, name => ShowOther(GetGuildInfoParam(name), name));
        Listen(GameEvent.MyGuildInfo, ShowMine);
        Listen<int>(GameEvent.UpdateGuildList, Refresh);
        _tabs.Select(0);
        _guildTabs.Select(0);
    }

    protected override void OnStarted() => _lastLook = Time.Real;

    protected override void OnFrame()
    {
        double period = IsOpen ? OpenPeriod : AwayPeriod;
        if (_looking || Time.Real - _lastLook < period || !(IsOpen || IsAwaited()))
            return;
        _looking = true;
        Poll(Polled);
    }

    static bool IsAwaited() => HasAnyApplied() || May(MyGuild, GuildRight.Applicants);

    /// <summary>Redraws what others changed; a player taken in, or put out, meanwhile sees the page change state.</summary>
    void Polled(bool moved)
    {
        (_looking, _lastLook) = (false, Time.Real);
        if (moved)
            CheckMyGuildState();
        else if (IsOpen && _back.Active && _info.Shown is { } other)
            _info.SetInfo(InfoType.Other, other);
        else if (MyGuild is not null)
            ShowMine();
    }

    static IEnumerator<Wait> NewsAtStart()
    {
        ShowNews();
        yield break;
    }

    protected override void OnOpened(MainPage asked)
    {
        ShowState();
        CheckMyGuildState();
    }

    /// <summary>Asks the server for the player's guild, and shows the state that it finds.</summary>
    void CheckMyGuildState()
    {
        _lastLook = Time.Real;
        GetMyGuild(_ => ShowState());
    }

    void ShowState()
    {
        if (MyGuild is null)
        {
            (_noGuild.Active, _guild.Active) = (true, false);
            Refresh();
            ResetForm();
            return;
        }
        (_noGuild.Active, _guild.Active, _guildTabs.Active, _back.Active) = (false, true, true, false);
        _guildTabs.Select(_guildTabs.Index);
    }

    void ShowTab(int index, bool selected)
    {
        if (!selected)
            return;
        var tab = GuildTabs.All[index];
        _info.Active = tab.Kind == GuildTabs.Kind.Info;
        _raid.Active = tab.Kind == GuildTabs.Kind.Raid;
        _later.Active = tab.Kind is not (GuildTabs.Kind.Info or GuildTabs.Kind.Raid);
        _laterArt.Key = tab.Art;
        _laterName.SetKey(tab.NameKey);
        if (tab.Kind == GuildTabs.Kind.Info)
            ShowMine();
        else if (tab.Kind == GuildTabs.Kind.Raid && MyGuild is { } mine)
            _raid.Show(mine);
    }

    /// <summary>Shows the player's guild, unless another guild is on show; says so when the player has none.</summary>
    void ShowMine()
    {
        if (_back.Active || (MyGuild is null && !IsOpen))
            return;
        _info.SetInfo(InfoType.My, MyGuild);
    }

    void ShowOther(InfoParam? guild, string name)
    {
        if (guild is null)
        {
            _info.SetInfo(InfoType.Other, null, name);
            return;
        }
        (_noGuild.Active, _guild.Active, _guildTabs.Active, _back.Active) = (false, true, false, true);
        (_info.Active, _raid.Active, _later.Active) = (true, false, false);
        _info.SetInfo(InfoType.Other, guild);
    }

    void Refresh() => Refresh(_instantOnly.IsOn ? (int)JoinType.Instant : EveryJoinType);

    /// <summary>Draws up to twenty of the server's guilds of a join type at random; the list itself stays whole.</summary>
    void Refresh(int joinType)
    {
        _rows.Clear();
        _rows.AddRange(ListGuild.Where(guild => joinType == EveryJoinType || (int)guild.join_type == joinType));
        _rows.Shuffle();
        if (_rows.Count > Shown)
            _rows.RemoveRange(Shown, _rows.Count - Shown);
        _list.SetItems(_rows);
        _list.ScrollToItem(0);
        _noGuilds.Active = _rows.Count == 0;
    }

    /// <summary>Asks the server for its guilds again, since others found and fill them meanwhile, and draws anew.</summary>
    void Recommend() => GetMyGuild(_ => ShowState());

    void Search()
    {
        string name = _search.Text.Trim();
        if (name is "")
            Refresh();
        else
            FindGuild(name, found => ShowFound(found, name));
    }

    void ShowFound(InfoParam? found, string name)
    {
        if (found is null)
            ToastManager.ShowKey("guild_not_found", name);
        else
        {
            _rows.Clear();
            _rows.Add(found);
            _list.SetItems(_rows);
            _list.ScrollToItem(0);
            _noGuilds.Active = false;
        }
    }

    void ResetForm()
    {
        _name.Text = _intro.Text = _joinLevel.Text = _checkResult.Text = "";
        _joinType.Select((int)JoinType.Approval);
        OnNameChanged();
        CountIntro();
    }

    void CountIntro() => _introCount.Text = Kit.Ratio(_intro.Text.Length, GUILD_MAX_LENTH_DISCRIPTION);

    void OnNameChanged()
    {
        string cleaned = Nickname.Clean(_name.Text, GUILD_MAX_LENTH_NAME);
        if (cleaned != _name.Text)
            _name.Text = cleaned;
        _nameCount.Text = Kit.Ratio(Nickname.WeightedLength(cleaned), GUILD_MAX_LENTH_NAME);
        IsNameOK = false;
        _checkResult.Text = "";
    }

    void CheckName()
    {
        string name = _name.Text;
        NameCheck(
            name,
            result =>
            {
                if (_name.Text != name)
                    return; // Edited meanwhile: the answer is about another name.
                IsNameOK = result == CheckFree;
                _checkResult.SetKey(result is >= 0 and <= 3 ? $"guild_check_{result}" : "guild_check_error");
            }
        );
    }

    void Create()
    {
        if (_name.Text is "" || _intro.Text is "" || !int.TryParse(_joinLevel.Text, out int level) || level < 1)
            ToastManager.ShowKey("guild_form_empty");
        else if (!IsNameOK)
            ToastManager.ShowKey("guild_check_first");
        else
            GuildManager.Create(_name.Text, (JoinType)_joinType.Index, level, _intro.Text);
    }
}
