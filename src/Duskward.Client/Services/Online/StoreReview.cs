namespace Duskward.Client.Services;

/// <summary>A store's own way of asking for a rating.</summary>
public interface IStoreReview
{
    /// <param name="ended">Receives false if the store could not ask.</param>
    void Ask(Action<bool> ended);
}

/// <summary>Asks for a rating, once per installation. Without a store, the player is only thanked.</summary>
public static class StoreReview
{
    const string AskedKey = "StoreReview";

    public static bool IsAlreadyReview => Settings.GetInt(AskedKey) == 1;

    public static void Open()
    {
        if (IsAlreadyReview)
            return;
        Settings.SetInt(AskedKey, 1);
        if (PlatformServices.Current.Review is { } store)
        {
            store.Ask(Finish);
            return;
        }
        ToastManager.ShowKey("review_thanks");
        Finish(asked: true);
    }

    static void Finish(bool asked)
    {
        if (!asked)
            Util.OpenURL(ConfigManager.GetStore());
        Events.Raise(GameEvent.GuideQuestRefresh);
    }
}
