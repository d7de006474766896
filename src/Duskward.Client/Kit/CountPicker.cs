namespace Duskward.Client;

/// <summary>Chooses how many, by slider or by steps.</summary>
public sealed class CountPicker : Widget
{
    readonly Label _count = Kit.Value(Styles.PageTitle).Centered().Named("count");
    readonly SliderBar _slider;
    readonly Action? _changed;

    public CountPicker(Action? changed = null)
    {
        _changed = changed;
        _slider = Kit.Slider(value => Count = (int)value, step: 1).Named("slider");
        var steps = Kit.Row(
            Kit.Button("kit_min", () => Count = 1, ButtonKind.Dark).Small().Named("min"),
            Kit.IconButton("ui_minus", () => Count--).Named("less"),
            _count.Grow(),
            Kit.IconButton("ui_plus", () => Count++).Named("more"),
            Kit.Button("kit_max", () => Count = int.MaxValue, ButtonKind.Dark).Small().Named("max")
        );
        AddChild(Kit.Well(steps, _slider));
    }

    public int Count
    {
        get;
        private set
        {
            field = Math.Clamp(value, (int)_slider.Min, (int)_slider.Max);
            _slider.SetSilently(field);
            _count.Text = $"{field:N0}";
            _changed?.Invoke();
        }
    }

    public void Reset(int most, int count, int least = 0)
    {
        (_slider.Min, _slider.Max, _slider.Interactable) = (least, most, most > least);
        Count = count;
    }
}
