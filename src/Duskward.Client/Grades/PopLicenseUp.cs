/*
 * Shows the step from the player's license grade to the next one and sends the request to take it.
 * OpenPopup fills the view through Refresh and shows it only when both grades have data. A tap
 * goes through OnUpgradeClicked to the server, and OnUpgraded stores the license from the answer,
 * asks for the missions and mail that go with it, and then redraws. After a rise the popup stays
 * open on the following step, or closes at the top grade.
 */
using System.Globalization;
using static Duskward.Rules.Define;

namespace Duskward.Client.Grades;

/// <summary>The step to the next grade: both emblems, the condition, the reward that comes by mail, and the rise.</summary>
public sealed class PopLicenseUp : GradePopup
{
    const float EmblemSize = 120;
    const float RaysSize = 260;
    const float RiseSeconds = 0.6f;

    readonly Image _current = Kit.Icon(null, EmblemSize).Named("current");
    readonly Image _next = Kit.Icon(null, EmblemSize).Named("next");
    readonly Rays _rays = new Rays().Sized(RaysSize);
    readonly Label _condition = Kit.Paragraph().Named("condition");
    readonly Label _progress = Kit.Value(Styles.Body).Centered().Named("progress");
    readonly Image _reward = Kit.Icon(null, 48).Named("reward");
    readonly Label _rewardQty = Kit.Value(Styles.ItemName).Named("qty");
    readonly LicenseUI _parent;
    readonly PlateButton _upgrade;
    /// <summary>
    /// True from the sending of a request until its reply, accepted or refused; a tap in between is
    /// dropped, so one rise is never asked for twice at once.
    /// </summary>
    bool _sending;

    public PopLicenseUp(LicenseUI parent)
        : base("license-up")
    {
        _parent = parent;
        _upgrade = Kit.GoldButton("license_upgrade", OnUpgradeClicked).Named("upgrade");
        Build(
            "license_up_title",
            Kit.Row(_current, Kit.Icon("ui_arrow_right", 48), Kit.Stack(_rays, _next.Aligned(Anchor.Center)))
                .Packed(Align.Center),
            Kit.Section("license_condition"),
            _condition,
            _progress,
            Kit.Section("license_reward"),
            Kit.Row(_reward, _rewardQty).Packed(Align.Center),
            Kit.Note("license_reward_note"),
            _upgrade
        );
    }

    public void OpenPopup()
    {
        if (Refresh())
            Show();
    }

    /// <summary>Shows the next step; without one, the popup closes.</summary>
    bool Refresh()
    {
        // The current row gives only the left emblem. The right emblem, the condition and the
        // reward are all read from the next row, so a step is described by the grade it leads to.
        if (
            LicenseHelper.GetCurrentLicenseData() is not { } current
            || LicenseHelper.GetNextLicenseData() is not { } next
        )
        {
            CommonDebug.LogWarning("License data not found!");
            Close();
            return false;
        }
        _current.Key = LicenseUI.EmblemOf(current.mygrade);
        _next.Key = LicenseUI.EmblemOf(next.mygrade);
        var check = LicenseHelper.ConvertCheckType(next.checktype);
        string required =
            check == LicenseCheckType.Stage ? Stage.ConvertStageText(next.checkvalue) : $"{next.checkvalue}";
        _condition.SetKey(LicenseHelper.GetConditionStringKey(check), required);
        int now = LicenseHelper.GetCurrentValue(check);
        string reached = check == LicenseCheckType.Stage ? Stage.ConvertStageText(now) : $"{now:N0}";
        // Reaching the value exactly is enough: with 30 required, 30 is drawn in the gain colour
        // and 29 in the lack colour.
        _progress.SetKey("license_progress", Markup.Colored(reached, now >= next.checkvalue ? Theme.Gain : Theme.Lack));
        _rewardQty.Text = next.rewardvalue.ToString("N0", CultureInfo.GetCultureInfo("en-US"));
        _reward.Key = RewardHelper.GetRewardRes(next.rewardid, RewardHelper.ConvertItemType(next.rewardtype));
        // The button takes taps even while the condition is unmet; only IsAvailable follows the
        // condition. The tap then reaches OnUpgradeClicked, which says why nothing happens.
        _upgrade.Interactable = true;
        _upgrade.IsAvailable = LicenseHelper.CanUpgradeLicense();
        return true;
    }

    /// <summary>The new emblem swells in front of its rays.</summary>
    void PlayRise()
    {
        // The starting size and the clear rays must be set before the tweens, which run from there
        // to 1 over the same 0.6 seconds. OutBack carries the emblem slightly past full size
        // before it settles.
        _next.Scale = new(0.5f);
        _next.TweenScale(1, RiseSeconds).Ease(Ease.OutBack);
        _rays.Color = Color.White.WithAlpha(0);
        _rays.TweenAlpha(1, RiseSeconds);
    }

    void OnUpgradeClicked()
    {
        if (!LicenseHelper.CanUpgradeLicense())
        {
            ToastManager.Show(Strings.Get("toast_license_condition_not_met"), ToastMessageType.Confirm);
            return;
        }
        if (_sending)
            return;
        _sending = true;
        NetworkManager.ReqUpgradeLicense(OnUpgraded);
    }

    void OnUpgraded(Reply<GradeReached> reply)
    {
        _sending = false;
        if (!reply.IsAccepted)
        {
            ToastManager.Show(Strings.Get("toast_license_upgrade_failed"), ToastMessageType.Confirm);
            return;
        }
        // Stored ahead of the display refresh, the red dots and the top-grade test below, so that
        // they run with the new license in place.
        Player.SetLicense(reply.Answer.License);
        // The new grade's missions have records already, and the grade's reward waits in the mail box.
        NetworkManager.ReqGetLicenseMissionInfo(Reply.IfAccepted<GradeMissions>(PopLicenseMission.TakeRecords));
        NetworkManager.GetAllMail(Reply.IfAccepted<MailListing>(Mail.MailList.Apply));
        SoundManager.PlaySFX(SFX_Type.UI_Pop, "grade_up");
        _parent.RefreshLicenseDisplay();
        PlayRise();
        Events.Raise(GameEvent.RefreshRedDot);
        // Below the top there is a further step, and Refresh rewrites the open popup for it. At
        // the top nothing is left to offer, so it closes.
        if (!LicenseHelper.IsMaxGrade())
        {
            ToastManager.Show(Strings.Get("toast_license_upgrade_success"), ToastMessageType.Confirm);
            Refresh();
        }
        else
        {
            ToastManager.Show(Strings.Get("toast_license_max_grade"), ToastMessageType.Confirm);
            Close();
        }
    }
}
