using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Duskward.Rules;

/// <summary>The cipher of the tables and the packaged configuration: Base64 of zero-padded AES-128-CBC.</summary>
/// <remarks>It only keeps casual eyes out: the pass phrases ship with the game, so nothing secret goes in.</remarks>
public static class CryptUtil
{
    const int KeyBytes = 16;
    const int HashRounds = 100;

    public static string AESEncryptString(string text, string passPhrase)
    {
        using var aes = CreateCipher(passPhrase);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV, PaddingMode.Zeros));
    }

    /// <summary>A wrong pass phrase gives unreadable text, not an error: zero padding carries no check.</summary>
    public static string AESDecryptString(string encrypted, string passPhrase)
    {
        using var aes = CreateCipher(passPhrase);
        var bytes = aes.DecryptCbc(Convert.FromBase64String(encrypted), aes.IV, PaddingMode.None);
        return Encoding.UTF8.GetString(bytes).Trim('\0');
    }

    // PBKDF1 over SHA-256, salted with the length of the pass phrase.
    static Aes CreateCipher(string passPhrase)
    {
        var hash = Encoding.UTF8.GetBytes(passPhrase + passPhrase.Length.ToString(CultureInfo.InvariantCulture));
        for (var round = 0; round < HashRounds; round++)
            hash = SHA256.HashData(hash);

        var aes = Aes.Create();
        aes.Key = hash[..KeyBytes];
        aes.IV = hash[KeyBytes..];
        return aes;
    }
}
