using Duskward.Client.Mail;
using Duskward.Client.Shop;

namespace Duskward.Tools.Playtest;

// The mail box.
public sealed partial class ScriptedPlayer
{
    readonly List<TimeSpan> _mailsTaken = [];

    /// <summary>How many mails had been taken by then.</summary>
    public int MailsTakenBy(TimeSpan played) => _mailsTaken.Count(taken => taken <= played);

    /// <summary>Takes every waiting mail, once the menu's red dot shows that there are any.</summary>
    void TakeMail()
    {
        int waiting = Static_Post.GetNotReceiveCount();
        if (waiting == 0)
            return;
        Tap("top/menu");
        Tap("menu/post");
        WaitUntil(() => _game.IsShown("mail/all"), seconds: 5);
        Tap("mail/all");
        WaitUntil(() => Static_Post.GetNotReceiveCount() == 0, seconds: 5);
        _mailsTaken.AddRange(Enumerable.Repeat(Played, waiting));
    }
}
