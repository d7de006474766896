/*
 * Builds the JSON document from which a client learns the server's id and the addresses to call
 * next. Site answers server-info with Write, which makes the bytes anew for each request; only the
 * addresses passed in vary, and the rest is constant.
 */
namespace Duskward.Server.Hosting;

/// <summary>The document that tells a client where everything is. This server is always open, to every build.</summary>
static class ServerInfo
{
    public const int ServerId = 1;
    public const string ServerName = "ServerInfo_01";

    /// <summary>Every player here is in the one group, so all share one chat room.</summary>
    public const int GroupId = 1;

    /// <summary>
    /// Fills both Version and ForceUpdateVersion, so raising it changes the two together.
    /// </summary>
    const string OldestBuild = "1";
    const string NoBuildIsInReview = "999999999";
    const string Open = "1";

    static string Base64(string address) => Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(address));

    public static byte[] Write(ServerAddresses addresses) =>
        Json.Write(
            new
            {
                LiveServerList = new[]
                {
                    new
                    {
                        // Interpolated so that the JSON holds the string "1" and not a number.
                        ID = $"{ServerId}",
                        Name = ServerName,
                        Show = "1",
                        IP = addresses.Root,
                        CSV = addresses.Tables,
                    },
                },
                Version = OldestBuild,
                ForceUpdateVersion = OldestBuild,
                Review = NoBuildIsInReview,
                Maintenance = Open,
                Store = new { },
                Terms = Pages.Terms.Select(addresses.Page),
                URL = new { Notice = addresses.Page(Pages.Notice), Community = addresses.Page(Pages.Notice) },
                Community = addresses.Page(Pages.Notice),
                ContentsVersion = new { Notice = "0" },
                Exception = new { WhiteList = "" },
                Chat = new { Get = Base64(addresses.ChatGet), Send = Base64(addresses.ChatSend) },
            }
        );
}
