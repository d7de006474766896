/*
 * Hooks into the game's network tamper callback and reads the server's answer to each request
 * whose address looks like a clear. Watch installs the hook and returns the counter, which keeps
 * rising as the game sends requests.
 */
using System.Text.Json;
using Duskward.Engine.Platform;
using Duskward.Server.Requests;

namespace Duskward.Tools.Playtest;

/// <summary>Counts the clears of stages and dungeons that the server refused as too soon. It never refuses an honest one.</summary>
sealed class RefusedClears
{
    public int Count { get; private set; }

    public static RefusedClears Watch(HeadlessGame game)
    {
        var clears = new RefusedClears();
        var earlier = game.Network.Tamper;
        game.Network.Tamper = (request, reply) =>
        {
            if (IsClear(request.Url) && IsTooSoon(reply))
                clears.Count++;
            // The count is judged on the reply as it came in, before any earlier hook can replace
            // it. A null from that hook, or no hook, passes the reply on unchanged.
            return earlier?.Invoke(request, reply) ?? reply;
        };
        return clears;
    }

    static bool IsClear(string url) =>
        url.EndsWith("stage/clear", StringComparison.Ordinal)
        || url.Contains("dungeon/", StringComparison.Ordinal) && url.EndsWith("/clear", StringComparison.Ordinal);

    static bool IsTooSoon(HttpReply reply)
    {
        if (!reply.Succeeded)
            return false;
        using var answer = JsonDocument.Parse(reply.Body);
        return answer.RootElement.TryGetProperty("Data", out var data)
            && data.TryGetProperty("result", out var result)
            && result.TryGetInt32(out int code)
            && code == (int)ErrorCode.TooSoon;
    }
}
