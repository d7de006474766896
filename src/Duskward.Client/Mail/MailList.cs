namespace Duskward.Client.Mail;

/// <summary>Stores a mail-list answer: the mailbox and the purchase records that come with it.</summary>
static class MailList
{
    public static void Apply(JsonView data)
    {
        Static_Post.ClearServerPostData();
        foreach (var mail in data["mail"].Items)
            Static_Post.AddServerPostData(Static_Post.ServerPostData.Read(mail));
        UserFlag.Set(data["userFlag"]);
    }
}
