/*
 * Builds the guild requests and queues them through Send; each answer goes to the caller's
 * handler, and nothing is stored here.
 */
using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The guilds.
public static partial class NetworkManager
{
    /// <summary>
    /// A new guild is sent with mark 0 and an empty notice; the caller cannot choose them here.
    /// </summary>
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

    /// <summary>
    /// A newer check replaces one that still waits, whose onReply then never runs.
    /// </summary>
    public static void GuildNameCheck(string name, ReplyHandler onReply) =>
        Send("guild/nameCheck", new JsonObject { ["name"] = name }, onReply);

    /// <summary>The id 0 stands for the player's own guild.</summary>
    public static void GuildGet(int guildId, ReplyHandler onReply) =>
        Send("guild/get", new JsonObject { ["guildID"] = guildId }, onReply);
}
