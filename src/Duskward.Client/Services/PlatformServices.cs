namespace Duskward.Client.Services;

/// <summary>
/// What the game uses of the machine it runs on. The host fills in what it has before the game starts; where a
/// service is absent, the game does without.
/// </summary>
public sealed class PlatformServices
{
    public static PlatformServices Current => Runtime.Get<PlatformServices>();

    public IGameAccount Account { get; set; } = new ComputerAccount();

    public IContentSource Content { get; set; } = new PackagedContent();

    public IClipboard? Clipboard { get; set; }

    public IBattery? Battery { get; set; }

    public IMessageBox? MessageBox { get; set; }

    public IRewardedVideo? RewardedVideo { get; set; }

    public INotifications? Notifications { get; set; }

    public IAppServices? AppServices { get; set; }

    public IStoreReview? Review { get; set; }

    public ISocialNetwork? Social { get; set; }
}
