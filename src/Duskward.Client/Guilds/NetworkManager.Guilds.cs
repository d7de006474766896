/*
 * Turns each guild action into one call to Send, pairing a GuildWire entry with the request body
 * built from the arguments. The methods keep no state and return nothing, so a caller learns the
 * outcome only through its onReply handler. Calls that change the membership or running of an
 * existing guild also pass GuildDeed as the way of sending, while the lookups leave that to Send's
 * default.
 */
using Duskward.Rules.Guilds;

namespace Duskward.Client.Network;

// The guilds. What a player does to a guild is never dropped for a later request of the same kind.
public static partial class NetworkManager
{
    /// <summary>
    /// Combines two Sending flags, so a call that passes this gets both behaviours; a new deed
    /// should pass it too, or a later request of its kind may replace it.
    /// </summary>
    const Sending GuildDeed = Sending.Veiled | Sending.Irreplaceable;

    /// <summary>
    /// The founder chooses no mark or notice here: the request carries 0 and an empty text for
    /// them.
    /// </summary>
    public static void GuildCreate(
        string name,
        int joinType,
        int joinLevel,
        string intro,
        ReplyHandler<GuildFounded> onReply
    ) => Send(GuildWire.Create, new(name, Mark: 0, joinType, joinLevel, intro, Notice: ""), onReply);

    public static void GuildSearch(string name, ReplyHandler<GuildSearched> onReply) =>
        Send(GuildWire.Search, new(name), onReply);

    public static void GuildNameCheck(string name, ReplyHandler<GuildNameChecked> onReply) =>
        Send(GuildWire.NameCheck, new(name), onReply);

    /// <summary>The id 0 stands for the player's own guild.</summary>
    public static void GuildGet(int guildId, ReplyHandler<GuildLook> onReply) =>
        Send(GuildWire.Get, new(guildId), onReply);

    public static void GuildMine(ReplyHandler<GuildLook> onReply) => Send(GuildWire.Mine, Empty.Value, onReply);

    public static void GuildJoin(int guildId, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Join, new(guildId), onReply, GuildDeed);

    public static void GuildApply(int guildId, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Apply, new(guildId), onReply, GuildDeed);

    /// <summary>
    /// The request has no body, so it names no guild.
    /// </summary>
    public static void GuildLeave(ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Leave, Empty.Value, onReply, GuildDeed);

    /// <summary>
    /// The handler's GuildDeed is the reply type, whereas the last argument is the Sending constant
    /// of the same name; the compiler tells them apart by position.
    /// </summary>
    public static void GuildAttend(ReplyHandler<GuildDeed> onReply) =>
        Send(GuildWire.Attend, Empty.Value, onReply, GuildDeed);

    public static void GuildDonate(ReplyHandler<GuildDeed> onReply) =>
        Send(GuildWire.Donate, Empty.Value, onReply, GuildDeed);

    public static void GuildNotice(string notice, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Notice, new(notice), onReply, GuildDeed);

    /// <summary>
    /// The intro comes first here but last in GuildCreate, and joinType and joinLevel are both
    /// plain ints, so swapping those two still compiles.
    /// </summary>
    public static void GuildSetting(string intro, int joinType, int joinLevel, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Setting, new(intro, joinType, joinLevel), onReply, GuildDeed);

    public static void GuildAccept(int applicant, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Accept, new(applicant), onReply, GuildDeed);

    public static void GuildReject(int applicant, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Reject, new(applicant), onReply, GuildDeed);

    /// <summary>Grade 8 appoints a vice master; 0 makes one a member again.</summary>
    public static void GuildGrade(int member, int grade, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Grade, new(member, grade), onReply, GuildDeed);

    public static void GuildHandOver(int member, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.HandOver, new(member), onReply, GuildDeed);

    public static void GuildExpel(int member, ReplyHandler<GuildMine> onReply) =>
        Send(GuildWire.Expel, new(member), onReply, GuildDeed);
}
