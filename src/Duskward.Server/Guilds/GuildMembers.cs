using Duskward.Rules.Guilds;
using Duskward.Server.Storage;

namespace Duskward.Server.Guilds;

/// <summary>Who belongs to a guild, and with what grade; the changes that every path of guild members shares.</summary>
static class GuildMembers
{
    /// <summary>
    /// Makes a player a member and withdraws the player's applications everywhere. The caller has checked that the
    /// player is in no guild and that there is room; the save's key and trigger refuse it anyway if not.
    /// </summary>
    public static void Admit(Database database, long guild, long account, int grade, DateTime now)
    {
        database.Run("DELETE FROM guild_applicants WHERE account = ?1", account);
        database.Run(
            "INSERT INTO guild_members (account, guild, grade, joined) VALUES (?1, ?2, ?3, ?4)",
            account,
            guild,
            grade,
            now.Ticks
        );
    }

    /// <summary>The requester's guild and grade; refuses a player in no guild.</summary>
    public static (long Guild, int Grade) Own(Database database, Account account) =>
        GuildBook.MembershipOf(database, account.Id) ?? throw Refusal.UnknownId();

    /// <summary>The requester's guild, refused unless the requester's grade holds the right.</summary>
    public static long Permitted(Database database, Account account, GuildRight right)
    {
        var (guild, grade) = Own(database, account);
        Refusal.Unless(GuildRules.May(grade, right), ErrorCode.NotPermitted);
        return guild;
    }

    /// <summary>
    /// The requester's guild, when the requester holds the right and the request names another member of it. No one
    /// names itself, and a member of another guild is unknown here.
    /// </summary>
    public static long PermittedOver(Database database, Account account, long member, GuildRight right)
    {
        long guild = Permitted(database, account, right);
        Refusal.Unless(member != account.Id, ErrorCode.NotPermitted);
        return GuildBook.MembershipOf(database, member) is var (theirs, _) && theirs == guild
            ? guild
            : throw Refusal.UnknownId();
    }

    /// <summary>Whether a player's hero has reached the level that a guild asks of newcomers.</summary>
    public static void CheckLevel(Account account, GuildInfo guild) =>
        Refusal.Unless(account.Hero.Level >= guild.join_level, ErrorCode.LevelTooLow);

    public static void CheckRoom(Database database, long guild) =>
        Refusal.Unless(GuildBook.MemberCount(database, guild) < GuildRules.MaxMembers, ErrorCode.AtLimit);

    /// <summary>
    /// Counts a change that the player made to a guild, and answers with the player's guild as it now is, which the
    /// player has now been told.
    /// </summary>
    public static GuildMine Changed(Request request, Account account)
    {
        account.Guild.Changes++;
        var mine = GuildBook.Mine<GuildMine>(request.Accounts.Database, account, request.Now);
        Told(request, account, GuildPlace.Of(mine, account.Id));
        return mine;
    }

    /// <summary>Records what the player now knows of the player's place and requests to join.</summary>
    public static void Told(Request request, Account account, GuildPlace place)
    {
        account.Guild.Seen = place;
        account.Guild.Asked = GuildBook.Requests(request.Accounts.Database, account.Id, request.Now);
    }
}
