using Duskward.Client.Mail;

namespace Duskward.Client.Network;

// The mail box.
public static partial class NetworkManager
{
    /// <summary>The purchase records come only with the mail, and whether ads are removed must be known before play.</summary>
    public static void LoadMail() => GetAllMail(Needed<MailListing>(MailList.Apply));

    /// <summary>The mailbox and the purchase records. A newer ask replaces one that still waits.</summary>
    public static void GetAllMail(ReplyHandler<MailListing> onReply) => Send(MailWire.Get, Empty.Value, onReply);

    /// <summary>The id "-1" stands for every mail.</summary>
    public static void ReceiveMail(string mailId, ReplyHandler<MailTaken> onReply) =>
        Send(MailWire.Take, new MailChoice(mailId), onReply, subject: mailId);
}
