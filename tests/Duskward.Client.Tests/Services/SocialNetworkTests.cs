/*
 * Checks how FacebookManager drives a social network: activation at the start, time stopped while
 * the network covers the game, and a login followed by its profile request. The nested Network
 * keeps the callbacks it is handed and records calls in order. The first test fires the start
 * callbacks by hand, while the answers to a login and a profile request come back within the call
 * itself.
 */
using Duskward.Client.Core;
using Duskward.Client.Services;
using Duskward.Engine;
using Duskward.Engine.Scenes;
using Duskward.Engine.Timing;

namespace Duskward.Client.Tests.Services;

public class SocialNetworkTests
{
    [Fact]
    public void TheAppIsActivatedOnceTheNetworkStartsAndTimeStandsStillWhileItHidesTheGame()
    {
        using var runtime = new Runtime(new() { Log = _ => { } });
        var network = new Network();
        Node.Create("social").Add(new FacebookManager(network));
        // Started and GameShown are null until the manager has called Initialize, so the runtime
        // is stepped before they are used.
        runtime.Step();
        Assert.Equal([], network.Calls);

        network.IsInitialized = true;
        network.Started!();
        network.GameShown!(false);
        Assert.Equal(["activate"], network.Calls);
        Assert.Equal(0f, Time.Scale);
        network.GameShown!(true);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// A refused login still asks for its three permissions, but logs no event and requests no
    /// profile.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "fb_mobile_complete_registration", "get /me?", "gaming_profile_retrieved" })]
    public void ALoginThatSucceedsIsCountedAndFetchesTheProfile(bool accepted, string[] calls)
    {
        using var runtime = new Runtime(new() { Log = _ => { } });
        var network = new Network { IsInitialized = true, Accepts = accepted };
        var social = Node.Create("social").Add(new FacebookManager(network));
        runtime.Step();
        // Whatever starting up recorded is dropped, so the comparison below covers the login
        // alone.
        network.Calls.Clear();

        social.FacebookLogin();

        Assert.Equal(["public_profile", "gaming_profile", "gaming_user_picture"], network.Permissions);
        Assert.Equal(calls, network.Calls);
        Assert.Null(social.ProfilePicture);
    }

    sealed class Network : ISocialNetwork
    {
        public bool IsInitialized { get; set; }
        public bool Accepts { get; init; }
        public Action? Started { get; private set; }
        public Action<bool>? GameShown { get; private set; }
        public string[] Permissions { get; private set; } = [];
        public List<string> Calls { get; } = [];

        public void Initialize(Action ended, Action<bool> gameShown) => (Started, GameShown) = (ended, gameShown);

        public void ActivateApp() => Calls.Add("activate");

        public void LogIn(string[] permissions, Action<bool> ended)
        {
            Permissions = permissions;
            ended(Accepts);
        }

        public void LogEvent(string name, string parameter, string value) => Calls.Add(name);

        public void Get(string path, Action<JsonView> answered)
        {
            // Keeping four characters leaves "/me?" and cuts off the fields asked for, so the
            // expected calls do not depend on them.
            Calls.Add($"get {path[..4]}");
            // The answer holds no picture, so ProfilePicture is still null after an accepted
            // login.
            answered(JsonView.Parse("""{"id": "7", "gaming_profile": {"id": "7"}}"""));
        }
    }
}
