namespace Duskward.Tools.Soak.Wire;

/// <summary>A signed-in guest who speaks to the server without a client.</summary>
sealed class Caller
{
    readonly string? _token;
    int _seq;

    public Caller(string root, string guestId)
    {
        var login = Write("account/login", $$"""{"socialProvider":"GUEST","socialId":"{{guestId}}"}""");
        _token = (string)login.Ask(root)["accessToken"]!;
    }

    public Packet Write(string path, string body = "") => new Packet(path, [], _token, $"{_seq++}").Saying(body);
}
