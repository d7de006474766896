namespace Duskward.Client.Services;

/// <summary>An outside platform for crash reports and push messages.</summary>
public interface IAppServices
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>Whether <see cref="Start"/> has succeeded.</summary>
    bool IsReady { get; }

    bool ReportsCrashesAsFatal { get; set; }

    bool RegistersTokenByItself { get; set; }

    /// <summary>Gives false where the platform cannot run.</summary>
    Task<bool> Start();

    Task StartOnlineServices(string environment);

    /// <summary>Makes sure that this installation has an id and is authorised.</summary>
    Task RegisterInstallation();

    Task DeleteInstallation();

    /// <exception cref="UnauthorizedAccessException">The installation is not recognised.</exception>
    Task<string> GetPushToken();
}

/// <summary>A message from outside: a notification with its title and body, or only data.</summary>
public sealed record PushMessage(string? Title, string? Body, int DataEntries = 0);
