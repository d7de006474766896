namespace Duskward.Engine.Widgets;

/// <summary>A touch area that shrinks under the finger and clicks audibly.</summary>
public class Button(params ReadOnlySpan<Widget> children) : TouchArea(children)
{
    const float PressSeconds = 0.1f;

    float _press;

    public event Action? Clicked;

    /// <summary>Its scale while held; 1 turns the effect off.</summary>
    public float PressedScale { get; set; } = 0.95f;

    public bool IsSilent { get; set; }

    /// <summary>Does what a click does, without the pointer or the sound.</summary>
    public virtual void Click() => Log.Guard(Clicked);

    /// <summary>Makes this the only click handler: for forms and recycled rows that are filled again and again.</summary>
    public void SetClick(Action? clicked) => Clicked = clicked;

    protected internal override void OnPointerDown(Vector2 point)
    {
        Animate();
        base.OnPointerDown(point);
    }

    protected internal override void OnTapped(Vector2 point)
    {
        if (!IsSilent)
            Log.Guard(Input.Current.ClickSound);
        base.OnTapped(point);
        Click();
    }

    protected internal override bool Advance()
    {
        _press = Math.Clamp(_press + (IsPressed && Interactable ? 1 : -1) * Time.RealDelta / PressSeconds, 0, 1);
        PaintScale = float.Lerp(1, PressedScale, _press * (2 - _press));
        return IsPressed || _press > 0;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Clicked = null;
    }
}

/// <summary>Chainable settings of buttons.</summary>
public static class ButtonBuilding
{
    public static T OnClick<T>(this T button, Action? clicked)
        where T : Button
    {
        button.Clicked += clicked;
        return button;
    }
}
