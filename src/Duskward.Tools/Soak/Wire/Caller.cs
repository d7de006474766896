namespace Duskward.Tools.Soak.Wire;

/// <summary>A signed-in guest, or a player of a linked account, who speaks to the server without a client.</summary>
sealed class Caller
{
    readonly string? _token;
    int _seq;

    public Caller(string root, string guestId, string provider = "GUEST")
    {
        var login = Write("account/login", $$"""{"socialProvider":"{{provider}}","socialId":"{{guestId}}"}""");
        _token = (string)login.Ask(root)["accessToken"]!;
    }

    /// <summary>What the form services take the sender from.</summary>
    public string? Token => _token;

    public Packet Write(string path, string body = "") => new Packet(path, [], _token, $"{_seq++}").Saying(body);
}
