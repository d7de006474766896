/*
 * Photographs the settings page, opened directly through its instance, and then a rewarded ad in
 * the same game.
 */
using Duskward.Client.Ads;
using Duskward.Client.Preferences;

namespace Duskward.Tools.Shots.Tours;

/// <summary>Both tabs of the settings page, and the game's own ad screen.</summary>
public sealed class SettingsTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn();
        SettingUI.Instance.Show();
        photographer.Snap(game, "game");
        game.Click("settings/tabs/1");
        photographer.Snap(game, "account");

        // One ad is loaded and photographed three times as it runs; the settles add up, to roughly
        // 1, 4.3 and 7.6 seconds.
        RewardAdsManager.Instance.LoadRewardedAd("", _ => { });
        photographer.Snap(game, "ad-1", settle: 1);
        photographer.Snap(game, "ad-2", settle: 3.3);
        photographer.Snap(game, "ad-3", settle: 3.3);
    }
}
