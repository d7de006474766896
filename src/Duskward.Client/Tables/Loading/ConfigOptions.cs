namespace Duskward.Client.Tables.Loading;

/// <summary>What the program that hosts the game may change about its configuration. Give it to <c>Runtime.Set</c>.</summary>
public sealed record ConfigOptions
{
    /// <summary>Stands in for the packaged address, since the local server takes whichever port is free.</summary>
    public string? ServerInfoAddress { get; init; }

    // The form services.
    public string ProfileSaveAddress { get; init; } = "";
    public string ProfileReadAddress { get; init; } = "";
    public string AppearanceSaveAddress { get; init; } = "";
    public string AppearanceReadAddress { get; init; } = "";

    /// <summary>The chat's own addresses, used when the server's document names none.</summary>
    public string ChatGetAddress { get; init; } = "";
    public string ChatSendAddress { get; init; } = "";

    /// <summary>The test server's chat, for the players of game server 9.</summary>
    public string ChatTestGetAddress { get; init; } = "";
    public string ChatTestSendAddress { get; init; } = "";

    public string RankingSaveAddress { get; init; } = "";
    public string RankingReadAddress { get; init; } = "";

    /// <summary>Answers a GET with the caller's public address.</summary>
    public string PublicAddress { get; init; } = "";

    public PassPhrases PassPhrases { get; init; } = PassPhrases.Default;

    /// <summary>Sends every request to the server at <paramref name="addresses"/>.</summary>
    public static ConfigOptions Serving(ServerAddresses addresses) =>
        new()
        {
            ServerInfoAddress = addresses.ServerInfo,
            ProfileSaveAddress = addresses.ProfileSave,
            ProfileReadAddress = addresses.ProfileRead,
            AppearanceSaveAddress = addresses.AppearanceSave,
            AppearanceReadAddress = addresses.AppearanceRead,
            ChatGetAddress = addresses.ChatGet,
            ChatSendAddress = addresses.ChatSend,
            ChatTestGetAddress = addresses.ChatGet,
            ChatTestSendAddress = addresses.ChatSend,
            RankingSaveAddress = addresses.RankingSave,
            RankingReadAddress = addresses.RankingRead,
            PublicAddress = addresses.PublicAddress,
        };
}
