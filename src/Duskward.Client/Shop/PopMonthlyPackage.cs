/*
 * Shows the one product that ProductID names, from the state that Static_Store holds, and redraws
 * it whole in UpdateUI. At most one of the buy, claim and received buttons is on after a redraw,
 * chosen by IsActive and IsClaimedToday. A claim runs from GetReward to the server and back into
 * ResultGetReward, which stores the date before it redraws. Under one day from expiry, Countdown
 * writes the time label each second and calls UpdateUI at zero.
 */
using System.Globalization;
using static Duskward.Rules.Define;

namespace Duskward.Client.Shop;

/// <summary>
/// The monthly package: what it gives at once, what it gives each day, its lasting bonuses, and the days left. While it
/// runs, its daily reward is taken here once each UTC day.
/// </summary>
public sealed class PopMonthlyPackage : StorePopup<PopMonthlyPackage>
{
    const int EffectCount = 3;

    public const string ProductID = Static_Store.MonthlyPackage01;

    readonly RewardGrid _instant = new RewardGrid(5, 88).Named("instant");
    readonly RewardGrid _daily = new RewardGrid(5, 88).Named("daily");
    readonly Label[] _effects =
    [
        .. Enumerable.Range(0, EffectCount).Select(i => Kit.Value(Styles.Body).Named($"effect{i}")),
    ];
    readonly Label _remaining = Kit.Value(Styles.Heading).Centered().Named("remaining");
    readonly ShopButtonBuy _buy = new ShopButtonBuy().Named("buy");
    PlateButton _claim = null!;
    PlateButton _received = null!;
    /// <summary>
    /// Not null while a countdown runs, so that repeated redraws do not start a second one;
    /// Countdown clears it at its end.
    /// </summary>
    Routine? _countdown;

    public bool IsActive => Static_Store.GetUserMonthlyPackage(ProductID) is { } held && held.expireDate > Now;

    /// <summary>
    /// Compares calendar days, not elapsed time: a reward taken at 23:50 no longer counts at 00:10.
    /// Without a held package this is false, so IsRedDot and UpdateUI test IsActive first.
    /// </summary>
    public bool IsClaimedToday =>
        Static_Store.GetUserMonthlyPackage(ProductID) is { } held && Now.Date <= held.rewardDate.Date;

    /// <summary>The main screen's dot: a running package whose reward of the day waits.</summary>
    public static bool IsRedDot() => Instance.IsActive && !Instance.IsClaimedToday;

    static DateTime Now => SystemManager.GetUniversalTime();

    public void Show()
    {
        Open();
        UpdateUI();
    }

    // Nothing calls this: the popup's close button and the back key close it through its frame; kept as its closing
    // by name, beside Show.
    public void Hide() => Close();

    public void UpdateUI()
    {
        // Starts with all three off, so an unknown product shows no button and each branch below
        // turns on only its own.
        _buy.Active = _claim.Active = _received.Active = false;
        if (!Static_Store.GetExistInfo(ProductID))
            return;
        var month = Static_Store.GetMonthInfo(ProductID);
        _instant.Show(StoreTime.Instant(ProductID));
        _daily.Show(Static_Reward.GetRewardList(month.rw_daily_no).Select(CommonItemData.Of));
        foreach (var (index, label) in _effects.Index())
            label.SetKey($"monthly_package_buff_0{index + 1}");

        // Read once, so that the buttons and the time label agree even if the package expires
        // during the redraw.
        bool active = IsActive;
        if (active)
        {
            bool claimed = IsClaimedToday;
            _claim.Active = !claimed;
            _claim.Dot.Active = !claimed;
            _received.Active = claimed;
        }
        else
            _buy.SetInfo(ProductID, Static_Store.GetStoreInfo(ProductID)!.CostType1, confirm: true);
        // Raised whether or not the package runs: OnRegistered ties this event to
        // Accumulate.SetMonthlyTotalStat, so the stat is also set again after expiry.
        Events.Raise(GameEvent.RefreshMonthlyRedDot);

        _remaining.Active = active;
        if (!active)
            return;
        var left = Static_Store.GetUserMonthlyPackage(ProductID)!.expireDate - SystemManager.GetDateTime();
        // The cast below cuts the fraction: 2.9 days left reads 2, while 23 hours left goes to the
        // countdown.
        if (left.TotalDays >= 1)
        {
            _remaining.Color = Theme.Cream;
            _remaining.Text = Strings.Fill(Strings.Get("post_date_day"), (int)left.TotalDays);
        }
        else
            _countdown ??= Run(Countdown(Static_Store.GetUserMonthlyPackage(ProductID)!.expireDate));
    }

    public void GetReward() => NetworkManager.GetMonthReward(ProductID, ResultGetReward);

    protected override void OnRegistered()
    {
        _claim = Kit.GoldButton("monthly_package_claim", GetReward).Named("claim");
        _received = Kit.Button("monthly_package_received", () => ToastManager.ShowKey("monthly_package_received"))
            .Named("received");
        _received.IsAvailable = false;
        var frame = Kit.Window(
            "pack_monthly",
            "monthlypackage01_title",
            () => Close(),
            Kit.Note("monthlypackage01_desc").Centered(),
            Kit.Section("monthly_package_instant"),
            Kit.Well(_instant),
            Kit.Section("monthly_package_daily"),
            Kit.Well(_daily),
            Kit.Column(Theme.SmallGap, _effects),
            _remaining,
            Kit.Row(Theme.Gap, _buy, _claim.Wide(240), _received.Wide(240)).Packed(Align.Center)
        );
        Place("monthly", frame);
        // The package's stat counts while it runs.
        Listen(GameEvent.RefreshGameSpeedText, Accumulate.SetMonthlyTotalStat);
        Listen(GameEvent.RefreshMonthlyRedDot, Accumulate.SetMonthlyTotalStat);
    }

    protected override void Redraw() => UpdateUI();

    /// <summary>The last day counts down by the second; at the end the popup shows the package for sale again.</summary>
    IEnumerator<Wait> Countdown(DateTime end)
    {
        while (true)
        {
            var left = end - SystemManager.GetDateTime();
            if (left <= TimeSpan.Zero)
            {
                _remaining.Text = "00:00:00";
                // Cleared before UpdateUI, whose ??= would otherwise take the countdown as still
                // running and start none.
                _countdown = null;
                UpdateUI();
                yield break;
            }
            _remaining.Color = Theme.Lack;
            // The cast is needed because D2 takes only whole numbers; 5 hours, 7 minutes and 9
            // seconds give 05:07:09.
            _remaining.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0:D2}:{1:D2}:{2:D2}",
                (int)left.TotalHours,
                left.Minutes,
                left.Seconds
            );
            yield return Wait.Seconds(1);
        }
    }

    void ResultGetReward(Reply<PackagePaid> reply)
    {
        if (!reply.IsAccepted)
            return;
        // Must come before UpdateUI, which reads the stored reward date to swap the claim button
        // for the received one.
        Static_Store.UpdateDailyRewardDate(ProductID);
        Reward.InitRewardForm(RewardFormType.CommonReward);
        Reward.SetRewardForms(reply.Answer.Reward, RewardFormType.CommonReward);
        Events.Send(GameEvent.GetPopup, RewardFormType.CommonReward);
        UpdateUI();
    }
}
