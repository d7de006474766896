using Duskward.Rules.Social;
using Duskward.Server.Storage;

namespace Duskward.Server.Guilds;

/// <summary>
/// The server's guilds: a name check, the creation, and the look-up of the player's own guild with every guild of the
/// server. There is no path to join or leave, so a guild's only member is the player who made it.
/// </summary>
static class GuildPaths
{
    /// <summary>The outcomes of a name check, as the create form tells them.</summary>
    enum NameCheck
    {
        Free = 0,
        Bad = 1,
        Taken = 2,
        AlreadyInGuild = 3,
    }

    const int MaxIntroLength = 20;
    const int MaxJoinLevel = 99_999;

    /// <summary>The most guilds that the list brings.</summary>
    const int Listed = 200;

    const int MasterGrade = 9;

    [GamePath("guild/get")]
    static object Load(Request request, Account account)
    {
        var database = request.Accounts.Database;
        long asked = request.Body["guildID"].Long();
        if (asked != 0)
            return Describe(database, asked) is { } other ? other : throw Refusal.UnknownId();

        long? own = database.Value<long?>("SELECT guild FROM guild_members WHERE account = ?1", account.Id);
        var guilds = database.Rows(row => row.GetInt64(0), "SELECT id FROM guilds ORDER BY id LIMIT ?1", Listed);
        var mine = own is { } id ? Describe(database, id) : null;
        return new
        {
            guild = mine?.guild,
            members = mine?.members,
            guilds = guilds.Select(id => Describe(database, id)!),
        };
    }

    [GamePath("guild/nameCheck")]
    static object CheckName(Request request, Account account) =>
        new { result = (int)Check(request, account, request.Body["name"].Text()) };

    [GamePath("guild/create")]
    static object Create(Request request, Account account)
    {
        string name = request.Body["name"].Text();
        var check = Check(request, account, name);
        Refusal.Unless(check != NameCheck.Bad, ErrorCode.NameNotAllowed);
        Refusal.Unless(check != NameCheck.Taken, ErrorCode.NameTaken);
        Refusal.Unless(check != NameCheck.AlreadyInGuild, ErrorCode.AlreadyActive);
        var database = request.Accounts.Database;
        long id = database.Value<long>(
            "INSERT INTO guilds (name, master, mark, join_type, join_level, intro, notice, created)"
                + " VALUES (?1, ?2, 0, ?3, ?4, ?5, '', ?6) RETURNING id",
            name,
            account.Id,
            request.Body["join_type"].Int(0, 1),
            request.Body["join_level"].Int(1, MaxJoinLevel),
            request.Body["intro"].Text(minLength: 1, maxLength: MaxIntroLength),
            request.Now.Ticks
        );
        database.Run(
            "INSERT INTO guild_members VALUES (?1, ?2, ?3, ?4)",
            account.Id,
            id,
            MasterGrade,
            request.Now.Ticks
        );
        return new { Describe(database, id)!.guild };
    }

    static NameCheck Check(Request request, Account account, string name)
    {
        var database = request.Accounts.Database;
        if (
            Nickname.WeightedLength(name) is not (> 0 and <= Nickname.MaxLength)
            || request.Tables.Forbids(name, WordFilter.Names)
        )
            return NameCheck.Bad;
        if (database.Value<long>("SELECT count(*) FROM guild_members WHERE account = ?1", account.Id) > 0)
            return NameCheck.AlreadyInGuild;
        return database.Value<long>("SELECT count(*) FROM guilds WHERE name = ?1", name) > 0
            ? NameCheck.Taken
            : NameCheck.Free;
    }

    static Described? Describe(Database database, long id)
    {
        var guild = database.Row(
            row => new
            {
                guildID = row.GetInt64(0),
                groupID = Hosting.ServerInfo.GroupId,
                mark = row.GetInt64(1),
                master = row.GetInt64(2),
                join_type = row.GetInt64(3),
                join_level = row.GetInt64(4),
                name = row.GetString(5),
                intro = row.GetString(6),
                exp = 0,
                level = 1,
                create_date = new DateTime(row.GetInt64(7), DateTimeKind.Utc),
            },
            "SELECT id, mark, master, join_type, join_level, name, intro, created FROM guilds WHERE id = ?1",
            id
        );
        if (guild is null)
            return null;
        var members = database.Rows(
            row => new
            {
                IDX = row.GetInt64(0),
                NickName = row.GetString(1),
                grade = row.GetInt64(2),
                contribution = 0,
                join_date = new DateTime(row.GetInt64(3), DateTimeKind.Utc),
                last_login = new DateTime(row.GetInt64(4), DateTimeKind.Utc),
            },
            "SELECT id, name, grade, joined, last_seen FROM guild_members JOIN accounts ON id = account"
                + " WHERE guild = ?1 ORDER BY grade DESC, joined",
            id
        );
        return new(guild, members);
    }

    sealed record Described(object guild, object members);
}
