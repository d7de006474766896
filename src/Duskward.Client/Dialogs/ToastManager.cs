namespace Duskward.Client.Dialogs;

/// <summary>The way to every toast and shared dialog, in any scene.</summary>
public static partial class ToastManager
{
    const float LevelUpHeight = -255;

    /// <summary>Shows a ready text. For <see cref="ToastMessageType.Monster"/>, the text is the boss's key.</summary>
    public static void Show(
        string text,
        ToastMessageType type = ToastMessageType.AutoHide,
        Action? ok = null,
        Action? cancel = null
    )
    {
        switch (type)
        {
            case ToastMessageType.AutoHide:
                ShowColored(text, Theme.Cream);
                break;
            case ToastMessageType.Duel_Up or ToastMessageType.Duel_Down:
                if (ScreenTransition.Existing?.GetOn() != true)
                    DialogForm.Of<PowerToast>().Show(text, rose: type == ToastMessageType.Duel_Up);
                break;
            case ToastMessageType.Confirm:
                DialogForm.Of<ConfirmDialog>().Show(text, ok);
                break;
            case ToastMessageType.Select:
                DialogForm.Of<SelectDialog>().Show(text, ok, cancel);
                break;
            case ToastMessageType.Monster:
                DialogForm.Of<BossBanner>().Show(text);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "This form has an operation of its own.");
        }
    }

    /// <summary>A self-hiding toast with the text of a key.</summary>
    public static void ShowKey(string key, params object?[] arguments) =>
        Show(arguments.Length == 0 ? Strings.Get(key) : Strings.Fill(Strings.Get(key), arguments));

    /// <summary>A self-hiding toast in a colour, <paramref name="height"/> above the middle of the screen.</summary>
    public static void ShowColored(string text, Color color, float height = 0) =>
        DialogForm.Of<MessageToast>().Show(text, color, height, sparkles: false);

    public static void ShowLevelUp() =>
        DialogForm.Of<MessageToast>().Show(Strings.Get("toast_level_up"), Theme.Gold, LevelUpHeight, sparkles: true);

    public static bool IsOpen(ToastMessageType type) => DialogForm.IsOpen(type);

    public static void ShowOneLine(string title, string prompt, int limit, Action<string>? ok, Action? cancel = null) =>
        DialogForm.Of<OneLineInput>().Show(title, prompt, limit, ok, cancel);

    public static void OpenButtonList(string title, params ButtonParam[] entries) =>
        DialogForm.Of<ButtonList>().Show(title, entries);

    /// <summary>Offers the raised game speed; <paramref name="confirm"/> runs if the player takes it.</summary>
    public static void SetGameSpeed(GameSpeedType type, Action confirm) =>
        DialogForm.Of<GameSpeedOffer>().Show(type, confirm);

    /// <summary>Announces a guide quest that has just been completed. The first call only learns how things stand.</summary>
    public static void CheckGuideQuestComplete(int number, bool completed) =>
        DialogForm.Of<GuideQuestNotice>().Follow(number, completed);

    /// <summary>Celebrates a content that has opened. Several wait their turn.</summary>
    public static void ViewContentUnlock(Define.UnlockContentType content)
    {
        if (content == Define.UnlockContentType.rating)
            StoreReview.Open();
        else
            DialogForm.Of<UnlockProduction>().Enqueue(content);
    }
}
