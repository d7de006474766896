/*
 * Keeps one scroll offset and moves it by drag, fling, wheel or code. Drags and jumps move it at
 * once; a smooth scroll only sets a destination, which Advance approaches frame by frame until it
 * returns false. Without a destination, Advance lets the speed gathered during a drag run down,
 * and brings an offset beyond either end back into range. Every change of offset goes through
 * Move, which shifts the content and then tells subclasses and listeners. Layout supplies the
 * content length that sets the range.
 */
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>The direction in which something scrolls.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A window onto longer content, moved by dragging, flinging and the wheel. It asks for no room along its axis:
/// give it a size or let it grow.
/// </summary>
public class ScrollArea : TouchArea
{
    const float WheelStep = 110;
    const float Friction = 0.95f;
    /// <summary>
    /// The part of the remaining distance covered each frame: from 100 away it moves 25, then
    /// 18.75.
    /// </summary>
    const float Settling = 0.25f;
    const float Resistance = 0.35f;
    /// <summary>
    /// Serves both as the distance at which a glide arrives and the speed at which a fling stops.
    /// </summary>
    const float Rest = 0.3f;
    const float ThumbWidth = 4;
    const float ThumbEndGap = 16;
    const float ShortestThumb = 36;

    float _offset;
    float _contentLength;
    float _speed; // Pixels a frame.
    float _draggedThisFrame;
    float? _destination;
    bool _isDragged;

    public ScrollArea(Axis axis, params ReadOnlySpan<Widget> content)
        : base(content) => (Axis, Clips) = (axis, true);

    public event Action? Scrolled;

    public Axis Axis { get; }

    /// <summary>The colour of the thin mark that shows the position; clear for none.</summary>
    public Color ThumbColor { get; set; }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get => _offset;
        set => ScrollTo(value);
    }

    public float MaxOffset
    {
        get
        {
            UpdateLayout();
            return Range;
        }
    }

    private protected float ViewLength => Along(Size);

    /// <summary>
    /// Relies on the last layout; MaxOffset brings that up to date first.
    /// </summary>
    float Range => Math.Max(0, _contentLength - ViewLength);

    /// <summary>
    /// Signed: negative before the start, positive past the end, 0 within range.
    /// </summary>
    float Overshoot => _offset - Math.Clamp(_offset, 0, Range);

    public void ScrollTo(float offset, bool smoothly = false)
    {
        // Only a positive target needs the end of the range, so scrolling to the start forces no
        // layout.
        offset = Math.Clamp(offset, 0, offset > 0 ? MaxOffset : 0);
        (_speed, _destination) = (0, smoothly ? offset : null);
        if (smoothly)
            Animate();
        else
            Move(offset);
    }

    /// <summary>Scrolls as little as brings a descendant into view.</summary>
    public void Reveal(Widget descendant, bool smoothly = false)
    {
        var rect = descendant.Rect;
        float start = _offset + Along(ToArea(new(rect.Min.X, rect.Max.Y)));
        float end = _offset + Along(ToArea(new(rect.Max.X, rect.Min.Y)));
        // In a view of 200 at offset 0, an item from 250 to 300 scrolls to 100. One from 250 to
        // 600 is too long to fit, so its start wins and it scrolls to 250.
        ScrollTo(Math.Min(start, Math.Max(_offset, end - ViewLength)), smoothly);
    }

    internal void Halt() => (_speed, _destination) = (0, null);

    protected internal override bool TakesDrag(Vector2 movement) =>
        (Math.Abs(movement.Y) >= Math.Abs(movement.X)) == (Axis == Axis.Vertical) && MaxOffset > 0;

    protected internal override void OnDragged(Vector2 point, Vector2 movement)
    {
        // Canvas y points up, so an upward drag advances a vertical list, while a rightward one
        // moves a horizontal list back.
        float step = Axis == Axis.Vertical ? movement.Y : -movement.X;
        (_isDragged, _draggedThisFrame) = (true, _draggedThisFrame + step);
        float wanted = _offset + step;
        // Past an end only 35% of the movement counts: with Range 100, a step of 30 from 90
        // reaches 107, not 120. Widening the limits to the current offset lets a drag back towards
        // the range move in full.
        float limit = Math.Clamp(wanted, Math.Min(0, _offset), Math.Max(Range, _offset));
        Move(float.Lerp(limit, wanted, Resistance));
        Animate();
    }

    protected internal override void OnDragEnded() => _isDragged = false;

    protected internal override bool OnWheel(float notches)
    {
        // Counting from a pending destination makes quick notches add up: two from 0 lead to 220,
        // not 110 plus a bit.
        ScrollTo((_destination ?? _offset) - notches * WheelStep, smoothly: true);
        return Range > 0;
    }

    protected internal override bool Advance()
    {
        // Averaging halves the speed in each frame without movement, so a pointer held still
        // before release hardly flings.
        if (_isDragged)
        {
            (_speed, _draggedThisFrame) = ((_speed + _draggedThisFrame) / 2, 0);
            return true;
        }
        UpdateLayout();
        // Once slow beyond an end, it takes its own offset as destination; the clamp below turns
        // that into the nearest end.
        if (Overshoot != 0 && Math.Abs(_speed) < 1)
            (_speed, _destination) = (0, _destination ?? _offset);
        if (_destination is { } destination)
        {
            destination = Math.Clamp(destination, 0, Range);
            bool arrives = Math.Abs(destination - _offset) < Rest;
            // Stored before Move, so that a new destination set by a Scrolled handler survives.
            _destination = arrives ? null : destination;
            Move(arrives ? destination : float.Lerp(_offset, destination, Settling));
            return !arrives;
        }
        _speed = Math.Abs(_speed) < Rest ? 0 : _speed * (Overshoot == 0 ? Friction : Resistance);
        Move(_offset + _speed);
        return _speed != 0 || Overshoot != 0;
    }

    protected override Vector2 MeasureContent(float maxWidth) =>
        Axis == Axis.Vertical
            ? base.MeasureContent(maxWidth) with
            {
                Y = 0,
            }
            : base.MeasureContent(float.PositiveInfinity) with
            {
                X = 0,
            };

    protected override void ArrangeContent(SKRect room)
    {
        // Measured again because MeasureContent reports 0 along the axis, and the real width may
        // change the length.
        var content = base.MeasureContent(Axis == Axis.Vertical ? room.Width : float.PositiveInfinity);
        SetContentLength(Along(content));
        base.ArrangeContent(
            Axis == Axis.Vertical
                ? room with
                {
                    Bottom = room.Top + Math.Max(room.Height, content.Y),
                }
                : room with
                {
                    Right = room.Left + Math.Max(room.Width, content.X),
                }
        );
    }

    protected override void PaintOver(Painter painter)
    {
        // A positive Range also keeps the division by it below valid.
        if (Range <= 0 || ThumbColor.A <= 0)
            return;
        float track = ViewLength - 2 * ThumbEndGap;
        // A view of 400 over content of 1600 has a track of 368 and a thumb of 92.
        float length = Math.Max(ShortestThumb, track * ViewLength / _contentLength);
        float start = ThumbEndGap + (track - length) * Math.Clamp(_offset / Range, 0, 1);
        var thumb =
            Axis == Axis.Vertical
                ? SKRect.Create(Size.X - 2 * ThumbWidth, start, ThumbWidth, length)
                : SKRect.Create(start, Size.Y - 2 * ThumbWidth, length, ThumbWidth);
        painter.Canvas.DrawRoundRect(thumb, ThumbWidth / 2, ThumbWidth / 2, painter.Fill(ThumbColor));
    }

    private protected virtual void OnScrolled() { }

    private protected float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : vector.X;

    private protected void SetContentLength(float length)
    {
        float before = Range;
        _contentLength = length + Along(Padding.Total);
        // Content that shrinks pulls the offset back at once, even in mid-fling. Otherwise an
        // overshoot still in motion is left for Advance to settle, and a drag is never
        // interrupted.
        if (!_isDragged && _offset > Range && (Range < before || _speed == 0 && _destination is null))
            Move(Range);
    }

    void Move(float offset)
    {
        if (_offset == offset)
            return;
        _offset = offset;
        ScrollShift = Axis == Axis.Vertical ? new(0, offset) : new(offset, 0);
        // Subclasses hear first, so ListView has marked its layout stale before a listener asks
        // for its views.
        OnScrolled();
        Log.Guard(Scrolled);
    }
}
