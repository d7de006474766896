using System.Text.Json.Nodes;
using Duskward.Client.Mail;

namespace Duskward.Client.Network;

// The mail box.
public static partial class NetworkManager
{
    /// <summary>The purchase records come only with the mail, and whether ads are removed must be known before play.</summary>
    public static void LoadMail() => GetAllMail(Needed(MailList.Apply));

    /// <summary>The mailbox and the purchase records. A newer ask replaces one that still waits.</summary>
    public static void GetAllMail(ReplyHandler onReply) => Send("system/getMail", null, onReply);

    /// <summary>The id "-1" stands for every mail.</summary>
    public static void ReceiveMail(string mailId, ReplyHandler onReply) =>
        Send("system/receiveMail", new JsonObject { ["mailId"] = mailId }, onReply, subject: mailId);
}
