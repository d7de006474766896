using System.Text;
using System.Text.Json;
using Duskward.Rules.Social;
using Duskward.Server.Hosting;
using Duskward.Server.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Duskward.Server.Profiles;

/// <summary>The form services that keep a player's profile and appearance, each as the text that the client posted.</summary>
/// <param name="signedReads">Whether a read must come from a signed-in player, as on a shared server.</param>
sealed class ProfileForms(SaveFile save, AccountStore accounts, GameTables tables, bool signedReads)
{
    public const string Prefix = "forms/";

    const int MaxTextLength = 32 * 1024;

    /// <summary>Two costume names; what is longer is not an appearance.</summary>
    const int MaxLookLength = 256;

    public Task<Reply> Answer(string path, byte[]? body, string? token)
    {
        if (path.Split('/') is not [_, ("profile" or "appearance") and var kind, ("save" or "read") and var action])
            return Task.FromResult(Reply.NotFound);
        if (body is null)
            return Task.FromResult(Reply.BadRequest);

        var form = QueryHelpers.ParseQuery(Encoding.UTF8.GetString(body));
        _ = long.TryParse(form.GetValueOrDefault("i0"), out long player); // No account has the id 0.
        string? text = form.GetValueOrDefault("i1");
        return action == "save"
            ? save.Write(() => Store(player, kind, text, token))
            : save.Read(database =>
                signedReads && !AccountStore.IsSignedIn(database, token)
                    ? Reply.Refused(StatusCodes.Status401Unauthorized)
                    : Read(database, player, kind)
            );
    }

    /// <summary>Only the player may store their own: the token says who is posting.</summary>
    Reply Store(long player, string kind, string? text, string? token)
    {
        if (text is not { Length: > 0 and <= MaxTextLength } || !Exists(player))
            return Reply.BadRequest;
        if (kind == "appearance" && (text.Length > MaxLookLength || !Costumes.IsKnownLook(tables, text)))
            return Reply.BadRequest;
        if (token is not { Length: > 0 } || accounts.FindByToken(token)?.Id != player)
            return Reply.Refused(StatusCodes.Status403Forbidden);
        save.Database.Run(
            "INSERT INTO documents VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET body = ?3",
            player,
            kind,
            text
        );
        return Reply.Text("OK");
    }

    static Reply Read(Database database, long player, string kind)
    {
        string? info = database.Value<string>(
            "SELECT body FROM documents WHERE account = ?1 AND kind = ?2",
            player,
            kind
        );
        ProfileDocument[] found = info is null ? [] : [new(info)];
        return Reply.Json(JsonSerializer.SerializeToUtf8Bytes(found, WireJson.Writing));
    }

    bool Exists(long player) => save.Database.Value<long>("SELECT count(*) FROM accounts WHERE id = ?1", player) > 0;
}
