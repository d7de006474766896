/*
 * Serves different failures with one popup, built inactive: Show puts in the message and the
 * action to retry, and the retry button hides the popup and runs that action.
 */
namespace Duskward.Client.Startup;

/// <summary>Says why the title cannot go on, and offers to try again.</summary>
public sealed class TitleNotice : Widget
{
    readonly Label _message = Kit.Paragraph().Named("message");
    readonly Frame _frame;
    Action? _retry;

    public TitleNotice()
    {
        _frame = Kit.Popup(
            "title_error",
            TitleKit.Emblem("ui_warning"),
            _message,
            Kit.Even(
                Kit.Button("title_quit", App.Quit, ButtonKind.Dark).Named("quit"),
                Kit.GoldButton("title_retry", Retry).Named("retry")
            )
        );
        this.Named("notice").With(_frame).Inactive();
    }

    public void Show(string messageKey, Action retry)
    {
        _message.SetKey(messageKey);
        _retry = retry;
        Active = true;
        _frame.PlayOpening();
    }

    void Retry()
    {
        // Hidden before the action runs, so that a retry which calls Show again at once keeps its
        // new message.
        Active = false;
        _retry?.Invoke();
    }
}
