/*
 * Draws one guild of the list and hands that guild to a callback when its info button is tapped.
 * SetInfo keeps the record for the button and rewrites the emblem and the labels, and may be
 * called again with another guild. The button reads the record at the tap, so it follows the guild
 * set last.
 */
namespace Duskward.Client.Guilds;

/// <summary>One guild of the server in the guild list; its info button opens the guild's particulars.</summary>
public sealed class GuildJoinSlot : Row
{
    public const float RowHeight = 96;

    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _name = Kit.Value(Styles.Heading).Verbatim().Named("name");
    readonly Label _members = Kit.Value(Styles.Caption).Named("members");
    readonly Label _intro = Kit.Value(Styles.Note).Verbatim().Named("intro");
    readonly Label _joinType = Kit.Value(Styles.Caption.Colored(Theme.Gold)).Named("jointype");
    /// <summary>
    /// Emblem 0 only fills the place until SetInfo gives the guild's own.
    /// </summary>
    readonly Image _emblem = Kit.Icon(GuildEmblems.Of(0), 56).Named("emblem");
    GuildManager.InfoParam? _guild;

    public GuildJoinSlot(Action<GuildManager.InfoParam> open)
        : base(Theme.Gap)
    {
        var info = Kit.Button("guild_info", () => Open(open)).Small().Named("open");
        this.With(
                _emblem,
                Kit.Column(4, Kit.Row(Theme.SmallGap, _level, _name.Grow(), _members), _intro, _joinType).Grow(),
                info
            )
            .Padded(Theme.Gap, 6)
            .Skinned(Skins.Card);
    }

    public void SetInfo(GuildManager.InfoParam guild)
    {
        _guild = guild;
        _emblem.Key = GuildEmblems.Of(guild.mark);
        _level.SetKey("kit_level", guild.level);
        _name.Text = guild.name;
        // Counted when the row is filled; a later change in the member list shows only after
        // another SetInfo.
        _members.Text = Kit.Ratio(guild.memberList.Count, Define.GUILD_MAX_MEMBER);
        _intro.Text = guild.intro;
        _joinType.SetKey(guild.join_type == GuildManager.JoinType.Instant ? "guild_instant" : "guild_approval");
    }

    void Open(Action<GuildManager.InfoParam> open)
    {
        // Before the first SetInfo there is no guild to open, and the tap is ignored.
        if (_guild is { } guild)
            open(guild);
    }
}
