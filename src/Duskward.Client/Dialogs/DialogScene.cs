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

    static IEnumerator<Wait> ShowOfflineReward()
    {
        if (Reward.IsRewardForm(Define.RewardFormType.OffLine))
            Events.Send(GameEvent.GetPopup, Define.RewardFormType.OffLine);
        yield return Wait.Until(() => !RewardPop.Instance.GetGetItemDisplayState());
    }

    static IEnumerator<Wait> SaveProfile()
    {
        yield return Wait.Seconds(1);
        ProfileUploader.Instance.SaveMyInfo();
    }
}
