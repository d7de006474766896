/*
 * Fills each line with as many letters as fit, then starts again from the first letter of the
 * next. TextLayout.Fit shrinks the text and calls this again when a word was cut. Even empty text
 * yields one line.
 */
namespace Duskward.Engine.Text;

/// <summary>A run of letters on one line, measured before any shrinking. <c>End</c> is exclusive.</summary>
readonly record struct Line(int Start, int End, float Width, float Size);

/// <summary>Breaks letters into lines between words, as both English and Korean do; only an overlong word is cut.</summary>
static class LineBreaker
{
    const float Slack = 0.01f;

    /// <returns>Whether every word stayed whole.</returns>
    public static bool Break(ReadOnlySpan<Letter> letters, float maxWidth, float emptySize, List<Line> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            ref readonly var letter = ref letters[i];
            bool forced = letter.CodePoint == '\n';
            // Blanks may hang past the edge and never start a new line. Requiring i > start keeps
            // at least one letter on each line, so the loop advances however narrow the width.
            if (forced || (!letter.IsBlank && i > start && width + letter.Advance > maxWidth + Slack))
            {
                // Without a break inside this line the word is cut just before the letter that did
                // not fit.
                int end = forced || lastBreak <= start ? i : lastBreak;
                wordsWhole &= forced || lastBreak > start;
                lines.Add(Measure(letters, start, end, emptySize, trim: !forced));
                start = forced ? end + 1 : end;
                // The loop's own increment brings i back to start, so letters after the break are
                // measured again.
                i = start - 1;
                width = 0;
                continue;
            }
            width += letter.Advance;
            // A hyphen allows a break after it only when it follows a letter on the same line, so
            // the sign in "-5" stays with its number.
            if (letter.CodePoint == ' ' || (letter.CodePoint == '-' && i > start && !letters[i - 1].IsBlank))
                lastBreak = i + 1;
        }
        lines.Add(Measure(letters, start, letters.Length, emptySize, trim: false));
        return wordsWhole;
    }

    static Line Measure(ReadOnlySpan<Letter> letters, int start, int end, float emptySize, bool trim)
    {
        // Only wrapped lines lose their trailing blanks; before a written break or at the end they
        // count towards the width.
        while (trim && end > start && letters[end - 1].IsBlank)
            end--;
        (float width, float size) = (0, end > start ? 0 : emptySize);
        foreach (ref readonly var letter in letters[start..end])
            (width, size) = (width + letter.Advance, Math.Max(size, letter.Size));
        return new(start, end, width, size);
    }
}
