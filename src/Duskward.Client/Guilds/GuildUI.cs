using static Duskward.Rules.Define;

namespace Duskward.Client.Guilds;

/// <summary>
/// The guild page. A player in a guild sees it; one in none sees the server's guilds and a form to found one. The
/// server keeps every guild, so all shown here is real: there is no made-up guild, member or applicant.
/// </summary>
public sealed class GuildUI() : Page<GuildUI>(MainPage.Guild, "guild")
{
    const int CheckFree = 0;

    readonly GuildInfoUI _info = new GuildInfoUI().Named("info");
    readonly TextField _search = Kit.TextField("guild_search_hint", GUILD_MAX_LENTH_NAME).Named("search");
    readonly TextField _name = Kit.TextField("guild_name_hint", GUILD_MAX_LENTH_NAME).Named("newname");
    readonly TextField _intro = Kit.TextField("guild_intro_hint", GUILD_MAX_LENTH_DISCRIPTION).Named("newintro");
    readonly TextField _joinLevel = Kit.TextField("guild_level_hint", 5).Named("minlevel");
    readonly Label _nameCount = Kit.Value(Styles.MutedCaption).Named("namecount");
    readonly Label _checkResult = Kit.Value(Styles.Caption).Named("checked");
    readonly List<GuildManager.InfoParam> _rows = [];
    ListView<GuildManager.InfoParam, GuildJoinSlot> _list = null!;
    Widget _noGuild = null!;
    Widget _joinPanel = null!;
    Widget _createPanel = null!;
    Widget _otherPanel = null!;
    TabBar _tabs = null!;
    Checkbox _instantOnly = null!;
    TabBar _joinType = null!;

    /// <summary>Set by a name check that found the name free, and cleared by any change to the name.</summary>
    public bool IsNameOK { get; private set; }

    public IReadOnlyList<GuildManager.InfoParam> ShownGuilds => _rows;

    protected override Frame Build()
    {
        _list = Kit.List<GuildManager.InfoParam, GuildJoinSlot>(
            GuildJoinSlot.RowHeight,
            () => new(ShowOther),
            (view, guild) => view.SetInfo(guild)
        );
        _instantOnly = Kit.Checkbox("guild_instant_only", _ => Refresh()).Named("instant");
        _joinPanel = Kit.Column(
                Kit.Row(_search.Grow(), Kit.Button("guild_search", Search).Small().Named("find"), _instantOnly),
                _list
            )
            .Grow();
        _joinType = Kit.Tabs().Tab("guild_instant").Tab("guild_approval").Named("jointype");
        _name.Changed += _ => OnNameChanged();
        _createPanel = Kit.Column(
                Kit.Row(_name.Grow(), _nameCount),
                Kit.Row(Kit.Button("guild_name_check", CheckName).Small().Named("check"), _checkResult.Grow()),
                _intro,
                _joinType,
                _joinLevel,
                Kit.GoldButton("guild_create", Create).Named("create")
            )
            .Grow();
        _tabs = Kit.Tabs().Tab("guild_tab_list", _joinPanel).Tab("guild_tab_create", _createPanel);
        _noGuild = Kit.Column(_tabs, Kit.Stack(_joinPanel, _createPanel).Grow()).Grow().Named("noguild");
        _otherPanel = Kit.Column(Kit.Button("guild_back", () => ShowState()).Small().Named("back"), _info.Grow())
            .Grow();
        return Kit.Page("btn_guild", "guild_title", Close, Kit.Stack(_noGuild, _otherPanel).Grow());
    }

    protected override void Register()
    {
        // The side menu shows the guild only once guilds are open, rather than a locked entry.
        var entry = MenuUI.Instance.Add(
            MenuType.Guild,
            new("guild", "btn_guild", "guild_title", Toggle) { Content = UnlockContentType.guild }
        );
        ContentUnlock.Watch(this, UnlockContentType.guild, locked => entry.Active = !locked);
        Listen(GameEvent.UpdateMyGuild, ShowState);
        _tabs.Select(0);
    }

    protected override void OnOpened(MainPage asked)
    {
        ShowState();
        GuildManager.GetMyGuild(_ => ShowState());
    }

    void ShowState()
    {
        if (GuildManager.MyGuild is { } mine)
        {
            (_noGuild.Active, _otherPanel.Active) = (false, true);
            _otherPanel.Find("back")!.Active = false;
            _info.SetInfo(GuildManager.ListGuild.Find(guild => guild.guildID == mine.guildID) ?? mine);
            return;
        }
        (_noGuild.Active, _otherPanel.Active) = (true, false);
        Refresh();
        ResetForm();
    }

    void ShowOther(GuildManager.InfoParam guild)
    {
        (_noGuild.Active, _otherPanel.Active) = (false, true);
        _otherPanel.Find("back")!.Active = true;
        _info.SetInfo(guild);
    }

    /// <summary>Filters what is shown; the list of the server's guilds stays whole for the next look.</summary>
    void Refresh(string? name = null)
    {
        _rows.Clear();
        _rows.AddRange(
            GuildManager.ListGuild.Where(guild =>
                (!_instantOnly.IsOn || guild.join_type == GuildManager.JoinType.Instant)
                && (name is null || guild.name == name)
            )
        );
        _list.SetItems(_rows);
        _list.ScrollToItem(0);
    }

    void Search()
    {
        string name = _search.Text.Trim();
        if (name is "")
            Refresh();
        else if (GuildManager.GetGuildInfoParam(name) is null)
            ToastManager.ShowKey("guild_not_found", name);
        else
            Refresh(name);
    }

    void ResetForm()
    {
        _name.Text = _intro.Text = _joinLevel.Text = _checkResult.Text = "";
        _joinType.Select(1);
        OnNameChanged();
    }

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
        GuildManager.NameCheck(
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
            GuildManager.Create(_name.Text, (GuildManager.JoinType)_joinType.Index, level, _intro.Text);
    }
}
