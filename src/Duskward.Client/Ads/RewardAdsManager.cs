/*
 * A request takes the lock, stores its grant and goes one of three ways, all of which end in
 * Grant. Without ads, or after the game's own screen, GrantAndUnlock runs it. With a video, the
 * events decide: Rewarded only sets a flag, and Closed pays out if the flag is set. The lock is
 * held until then, and requests made meanwhile are ignored.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Ads;

/// <summary>
/// Earns an ad's reward, one request at a time: at once for a player who bought ads away, with a video when one is
/// ready, and otherwise with the game's own ad screen.
/// </summary>
public sealed class RewardAdsManager : SceneSingleton<RewardAdsManager>
{
    static readonly Dictionary<AD_TRACKING_ID, string> Tokens = new()
    {
        [AD_TRACKING_ID.GAME_SPEED_UP] = AD_STAGE_SPEEDUP_TRACKING_ID,
        [AD_TRACKING_ID.CLICKER_AUTO] = AD_patrol_auto_TRACKING_ID,
        [AD_TRACKING_ID.REWARD_ONEMORE] = AD_Reward_onemore_Time_TRACKING_ID,
        [AD_TRACKING_ID.BREAK_THROUGH] = AD_Breakthrough_TRACKING_ID,
        [AD_TRACKING_ID.ad01] = AD_store_01_TRACKING_ID,
        [AD_TRACKING_ID.ad02] = AD_store_02_TRACKING_ID,
        [AD_TRACKING_ID.ad03] = AD_store_03_TRACKING_ID,
        [AD_TRACKING_ID.ad04] = AD_store_04_TRACKING_ID,
        [AD_TRACKING_ID.ad05] = AD_store_05_TRACKING_ID,
        [AD_TRACKING_ID.ad06] = AD_store_06_TRACKING_ID,
    };

    /// <summary>
    /// Null where the platform offers no rewarded video; requests then use the game's own screen.
    /// </summary>
    readonly IRewardedVideo? _video = PlatformServices.Current.RewardedVideo;
    Action? _grant;
    bool _isRewardGranted;
    bool _isProcessing;

    /// <param name="rewarded">Runs once the reward is earned, with <paramref name="productID"/>.</param>
    public void LoadRewardedAd(string productID, Action<string> rewarded)
    {
        if (_isProcessing)
            return;
        _isProcessing = true;
        // Video events carry no product, so the request is kept here until one of them needs it.
        _grant = () => Grant(productID, rewarded);

        if (Static_Store.GetRemoveAds())
            GrantAndUnlock();
        else if (_video is { IsReady: true })
        {
            SystemManager.IsRewardAD = true;
            _video.Show();
        }
        else
            GameAdsModeUI.Instance.Show(GrantAndUnlock);
    }

    public void UnlockProcessing() => _isProcessing = false;

    protected override void OnRegistered()
    {
        // Subscribing comes before loading, so that no event of the first load is missed.
        _video?.Happened += OnVideoEvent;
        _video?.Load();
    }

    protected override void OnDestroyed() => _video?.Happened -= OnVideoEvent;

    static void Grant(string productID, Action<string> rewarded)
    {
        DailyMission.SetServerMissionValue(MissionType.mission_promotion, 1);
        rewarded(productID);
        // The product must spell an enum name exactly to be tracked, as "ad01" does; others are
        // rewarded without tracking.
        if (Enum.TryParse(productID, out AD_TRACKING_ID placement) && Tokens.TryGetValue(placement, out string? token))
            TrackingManager.TrackEvent(token);
    }

    static void SayNoAds() => ToastManager.ShowKey("Info_Ads_no");

    void GrantAndUnlock()
    {
        // The lock is released after the grant, so a request made from inside the reward callback
        // is refused.
        Log.Guard(_grant);
        UnlockProcessing();
    }

    void OnVideoEvent(VideoEvent happened)
    {
        if (happened is VideoEvent.LoadFailed or VideoEvent.DisplayFailed)
            SayNoAds();
        if (happened is VideoEvent.Displayed)
            SystemManager.IsRewardAD = true;
        if (happened is VideoEvent.Rewarded)
            _isRewardGranted = true;
        if (happened is VideoEvent.Closed)
            OnVideoClosed();
        // A failed load releases nothing, because loads are started by registration and by
        // closing, not by a request.
        if (happened is VideoEvent.Closed or VideoEvent.DisplayFailed)
            SystemManager.IsRewardAD = _isProcessing = false;
    }

    void OnVideoClosed()
    {
        // The local copy matters: the lock opens in this same event, and a new request could
        // replace the field before the frame ends.
        if (_isRewardGranted && _grant is { } grant)
            After(Wait.EndOfFrame, grant);
        _isRewardGranted = false;
        _video?.Load();
    }
}
