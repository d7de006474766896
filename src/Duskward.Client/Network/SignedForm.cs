namespace Duskward.Client.Network;

/// <summary>Posts to a form service as the signed-in player: the service takes the sender from the token alone.</summary>
public static class SignedForm
{
    public static HttpCall Post(string url, IEnumerable<(string Name, string Value)> fields, float timeout) =>
        Http.PostForm(url, fields, new Dictionary<string, string> { ["auth"] = Player.GetToken() }, timeout);
}
