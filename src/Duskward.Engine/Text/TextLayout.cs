using System.Runtime.InteropServices;

namespace Duskward.Engine.Text;

/// <summary>
/// A styled text, shaped and broken into lines only when it is measured or drawn. Units are canvas pixels, y down.
/// Drawing it again unchanged allocates nothing.
/// </summary>
public sealed partial class TextLayout(TextStyle style)
{
    const float PictureSize = 1.2f;
    const float ShrinkStep = 0.03f;
    const float Slack = 0.5f;

    readonly List<Letter> _letters = [];
    readonly List<Line> _lines = [];
    bool _shaped;
    bool _fitted;
    Vector2 _box = new(float.PositiveInfinity);
    Vector2 _size;
    float _scale = 1;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>Shows tags as they are written, for text from outside.</summary>
    public bool Literal
    {
        get;
        set => Change(ref field, value);
    }

    public TextAlign Align
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the text may shrink to fit its box; 1 forbids it.</summary>
    public float MinScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The sprite keys that <c>sprite=0</c>, <c>sprite=1</c>... stand for.</summary>
    public IReadOnlyList<string> Sprites
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>The room the text wraps and shrinks into; unlimited by default.</summary>
    public Vector2 Box
    {
        get => _box;
        set
        {
            _fitted &= _box == value;
            _box = value;
        }
    }

    /// <summary>The extent of the lines, after wrapping and shrinking.</summary>
    public Vector2 Size
    {
        get
        {
            Fit();
            return _size;
        }
    }

    /// <summary>How far the text has shrunk to fit its box; 1 when it has not.</summary>
    public float Scale
    {
        get
        {
            Fit();
            return _scale;
        }
    }

    /// <summary>Whether the letters leave the box even at their smallest.</summary>
    public bool Overflows => Exceeds(Size);

    /// <summary>The first character that no font on this computer can show.</summary>
    public string? MissingGlyph
    {
        get
        {
            foreach (ref var letter in Shape())
                if (letter.Glyph is { Face: not null, IsMissing: true })
                    return char.ConvertFromUtf32(letter.CodePoint);
            return null;
        }
    }

    /// <summary>The unshrunk extent when lines may be <paramref name="maxWidth"/> long.</summary>
    public Vector2 Measure(float maxWidth)
    {
        var lines = Typesetter.Current.ScratchLines;
        LineBreaker.Break(Shape(), Wraps ? maxWidth : float.PositiveInfinity, Style.Size, lines);
        return Extent(lines);
    }

    /// <summary>The id of the link under a point, measured from the text's top left corner.</summary>
    public string? LinkAt(Vector2 point)
    {
        Fit();
        float top = 0;
        foreach (var line in _lines)
        {
            float x = Indent(line);
            for (int i = line.Start; i < line.End && point.Y >= top && point.Y < top + HeightOf(line); i++)
            {
                float left = x;
                x += _letters[i].Advance * _scale;
                if (point.X >= left && point.X < x)
                    return _letters[i].Link;
            }
            top += HeightOf(line);
        }
        return null;
    }

    /// <summary>The width of the first <paramref name="letterCount"/> letters, for a caret on a single line.</summary>
    public float OffsetOf(int letterCount)
    {
        Fit();
        float x = 0;
        for (int i = 0; i < Math.Min(letterCount, _letters.Count); i++)
            x += _letters[i].Advance;
        return x * _scale;
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _shaped = _fitted = false;
    }

    Span<Letter> Shape()
    {
        if (_shaped)
            return CollectionsMarshal.AsSpan(_letters);
        _shaped = true;
        Typesetter.Current.Reader.Read(Text, Literal, Style.Size, _letters);
        var letters = CollectionsMarshal.AsSpan(_letters);
        for (int i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            if (letter.Sprite is { } sprite)
            {
                if (int.TryParse(sprite, out int index))
                    letter.Sprite = index >= 0 && index < Sprites.Count ? Sprites[index] : null;
                letter.Advance = letter.Sprite is null ? 0 : letter.Size * PictureSize;
            }
            else if (letter.CodePoint != '\n')
            {
                bool embolden = letter.Bold && Style.Weight < FontWeight.Bold;
                letter.Glyph = Fonts.Find(letter.CodePoint, embolden ? FontWeight.Bold : Style.Weight);
                letter.Advance = letter.Glyph.Advance * letter.Size + Style.ThickeningAt(letter.Size) / 2;
                if (i > 0 && letters[i - 1].Glyph.Face == letter.Glyph.Face)
                    letters[i - 1].Advance +=
                        letter.Glyph.Face.Kern(letters[i - 1].Glyph.Id, letter.Glyph.Id) * letter.Size;
            }
        }
        return letters;
    }

    void Fit()
    {
        if (_fitted)
            return;
        _fitted = true;
        ForgetRuns();
        for (_scale = 1; ; _scale = Math.Max(MinScale, _scale - ShrinkStep))
        {
            float maxWidth = Wraps ? _box.X / _scale : float.PositiveInfinity;
            bool wordsWhole = LineBreaker.Break(Shape(), maxWidth, Style.Size, _lines);
            _size = Extent(_lines) * _scale;
            if (_scale <= MinScale || (wordsWhole && !Exceeds(_size)))
                return;
        }
    }

    // The blank above the first line and below the last may hang out of the box.
    bool Exceeds(Vector2 size) =>
        _letters.Count > 0
        && (size.X > _box.X + Slack || size.Y - (Style.LineHeight - 1) * Style.Size * _scale > _box.Y + Slack);

    Vector2 Extent(List<Line> lines)
    {
        var extent = Vector2.Zero;
        foreach (var line in lines)
            extent = new(Math.Max(extent.X, line.Width), extent.Y + line.Size * Style.LineHeight);
        return extent;
    }

    float HeightOf(Line line) => line.Size * Style.LineHeight * _scale;

    float BaselineOf(Line line) => (HeightOf(line) + line.Size * TextStyle.CapHeight * _scale) / 2;

    float Indent(Line line) => (_size.X - line.Width * _scale) * (int)Align / 2;
}
