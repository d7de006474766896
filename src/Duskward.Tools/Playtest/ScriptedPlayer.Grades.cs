using Duskward.Client.Grades;
using Duskward.Client.Hud;
using Duskward.Client.Players;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The licence page: rising a grade, and claiming its missions and growth boosts.
public sealed partial class ScriptedPlayer
{
    /// <summary>The licence grade reached so far.</summary>
    public static int Grade => Player.GetLicense();

    /// <summary>Rises whenever the condition is met, then claims what the grade's missions and boosts have earned.</summary>
    void TendLicence()
    {
        if (ContentUnlock.IsLocked(UnlockContentType.license) || !LicenseHelper.HasAnyLicenseNotification())
            return;
        Tap("left/license");
        while (LicenseHelper.CanUpgradeLicense())
        {
            int grade = Grade;
            Tap("license/up");
            Tap("license-up/upgrade");
            WaitUntil(() => Grade > grade, seconds: 10);
            Dismiss();
            if (LicenseUI.Instance.UpPopup.IsOpen)
                Tap("license-up/close");
        }
        // The kills of the day are counted here, and go to the server before a claim.
        if (LicenseHelper.HasMissionReward())
        {
            Tap("license/missions");
            WaitUntil(() => LicenseUI.Instance.MissionPopup.IsOpen, seconds: 10);
            Repeat(() => LicenseHelper.HasMissionReward(), () => Tap("license-missions/claimall"));
            BackToBattle();
            Tap("left/license");
        }
        if (LicenseHelper.HasBoostReward())
        {
            Tap("license/boosts");
            WaitUntil(() => LicenseUI.Instance.BoostPopup.IsOpen, seconds: 10);
            foreach (var (tab, grade) in Static_MyGrade.GetInfoList().Where(row => row.mygrade != 0).Index())
                if (LicenseBoost.GetReceivableRewardIds(grade.mygrade).Count > 0)
                {
                    Tap($"license-boosts/tabs/{tab}");
                    Tap("license-boosts/claimall");
                }
        }
        BackToBattle();
    }
}
