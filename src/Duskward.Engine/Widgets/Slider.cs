namespace Duskward.Engine.Widgets;

/// <summary>A value chosen by pressing or dragging along the widget, between its left and right padding.</summary>
public class Slider : TouchArea
{
    float _value;

    /// <summary>Raised by the pointer and by code alike, when the value changes.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Above 0, values snap to multiples of it.</summary>
    public float Step { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetSilently(value);
            if (_value != before)
                Log.Guard(Changed, _value);
        }
    }

    /// <summary>How far along the value is, from 0 to 1.</summary>
    public float Fraction => Max > Min ? Math.Clamp((_value - Min) / (Max - Min), 0, 1) : 0;

    public void SetSilently(float value) =>
        _value = Math.Clamp(Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value, Min, Math.Max(Min, Max));

    protected internal override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        MoveTo(point);
    }

    protected internal override bool TakesDrag(Vector2 movement) => true;

    protected internal override void OnDragged(Vector2 point, Vector2 movement)
    {
        base.OnDragged(point, movement);
        MoveTo(point);
    }

    void MoveTo(Vector2 point) =>
        Value = float.Lerp(Min, Max, (ToArea(point).X - Padding.Left) / Math.Max(1, Size.X - Padding.Total.X));
}
