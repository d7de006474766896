namespace Duskward.Client.Dialogs.Messages;

/// <summary>One entry of a list of buttons; without an action it only closes the list.</summary>
public sealed record ButtonParam(string Name, Action? Action = null);

/// <summary>A short menu of things to do.</summary>
sealed class ButtonList : DialogForm
{
    const int MostButtons = 6;

    readonly Column _buttons = Kit.Column();
    readonly Frame _frame;

    public ButtonList()
        : base("button-list", Theme.Layers.Popup) => _frame = AddChild(Kit.Popup(null, _buttons).OnDimTap(Close));

    public override ToastMessageType Type => ToastMessageType.ButtonList;

    public void Show(string title, IEnumerable<ButtonParam> entries)
    {
        _frame.Title!.Text = title;
        _buttons.DestroyChildren();
        foreach (var (index, entry) in entries.Take(MostButtons).Index())
        {
            var kind = entry.Action is null ? ButtonKind.Dark : ButtonKind.Blue;
            var button = Kit.Button(null, () => CloseAnd(entry.Action), kind).Named($"{index}");
            _buttons.AddChild(button).Label.Text = entry.Name;
        }
        Open();
    }
}
