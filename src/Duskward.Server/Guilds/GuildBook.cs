using Duskward.Rules.Guilds;
using Duskward.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Duskward.Server.Guilds;

/// <summary>
/// Reads guilds, members and applicants from the save. Every read goes by a guild's or an account's key, so none
/// walks the whole server; a member's level comes from the member's own hero section.
/// </summary>
static class GuildBook
{
    /// <summary>The most guilds that the list brings: the newest.</summary>
    const int Listed = 200;

    const string GuildColumns =
        "SELECT guilds.id, mark, master, join_type, join_level, guilds.name, intro, notice, exp, level, created,"
        + " accounts.name FROM guilds JOIN accounts ON accounts.id = master";

    const string MemberColumns =
        "SELECT guild, accounts.id, accounts.name, grade, contribution, joined, last_seen,"
        + " coalesce(json_extract(sections.json, '$.Level'), 1) FROM guild_members"
        + " JOIN accounts ON accounts.id = guild_members.account"
        + " LEFT JOIN sections ON sections.account = guild_members.account AND sections.name = 'hero'";

    /// <summary>The guild and grade of a player in a guild.</summary>
    public static (long Guild, int Grade)? MembershipOf(Database database, long account) =>
        database.Row(
            row => ((long, int)?)(row.GetInt64(0), row.GetInt32(1)),
            "SELECT guild, grade FROM guild_members WHERE account = ?1",
            account
        );

    public static GuildInfo? Find(Database database, long guild) =>
        database.Row(ReadGuild, $"{GuildColumns} WHERE guilds.id = ?1", guild);

    /// <summary>The guild of this name, whatever the case of its letters, with its members; or none.</summary>
    public static List<GuildListing> Named(Database database, string name) =>
        database.Row(ReadGuild, $"{GuildColumns} WHERE guilds.name = ?1", name) is { } guild
            ? [new(guild, Members(database, guild.guildID))]
            : [];

    public static int MemberCount(Database database, long guild) =>
        (int)database.Value<long>("SELECT count(*) FROM guild_members WHERE guild = ?1", guild);

    public static List<GuildMember> Members(Database database, long guild) =>
        database.Rows(ReadMember, $"{MemberColumns} WHERE guild = ?1 ORDER BY grade DESC, joined", guild);

    /// <summary>How long an application waits for the master; after it, it lapses and leaves room for others.</summary>
    static readonly TimeSpan ApplicationLasts = TimeSpan.FromDays(3);

    /// <summary>Drops the applications that have lapsed, so that no crowd of accounts holds a guild's list for good.</summary>
    public static void DropLapsed(Database database, DateTime now) =>
        database.Run("DELETE FROM guild_applicants WHERE applied < ?1", Lapsed(now));

    /// <summary>The applications still waiting; one that has lapsed is gone from the list, though not yet dropped.</summary>
    public static List<GuildApplicant> Applicants(Database database, long guild, DateTime now) =>
        database.Rows(
            row => new GuildApplicant(row.GetInt64(0), row.GetString(1), row.GetInt32(2)),
            "SELECT accounts.id, accounts.name, coalesce(json_extract(sections.json, '$.Level'), 1)"
                + " FROM guild_applicants JOIN accounts ON accounts.id = guild_applicants.account"
                + " LEFT JOIN sections ON sections.account = guild_applicants.account AND sections.name = 'hero'"
                + " WHERE guild = ?1 AND applied >= ?2 ORDER BY applied",
            guild,
            Lapsed(now)
        );

    /// <summary>The time of application before which an application has lapsed, in ticks.</summary>
    public static long Lapsed(DateTime now) => (now - ApplicationLasts).Ticks;

    /// <summary>
    /// The player's guild as every guild request answers it, with the day's deeds; only a grade with the right learns
    /// the applicants, and a player in no guild the guilds asked.
    /// </summary>
    public static T Mine<T>(Database database, Account account, DateTime now)
        where T : GuildMine, new()
    {
        var (attended, donated) = account.Guild.On(now);
        if (MembershipOf(database, account.Id) is not var (id, grade) || Find(database, id) is not { } guild)
        {
            return new T
            {
                applied = [.. Requests(database, account.Id, now).Select(asked => asked.Guild)],
                attended = attended,
                donated = donated,
            };
        }
        return new T
        {
            guild = guild,
            members = Members(database, id),
            applicants = GuildRules.May(grade, GuildRight.Applicants) ? Applicants(database, id, now) : null,
            attended = attended,
            donated = donated,
        };
    }

    /// <summary>The requests to join whose answer is still awaited: a lapsed one is none, though not yet dropped.</summary>
    public static List<GuildRequest> Requests(Database database, long account, DateTime now) =>
        database.Rows(
            row => new GuildRequest(row.GetInt64(0), row.GetString(1), row.GetInt64(2)),
            "SELECT guild, guilds.name, applied FROM guild_applicants JOIN guilds ON guilds.id = guild"
                + " WHERE account = ?1 AND applied >= ?2 ORDER BY applied",
            account,
            Lapsed(now)
        );

    /// <summary>The newest guilds of the server with their members, in two reads.</summary>
    public static List<GuildListing> Listing(Database database)
    {
        var guilds = database.Rows(ReadGuild, $"{GuildColumns} ORDER BY guilds.id DESC LIMIT ?1", Listed);
        var members = database
            .Rows(
                row => (Guild: row.GetInt64(0), Member: ReadMember(row)),
                $"{MemberColumns} WHERE guild IN (SELECT id FROM guilds ORDER BY id DESC LIMIT ?1)"
                    + " ORDER BY guild, grade DESC, joined",
                Listed
            )
            .ToLookup(entry => entry.Guild, entry => entry.Member);
        return [.. guilds.Select(guild => new GuildListing(guild, [.. members[guild.guildID]]))];
    }

    static GuildInfo ReadGuild(SqliteDataReader row) =>
        new(
            guildID: row.GetInt64(0),
            groupID: Hosting.ServerInfo.GroupId,
            mark: row.GetInt32(1),
            master: row.GetInt64(2),
            join_type: row.GetInt32(3),
            join_level: row.GetInt32(4),
            name: row.GetString(5),
            intro: row.GetString(6),
            notice: row.GetString(7),
            exp: row.GetInt32(8),
            level: row.GetInt32(9),
            create_date: new DateTime(row.GetInt64(10), DateTimeKind.Utc),
            masterName: row.GetString(11)
        );

    static GuildMember ReadMember(SqliteDataReader row) =>
        new(
            IDX: row.GetInt64(1),
            NickName: row.GetString(2),
            grade: row.GetInt32(3),
            contribution: row.GetInt32(4),
            join_date: new DateTime(row.GetInt64(5), DateTimeKind.Utc),
            last_login: new DateTime(row.GetInt64(6), DateTimeKind.Utc),
            level: row.GetInt32(7)
        );
}
