using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Duskward.Rules.Tables;

/// <summary>A line of the table list: a table's name and the digest of its encrypted file.</summary>
public sealed record TableListEntry(string File, string MD5);

/// <summary>The tables as they travel: each one encrypted, beside an encrypted list of their names and digests.</summary>
public sealed class TablePackage
{
    public const string ListName = "CSVList";

    readonly Dictionary<string, byte[]> _files = [];

    public TablePackage(IEnumerable<(string Name, string Text)> tables, string passPhrase)
    {
        List<TableListEntry> list = [];
        foreach (var (name, text) in tables)
        {
            _files[name] = Encrypt(text, passPhrase);
            list.Add(new(name, Digest(_files[name])));
        }
        _files[ListName] = Encrypt(JsonSerializer.Serialize(list), passPhrase);
    }

    /// <summary>The MD5 of a file, in hexadecimal. It tells stale copies from fresh ones and protects nothing.</summary>
    public static string Digest(byte[] file) => Convert.ToHexStringLower(MD5.HashData(file));

    public static string Decrypt(byte[] file, string passPhrase) =>
        CryptUtil.AESDecryptString(Encoding.ASCII.GetString(file), passPhrase);

    /// <summary>The bytes served under a table's name or under <see cref="ListName"/>.</summary>
    public byte[]? Find(string name) => _files.GetValueOrDefault(name);

    static byte[] Encrypt(string text, string passPhrase) =>
        Encoding.ASCII.GetBytes(CryptUtil.AESEncryptString(text, passPhrase));
}
