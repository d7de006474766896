using Duskward.Rules.Guilds;

namespace Duskward.Client.Guilds;

public static partial class GuildManager
{
    /// <summary>The sign-in's part: the player's own guild, if any.</summary>
    public static void SignIn() => GetMyGuild();

    /// <summary>The player's guild as the client holds it: its standing, its notice, and who is in it with what grade.</summary>
    public static void Store(StoredValues values)
    {
        values.Add("guild", MyGuild?.guildID);
        values.Add("guild_level", MyGuild is { } guild ? $"{guild.level}:{guild.exp}" : null);
        values.Add("guild_notice", MyGuild?.notice);
        values.Add(
            "guild_members",
            StoredValues.Join(MyGuild?.memberList.Select(member => $"{member.IDX}:{(int)member.grade}") ?? [])
        );
        values.Add("guild_applicants", StoredValues.Join(MyGuild?.applicantList.Select(one => one.IDX) ?? []));
        values.Add("guild_applied", StoredValues.Join(State.Applied.Order()));
        values.Add("guild_deeds", $"{DoneToday(GuildDailyRow.Attend)}:{DoneToday(GuildDailyRow.Donate)}");
    }
}
