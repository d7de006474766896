using System.Text;

namespace Duskward.Rules;

/// <summary>What a name may be made of, and how long it counts as.</summary>
public static class Nickname
{
    /// <summary>The longest weighted length of a player's name.</summary>
    public const int MaxLength = 12;

    /// <summary>The word in every name that the server hands out.</summary>
    public const string GuestMark = "GUEST";

    const int RenameDiamonds = 1000;

    /// <summary>The diamonds it costs to give up a name; leaving a guest name is free.</summary>
    public static int RenamePrice(string oldName) =>
        oldName.Contains(GuestMark, StringComparison.Ordinal) ? 0 : RenameDiamonds;

    /// <summary>Drops blanks, control characters and emoji, then cuts the rest to a weighted length.</summary>
    public static string Clean(string text, int maxLength)
    {
        var kept = new StringBuilder();
        int length = 0;
        foreach (char letter in text.Where(IsAllowed))
        {
            length += Weight(letter);
            if (length > maxLength)
                break;
            kept.Append(letter);
        }
        return kept.ToString();
    }

    /// <summary>ASCII counts one and anything else two, which is roughly its width.</summary>
    public static int WeightedLength(string text) => text.Sum(Weight);

    static int Weight(char letter) => char.IsAscii(letter) ? 1 : 2;

    static bool IsAllowed(char letter) =>
        !char.IsWhiteSpace(letter) && letter is (>= '\u0020' and <= '\uD7FF') or (>= '\uE000' and <= '\uFFFD');
}
