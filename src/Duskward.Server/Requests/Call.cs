using System.Security.Cryptography;
using System.Text;

namespace Duskward.Server.Requests;

/// <summary>A game request as it came off the wire, nothing checked yet. An oversized body is null.</summary>
sealed class Call(string path, string? token, string? seq, byte[]? body)
{
    public string Path => path;

    /// <summary>The address that the request came from; null when it is not known.</summary>
    public System.Net.IPAddress? From { get; init; }

    public string Token => token ?? throw new Refusal(ErrorCode.NotSignedIn);

    public string? TokenOrNull => token;

    public int Seq => int.TryParse(seq, out int number) && number >= 0 ? number : throw Refusal.BadRequest();

    public byte[] Body => body ?? throw Refusal.BadRequest();

    /// <summary>Equal for a request and its resend, and for no other request.</summary>
    public byte[] Fingerprint() => SHA256.HashData([.. Encoding.UTF8.GetBytes($"{Token} {Seq} {path}\n"), .. Body]);
}
