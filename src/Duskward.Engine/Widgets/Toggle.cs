namespace Duskward.Engine.Widgets;

/// <summary>A button that is on or off. Setting it from code raises <see cref="Changed"/> too, if the value changes.</summary>
public class Toggle(params ReadOnlySpan<Widget> children) : Button(children)
{
    bool _isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    public override void Click()
    {
        if (!IsOn || Group is not { AllowsNone: false })
            IsOn = !IsOn;
        base.Click();
    }

    /// <summary>The moment to change the look.</summary>
    protected virtual void OnSwitched() { }

    internal void Set(bool on, bool notify)
    {
        if (_isOn == on)
            return;
        _isOn = on;
        if (on)
            Group?.SwitchOffAllBut(this, notify);
        OnSwitched();
        if (notify)
            Log.Guard(Changed, on);
    }
}
