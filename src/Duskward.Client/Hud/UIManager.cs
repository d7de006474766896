using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>Leads shortcuts to the pages that registered for them, and answers the back key.</summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    readonly Dictionary<UIType, Opener> _routes = [];

    /// <summary>Opens a place while no page is open. Most places need neither argument.</summary>
    public delegate void Opener(string value, Action? ended);

    /// <summary>The place that a row of the where-to-find table links to.</summary>
    public static UIType PlaceOf(int getType) => Features.FindPlaces.GetValueOrDefault(getType, UIType.None);

    /// <summary>Only a place that a feature declares may be routed, and only once.</summary>
    public void Route(UIType place, Opener open)
    {
        if (!Features.Places.Contains(place))
            throw new InvalidOperationException($"No feature declares the place {place}.");
        _routes.Add(place, open);
    }

    public void Route(UIType place, Action open) => Route(place, (_, _) => open());

    public bool CanView(UIType place) => _routes.ContainsKey(place);

    /// <summary>Closes the open page, and opens the place on the next frame.</summary>
    public void ViewUI(UIType place, string value = "", Action? ended = null)
    {
        MainScene.Instance.SetPage(MainPage.none);
        StopRoutines();
        if (_routes.TryGetValue(place, out var open))
            After(Wait.Frame, () => open(value, ended));
    }

    public void OpenUIWithGetType(int getType)
    {
        if (PlaceOf(getType) is var place and not UIType.None)
            ViewUI(place);
    }

    protected override void OnEnabled() => Input.Current.Back += GoBack;

    protected override void OnDisabled() => Input.Current.Back -= GoBack;

    /// <summary>In a dungeon the question also names the way out of it, which is what the key may have been meant for.</summary>
    static string QuitQuestion => GameProgressManager.Instance.SelectDungeonIndex > 0 ? "ExitGame_dungeon" : "ExitGame";

    static void GoBack()
    {
        // The game's own ad covers everything and runs to its end: the key closes nothing behind it.
        if (
            ScreenTransition.Instance.IsLockScreen()
            || SleepModeUI.Instance.IsSleepMode()
            || GameAdsModeUI.Existing?.IsShowing == true
        )
            return;
        if (PopupManager.RemoveNewest())
            return;
        if (MainScene.Instance.IsEnable())
            MainScene.Instance.SetPage(MainPage.none);
        else if (MainCenterUI.Instance.Left is { IsOpen: true } left)
            left.Toggle();
        else if (MainCenterUI.Instance.Right is { IsOpen: true } right)
            right.Toggle();
        else if (StageResultPop.Instance.TakeBack())
            return;
        else
            ToastManager.Show(StringManager.GetLocalizedString(QuitQuestion), ToastMessageType.Select, App.Quit);
    }
}
