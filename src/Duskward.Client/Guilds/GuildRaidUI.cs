using Duskward.Client.Rankings;
using static Duskward.Client.Guilds.GuildManager;

namespace Duskward.Client.Guilds;

/// <summary>
/// The guild raid: the boss's health, the step reached, and the members ranked by the damage they dealt. No raid has
/// been fought on this server, so the boss stands at full health on the first step and every member's damage is 0;
/// its buttons are drawn off, and the panel and they say so rather than pretend.
/// </summary>
public sealed class GuildRaidUI : Column
{
    const int FirstStep = 1;

    readonly Bar _hp = Kit.Bar(Theme.RedShade, 34).Named("hp");
    readonly Label _step = Kit.Value(Styles.Heading.Colored(Theme.Gold)).Named("step");
    readonly ListView<GuildRaidData, GuildRaidSlot> _list;
    readonly GuildRaidSlot _own = new GuildRaidSlot().Named("own");

    public GuildRaidUI()
        : base(Theme.Gap)
    {
        _list = Kit.List<GuildRaidData, GuildRaidSlot>(
            GuildRaidSlot.RowHeight,
            () => new(),
            (row, data) => row.SetInfo(data)
        );
        this.With(
            Kit.Card(
                Kit.Stack(Kit.Icon("guild_raid_boss", 220).Aligned(Anchor.Center)).Tall(230),
                Kit.Row(_step, _hp.Grow())
            ),
            Kit.Even(
                Off(Kit.Button("guild_raid_skills", NotYet).Named("skills")),
                Off(Kit.Button("guild_raid_reward", NotYet).Named("reward")),
                Off(Kit.GoldButton("guild_raid_challenge", NotYet).Named("challenge"))
            ),
            Kit.Note("guild_raid_not_open").Centered().Named("none"),
            _list,
            _own
        );
    }

    /// <summary>Ranks the guild's members; all who dealt as much share the order of the member list.</summary>
    public void Show(InfoParam guild)
    {
        _step.SetKey("guild_raid_step", FirstStep);
        SetHPBarText(1);
        var ranked = guild
            .memberList.Select(member => (member, value: BigInteger.Zero))
            .OrderByDescending(entry => entry.value)
            .Select((entry, place) => new GuildRaidData(place + 1, entry.value, entry.member))
            .ToList();
        _list.SetItems(ranked);
        _list.ScrollToItem(0);
        if (ranked.Find(data => $"{data.info.IDX}" == Player.GetIDX()) is { } mine)
            _own.SetInfo(mine);
        _own.Active = ranked.Exists(data => $"{data.info.IDX}" == Player.GetIDX());
    }

    /// <summary>The boss's health as a fraction of its whole, on the bar and in its label.</summary>
    void SetHPBarText(float health)
    {
        _hp.Fraction = health;
        _hp.Label.Text = $"{health * 100:N0}%";
    }

    static void NotYet() => ToastManager.ShowKey("guild_raid_not_open");

    /// <summary>Drawn switched off, though a tap still says why.</summary>
    static PlateButton Off(PlateButton button)
    {
        button.IsAvailable = false;
        return button;
    }
}

/// <summary>A member's place in the raid and the damage dealt.</summary>
public sealed record GuildRaidData(int rank, BigInteger value, MemberParam info);

/// <summary>One raid row: rank badge, level, name and damage.</summary>
public sealed class GuildRaidSlot : Row
{
    public const float RowHeight = 64;

    readonly RankIcon _rank = new RankIcon().Named("rank");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _name = Kit.Value(Styles.Heading).Verbatim().Named("name");
    readonly Label _value = Kit.Value(Styles.Heading.Colored(Theme.Gold)).Named("value");

    public GuildRaidSlot()
        : base(Theme.Gap) => this.With(_rank, _level, _name.Grow(), _value).Padded(Theme.Gap, 4).Skinned(Skins.Card);

    public void SetInfo(GuildRaidData data)
    {
        _rank.SetInfo(data.rank);
        _level.SetKey("kit_level", data.info.level);
        _name.Text = data.info.NickName;
        _value.Text = Util.ToUnitString(data.value);
    }
}
