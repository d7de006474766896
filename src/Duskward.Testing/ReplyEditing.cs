using System.Text;
using System.Text.Json.Nodes;
using Duskward.Engine.Platform;

namespace Duskward.Testing;

/// <summary>
/// Edits of the server's answers that fail loudly when they miss: an edit may change or remove what the answer holds,
/// but a key that it would remove and that is not there, or one that it adds, throws, since such an edit tests nothing.
/// </summary>
public static class ReplyEditing
{
    /// <summary>Edits the answer to every request whose address ends with <paramref name="path"/>, envelope and all.</summary>
    public static void EditAnswer(this HeadlessGame game, string path, Action<JsonNode> edit) =>
        game.Network.Tamper = (request, reply) =>
            request.Url.EndsWith(path, StringComparison.Ordinal) ? Edited(reply, edit) : reply;

    /// <summary>
    /// The reply with its body edited, after checking that the edit adds no key but those it names (such as
    /// "/MaintenanceDate", with all beneath it): a field that this server never sends and another might.
    /// </summary>
    public static HttpReply Edited(HttpReply reply, Action<JsonNode> edit, params string[] adding)
    {
        var document = JsonNode.Parse(reply.Text)!;
        var before = Keys(document).ToHashSet();
        edit(document);
        bool IsNamed(string key) =>
            adding.Any(named => key == named || key.StartsWith(named + "/") || key.StartsWith(named + "[]"));
        if (Keys(document).FirstOrDefault(key => !before.Contains(key) && !IsNamed(key)) is { } added)
            throw new InvalidOperationException($"The edit adds \"{added}\", which the answer does not hold.");
        return reply with { Body = Encoding.UTF8.GetBytes(document.ToJsonString()) };
    }

    /// <summary>Removes the member at a path of names such as "Data/reward", which must be there.</summary>
    public static void Remove(this JsonNode document, string path)
    {
        int last = path.LastIndexOf('/');
        var owner = last < 0 ? document : At(document, path[..last]);
        string name = path[(last + 1)..];
        if (owner is not JsonObject members || !members.Remove(name))
            throw new InvalidOperationException($"The answer holds no \"{path}\" to remove.");
    }

    static JsonNode? At(JsonNode document, string path) =>
        path.Split('/')
            .Aggregate<string, JsonNode?>(document, (node, name) => node is JsonObject members ? members[name] : null);

    /// <summary>The path of every object's member, with an array's items under "[]".</summary>
    static IEnumerable<string> Keys(JsonNode? node, string path = "") =>
        node switch
        {
            JsonObject members => members.SelectMany(member =>
                Keys(member.Value, $"{path}/{member.Key}").Prepend($"{path}/{member.Key}")
            ),
            JsonArray items => items.SelectMany(item => Keys(item, $"{path}[]")),
            _ => [],
        };
}
