using Duskward.Rules.Shop;

namespace Duskward.Server.Mail;

/// <summary>The letters that a player has not taken yet. A taken letter leaves the box.</summary>
public sealed class Mailbox
{
    public List<Letter> Letters { get; init; } = [];

    /// <summary>The id of the last letter written. Ids are never given twice, so a resent take finds nothing new.</summary>
    public int LastId { get; set; }

    /// <summary>The keys of the game's own letters that this player has been sent.</summary>
    public HashSet<string> Sent { get; init; } = [];

    /// <summary>The letters that can still be taken.</summary>
    public IEnumerable<Letter> Listed(DateTime now) => Letters.Where(letter => letter.Expires > now);

    /// <summary>Throws out the letters whose time is up.</summary>
    public void Expire(DateTime now) => Letters.RemoveAll(letter => letter.Expires <= now);
}

/// <summary>A letter with up to ten rewards. <c>Subject</c> is the product id when the shop sent it.</summary>
public sealed record Letter(
    int Id,
    PostType Type,
    string Subject,
    DateTime Sent,
    DateTime Expires,
    RewardLine[] Rewards
);
