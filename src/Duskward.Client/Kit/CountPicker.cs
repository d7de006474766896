namespace Duskward.Client;

/// <summary>Chooses how many, by slider or by steps.</summary>
public sealed class CountPicker : Widget
{
    readonly Label _count = Kit.Value(Styles.PageTitle).Centered().Named("count");
    readonly SliderBar _slider;
    readonly Action? _changed;
    readonly int _lowestStep;

    /// <param name="lowestStep">Where the minus button stops; the slider still reaches the bottom of the range.</param>
    public CountPicker(Action? changed = null, int lowestStep = 0)
    {
        (_changed, _lowestStep) = (changed, lowestStep);
        _slider = Kit.Slider(value => Count = (int)value, step: 1).Named("slider");
        var steps = Kit.Row(
            Kit.Button("kit_min", () => Count = 1, ButtonKind.Dark).Small().Named("min"),
            Kit.IconButton("ui_minus", () => Count = Math.Max(Count - 1, _lowestStep)).Named("less"),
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

    /// <summary>Sets the range; the slider moves only where <paramref name="movable"/> allows, by default where the range is wider than one.</summary>
    public void Reset(int most, int count, int least = 0, bool? movable = null)
    {
        (_slider.Min, _slider.Max, _slider.Interactable) = (least, most, movable ?? most > least);
        Count = count;
    }

    /// <summary>Shows the count in the shortfall colour: there is nothing to spend.</summary>
    public bool IsLacking
    {
        set => _count.Color = value ? Theme.Lack : Styles.PageTitle.Color;
    }
}
