using Duskward.Engine.Drawing;
using Duskward.Engine.Text;
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>Styled text that shrinks to fit its box. Setting it costs almost nothing until it is drawn.</summary>
public class Label : Widget
{
    const float DefaultMinScale = 0.7f;

    readonly TextLayout _layout;
    Func<string>? _source;
    string? _key;
    int _sourceLanguage;

    public Label(TextStyle style, string text = "") => _layout = new(style) { Text = text, MinScale = DefaultMinScale };

    /// <summary>The text with its tags. Setting it ends the following of a key.</summary>
    public string Text
    {
        get => Layout.Text;
        set
        {
            (_source, _key) = (null, null);
            if (_layout.Text != value)
                Changing.Text = value;
        }
    }

    /// <summary>The words that the player reads.</summary>
    public string PlainText => Literal ? Text : Markup.Strip(Text);

    public TextStyle Style
    {
        get => _layout.Style;
        set
        {
            if (_layout.Style != value)
                Changing.Style = value;
        }
    }

    public Color Color
    {
        get => Style.Color;
        set
        {
            if (Style.Color != value)
                Style = Style.Colored(value);
        }
    }

    /// <inheritdoc cref="TextLayout.Literal"/>
    public bool Literal
    {
        get => _layout.Literal;
        set => Changing.Literal = value;
    }

    public bool Wraps
    {
        get => _layout.Wraps;
        set => Changing.Wraps = value;
    }

    public TextAlign TextAlign
    {
        get => _layout.Align;
        set => _layout.Align = value;
    }

    /// <summary>Where the lines sit in a box that is higher than they are.</summary>
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>The letters' size as drawn, after any shrinking to fit.</summary>
    public float ShownSize => Layout.Text.Length == 0 ? Style.Size : Style.Size * Layout.Scale;

    /// <summary>Where its lines are drawn on the canvas, which a box wider or taller than the text leaves smaller than <see cref="Widget.Rect"/>.</summary>
    public CanvasRect TextRect
    {
        get
        {
            var rect = Rect;
            var scale = Size.X > 0 && Size.Y > 0 ? rect.Size / Size : Vector2.One;
            var corner = TextCorner * scale;
            var size = Layout.Size * scale;
            // The text's corner is from the top left, y down; the canvas runs up.
            var min = new Vector2(rect.Min.X + corner.X, rect.Max.Y - corner.Y - size.Y);
            return new(min, min + size);
        }
    }

    /// <inheritdoc cref="TextLayout.Sprites"/>
    public IReadOnlyList<string> Sprites
    {
        get => _layout.Sprites;
        set => Changing.Sprites = value;
    }

    public override string? Fault =>
        _key is not null && Strings.Find(_key) is null ? $"the text \"{_key}\" is missing"
        : Layout.MissingGlyph is { } glyph ? $"no font has \"{glyph}\""
        : Layout.Overflows ? $"\"{PlainText}\" overflows its box of {Size.X:0} x {Size.Y:0}"
        : null;

    TextLayout Layout
    {
        get
        {
            if (_source is not null && _sourceLanguage != Strings.Version)
                (_sourceLanguage, _layout.Text) = (Strings.Version, _source());
            return _layout;
        }
    }

    TextLayout Changing
    {
        get
        {
            InvalidateLayout();
            return _layout;
        }
    }

    Vector2 TextCorner
    {
        get
        {
            var spare = Layout.Box - Layout.Size;
            return new(Padding.Left + spare.X * (int)TextAlign / 2, Start(VerticalAlign, Padding.Top, spare.Y));
        }
    }

    /// <summary>Shows the text of a key, with {0}, {1}... filled in, in whatever language is selected from now on.</summary>
    public void SetKey(string key, params object?[] arguments)
    {
        Follow(() => arguments.Length == 0 ? Strings.Get(key) : Strings.Fill(Strings.Get(key), arguments));
        _key = key;
    }

    /// <summary>Shows what <paramref name="source"/> answers now, and asks again when the language changes.</summary>
    public void Follow(Func<string> source)
    {
        Text = source();
        (_source, _sourceLanguage) = (source, Strings.Version);
    }

    /// <summary>The id of the link under a canvas point.</summary>
    public string? LinkAt(Vector2 point) => Layout.LinkAt(ToArea(point) - TextCorner);

    /// <summary>Makes the label answer taps on its links with their ids.</summary>
    public Label OnLink(Action<string> tapped)
    {
        var area = AddChild(new TouchArea().At(Anchor.Fill));
        area.Tapped += point =>
        {
            if (LinkAt(point) is { } link)
                tapped(link);
        };
        return this;
    }

    public Label Centered() => Justified(TextAlign.Center);

    public Label Justified(TextAlign align)
    {
        TextAlign = align;
        return this;
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    /// <summary>Shows tags as written: for nicknames and other text from outside.</summary>
    public Label Verbatim()
    {
        Literal = true;
        return this;
    }

    protected override Vector2 MeasureContent(float maxWidth) => Layout.Measure(maxWidth);

    protected override void ArrangeContent(SKRect room) => _layout.Box = new(room.Width, room.Height);

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        Layout.Draw(painter, TextCorner);
    }
}
