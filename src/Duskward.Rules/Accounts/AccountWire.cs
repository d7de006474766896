using System.Text.Json;
using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Accounts;

/// <summary>The account's paths: the clock, signing in, linking a second way in, and the nickname.</summary>
public static class AccountWire
{
    public static readonly WirePath<Empty, ServerClock> SyncTime = new("account/syncTime");

    public static readonly WirePath<SocialLogin, SignedIn> Login = new("account/login");

    public static readonly WirePath<SocialLogin, Empty> Link = new("account/regist");

    public static readonly WirePath<NameCheck, Empty> NameCheck = new("account/NameCheck");
}

/// <summary>
/// The server's time. It stays a text: the client sets its clock only by a stamp in the exact form, and ignores any
/// other.
/// </summary>
public sealed record ServerClock
{
    [JsonPropertyName("tServer")]
    public string Now { get; init; } = "";
}

/// <summary>A way of signing in ("GUEST", "google") and its id; the sign-in also tells what the build is.</summary>
public sealed record SocialLogin(string SocialProvider, string SocialId, BuildInfo? RegisterInfo = null);

/// <summary>
/// The store and platform of the build, the player's language and country, and the login id again. This server keeps
/// no record of them: it tells builds apart by nothing but the login.
/// </summary>
public sealed record BuildInfo(string Store, string Platform, string Lang, string Nation, string Uuid);

/// <summary>The token of the session and the server's time.</summary>
public sealed record SignedIn
{
    public string AccessToken { get; init; } = "";

    [JsonPropertyName("tServer")]
    public string Now { get; init; } = "";

    /// <summary>Present only for a blocked account, which this server never makes.</summary>
    [JsonPropertyName("tBlock")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public JsonElement Block { get; init; }

    /// <summary>Whatever the block holds, even null, the client turns back.</summary>
    [JsonIgnore]
    public bool IsBlocked => Block.ValueKind != JsonValueKind.Undefined;
}

/// <summary>Whether a nickname may be taken; unless <c>CheckOnly</c> is 1, takes it for its price.</summary>
public sealed record NameCheck(
    [property: JsonPropertyName("Name")] string Name,
    [property: JsonPropertyName("CheckOnly")] int CheckOnly
);
