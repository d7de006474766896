/*
 * Builds the settings form once, hidden, and refills it from the player's guild at each opening.
 * The values filled in are also kept in `_loaded`, and saving compares the form with them, so that
 * only a changed form goes to `SaveSetting`. Closing by the button or the dimmed surround sends
 * nothing, and the next opening overwrites what was typed.
 */
using static Duskward.Client.Guilds.GuildManager;

namespace Duskward.Client.Guilds;

/// <summary>The master's settings of the guild: its description, how it takes newcomers, and from which level.</summary>
public sealed class GuildSettingUI : Popup<GuildSettingUI>
{
    readonly TextField _intro = Kit.TextField("guild_intro_hint", Define.GUILD_MAX_LENTH_DISCRIPTION).Named("intro");
    readonly Label _introCount = Kit.Value(Styles.MutedCaption).Named("introcount");
    readonly TextField _level = Kit.TextField("guild_level_hint", 5).Named("level");
    TabBar _joinType = null!;
    (string Intro, JoinType Type, int Level) _loaded;

    public void OnOpen()
    {
        // Without a guild there is nothing to edit, so the popup does not open.
        if (MyGuild is not { } guild)
            return;
        _loaded = (guild.intro, guild.join_type, guild.join_level);
        _intro.Text = guild.intro;
        _level.Text = $"{guild.join_level}";
        _joinType.Select((int)guild.join_type);
        Count();
        Open();
    }

    public void OnClose() => Close();

    protected override void OnRegistered()
    {
        // The tab order must follow the numbers of `JoinType`, since the index is cast to and from
        // it.
        _joinType = Kit.Tabs().Tab("guild_instant").Tab("guild_approval").Named("jointype");
        _intro.Changed += _ => Count();
        var frame = Kit.Popup(
            "guild_settings",
            Kit.Row(_intro.Grow(), _introCount),
            Kit.Text("guild_join_type", Styles.MutedCaption),
            _joinType,
            Kit.Text("guild_join_level", Styles.MutedCaption),
            _level,
            Kit.Even(
                Kit.Button("guild_close", OnClose, ButtonKind.Dark).Named("close"),
                Kit.GoldButton("guild_save", Save).Named("save")
            )
        );
        frame.Dim!.OnClick(OnClose);
        Node.AddChild(new Layer("guild-settings", Theme.Layers.Popup, frame));
        Active(false);
    }

    void Count() => _introCount.Text = Kit.Ratio(_intro.Text.Length, Define.GUILD_MAX_LENTH_DISCRIPTION);

    /// <summary>An unchanged form just closes; a level that is no number, or under 1, is not sent.</summary>
    void Save()
    {
        // An empty description is refused too, and the form stays open for correction.
        if (_intro.Text is "" || !int.TryParse(_level.Text, out int level) || level < 1)
        {
            ToastManager.ShowKey("guild_form_empty");
            return;
        }
        // Tuples compare by value and the level as a number: "05" typed over a loaded 5 counts as
        // unchanged.
        var wanted = (_intro.Text, (JoinType)_joinType.Index, level);
        if (wanted != _loaded)
            SaveSetting(wanted.Text, wanted.Item2, level);
        Close();
    }
}
