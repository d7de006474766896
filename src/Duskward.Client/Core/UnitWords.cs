using System.Globalization;

namespace Duskward.Client.Core;

/// <summary>How a language shortens big numbers: the size of a digit group, and a word for each power of it.</summary>
public sealed class UnitWords
{
    const int Alphabet = 26;

    public static readonly UnitWords Thousands = new(1000, "KMBTGPEZYXWVU", longestLetterWord: 3);
    public static readonly UnitWords Korean = new(10000, "만억조경해자양구간정재극", longestLetterWord: 4);

    readonly int _groupSize;
    readonly string[] _fixedWords;
    readonly int _longestLetterWord;

    UnitWords(int groupSize, string fixedWords, int longestLetterWord) =>
        (_groupSize, _fixedWords, _longestLetterWord) = (
            groupSize,
            [.. fixedWords.Select(word => $" {word}")],
            longestLetterWord
        );

    /// <summary>How many of one unit make the next.</summary>
    public int GroupSize => _groupSize;

    /// <summary>How many powers the language's own words cover before the letters take over.</summary>
    public int FixedWords => _fixedWords.Length;

    public static UnitWords For(string locale) => locale is "ko" or "ko-KR" ? Korean : Thousands;

    /// <summary>The leading group with one decimal, cut off and never raised, and its unit word.</summary>
    public string Shorten(BigInteger number)
    {
        if (number < _groupSize)
            return number.ToString(CultureInfo.InvariantCulture);

        int power = 0;
        BigInteger nextGroup = 0;
        for (; number >= _groupSize; power++)
            (number, nextGroup) = BigInteger.DivRem(number, _groupSize);

        double shown = Math.Truncate(((double)number + (double)nextGroup / _groupSize) * 10) / 10;
        return string.Create(CultureInfo.InvariantCulture, $"{shown:#0.#}{Word(power)}");
    }

    /// <summary>The language's own words first, then a to z, aa to zz and so on; empty where those run out.</summary>
    public string Word(int power)
    {
        if (power <= _fixedWords.Length)
            return power > 0 ? _fixedWords[power - 1] : "";

        string word = "";
        for (int rest = power - _fixedWords.Length; rest > 0; rest = (rest - 1) / Alphabet)
            word = (char)('a' + (rest - 1) % Alphabet) + word;
        return word.Length <= _longestLetterWord ? word : "";
    }
}
