using System.Text;

namespace Duskward.Client.Chat;

/// <summary>The chat's addresses arrive in Base64.</summary>
public static class Base64Checker
{
    public static bool IsBase64String(string text) =>
        text.Length > 0 && Convert.TryFromBase64String(text, new byte[text.Length], out _);

    /// <summary>Empty for a text that is no Base64.</summary>
    public static string DecodeBse64String(string text) =>
        IsBase64String(text) ? Encoding.UTF8.GetString(Convert.FromBase64String(text)) : "";
}
