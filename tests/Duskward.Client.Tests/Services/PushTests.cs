/*
 * Checks the waits between attempts to fetch a push token when the platform has none to give. A
 * PushManager runs in a stepped runtime over TokenlessPlatform, which notes the second of each
 * request and then returns an empty token or throws.
 */
using Duskward.Client.Services;
using Duskward.Engine;
using Duskward.Engine.Scenes;
using Duskward.Engine.Timing;

namespace Duskward.Client.Tests.Services;

public class PushTests
{
    /// <summary>
    /// The waits grow and depend on the failure: an empty token gives gaps of 7, 9, 11 and 13
    /// seconds, an IOException 7, 12, 17 and 22.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 5, 12, 21, 32, 45 })] // An empty token.
    [InlineData(typeof(IOException), new[] { 5, 12, 24, 41, 63 })]
    [InlineData(typeof(UnauthorizedAccessException), new[] { 5, 14, 25, 38, 53 })]
    public void TheTokenIsAskedForFiveTimes(Type? failure, int[] seconds)
    {
        using var runtime = new Runtime(new() { Log = _ => { } });
        var platform = new TokenlessPlatform(failure);
        Node.Create("push").Add(new PushManager(platform));
        // The latest attempt expected is at 63 seconds, so running on to 120 would expose a sixth.
        while (Time.Real < 120)
            runtime.Step();
        Assert.Equal(seconds, platform.AskedAt);
    }

    sealed class TokenlessPlatform(Type? failure) : IAppServices
    {
        public event Action<string>? TokenReceived
        {
            add { }
            remove { }
        }

        public event Action<PushMessage>? MessageReceived
        {
            add { }
            remove { }
        }

        public List<int> AskedAt { get; } = [];
        public bool IsReady => true;
        public bool ReportsCrashesAsFatal { get; set; }
        public bool RegistersTokenByItself { get; set; }

        public Task<bool> Start() => Task.FromResult(true);

        public Task StartOnlineServices(string environment) => Task.CompletedTask;

        public Task RegisterInstallation() => Task.CompletedTask;

        public Task DeleteInstallation() => Task.CompletedTask;

        public Task<string> GetPushToken()
        {
            AskedAt.Add((int)Time.Real);
            return failure is null ? Task.FromResult("") : throw (Exception)Activator.CreateInstance(failure)!;
        }
    }
}
