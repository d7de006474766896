using System.Text;
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Text;

/// <summary>
/// Writes and strips the tags of styled text: <c>color=red</c>, <c>color=#rrggbb</c>, <c>#rrggbb</c>,
/// <c>size=65%</c>, <c>size=20</c>, <c>b</c>, <c>u</c>, <c>br</c>, <c>sprite=0</c>, <c>sprite=key</c>, <c>link=id</c>.
/// </summary>
public static class Markup
{
    /// <summary>An invisible character; after an opening bracket it keeps a tag from being one.</summary>
    internal const char WordJoiner = '\u2060';

    /// <summary>Makes text from outside, such as a nickname, safe to splice into markup.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + WordJoiner);

    public static string Colored(string text, Color color) => $"<{color}>{text}</color>";

    public static string Sized(string text, int percent) => $"<size={percent}%>{text}</size>";

    public static string Picture(string spriteKey) => $"<sprite={spriteKey}>";

    /// <summary>The words a reader sees, without tags or pictures.</summary>
    public static string Strip(string markup)
    {
        List<Letter> letters = [];
        new MarkupReader().Read(markup, literal: false, size: 1, letters);
        var plain = new StringBuilder();
        foreach (var letter in letters)
            if (letter.Sprite is null)
                plain.Append(new Rune(letter.CodePoint));
        return plain.ToString();
    }
}
