/*
 * Walks the text once, keeping the current look in _pen. Tags change the pen, and each visible
 * character adds a copy of it to the caller's list. Glyphs and advances are left empty for
 * TextLayout.Shape to fill in. Read resets all state first, so one reader can serve many texts,
 * one after another.
 */
using System.Globalization;
using System.Text;
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Text;

/// <summary>Turns styled text into letters. Unclosed tags last to the end; stray closing tags are dropped; unknown tags are text.</summary>
sealed class MarkupReader
{
    static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xFF5A64,
        ["green"] = 0x7CF08A,
        ["blue"] = 0x5AAEFF,
        ["yellow"] = 0xFFE83D,
        ["orange"] = 0xFF9A2E,
        ["purple"] = 0xD878FF,
        ["cyan"] = 0x4FE8F0,
        ["grey"] = 0x9C9C9C,
        ["gray"] = 0x9C9C9C,
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
    };

    /// <summary>
    /// Each stack holds the values that were in force before the open tags, so a closing tag
    /// restores the one outside it.
    /// </summary>
    readonly Stack<Color?> _colors = new();
    readonly Stack<float> _sizes = new();
    Letter _pen;
    float _baseSize;

    public void Read(ReadOnlySpan<char> text, bool literal, float size, List<Letter> letters)
    {
        _colors.Clear();
        _sizes.Clear();
        _baseSize = size;
        _pen = new() { Size = size };
        letters.Clear();
        while (!text.IsEmpty)
        {
            // An end above 1 rules out "<>", so ReadTag can look at tag[0]. When ReadTag refuses,
            // only the bracket becomes a letter and reading goes on right after it.
            if (!literal && text[0] == '<' && text.IndexOf('>') is > 1 and var end && ReadTag(text[1..end], letters))
            {
                text = text[(end + 1)..];
                continue;
            }
            // Half of a surrogate pair decodes to the replacement character with a length of 1, so
            // broken text still moves forward.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == '\t')
                letters.Add(_pen with { CodePoint = ' ' });
            else if (rune.Value == '\n' || !IsInvisible(rune))
                letters.Add(_pen with { CodePoint = rune.Value });
        }
    }

    /// <summary>
    /// The word joiner is a format character, so the one added by Markup.Escape stops the tag and
    /// then vanishes. Carriage returns go too, which leaves one break for "\r\n".
    /// </summary>
    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    bool ReadTag(ReadOnlySpan<char> tag, List<Letter> letters)
    {
        if (tag[0] == '#')
            return PushColor(tag);
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        var name = equals < 0 ? tag : tag[..equals];
        // Story texts write the break in capitals as often as not.
        if (
            name.Equals("br", StringComparison.OrdinalIgnoreCase)
            || name.Equals("br/", StringComparison.OrdinalIgnoreCase)
        )
        {
            letters.Add(_pen with { CodePoint = '\n' });
            return true;
        }
        // These names must match exactly, in lower case and without spaces before the equals sign;
        // anything else falls through to be shown as text.
        switch (name)
        {
            case "color":
                return PushColor(value);
            case "size":
                return PushSize(value);
            case "/color":
                _pen.Color = _colors.TryPop(out var color) ? color : null;
                break;
            case "/size":
                _pen.Size = _sizes.TryPop(out float size) ? size : _baseSize;
                break;
            case "b" or "/b":
                _pen.Bold = tag[0] != '/';
                break;
            case "u" or "/u":
                _pen.Underlined = tag[0] != '/';
                break;
            // Links do not nest: a second one replaces the first, and any closing tag ends it.
            case "link" or "/link":
                _pen.Link = tag[0] == '/' ? null : value.ToString();
                break;
            case "sprite" when !value.IsEmpty:
                letters.Add(_pen with { CodePoint = Letter.Picture, Sprite = value.ToString() });
                break;
            default:
                return false;
        }
        return true;
    }

    bool PushColor(ReadOnlySpan<char> value)
    {
        Color color;
        // Tags such as #rrggbb come here as well, miss the names and go on to TryParse. A value
        // that fails both leaves the pen and the stack as they were.
        if (NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out uint named))
            color = Color.Rgb(named);
        else if (!Color.TryParse(value, out color))
            return false;
        _colors.Push(_pen.Color);
        _pen.Color = color;
        return true;
    }

    bool PushSize(ReadOnlySpan<char> value)
    {
        // The parser accepts words such as "NaN", hence the check for a finite number.
        if (
            !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number)
        )
            return false;
        _sizes.Push(_pen.Size);
        // Percentages and signed values count from the base size, not the current one, so nested
        // tags do not compound. With a base of 40, "65%" gives 26, "+4" gives 44 and "-50" is
        // raised to 1.
        _pen.Size = Math.Max(
            1,
            value switch
            {
                [.., '%'] => _baseSize * number / 100,
                ['+' or '-', ..] => _baseSize + number,
                _ => number,
            }
        );
        return true;
    }
}
