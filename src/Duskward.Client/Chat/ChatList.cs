/*
 * Stacks three layouts in the same space and lets SetInfo show the one that fits the line's type,
 * filling only that one. HeightOf gives the list the matching row height from the data alone, so
 * the two must agree on the types. The sender's name and content go into verbatim labels as they
 * are, while a guild name or an operator's text placed inside a localized format is escaped first.
 * The line last set is kept, because a click looks up its sender there.
 */
using System.Globalization;
using Duskward.Client.Rankings;
using Duskward.Rules.Social;

namespace Duskward.Client.Chat;

/// <summary>One line of the chat window: a player's line with their hero, an announcement, or an operator's notice.</summary>
public sealed class ChatList : Widget
{
    public const float NormalHeight = 120;
    public const float NotificationHeight = 30;
    public const float AdminHeight = 70;
    const float PreviewSize = 104;

    readonly HeroPreview _preview = new HeroPreview().Named("hero");
    readonly RankIcon _rank = new RankIcon().Named("rank");
    readonly Label _name = Kit.Value(Styles.Heading).Verbatim().Named("name");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _group = Kit.Value(Styles.MutedCaption).Named("group");
    readonly Label _guild = Kit.Value(Styles.MutedCaption).Named("guild");
    readonly Label _time = Kit.Value(Styles.MutedCaption).Named("time");
    readonly Label _content = Kit.Value(Styles.Body).Verbatim().Wrapped().Named("content");
    readonly Image _noAds = Kit.Icon("ui_ad", 28).Named("noads");
    readonly Label _notification = Kit.Value(Styles.MutedCaption).Centered().Named("text");
    readonly Label _admin = Kit.Value(Styles.Body.Colored(Theme.Gold)).Wrapped().Named("text");
    readonly Widget _normalLayout;
    readonly Widget _notificationLayout;
    readonly Widget _adminLayout;
    /// <summary>
    /// The click handlers are attached once in the constructor and read this field when clicked, so
    /// they follow whichever line the view shows at that moment.
    /// </summary>
    ChatData? _data;

    public ChatList()
    {
        var head = Kit.Row(Theme.SmallGap, _rank, _name.Grow(), _guild, _group, _noAds, _level);
        var body = Kit.Row(Theme.SmallGap, _content.Grow(), _time);
        var line = Kit.Row(_preview.Sized(PreviewSize), Kit.Column(4, head, body).Grow()).Padded(Theme.SmallGap, 4);
        _normalLayout = new Button().Named("normal").With(line).Skinned(Skins.Card).OnClick(ViewPlayerInfo);
        _notificationLayout = new Button { IsSilent = true }
            .Named("notification")
            .With(_notification)
            .OnClick(ViewPlayerInfo);
        // A plain row instead of a button, so a notice has no click handler.
        _adminLayout = Kit.Row(_admin.Grow()).Padded(Theme.Padding, 4).Skinned(Skins.GoldCard).Named("admin");
        this.With(_normalLayout.At(Anchor.Fill), _notificationLayout.At(Anchor.Fill), _adminLayout.At(Anchor.Fill));
    }

    /// <summary>
    /// Static because the list is handed this method to size rows by their data, without needing a
    /// view. A type not named here gets the normal height.
    /// </summary>
    public static float HeightOf(ChatData data) =>
        data.Type switch
        {
            ChatType.Notification => NotificationHeight,
            ChatType.Admin => AdminHeight,
            _ => NormalHeight,
        };

    public void SetInfo(ChatData data)
    {
        _data = data;
        // The three flags are set on every call, so a view that showed an announcement before does
        // not keep it under a player's line.
        _normalLayout.Active = data.Type == ChatType.Normal;
        _notificationLayout.Active = data.Type == ChatType.Notification;
        _adminLayout.Active = data.Type == ChatType.Admin;
        switch (data.Type)
        {
            case ChatType.Normal:
                // The sender's server group is a word beside the name, not a bracketed number before it.
                _name.Text = data._name;
                // An empty group and "0" both count as no group.
                _group.Active = data.GroupID is not ("" or "0");
                _group.SetKey("rank_group", data.GroupID);
                _guild.Active = data._guild != "";
                // This label reads markup, unlike the name's, so the guild's name is escaped
                // before it goes into the format.
                _guild.Follow(() => StringManager.GetLocalizedStringFormat("chat_guild", Markup.Escape(data._guild)));
                _time.Text = TimeOf(data._date);
                _level.SetKey("kit_level", data._level);
                _content.Text = data._content;
                // The rank arrives as text; anything that is not a number is passed on as 0.
                _rank.SetInfo(int.TryParse(data._rank, out int rank) ? rank : 0);
                _noAds.Active = data._ad_remove == "1";
                _preview.Dress(new(data._carmor, data._cweapon));
                break;
            case ChatType.Notification:
                _notification.Follow(() => ChatUI.Announcement(data, data._name));
                break;
            case ChatType.Admin:
                _admin.Follow(() => StringManager.GetLocalizedStringFormat("chat_admin", Markup.Escape(data._content)));
                break;
        }
    }

    /// <summary>The hour of a line sent today, and the day too of an older one, in the player's own time.</summary>
    static string TimeOf(string date)
    {
        // A date that cannot be read leaves the time blank, and the rest of the line still shows.
        if (!ServerTime.TryParse(date, out var utc))
            return "";
        // Converted before the days are compared, since the date can differ between zones: 23:30
        // UTC is already 01:30 the next day at UTC+2. A line from today reads "01:30", one from 5
        // March "03-05 01:30". The invariant culture keeps the colon from being replaced by a
        // local separator.
        var local = Time.ToLocal(utc);
        return local.ToString(local.Date == Time.LocalNow.Date ? "HH:mm" : "MM-dd HH:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>Players' lines and announcements lead to the sender's profile; notices lead nowhere.</summary>
    void ViewPlayerInfo()
    {
        // The pattern also fails on null, so a click before any line is set does nothing.
        if (_data is { Type: ChatType.Normal or ChatType.Notification } data)
            ToastManager.ViewPlayerInfo(data.idx);
    }
}
