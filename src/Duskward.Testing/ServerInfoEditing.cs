using System.Text.Json.Nodes;

namespace Duskward.Testing;

/// <summary>Lets the local server, which is always open, seem to be in any other state.</summary>
public static class ServerInfoEditing
{
    /// <summary>Edits the served document; <paramref name="adding"/> names the fields that the edit may add.</summary>
    public static void EditServerInfo(this HeadlessGame game, Action<JsonNode> edit, params string[] adding) =>
        game.Network.Tamper = (request, reply) =>
            request.Url == game.Server.Addresses.ServerInfo ? ReplyEditing.Edited(reply, edit, adding) : reply;

    /// <summary>Lists the local server once more, under another id.</summary>
    public static void AddServer(this JsonNode info, int id, string nameKey)
    {
        var servers = info["LiveServerList"]!.AsArray();
        var copy = servers[0]!.DeepClone();
        (copy["ID"], copy["Name"]) = ($"{id}", nameKey);
        servers.Add(copy);
    }
}
