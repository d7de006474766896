using static Duskward.Rules.Define;

namespace Duskward.Client.Mail;

/// <summary>Registers the mail in the places that all features share.</summary>
public static class MailFeature
{
    public static Feature Registration { get; } =
        new("mail")
        {
            Parts = [Feature.Part<PostUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Post] = GameEvent.PostTabOpen },
            SignIn = NetworkManager.LoadMail,
            Stored = MailList.Store,
        };
}
