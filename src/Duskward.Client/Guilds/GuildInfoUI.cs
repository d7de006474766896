namespace Duskward.Client.Guilds;

/// <summary>A guild's particulars and members: the player's own, or another guild of the server.</summary>
public sealed class GuildInfoUI : Column
{
    const float MemberHeight = 64;

    readonly Label _name = Kit.Value(Styles.ItemName).Verbatim().Named("name");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _intro = Kit.Value(Styles.Body).Verbatim().Wrapped().Named("intro");
    readonly Label _joinType = Kit.Value(Styles.Body).Named("jointype");
    readonly Label _joinLevel = Kit.Value(Styles.Body).Named("joinlevel");
    readonly Label _members = Kit.Value(Styles.Body).Named("members");
    readonly ListView<GuildManager.MemberParam, Row> _memberList;

    public GuildInfoUI()
        : base(Theme.Gap)
    {
        _memberList = Kit.List<GuildManager.MemberParam, Row>(MemberHeight, NewMemberRow, ShowMember)
            .Named("memberlist");
        this.With(
            Kit.Card(
                Kit.Row(Kit.Icon("btn_guild", 64), Kit.Column(4, _name, _level).Grow()),
                _intro,
                Kit.Even(
                    Fact("guild_join_type", _joinType),
                    Fact("guild_join_level", _joinLevel),
                    Fact("guild_members", _members)
                )
            ),
            _memberList
        );
    }

    /// <summary>The guild on show; null when there was none to show.</summary>
    public GuildManager.InfoParam? Shown { get; private set; }

    public void SetInfo(GuildManager.InfoParam guild)
    {
        Shown = guild;
        _name.Text = guild.name;
        _level.SetKey("kit_level", guild.level);
        _intro.Text = guild.intro;
        _joinType.SetKey(guild.join_type == GuildManager.JoinType.Instant ? "guild_instant" : "guild_approval");
        _joinLevel.SetKey("kit_level", guild.join_level);
        _members.Text = Kit.Ratio(guild.memberList.Count, Define.GUILD_MAX_MEMBER);
        _memberList.SetItems([.. guild.memberList.OrderByDescending(member => member.grade)]);
        _memberList.ScrollToItem(0);
    }

    static Widget Fact(string key, Label value) => Kit.Column(4, Kit.Text(key, Styles.MutedCaption), value);

    static Row NewMemberRow()
    {
        var row = Kit.Row(
            Kit.Value(Styles.Heading).Verbatim().Named("name").Grow(),
            Kit.Value(Styles.Caption.Colored(Theme.Gold)).Named("grade")
        );
        row.Padded(Theme.Gap, 4).Skinned(Skins.Card);
        return row;
    }

    static void ShowMember(Row row, GuildManager.MemberParam member)
    {
        ((Label)row.Children[0]).Text = member.NickName;
        ((Label)row.Children[1]).SetKey(
            member.grade switch
            {
                GuildManager.GradeType.GM => "guild_grade_master",
                GuildManager.GradeType.VGM => "guild_grade_vice",
                _ => "guild_grade_member",
            }
        );
    }
}
