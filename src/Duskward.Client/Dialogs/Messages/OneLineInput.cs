/*
 * Keeps one popup with a prompt, a field and two buttons, and refills it on every Show. The OK
 * button reads the field's text at the click and passes it to the stored callback.
 */
namespace Duskward.Client.Dialogs.Messages;

/// <summary>Asks for one line of text.</summary>
sealed class OneLineInput : DialogForm
{
    readonly Label _prompt = Kit.Paragraph().Named("prompt");
    readonly TextField _field = Kit.TextField().Named("field");
    readonly Frame _frame;
    Action<string>? _ok;
    Action? _cancel;

    public OneLineInput()
        : base("one-line", Theme.Layers.Popup) =>
        _frame = AddChild(
            Kit.Popup(
                null,
                _prompt,
                _field,
                Kit.Even(
                    Kit.Button("dialog_cancel", () => CloseAnd(_cancel)).Named("cancel"),
                    Kit.GoldButton("dialog_ok", () => CloseAnd(() => _ok?.Invoke(_field.Text))).Named("ok")
                )
            )
        );

    public override ToastMessageType Type => ToastMessageType.OneLineInput;

    /// <summary>
    /// The field is emptied before its limit is set, so a shorter limit never meets a longer text
    /// left from the last time.
    /// </summary>
    public void Show(string title, string prompt, int limit, Action<string>? ok, Action? cancel)
    {
        (_frame.Title!.Text, _prompt.Text, _field.Text, _field.Limit) = (title, prompt, "", limit);
        (_ok, _cancel) = (ok, cancel);
        Open();
        _field.Focus();
    }
}
