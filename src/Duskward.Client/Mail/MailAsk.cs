// This folder is the mail. Its state and page keep the post names that the tables and other code call them by.
namespace Duskward.Client.Mail;

/// <summary>
/// One ask for the mail list and what its answer is to do then. A newer ask replaces one that still waits to be sent,
/// whose answer never comes: the newer one takes over its opening or redraw, so a poll cannot swallow a tap.
/// </summary>
sealed class MailAsk(PostRefresh refresh, MailAsk? earlier)
{
    readonly PostRefresh _refresh = refresh;
    MailAsk? _earlier = earlier;
    bool _isAnswered;

    /// <summary>Marks the ask answered, refused or not, and says what its answer must do.</summary>
    public PostRefresh Answer()
    {
        _isAnswered = true;
        var inherited = Replaced(_earlier);
        _earlier = null;
        return _refresh != PostRefresh.DataOnly ? _refresh : inherited;
    }

    // Answers come in the order of asking, so an earlier ask still unanswered was replaced and will never be.
    static PostRefresh Replaced(MailAsk? ask) =>
        ask is null || ask._isAnswered ? PostRefresh.DataOnly
        : ask._refresh != PostRefresh.DataOnly ? ask._refresh
        : Replaced(ask._earlier);
}

/// <summary>What a mail-list answer does besides storing the list.</summary>
public enum PostRefresh
{
    DataOnly,
    OpenPage,
    Redraw,
}
