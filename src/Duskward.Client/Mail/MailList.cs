/*
 * Moves an accepted answer into the shared mailbox and the purchase records, and writes both out
 * again as named values for a store.
 */
namespace Duskward.Client.Mail;

/// <summary>Stores a mail-list answer: the mailbox and the purchase records that come with it.</summary>
static class MailList
{
    public static void Apply(MailListing listing)
    {
        // Each answer replaces the mailbox; without this, mails already held would be added a
        // second time.
        Static_Post.ClearServerPostData();
        foreach (var mail in listing.Letters)
            Static_Post.AddServerPostData(Static_Post.ServerPostData.Read(mail));
        UserFlag.Set(listing.Purchases);
    }

    public static void Store(StoredValues values)
    {
        values.Add("mails", Static_Post.GetServerPostList().Count);
        foreach (var mail in Static_Post.GetServerPostList())
        {
            string rewards = StoredValues.Join(mail.reward);
            values.Add($"mail {mail.mailId}", $"{mail.mailType} {mail.mailTypeId} {mail.expireDate:O} {rewards}");
        }
        foreach (var bought in UserFlag.list)
            values.Add($"bought {bought.ProductID}", $"{bought.buyCount} {bought.regDate:O}");
    }
}
