using Duskward.Rules.Guilds;
using Duskward.Rules.Social;
using Duskward.Server.Storage;

namespace Duskward.Server.Guilds;

/// <summary>Looking guilds up, checking a new guild's name, and founding one.</summary>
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

    [GamePath("guild/get")]
    public static GuildLook Load(Request request, Account account, GuildAsk body)
    {
        var database = request.Accounts.Database;
        long asked = body.GuildId;
        if (asked != 0)
        {
            var other = GuildBook.Find(database, asked) ?? throw Refusal.UnknownId();
            return new GuildLook { guild = other, members = GuildBook.Members(database, asked) };
        }
        // The list is the same for everyone, so it is shared for a moment between all who ask.
        var listing = request.Shared.Get(SharedAnswers.GuildList, request.Now, () => GuildBook.Listing(database));
        return Look(request, account) with { guilds = listing };
    }

    [GamePath("guild/mine")]
    public static GuildLook Mine(Request request, Account account) => Look(request, account);

    /// <summary>The player's guild, and what others did to the player's place and requests since the last telling.</summary>
    static GuildLook Look(Request request, Account account)
    {
        var database = request.Accounts.Database;
        var mine = GuildBook.Mine<GuildLook>(database, account, request.Now);
        var deeds = account.Guild;
        var place = GuildPlace.Of(mine, account.Id);
        var asked = GuildBook.Requests(database, account.Id, request.Now);
        List<GuildNews> news =
        [
            .. GuildNewsDesk.Between(deeds.Seen, place) ?? [],
            .. GuildNewsDesk.Declined(deeds.Asked, asked, place, GuildBook.Lapsed(request.Now)),
        ];
        // A look changes the save only when others changed the player's place or requests since, so it stays a plain
        // read. A player who has changed nothing in guilds yet has nothing to compare with.
        if (
            (deeds.Seen is not null && deeds.Seen != place)
            || (deeds.Asked is not null && !deeds.Asked.SequenceEqual(asked))
        )
            GuildMembers.Told(request, account, place);
        return mine with { news = news is [] ? null : news };
    }

    [GamePath("guild/search")]
    public static GuildSearched Search(Request request, Account account, GuildName body)
    {
        // Nothing is looked for that no guild could be named, as the name check would have it.
        string name = body.Name;
        Refusal.Unless(
            Nickname.WeightedLength(name) is > 0 and <= Nickname.MaxLength
                && !request.Tables.Forbids(name, WordFilter.Names),
            ErrorCode.NameNotAllowed
        );
        return new() { guilds = GuildBook.Named(request.Accounts.Database, name) };
    }

    [GamePath("guild/nameCheck")]
    public static GuildNameChecked CheckName(Request request, Account account, GuildName body) =>
        new((int)Check(request, account, body.Name));

    [GamePath("guild/create")]
    public static GuildFounded Create(Request request, Account account, GuildForm body)
    {
        string name = body.Name;
        GuildTexts.CheckJoining(body.JoinType, body.JoinLevel);
        string intro = GuildTexts.Checked(body.Intro, GuildRules.MaxIntroLength, minLength: 1);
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
            body.JoinType,
            body.JoinLevel,
            intro,
            request.Now.Ticks
        );
        database.Run("UPDATE guilds SET mark = id % ?2 WHERE id = ?1", id, GuildRules.Emblems); // The form sends none.
        GuildMembers.Admit(database, id, account.Id, GuildRules.MasterGrade, request.Now);
        account.Guild.Changes++;
        GuildMembers.Told(request, account, new(id, GuildRules.MasterGrade, name));
        return new(GuildBook.Find(database, id));
    }

    static NameCheck Check(Request request, Account account, string name)
    {
        var database = request.Accounts.Database;
        if (
            Nickname.WeightedLength(name) is not (> 0 and <= Nickname.MaxLength)
            || request.Tables.Forbids(name, WordFilter.Names)
        )
            return NameCheck.Bad;
        if (GuildBook.MembershipOf(database, account.Id) is not null)
            return NameCheck.AlreadyInGuild;
        return database.Value<long>("SELECT count(*) FROM guilds WHERE name = ?1", name) > 0
            ? NameCheck.Taken
            : NameCheck.Free;
    }
}
