using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The guilds. What a player does to a guild is never dropped for a later request of the same kind.
public static partial class NetworkManager
{
    const Sending GuildDeed = Sending.Veiled | Sending.Irreplaceable;

    public static void GuildCreate(string name, int joinType, int joinLevel, string intro, ReplyHandler onReply) =>
        Send(
            "guild/create",
            new JsonObject
            {
                ["name"] = name,
                ["mark"] = 0,
                ["join_type"] = joinType,
                ["join_level"] = joinLevel,
                ["intro"] = intro,
                ["notice"] = "",
            },
            onReply
        );

    public static void GuildNameCheck(string name, ReplyHandler onReply) =>
        Send("guild/nameCheck", new JsonObject { ["name"] = name }, onReply);

    /// <summary>The id 0 stands for the player's own guild.</summary>
    public static void GuildGet(int guildId, ReplyHandler onReply) =>
        Send("guild/get", new JsonObject { ["guildID"] = guildId }, onReply);

    public static void GuildJoin(int guildId, ReplyHandler onReply) =>
        Send("guild/join", new JsonObject { ["guildID"] = guildId }, onReply, GuildDeed);

    public static void GuildApply(int guildId, ReplyHandler onReply) =>
        Send("guild/apply", new JsonObject { ["guildID"] = guildId }, onReply, GuildDeed);

    public static void GuildLeave(ReplyHandler onReply) => Send("guild/leave", null, onReply, GuildDeed);

    public static void GuildAttend(ReplyHandler onReply) => Send("guild/attend", null, onReply, GuildDeed);

    public static void GuildDonate(ReplyHandler onReply) => Send("guild/donate", null, onReply, GuildDeed);

    public static void GuildNotice(string notice, ReplyHandler onReply) =>
        Send("guild/notice", new JsonObject { ["notice"] = notice }, onReply, GuildDeed);

    public static void GuildSetting(string intro, int joinType, int joinLevel, ReplyHandler onReply) =>
        Send(
            "guild/setting",
            new JsonObject
            {
                ["intro"] = intro,
                ["join_type"] = joinType,
                ["join_level"] = joinLevel,
            },
            onReply,
            GuildDeed
        );

    public static void GuildAccept(int applicant, ReplyHandler onReply) =>
        Send("guild/applicant/accept", new JsonObject { ["IDX"] = applicant }, onReply, GuildDeed);

    public static void GuildReject(int applicant, ReplyHandler onReply) =>
        Send("guild/applicant/reject", new JsonObject { ["IDX"] = applicant }, onReply, GuildDeed);

    /// <summary>Grade 8 appoints a vice master; 0 makes one a member again.</summary>
    public static void GuildGrade(int member, int grade, ReplyHandler onReply) =>
        Send("guild/member/grade", new JsonObject { ["IDX"] = member, ["grade"] = grade }, onReply, GuildDeed);

    public static void GuildHandOver(int member, ReplyHandler onReply) =>
        Send("guild/member/master", new JsonObject { ["IDX"] = member }, onReply, GuildDeed);

    public static void GuildExpel(int member, ReplyHandler onReply) =>
        Send("guild/member/expel", new JsonObject { ["IDX"] = member }, onReply, GuildDeed);
}
