using System.Globalization;
using Duskward.Engine.Drawing;
using Duskward.Engine.Text;

namespace Duskward.Engine.Widgets;

/// <summary>
/// One line of editable text, always shown literally. A <see cref="Changed"/> handler may rewrite
/// <see cref="Text"/>; that raises no further event.
/// </summary>
public class TextInput(TextStyle style) : TouchArea
{
    const float CaretWidth = 2;
    const double BlinkSeconds = 1;
    const float SelectionAlpha = 0.35f;

    readonly TextLayout _layout = new(style) { Literal = true };
    string _text = "";
    string _composed = "";
    int _caret;

    // The other end of the selection; equal to the caret when nothing is selected.
    int _anchor;
    int _lettersBeforeCaret;
    bool _isNotifying;
    double _lastEdit;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The keyboard has left the field, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The most characters it holds; 0 for no limit.</summary>
    public int Limit { get; set; }

    /// <summary>A child that is shown only while the field is empty.</summary>
    public Widget? Placeholder
    {
        get;
        set => field = value is null ? null : AddChild(value);
    }

    public bool IsFocused => Input.Current.Focus == this;

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    /// <summary>The selected part of the text, empty when nothing is selected.</summary>
    public string Selection => _text[SelectionStart..SelectionEnd];

    int SelectionStart => Math.Min(_anchor, _caret);

    int SelectionEnd => Math.Max(_anchor, _caret);

    float Shift => Math.Max(0, _layout.OffsetOf(_lettersBeforeCaret) + CaretWidth - (Size.X - Padding.Total.X));

    public void Focus() => Input.Current.Focus = this;

    internal void Type(string text)
    {
        _composed = "";
        Replace(SelectionStart, SelectionEnd, text);
    }

    /// <summary>Shows the syllable that an input method is still putting together.</summary>
    internal void Compose(string text)
    {
        _composed = text;
        Show();
    }

    internal void Press(Key key)
    {
        // While composing, the editing keys belong to the input method.
        if (_composed != "")
            return;
        int[] stops = [.. StringInfo.ParseCombiningCharacters(_text), _text.Length];
        int before = stops.LastOrDefault(stop => stop < _caret);
        int after = stops.FirstOrDefault(stop => stop > _caret, _caret);
        bool selected = _anchor != _caret;
        switch (key)
        {
            case Key.Backspace or Key.Delete when selected:
                Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.Backspace:
                Replace(before, _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, after, "");
                break;
            case Key.SelectAll:
                (_anchor, _caret) = (0, _text.Length);
                Show();
                break;
            case Key.Enter:
                Input.Current.Focus = null;
                Log.Guard(Submitted, _text);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                // An arrow first collapses a selection to the side it points to.
                _caret = key switch
                {
                    Key.Left => selected ? SelectionStart : before,
                    Key.Right => selected ? SelectionEnd : after,
                    Key.Home => 0,
                    _ => _text.Length,
                };
                _anchor = _caret;
                Show();
                break;
        }
    }

    internal void EndEdit()
    {
        Type(_composed);
        Log.Guard(EditEnded, _text);
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        Focus();
        if (_composed != "")
            return;
        float x = ToArea(point).X - Padding.Left + Shift;
        int[] stops = [.. StringInfo.ParseCombiningCharacters(_text), _text.Length];
        _caret = stops.MinBy(stop => Math.Abs(_layout.OffsetOf(LettersIn(_text[..stop])) - x));
        _anchor = _caret;
        Show();
    }

    protected override Vector2 MeasureContent(float maxWidth) =>
        base.MeasureContent(maxWidth) with
        {
            Y = style.Size * style.LineHeight,
        };

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var room = Padding.Shrink(Area);
        var corner = new Vector2(room.Left - (IsFocused ? Shift : 0), room.MidY - _layout.Size.Y / 2);
        painter.Save();
        painter.Clip(room with { Top = 0, Bottom = Size.Y });
        if (IsFocused && _anchor != _caret && _composed == "")
        {
            float from = _layout.OffsetOf(LettersIn(_text[..SelectionStart]));
            float to = _layout.OffsetOf(LettersIn(_text[..SelectionEnd]));
            var shade = painter.Fill(style.Color.Faded(SelectionAlpha));
            painter.Canvas.DrawRect(corner.X + from, corner.Y, to - from, _layout.Size.Y, shade);
        }
        _layout.Draw(painter, corner);
        if (IsFocused && (Time.Real - _lastEdit) % BlinkSeconds < BlinkSeconds / 2)
        {
            float x = corner.X + _layout.OffsetOf(_lettersBeforeCaret);
            painter.Canvas.DrawRect(x, corner.Y, CaretWidth, _layout.Size.Y, painter.Fill(style.Color));
        }
        painter.Restore();
    }

    static int LettersIn(string text) => text.EnumerateRunes().Count();

    void Replace(int start, int end, string inserted)
    {
        string before = _text;
        inserted = string.Concat(inserted.Where(character => !char.IsControl(character)));
        int room = Limit > 0 ? Math.Max(0, Limit - (_text.Length - (end - start))) : int.MaxValue;
        if (inserted.Length > room)
            inserted = inserted[..(room > 0 && char.IsHighSurrogate(inserted[room - 1]) ? room - 1 : room)];
        _text = _text[..start] + inserted + _text[end..];
        // A handler that only filters what was just typed should not send the caret to the end.
        _caret = _isNotifying ? Math.Max(0, _text.Length - (before.Length - _caret)) : start + inserted.Length;
        _anchor = _caret;
        Show();
        if (_text == before || _isNotifying)
            return;
        _isNotifying = true;
        Log.Guard(Changed, _text);
        _isNotifying = false;
    }

    void Show()
    {
        _layout.Text = _text.Insert(_caret, _composed);
        _lettersBeforeCaret = LettersIn(_text[.._caret] + _composed);
        _lastEdit = Time.Real;
        Placeholder?.Visible = _layout.Text == "";
    }
}
