using Duskward.Rules.Mail;
using Duskward.Rules.Shop;

namespace Duskward.Server.Mail;

/// <summary>How any feature writes to a player: grade rewards, shop goods, pass premiums, the game's notices.</summary>
public static class Post
{
    /// <summary>Read as no expiry at all: the mail box shows any time beyond ten years as endless.</summary>
    static readonly TimeSpan Endless = TimeSpan.FromDays(100 * 365);

    /// <summary>
    /// Puts a letter into the player's box. A shop letter names its product as <paramref name="subject"/> and carries
    /// no rewards of its own: it pays the product's package when it is taken.
    /// </summary>
    /// <param name="lasting">How long it waits to be taken; none for ever.</param>
    public static Letter SendMail(
        this Account account,
        PostType type,
        string subject,
        DateTime now,
        IReadOnlyCollection<RewardLine> rewards,
        TimeSpan? lasting = null
    )
    {
        if (type == PostType.Shop && (!account.Tables.Products.ContainsKey(subject) || rewards.Count > 0))
            throw new InvalidDataException($"A shop letter must name a product and nothing else: {subject}");
        if (rewards.Count > MailLetter.MostRewards)
            throw new InvalidDataException($"A letter holds at most {MailLetter.MostRewards} rewards: {subject}");

        Mailbox box = account.Mail;
        var letter = new Letter(++box.LastId, type, subject, now, now + (lasting ?? Endless), [.. rewards]);
        box.Letters.Add(letter);
        return letter;
    }

    /// <summary>Sends the game's own letters that are open and that the player has not had yet.</summary>
    public static void SendDueLetters(this Account account, IEnumerable<LetterRow> letters, DateTime now)
    {
        foreach (var row in letters.Where(row => row.IsOpen(now) && !account.Mail.Sent.Contains(row.Key)))
        {
            account.Mail.Sent.Add(row.Key);
            account.SendMail(row.Type, row.Key, now, row.Rewards, row.Lasting);
        }
    }
}
