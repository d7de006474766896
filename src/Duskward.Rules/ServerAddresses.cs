namespace Duskward.Rules;

/// <summary>Where a running server's services are found, under the paths that client and server agree on.</summary>
/// <param name="Root">The base of every game path; it ends with a slash.</param>
public sealed record ServerAddresses(string Root)
{
    public string ServerInfo => Root + "server-info";
    public string PublicAddress => Root + "public-address";
    public string Tables => Root + "tables";
    public string ProfileSave => Root + "forms/profile/save";
    public string ProfileRead => Root + "forms/profile/read";
    public string AppearanceSave => Root + "forms/appearance/save";
    public string AppearanceRead => Root + "forms/appearance/read";
    public string ChatGet => Root + "forms/chat/get";
    public string ChatSend => Root + "forms/chat/send";
    public string RankingSave => Root + "forms/ranking/save";
    public string RankingRead => Root + "forms/ranking/read";

    public string Page(string name) => $"{Root}pages/{name}";
}
