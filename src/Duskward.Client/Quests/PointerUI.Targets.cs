using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

// The steps of the features for each kind of quest, or the claim once it is done, and the widgets that they name.
public sealed partial class PointerUI
{
    /// <summary>The main screen's way into each page, as the features register it, and into the top bar's menu.</summary>
    static readonly Dictionary<MainPage, string> MainButtons = new(Features.MainButtons)
    {
        [MainPage.Menu] = "top/menu",
    };

    /// <summary>Frames between two searches for a widget that was not on show.</summary>
    const int SearchEvery = 15;

    readonly Dictionary<string, Widget> _found = [];
    readonly Dictionary<string, long> _missed = [];
    readonly Dictionary<(string, int, string), string> _rowPaths = [];

    static MainScene Scene => MainScene.Instance;

    static bool InDungeon => GameProgressManager.Instance.SelectDungeonID != "";

    /// <summary>
    /// Pages of the top bar's menu that the guide's chain never leads into: the shared world's and the player's own
    /// affairs. While one is open the player has stepped aside, and the hand waits for it to close rather than point
    /// through it at the tabs below.
    /// </summary>
    static readonly HashSet<MainPage> AsidePages = [MainPage.Guild, MainPage.Ranking, MainPage.Post];

    static bool IsAside => AsidePages.Contains(Scene.GetOpenPage());

    public void UpdateTarget()
    {
        if (InDungeon)
        {
            SetTarget(null);
            return;
        }
        if (currentType == mission_clear)
            AimAtClaim();
        else if (IsAside)
            SetTarget(null);
        else
            Follow(
                Steps.TryGetValue(currentType, out var steps)
                    ? steps
                    : MainScreenSteps.GetValueOrDefault(currentType, [])
            );
    }

    /// <summary>Only the complete quests of a short stretch of the chain point at their claim.</summary>
    void AimAtClaim()
    {
        int number = GuideQuest.GetGuideQuestNo();
        if (number is < GUIDE_FULL_POINTER_START or > GUIDE_FULL_POINTER_END)
            SetTarget(null);
        else if (!Scene.IsEnable())
            SetTargetIsClear();
        else
            Aim(TopWindowClose() ?? Scene.OpenPage?.CloseButton, -20, 20, Right);
    }

    /// <summary>The close button of a window that stays open over the page, as the drone list does after a choice.</summary>
    static Widget? TopWindowClose() =>
        PopupManager.PopupCnt() > 0 && PopupManager.GetLastPopup() is Widget window
            ? window.Find("close") is { IsShown: true } close
                ? close
                : null
            : null;

    void Aim(
        Widget? target,
        float x,
        float y,
        PointDirectionX side,
        PointDirectionY upDown = PointDirectionY.Up,
        bool fromBelow = false,
        bool bobsStraight = false
    )
    {
        SetTarget(target, side, upDown, x, y);
        (IsFromBelow, BobsStraight) = (fromBelow, bobsStraight);
    }

    /// <summary>A path with a number in it, made once: the hand looks for it every frame.</summary>
    internal string RowPath(string list, int index, string part = "")
    {
        var key = (list, index, part);
        if (!_rowPaths.TryGetValue(key, out var path))
            _rowPaths[key] = path = part == "" ? $"{list}/{index}" : $"{list}/{index}/{part}";
        return path;
    }

    /// <summary>
    /// A widget of that path while it is on show. Pages are built once, so a widget once found is kept, unless it is a
    /// row that a list has since given to another item. A search costs a walk through every widget, so one that found
    /// nothing waits a quarter of a second before the next.
    /// </summary>
    internal Widget? Shown(string path)
    {
        if (_found.TryGetValue(path, out var known) && known.IsShown && !known.IsDestroyed && path.EndsWith(known.Name))
            return known;
        if (_missed.TryGetValue(path, out long frame) && Time.Frame - frame < SearchEvery)
            return null;
        if (Screen.Current.Find(path) is not { IsShown: true } widget)
        {
            _missed[path] = Time.Frame;
            return null;
        }
        _missed.Remove(path);
        _found[path] = widget;
        return widget;
    }
}
