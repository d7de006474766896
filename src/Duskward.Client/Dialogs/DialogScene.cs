namespace Duskward.Client.Dialogs;

/// <summary>Puts into the main scene the popups that must listen from the start.</summary>
public static class DialogScene
{
    public static void Build(Node parent)
    {
        var dialogs = Node.Create("Dialogs", parent);
        dialogs.Add<StageResultPop>();
        dialogs.Add<RewardPop>();
        dialogs.Add<RewardSelectBox>();
        dialogs.Add<ProfileUploader>();
        Player.EndStageReached.Listen(RewardPop.Instance, _ => ToastManager.CheckEventStorePopup());
        AppearanceManager.GetAppearance();
        MainScene.Instance.AfterStart.AddRange(ShowOfflineReward, SaveProfile);
    }

    /// <summary>An absence shorter than this is a restart, not worth a word.</summary>
    const int UnremarkedSeconds = 30;

    static IEnumerator<Wait> ShowOfflineReward()
    {
        if (Reward.IsRewardForm(Define.RewardFormType.OffLine))
            Events.Send(GameEvent.GetPopup, Define.RewardFormType.OffLine);
        else if (SystemManager.GetUniversalTime() - Player.GetOffLineTime() is var away && IsShortAbsence(away))
            ToastManager.ShowKey("offline_too_short", Define.LOGOUT_TIME / 60);
        yield return Wait.Until(() => !RewardPop.Instance.GetGetItemDisplayState());
    }

    /// <summary>Long enough to notice, too short for the server to pay anything for it.</summary>
    public static bool IsShortAbsence(TimeSpan away) =>
        away.TotalSeconds is >= UnremarkedSeconds and < Define.LOGOUT_TIME;

    static IEnumerator<Wait> SaveProfile()
    {
        yield return Wait.Seconds(1);
        ProfileUploader.Instance.SaveMyInfo();
    }
}
