/*
 * Runs as a chain of waits from OnStarted: wait for the platform, register the installation,
 * subscribe to its events, then ask for a token with retries. Platform calls that may fail go
 * through PluginManager.Attempt, which turns exceptions into results, so a failure leads to
 * another try or a quiet end. Tokens and messages reach listeners through the two public events.
 */
namespace Duskward.Client.Services;

/// <summary>Sets up push messages once the platform is ready, and fetches this device's token.</summary>
public sealed class PushManager(IAppServices platform) : Component
{
    const float PatienceSeconds = 10;
    const int MaxAttempts = 5;

    // The waits of a token request, in seconds.
    const float SettleDelay = 3;
    /// <summary>
    /// Multiplied by the attempt's number, so the five attempts are preceded by 2, 4, 6, 8 and 10
    /// seconds.
    /// </summary>
    const float DelayPerAttempt = 2;
    const float DelayPerFailure = 3;
    const float ReinstallDelay = 2;

    public event Action<string>? OnTokenReceived;

    public event Action<string>? OnMessageReceived;

    protected override void OnStarted() => Run(Initialize());

    protected override void OnDestroyed()
    {
        platform.TokenReceived -= PassToken;
        platform.MessageReceived -= PassMessage;
    }

    IEnumerator<Wait> Initialize()
    {
        double deadline = Time.Game + PatienceSeconds;
        yield return Wait.Until(() => platform.IsReady || Time.Game >= deadline);
        if (!platform.IsReady)
        {
            Log.Warning("The platform did not start in time, so there are no push messages.");
            yield break;
        }

        // Registration is already running while the permission is asked for; its end is awaited
        // below, whether it succeeded or not.
        var registering = PluginManager.Attempt(platform.RegisterInstallation);
        if (PlatformServices.Current.Notifications is { NeedsPermission: true, HasPermission: false } notifications)
            notifications.RequestPermission(_ => { });
        yield return Wait.For(registering);

        platform.TokenReceived += PassToken;
        platform.MessageReceived += PassMessage;
        platform.RegistersTokenByItself = false;
        yield return Wait.RealSeconds(SettleDelay);
        yield return Wait.For(RequestToken());
    }

    IEnumerator<Wait> RequestToken()
    {
        for (int attempt = 1; ; attempt++)
        {
            yield return Wait.RealSeconds(attempt * DelayPerAttempt);
            string token = "";
            // On an exception the token stays empty, which is how the code below recognises a
            // failed attempt.
            var asking = PluginManager.Attempt(async () => token = await platform.GetPushToken());
            yield return Wait.For(asking);
            if (token != "")
                PassToken(token);
            if (token != "" || attempt == MaxAttempts)
                yield break;

            // Null means the call ended without an exception yet gave no token. Other failures
            // wait longer each time: after a failed second attempt, 6 seconds here and 6 more at
            // the top of the loop.
            yield return asking.Finished() switch
            {
                null => Wait.RealSeconds(SettleDelay),
                UnauthorizedAccessException => Wait.For(Reinstall()),
                _ => Wait.RealSeconds(attempt * DelayPerFailure),
            };
        }
    }

    /// <summary>
    /// Replaces an installation the platform does not recognise; the outcome of both steps is
    /// ignored, since the next token request will show it.
    /// </summary>
    IEnumerator<Wait> Reinstall()
    {
        yield return Wait.For(PluginManager.Attempt(platform.DeleteInstallation));
        yield return Wait.RealSeconds(ReinstallDelay);
        yield return Wait.For(PluginManager.Attempt(platform.RegisterInstallation));
        yield return Wait.RealSeconds(SettleDelay);
    }

    void PassToken(string token) => OnTokenReceived?.Invoke(token);

    /// <summary>
    /// A message with neither title nor data entries is dropped.
    /// </summary>
    void PassMessage(PushMessage message)
    {
        if (message.Title is not null)
            OnMessageReceived?.Invoke($"Title: {message.Title}, Body: {message.Body}");
        else if (message.DataEntries > 0)
            OnMessageReceived?.Invoke("Data payload received");
    }
}
