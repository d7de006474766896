namespace Duskward.Client.Guilds;

/// <summary>The five tabs of one's own guild, in order. Only the information and the raid have pages of their own.</summary>
public static class GuildTabs
{
    public enum Kind
    {
        Info,
        Shop,
        Mission,
        Raid,
        Skill,
    }

    public sealed record Tab(Kind Kind, string NameKey, string Art);

    public static IReadOnlyList<Tab> All { get; } =
    [
        new(Kind.Info, "guild_tab_info", "guild_tab_info"),
        new(Kind.Shop, "guild_tab_shop", "guild_tab_shop"),
        new(Kind.Mission, "guild_tab_mission", "guild_tab_mission"),
        new(Kind.Raid, "guild_tab_raid", "guild_tab_raid"),
        new(Kind.Skill, "guild_tab_skill", "guild_tab_skill"),
    ];
}
