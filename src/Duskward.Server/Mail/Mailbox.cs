namespace Duskward.Server.Mail;

/// <summary>The letters that a player has not taken yet.</summary>
public sealed class Mailbox
{
    public List<Letter> Letters { get; init; } = [];
}

/// <summary>A letter with up to ten rewards. <c>Subject</c> is the product id when the shop sent it.</summary>
public sealed record Letter(int Id, int Type, string Subject, DateTime Sent, DateTime Expires, RewardLine[] Rewards);
