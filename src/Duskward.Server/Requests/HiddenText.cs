using System.Globalization;

namespace Duskward.Server.Requests;

/// <summary>
/// Characters that a player cannot see but that change what others see: controls, bidirectional overrides and
/// zero-width marks. Whatever one player writes for others to read holds none of them.
/// </summary>
static class HiddenText
{
    public static bool IsIn(string text) => text.Any(IsHidden);

    static bool IsHidden(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;
}
