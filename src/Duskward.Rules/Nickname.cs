using System.Text;

namespace Duskward.Rules;

/// <summary>What a name may be made of, and how long it counts as.</summary>
public static class Nickname
{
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
