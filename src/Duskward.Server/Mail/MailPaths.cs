namespace Duskward.Server.Mail;

/// <summary>The mail list, which also carries the purchase counts.</summary>
static class MailPaths
{
    [GamePath("system/getMail")]
    static object Load(Request request, Account account) =>
        new
        {
            mail = account
                .Mail.Letters.Where(letter => letter.Expires > request.Now)
                .Select(letter => Describe(account, letter)),
            userFlag = account.Shop.Purchases.Select(bought => new
            {
                ProductID = bought.Key,
                buyCount = bought.Value.Count,
                regDate = bought.Value.Last,
            }),
        };

    static Dictionary<string, object> Describe(Account account, Letter letter)
    {
        Dictionary<string, object> members = new()
        {
            ["mailId"] = $"{letter.Id}",
            ["IDX"] = $"{account.Id}",
            ["mailType"] = letter.Type,
            ["mailTypeId"] = letter.Subject,
            ["sendDate"] = letter.Sent,
            ["expireDate"] = letter.Expires,
        };
        foreach (var (index, line) in letter.Rewards.Index())
        {
            members[$"reward{index}_type"] = line.Type;
            members[$"reward{index}_id"] = line.Id;
            members[$"reward{index}_count"] = line.Count;
        }
        return members;
    }
}
