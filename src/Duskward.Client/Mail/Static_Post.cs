namespace Duskward.Client.Mail;

/// <summary>The player's mailbox as the server last reported it.</summary>
public static class Static_Post
{
    public const int RewardSlots = 10;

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
        public static ServerPostData Read(JsonView mail) =>
            new(
                mail["mailId"].Text(),
                mail["IDX"].Text(),
                (PostType)mail["mailType"].Int(),
                mail["mailTypeId"].Text(),
                mail["sendDate"].StampOrEarliest(),
                mail["expireDate"].StampOrEarliest(),
                mail["receiveDate"].TryStamp(out DateTime received) ? received : null,
                [.. ReadRewards(mail)]
            );

        static IEnumerable<RewardLine> ReadRewards(JsonView mail) =>
            from slot in Enumerable.Range(0, RewardSlots)
            where mail.Has($"reward{slot}_id")
            select new RewardLine(
                RewardHelper.ConvertItemType(mail[$"reward{slot}_type"].Text()),
                mail[$"reward{slot}_id"].Text(),
                mail[$"reward{slot}_count"].Big()
            );
    }

    sealed class Data : IPlayerState
    {
        public readonly List<ServerPostData> Mails = [];
    }
}
