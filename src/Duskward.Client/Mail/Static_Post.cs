namespace Duskward.Client.Mail;

/// <summary>The player's mailbox as the server last reported it.</summary>
public static class Static_Post
{
    static List<ServerPostData> Mails => GameState.Get<Data>().Mails;

    public static void ClearServerPostData() => Mails.Clear();

    public static void AddServerPostData(ServerPostData mail) => Mails.Add(mail);

    public static IReadOnlyList<ServerPostData> GetServerPostList() => Mails;

    public static ServerPostData? GetServerPost(string mailId) => Mails.Find(mail => mail.mailId == mailId);

    public static int GetNotReceiveCount() => Mails.Count(mail => mail.receiveDate is null);

    /// <summary>A mail that has been paid out leaves the list.</summary>
    public static void SetReceiveDate(string mailId)
    {
        if (Mails.FindLastIndex(mail => mail.mailId == mailId) is >= 0 and var position)
            Mails.RemoveAt(position);
    }

    /// <summary>One mail. A shop mail names its product in <c>mailTypeId</c>; an unreceived mail has no <c>receiveDate</c>.</summary>
    public sealed record ServerPostData(
        string mailId,
        string IDX,
        PostType mailType,
        string mailTypeId,
        DateTime sendDate,
        DateTime expireDate,
        DateTime? receiveDate,
        RewardLine[] reward
    )
    {
        /// <summary>Reads one element of the server's "mail" list.</summary>
        public static ServerPostData Read(MailLetter mail) =>
            new(
                mail.MailId,
                mail.Idx,
                mail.Type,
                mail.Subject,
                mail.Sent ?? DateTime.MinValue,
                mail.Expires ?? DateTime.MinValue,
                mail.Received,
                [.. mail.Rewards.Take(MailLetter.MostRewards)]
            );
    }

    sealed class Data : IPlayerState
    {
        public readonly List<ServerPostData> Mails = [];
    }
}
