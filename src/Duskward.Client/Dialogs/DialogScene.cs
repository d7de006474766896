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
    }
}
