namespace Duskward.Client;

public static partial class Kit
{
    const float IconButtonSize = 56;

    /// <summary>A button, blue unless told otherwise. Without a key, its label is left to the caller.</summary>
    public static PlateButton Button(string? key, Action? clicked, ButtonKind? kind = null) =>
        Captioned(new PlateButton(kind ?? ButtonKind.Blue), key, clicked);

    /// <summary>The main action: spend or claim.</summary>
    public static PlateButton GoldButton(string? key, Action? clicked) => Button(key, clicked, ButtonKind.Gold);

    /// <summary>The caption above the cost, as in a row.</summary>
    public static PriceButton PriceButton(string? key, string currencyIcon, Action? clicked) =>
        Captioned(new PriceButton(currencyIcon, stacked: true), key, clicked);

    /// <summary>The caption beside the cost, for wide buttons.</summary>
    public static PriceButton WidePriceButton(string? key, string currencyIcon, Action? clicked) =>
        Captioned(new PriceButton(currencyIcon, stacked: false), key, clicked);

    public static PlateButton IconButton(
        string icon,
        Action? clicked,
        ButtonKind? kind = null,
        float size = IconButtonSize
    )
    {
        var button = Button(null, clicked, kind ?? ButtonKind.Dark).WithIcon(icon, size * 0.6f);
        button.Label.Active = false;
        return button.Sized(size).Padded(0, 0, 0, ButtonKind.LipHeight - 1);
    }

    public static PlateButton CloseButton(Action close) => IconButton("ui_close", close).Named("close");

    public static HudButton HudButton(string icon, string key, Action clicked)
    {
        var button = new HudButton(icon).OnClick(clicked);
        button.Label.SetKey(key);
        return button;
    }

    /// <summary>An empty tab bar; chain <c>Tab</c> for each tab, and call <c>Select</c> when the page opens.</summary>
    public static TabBar Tabs() => new TabBar(Styles.Body, 60) { IsDivided = true }.Named("tabs");

    /// <summary>A small choice between figures, such as x1, x10, x100, with the first one marked.</summary>
    public static TabBar Segments(Action<int> selected, params ReadOnlySpan<string> texts)
    {
        var segments = new TabBar(Styles.Body.Sized(20), 50).OnSelect(selected);
        foreach (string text in texts)
            segments.AddTab().Padded(Theme.Margin + 4, 0).Label.Text = text;
        segments.Highlight(0);
        return segments;
    }

    /// <summary>A switch, with its label on the left if it has a key.</summary>
    public static Switch Switch(string? key, Action<bool> changed) =>
        Watched(key is null ? new Switch() : new Switch(Text(key).Grow()), changed);

    public static Checkbox Checkbox(string key, Action<bool> changed) => Watched(new Checkbox(Text(key)), changed);

    public static SliderBar Slider(Action<float> changed, float min = 0, float max = 1, float step = 0)
    {
        var slider = new SliderBar
        {
            Min = min,
            Max = max,
            Step = step,
        };
        slider.SetSilently(min);
        slider.Changed += changed;
        return slider;
    }

    public static Picker Dropdown(Action<int> changed, params string[] keys)
    {
        var picker = new Picker();
        picker.SetOptions(keys.Length, index => Strings.Get(keys[index]));
        picker.Changed += changed;
        return picker;
    }

    public static TextField TextField(string? placeholderKey = null, int limit = 0) =>
        new() { Limit = limit, Placeholder = Keyed(placeholderKey, Styles.Note.Sized(22)) };

    static T Captioned<T>(T button, string? key, Action? clicked)
        where T : PlateButton
    {
        if (key is not null)
            button.Label.SetKey(key);
        return button.OnClick(clicked);
    }

    static T Watched<T>(T toggle, Action<bool> changed)
        where T : Toggle
    {
        toggle.Changed += changed;
        return toggle;
    }
}
