/*
 * Lays out one popup, a message over a row of evenly sized buttons, and leaves it to two sealed
 * dialogs to fill the row. Each adds its buttons once, in its constructor, and their handlers read
 * the stored actions at the moment of the click. Show therefore only has to set the text and the
 * actions before it opens the dialog, and one instance can ask one question after another.
 */
namespace Duskward.Client.Dialogs.Messages;

/// <summary>A few sentences over a row of buttons.</summary>
abstract class MessageDialog : DialogForm
{
    const float LeastTextHeight = 130;

    protected MessageDialog(string name)
        : base(name, Theme.Layers.ChildPopup)
    {
        Message.MinSize = new(0, LeastTextHeight);
        AddChild(Kit.Popup("dialog_notice", Kit.Well(Message), Buttons));
    }

    protected Label Message { get; } = Kit.Paragraph().Named("text");
    protected Row Buttons { get; } = Kit.Even();
}

/// <summary>A message to acknowledge.</summary>
sealed class ConfirmDialog : MessageDialog
{
    Action? _ok;

    /// <summary>
    /// The base constructor has already placed the empty row in the popup, so this only fills it.
    /// </summary>
    public ConfirmDialog()
        : base("confirm") => Buttons.With(Kit.Button("dialog_ok", () => CloseAnd(_ok)).Named("ok").Grow());

    public override ToastMessageType Type => ToastMessageType.Confirm;

    public void Show(string text, Action? ok)
    {
        (Message.Text, _ok) = (text, ok);
        Open();
    }
}

/// <summary>A question. The back key dismisses it without either answer.</summary>
sealed class SelectDialog : MessageDialog
{
    Action? _ok;
    Action? _cancel;

    public SelectDialog()
        : base("select") =>
        Buttons.With(
            Kit.Button("dialog_cancel", () => CloseAnd(_cancel)).Named("cancel").Grow(),
            Kit.GoldButton("dialog_ok", () => CloseAnd(_ok)).Named("ok").Grow()
        );

    public override ToastMessageType Type => ToastMessageType.Select;

    /// <summary>
    /// Both actions are overwritten, null included, so an answer can't run one left from an earlier
    /// question.
    /// </summary>
    public void Show(string text, Action? ok, Action? cancel)
    {
        (Message.Text, _ok, _cancel) = (text, ok, cancel);
        Open();
    }
}
