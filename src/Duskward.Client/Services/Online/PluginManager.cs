namespace Duskward.Client.Services;

/// <summary>Starts the outside platform with its crash reports and online services. A failure leaves the game untouched.</summary>
public sealed class PluginManager(IAppServices platform) : Component
{
    const string Environment = "production";

    /// <summary>Does one step with the outside world, and gives what went wrong, if anything.</summary>
    internal static async Task<Exception?> Attempt(Func<Task> step)
    {
        try
        {
            await step();
            return null;
        }
        catch (Exception failure)
        {
            Log.Warning($"An online service failed: {failure.Message}");
            return failure;
        }
    }

    protected override void OnStarted()
    {
        _ = Attempt(AppServicesInit);
        _ = Attempt(() => platform.StartOnlineServices(Environment));
    }

    async Task AppServicesInit()
    {
        if (await platform.Start())
            platform.ReportsCrashesAsFatal = true;
        else
            Log.Warning("Crash reports and push messages are not available.");
    }
}
