/*
 * Draws the panel of one guild and turns its buttons into requests to GuildManager. SetInfo is the
 * way in: it stores the type and the guild, picks the block of actions for another guild or for
 * the player's own, and fills the labels and the member list. The join buttons work on the guild
 * in Shown, while leaving works on the player's own guild held by GuildManager. Buttons drawn as
 * unavailable can still be tapped, so their handlers repeat the checks and give the reason in a
 * toast.
 */
using Duskward.Rules.Guilds;
using static Duskward.Client.Guilds.GuildManager;

namespace Duskward.Client.Guilds;

/// <summary>
/// One guild: its particulars, its notice and its members. Another guild offers joining or applying; the player's own
/// offers the day's attendance and donation, the notice, leaving, and to its master the applicants and the settings.
/// </summary>
public sealed class GuildInfoUI : Column
{
    /// <summary>The leave form takes this many characters at the most.</summary>
    const int LeaveWordLimit = 10;

    readonly Image _emblem = Kit.Icon(GuildEmblems.Of(0), 88).Named("emblem");
    readonly Label _name = Kit.Value(Styles.ItemName).Verbatim().Named("name");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Bar _exp = Kit.Bar(Theme.BlueShade, 26).Named("exp");
    readonly Label _intro = Kit.Value(Styles.Body).Verbatim().Wrapped().Named("intro");
    readonly Label _notice = Kit.Value(Styles.Body).Verbatim().Wrapped().Named("noticetext");
    readonly Label _joinType = Kit.Value(Styles.Body).Named("jointype");
    readonly Label _joinLevel = Kit.Value(Styles.Body).Named("joinlevel");
    readonly Label _members = Kit.Value(Styles.Body).Named("members");
    readonly ListView<MemberParam, GuildMemberSlot> _memberList;
    readonly Row _otherActions;
    readonly Column _ownActions;
    readonly PlateButton _apply;
    readonly PlateButton _join;
    readonly Row _masterActions;
    readonly PlateButton _applicants;
    readonly PlateButton _settings;
    readonly PlateButton _attend;
    readonly PlateButton _donate;
    readonly PlateButton _editNotice;

    public GuildInfoUI()
        : base(Theme.Gap)
    {
        // The row filler reads Type each time a row is filled, not when the list is built, so
        // SetInfo has to set Type before it hands over the members.
        _memberList = Kit.List<MemberParam, GuildMemberSlot>(
                GuildMemberSlot.RowHeight,
                () => new(OpenMenu),
                (row, member) => row.SetInfo(member, Type)
            )
            .Named("memberlist");
        // Act looks up Shown at the moment of the tap, so these buttons, made once, serve
        // whichever guild was set last.
        _apply = Kit.GoldButton("guild_apply", () => Act(ApplyTo)).Named("apply");
        _join = Kit.GoldButton("guild_join", () => Act(JoinAt)).Named("join");
        _otherActions = Kit.Row(_apply.Grow(), _join.Grow());
        _applicants = Kit.Button("guild_applicants", () => GuildApplicantUI.Instance.OnOpen()).Named("applicants");
        _settings = Kit.Button("guild_settings", () => GuildSettingUI.Instance.OnOpen()).Named("settings");
        _masterActions = Kit.Row(_applicants.Grow(), _settings.Grow());
        _attend = Kit.GoldButton("guild_attend", () => Deed(GuildDailyRow.Attend, GuildManager.Attend)).Named("attend");
        _donate = Kit.GoldButton("guild_donate", () => Deed(GuildDailyRow.Donate, GuildManager.Donate)).Named("donate");
        _editNotice = Kit.Button("guild_edit_notice", EditNotice).Named("notice");
        _ownActions = Kit.Column(
            Kit.Even(_attend, _donate, _editNotice, Kit.Button("guild_leave", Leave, ButtonKind.Dark).Named("leave")),
            _masterActions
        );
        this.With(
            Kit.Card(
                Kit.Row(_emblem, Kit.Column(4, _name, Kit.Row(Theme.Gap, _level, _exp.Grow())).Grow()),
                _intro,
                Kit.Well(Kit.Text("guild_notice", Styles.MutedCaption), _notice),
                Kit.Even(
                    Fact("guild_join_type", _joinType),
                    Fact("guild_join_level", _joinLevel),
                    Fact("guild_members", _members)
                )
            ),
            _otherActions,
            _ownActions,
            _memberList
        );
    }

    public InfoType Type { get; private set; }

    /// <summary>The guild on show; null when there was none to show.</summary>
    public InfoParam? Shown { get; private set; }

    /// <summary>Shows a guild; without one, says so and keeps what was shown.</summary>
    public void SetInfo(InfoType type, InfoParam? guild, string name = "")
    {
        // Both change even when guild is null. The labels then keep the former guild, but Shown is
        // null, so Act ignores the join buttons.
        Type = type;
        Shown = guild;
        _otherActions.Active = type == InfoType.Other;
        _ownActions.Active = type == InfoType.My;
        if (guild is null)
        {
            if (name is "")
                ToastManager.ShowKey("guild_info_missing");
            else
                ToastManager.ShowKey("guild_info_missing_named", name);
            return;
        }
        _emblem.Key = GuildEmblems.Of(guild.mark);
        _name.Text = guild.name;
        _level.SetKey("kit_level", guild.level);
        int need = Static_Guild.GetNeedExp(guild.level);
        // The bar's maximum is held at 1 or more, so a level that needs 0 exp does not give it an
        // empty range. The label is still written from the true need.
        _exp.Set(guild.exp, Math.Max(need, 1));
        _exp.Label.Text = Kit.Ratio(guild.exp, need);
        _intro.Text = guild.intro;
        if (guild.notice is "")
            _notice.SetKey("guild_notice_none");
        else
            _notice.Text = guild.notice;
        _joinType.SetKey(guild.join_type == JoinType.Instant ? "guild_instant" : "guild_approval");
        _joinLevel.SetKey("kit_level", guild.join_level);
        _members.Text = Kit.Ratio(guild.memberList.Count, Define.GUILD_MAX_MEMBER);
        // The join type decides which of the two buttons is seen, so a guild offers either
        // applying or joining, not both.
        _apply.Active = guild.join_type == JoinType.Approval;
        _join.Active = guild.join_type == JoinType.Instant;
        bool applied = HasApplied(guild);
        _apply.Label.SetKey(applied ? "guild_applied_done" : "guild_apply");
        // An earlier application or too low a level only changes the look. The button stays in
        // place, and ApplyTo or JoinAt names the obstacle when it is tapped.
        _apply.IsAvailable = !applied && !IsTooLow(guild);
        _join.IsAvailable = !IsTooLow(guild);
        _applicants.Active = May(guild, GuildRight.Applicants);
        _settings.Active = May(guild, GuildRight.Settings);
        // The row goes away as a whole when the player has neither right, and stays if just one of
        // its buttons is left.
        _masterActions.Active = _applicants.Active || _settings.Active;
        // The dot marks waiting applicants, and only for a player who may open their list.
        _applicants.Dot.Active = _applicants.Active && guild.applicantList.Count > 0;
        _editNotice.Active = type == InfoType.My && May(guild, GuildRight.Notice);
        ShowDeed(_attend, GuildDailyRow.Attend, "guild_attend", "guild_attended_done");
        ShowDeed(_donate, GuildDailyRow.Donate, "guild_donate", "guild_donated_done");
        // Highest grade value first. The sort is stable, so members of equal grade keep the order
        // they have in the guild's own list, which is copied here and not rearranged.
        _memberList.SetItems([.. guild.memberList.OrderByDescending(member => member.grade)]);
        _memberList.ScrollToItem(0);
    }

    static Widget Fact(string key, Label value) => Kit.Column(4, Kit.Text(key, Styles.MutedCaption), value);

    void Act(Action<InfoParam> action)
    {
        if (Shown is { } guild)
            action(guild);
    }

    /// <summary>A guild asked already, or above the hero's level, says so rather than asking the server.</summary>
    static void ApplyTo(InfoParam guild)
    {
        // Only the earlier application is tested here; the level is left to JoinAt, which tests it
        // for both buttons.
        if (HasApplied(guild))
            ToastManager.ShowKey("guild_applied_already");
        else
            JoinAt(guild);
    }

    /// <summary>
    /// The level comes first, so a hero below it sends no request. After that the guild's join
    /// type, not the button tapped, decides between applying and joining.
    /// </summary>
    static void JoinAt(InfoParam guild)
    {
        if (IsTooLow(guild))
            ToastManager.ShowKey("guild_level_short", guild.join_level);
        else if (guild.join_type == JoinType.Approval)
            GuildManager.Apply(guild);
        else
            GuildManager.Join(guild);
    }

    /// <summary>A deed used up for the day is drawn done, and says so when tapped.</summary>
    static void Deed(string deed, Action act)
    {
        // Asked again at the tap, because the button's look dates from the last SetInfo and the
        // deed may have been done since.
        if (IsDone(deed))
            ToastManager.ShowKey("guild_done_today");
        else
            act();
    }

    /// <summary>
    /// Sets the label and the look together from one reading of IsDone, so the two cannot disagree.
    /// </summary>
    static void ShowDeed(PlateButton button, string deed, string key, string doneKey)
    {
        bool done = IsDone(deed);
        button.Label.SetKey(done ? doneKey : key);
        button.IsAvailable = !done;
    }

    /// <summary>
    /// The typed text goes straight to GuildManager.EditNotice, whose accepted reply replaces the
    /// held guild and raises the event for the panel.
    /// </summary>
    void EditNotice() =>
        ToastManager.ShowOneLine(
            Strings.Get("guild_notice_title"),
            Strings.Get("guild_notice_prompt"),
            Define.GUILD_MAX_LENTH_NOTICE,
            GuildManager.EditNotice
        );

    void Leave()
    {
        // Works on the guild the player belongs to, whatever is on show; without one there is
        // nothing to leave.
        if (MyGuild is not { } mine)
            return;
        // The rule weighs the player's own grade against the number of members, and is tested
        // before the player is asked to type anything.
        if (!GuildRules.MayLeave((int)OwnGrade(mine), mine.memberList.Count))
        {
            ToastManager.ShowKey("guild_master_cannot_leave");
            return;
        }
        // The same localized word fills the prompt and is compared with the answer, so the two
        // agree in every language. A translation must fit in LeaveWordLimit: a word of 11
        // characters could not be typed within the limit of 10.
        string word = Strings.Get("guild_leave_word");
        ToastManager.ShowOneLine(
            Strings.Get("guild_leave_title"),
            Strings.Fill(Strings.Get("guild_leave_prompt"), word),
            LeaveWordLimit,
            typed =>
            {
                // The match is exact and minds the case: if the word is "leave", then "Leave" only
                // brings the toast, and the player stays in the guild.
                if (typed == word)
                    WithdrawGuild();
                else
                    ToastManager.ShowKey("guild_leave_wrong", word);
            }
        );
    }

    /// <summary>
    /// What may be done to a member: anyone may look; a grade with the rights changes grades, hands over and expels.
    /// Handing over and expelling cannot be taken back, so each asks first.
    /// </summary>
    void OpenMenu(MemberParam member)
    {
        List<ButtonParam> entries =
        [
            new(Strings.Get("guild_menu_profile"), () => ToastManager.ViewPlayerInfo($"{member.IDX}")),
        ];
        // The master's row and the player's own offer the profile alone. The member's id is a
        // number and is formatted as text to be compared with the player's.
        if (member.grade != GradeType.GM && $"{member.IDX}" != Player.GetIDX())
        {
            if (May(MyGuild, GuildRight.HandOver))
                entries.Add(new(Strings.Get("guild_menu_handover"), () => Ask("guild_handover_ask", member, HandOver)));
            // One entry serves both ways: a vice master can be returned to plain member, anyone
            // else here can be made vice master. It acts without asking, since the opposite entry
            // undoes it.
            if (May(MyGuild, GuildRight.Grades))
                entries.Add(
                    member.grade == GradeType.VGM
                        ? new(Strings.Get("guild_menu_vice_remove"), () => SetGrade(member, GradeType.Member))
                        : new(Strings.Get("guild_menu_vice_appoint"), () => SetGrade(member, GradeType.VGM))
                );
            if (May(MyGuild, GuildRight.Expel))
                entries.Add(new(Strings.Get("guild_menu_expel"), () => Ask("guild_expel_ask", member, Expel)));
        }
        ToastManager.OpenButtonList(member.NickName, [.. entries]);
    }

    /// <summary>
    /// The nickname is escaped because the message is read as markup, where a name's own characters
    /// could otherwise change how it is drawn. The act is handed over as a callback and does not
    /// run when the question is put.
    /// </summary>
    static void Ask(string key, MemberParam member, Action<MemberParam> act) =>
        ToastManager.Show(
            Strings.Fill(Strings.Get(key), Markup.Escape(member.NickName)),
            ToastMessageType.Select,
            () => act(member)
        );
}
