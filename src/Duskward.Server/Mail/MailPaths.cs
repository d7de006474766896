using Duskward.Rules.Mail;
using Duskward.Rules.Shop;
using Duskward.Server.Rewards;

namespace Duskward.Server.Mail;

/// <summary>The mail list, which also carries the purchase counts, and taking one letter or all of them.</summary>
static class MailPaths
{
    const string Everything = "-1";

    [GamePath("system/getMail")]
    public static MailListing Load(Request request, Account account)
    {
        // Listing changes nothing, so that a poll is not play: expired letters go at the turn of the day or a take.
        return new()
        {
            Letters = [.. account.Mail.Listed(request.Now).Select(letter => Describe(account, letter))],
            // The client replaces its purchase records with this list, so it is always whole.
            Purchases =
            [
                .. account.Shop.Purchases.Select(bought => new PurchaseCount
                {
                    ProductId = bought.Key,
                    Count = bought.Value.Count,
                    Last = bought.Value.Last,
                }),
            ],
        };
    }

    [GamePath("system/receiveMail")]
    public static MailTaken Receive(Request request, Account account, MailChoice body)
    {
        string asked = body.MailId;
        Refusal.Unless(asked.Length >= 1, ErrorCode.BadRequest);
        Mailbox box = account.Mail;
        box.Expire(request.Now);
        HashSet<int> marked = FirstBuyMarks(box.Letters, account);
        List<(Letter Letter, bool IsFirstBuy)> taken =
        [
            .. box
                .Letters.Select((letter, position) => (letter, marked.Contains(position)))
                .Where(entry => asked == Everything || $"{entry.letter.Id}" == asked),
        ];
        Refusal.Unless(taken.Count > 0, asked == Everything ? ErrorCode.NotEnough : ErrorCode.UnknownId);

        var paid = taken.SelectMany(entry => Contents(account, entry.Letter, entry.IsFirstBuy)).Merged().ToList();
        box.Letters.RemoveAll(letter => taken.Exists(entry => entry.Letter == letter));
        return new() { MailId = asked, Reward = account.Grant(paid) };
    }

    static IEnumerable<RewardLine> Contents(Account account, Letter letter, bool isFirstBuy) =>
        letter.Type == PostType.Shop
            ? FirstBuy.Contents(PackageOf(account, letter.Subject), isFirstBuy)
            : letter.Rewards;

    static PackageRow PackageOf(Account account, string product) =>
        account.Tables.Packages.Find(account.Tables.Products[product].Package)
        ?? throw new InvalidDataException($"The product {product} names no package.");

    /// <summary>The same marks that the mail box shows, from the same list and counts.</summary>
    static HashSet<int> FirstBuyMarks(List<Letter> listed, Account account) =>
        FirstBuy.Marks(
            [.. listed.Select(letter => (letter.Type, letter.Subject))],
            product => FirstBuy.IsFirstBuyProduct(account.Tables.Products.Find(product)),
            product => account.Shop.Purchases.GetValueOrDefault(product)?.Count ?? 0
        );

    // Reward keys that a letter does not use are left out: the client reads any key that is there as a reward.
    static MailLetter Describe(Account account, Letter letter) =>
        new()
        {
            MailId = $"{letter.Id}",
            Idx = $"{account.Id}",
            Type = letter.Type,
            Subject = letter.Subject,
            Sent = letter.Sent,
            Expires = letter.Expires,
            Rewards = letter.Rewards,
        };
}
