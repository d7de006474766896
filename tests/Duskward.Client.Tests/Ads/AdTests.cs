using Duskward.Client.Ads;
using Duskward.Client.Services;
using Duskward.Client.Startup;
using Duskward.Engine.Timing;
using Duskward.Testing;

namespace Duskward.Client.Tests.Ads;

public class AdTests
{
    [Fact]
    public void TheAdScreenPaysOnceAfterFifteenRealSeconds()
    {
        using var game = HeadlessGame.SignedIn();
        List<string> paid = [];
        Time.Scale = 2;
        RewardAdsManager.Instance.LoadRewardedAd("first", paid.Add);
        RewardAdsManager.Instance.LoadRewardedAd("second", paid.Add);

        game.Run(14.9);
        Assert.Equal(("1", 0), (game.TextOf("ad/countdown"), paid.Count));
        game.Run(0.2);
        Assert.Equal(["first"], paid);
        Assert.False(game.IsShown("ad"));
    }

    [Theory]
    [InlineData(1, VideoEvent.Rewarded, VideoEvent.Closed)]
    [InlineData(0, VideoEvent.Displayed, VideoEvent.Closed)]
    [InlineData(0, VideoEvent.DisplayFailed)]
    public void AVideoPaysOnlyWhenWatchedAndAlwaysFreesTheLock(int rewards, params VideoEvent[] script)
    {
        var video = new ScriptedVideo(script);
        using var game = HeadlessGame.SignedIn(
            new HeadlessOptions { BeforeStart = _ => PlatformServices.Current.RewardedVideo = video }
        );
        int paid = 0;
        for (int round = 0; round < 2; round++)
        {
            RewardAdsManager.Instance.LoadRewardedAd("ad01", _ => paid++);
            game.Step(2);
        }
        Assert.Equal((2, 2 * rewards, false), (video.Shows, paid, SystemManager.IsRewardAD));
    }

    sealed class ScriptedVideo(VideoEvent[] script) : IRewardedVideo
    {
        public event Action<VideoEvent>? Happened;

        public int Shows { get; private set; }

        public bool IsReady => true;

        public void Load() { }

        public void Show()
        {
            Shows++;
            foreach (var step in script)
                Happened?.Invoke(step);
        }
    }
}
