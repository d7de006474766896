/*
 * Keeps the stored speed setting, the button's look and the speed boost in agreement. A coroutine
 * checks the boost once per real second and corrects the setting, and changes to the setting come
 * back through events to Redraw. Press either switches the speed or offers a boost, depending on
 * what the player owns and has left.
 */
namespace Duskward.Client.Hud.Gauge;

/// <summary>Offers the raised game speed, keeps it in step with its boost, and shows the time that is left.</summary>
sealed class GameSpeedButton : GameComponent
{
    const string Buff = AdBuffRow.GameSpeed;

    readonly Image _icon = Kit.Icon("btn_speed", 34);
    readonly Label _factor = Kit.Value(Styles.Caption).Named("factor");
    readonly Label _left = Kit.Value(Styles.Caption.Colored(Theme.Gold)).Named("left").Inactive();

    public GameSpeedButton() =>
        View = new Button(Kit.Row(Theme.SmallGap, _icon, Kit.Column(0, _factor, _left)).Padded(Theme.Gap, 0))
            .OnClick(Press)
            .Skinned(Skins.Hud)
            .Aligned(Anchor.Fill)
            .Named("speed");

    public Widget View { get; }

    static bool IsFast => PrefsManager.GetSpeed() == 1;

    protected override void OnStarted()
    {
        // Listening starts before the first SetSpeed, so a change announced by it already reaches
        // Redraw.
        Listen(PrefsManager.SpeedChanged, _ => Redraw());
        Listen(GameEvent.RefreshGameSpeedText, Redraw);
        // Sets the speed afresh whatever was stored: raised with the package or a running boost,
        // otherwise normal.
        PrefsManager.SetSpeed(Static_Store.IsApplyGameSpeed() || !Static_AD_Buff.IsExpiredGameSpeed() ? 1 : 0);
        Run(KeepInStep());
    }

    IEnumerator<Wait> KeepInStep()
    {
        while (true)
        {
            // Runs before the first wait, so the time left is right from the start. Real seconds
            // keep the pace independent of the game speed.
            FollowBuff();
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>With the monthly package the speed is the player's to switch.</summary>
    void FollowBuff()
    {
        bool isOwned = Static_Store.IsApplyGameSpeed();
        _left.Active = !isOwned && !Static_AD_Buff.IsExpiredGameSpeed();
        if (_left.Active)
            _left.Text = $"{TimeSpan.FromSeconds(Static_AD_Buff.GetGameSpeedRemainTime()):h\\:mm\\:ss}";
        // Without the package the boost alone decides. When it expires, _left turns inactive while
        // IsFast is still true, so the speed drops to 0; a newly started boost raises it to 1.
        if (!isOwned && IsFast != _left.Active)
            PrefsManager.SetSpeed(_left.Active ? 1 : 0);
    }

    void Redraw()
    {
        _icon.Fade(!IsFast);
        _factor.Text = $"×{(IsFast ? PrefsManager.RaisedSpeed : 1)}";
    }

    void Press()
    {
        // The order of the cases matters: package owners simply toggle, a running boost is not
        // offered again, and only then does the remaining count matter. With a limit of 3, a count
        // of 3 offers the free use, 2 or 1 an ad, and 0 a refusal.
        int uses = Static_AD_Buff.GetRemain(Buff);
        if (Static_Store.IsApplyGameSpeed())
            PrefsManager.SetSpeed(IsFast ? 0 : 1);
        else if (IsFast)
            ToastManager.ShowKey("gamespeed_applying");
        else if (uses <= 0)
            ToastManager.ShowKey("gamespeed_remain_countzero");
        else if (uses == Static_AD_Buff.GetLimit(Buff))
            ToastManager.SetGameSpeed(GameSpeedType.Free, () => Request(Buff));
        else
            ToastManager.SetGameSpeed(GameSpeedType.Ads, () => RewardAdsManager.Instance.LoadRewardedAd(Buff, Request));
    }

    static void Request(string id) => AD_BuffUI.Instance.Request_AdBuff(id);
}
