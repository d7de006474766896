namespace Duskward.Client.Stories;

/// <summary>A comic that plays by itself from the moment its node is activated, and deactivates it at the end.</summary>
public sealed partial class Story : Component
{
    const float RestSeconds = 1;
    const float HurriedRestSeconds = 1.5f;
    const int CutsPerPage = 2;
    const float FooterHeight = 96;

    readonly ComicPage[] _pages;
    readonly Button _btnNext;
    int _currentPageIndex;
    Routine? _waitRoutine;

    Story(Widget body, string[] cuts)
    {
        // The last page is a still that holds the scene, and cannot be hurried.
        var pages = cuts.Chunk(CutsPerPage).ToArray();
        _pages = [.. pages.Select((keys, i) => new ComicPage(i + 1, keys, isStill: i == pages.Length - 1 && i > 0))];
        _btnNext = TouchArea("next", ActivateAllCutsInCurrentPage);
        body.With(
            Kit.Stack([.. _pages]).Margined(top: Theme.Gap, bottom: FooterHeight),
            TouchArea("hurry", SkipAnimation),
            _btnNext,
            Kit.Button("story_skip_scene", OnSkip, ButtonKind.Dark)
                .Small()
                .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
                .Named("skip-scene")
        );
    }

    /// <summary>Whether the player has been through a comic of the opening, to its end or by its own skip button.</summary>
    public static bool IsSeen => Settings.GetInt(SeenKey) != 0;

    /// <summary>A hurried page is resting on its last frame.</summary>
    public bool IsDelay { get; private set; }

    static string SeenKey => $"{Player.GetIDX()}_Story";

    ComicPage Page => _pages[_currentPageIndex];

    /// <summary>Adds a comic, not yet playing, that fills <paramref name="parent"/>.</summary>
    public static Story Build(Widget parent, string name, params string[] cuts)
    {
        var body = parent.AddChild(new Widget().Skinned(Skins.Bar).Named(name).Inactive());
        return body.Add(new Story(body, cuts));
    }

    public void OnSkip()
    {
        ScreenTransition.Instance._iToDungeonIndex = ScreenTransition.NoCaption;
        Settings.SetInt(SeenKey, 1);
        Settings.Flush();
        Node.Active = false;
    }

    /// <summary>Shows the whole page at once, and turns it shortly after.</summary>
    public void SkipAnimation()
    {
        if (IsDelay || Page.IsStill)
            return;

        IsDelay = true;
        _waitRoutine?.Stop();
        _waitRoutine = Run(Rest(HurriedRestSeconds));
    }

    protected override void OnEnabled()
    {
        SoundManager.PlayBGM(BGM_Type.Story, "story");
        PlayPage(0);
    }

    static Button TouchArea(string name, Action tapped) =>
        new Button { IsSilent = true, PressedScale = 1 }
            .Named(name)
            .OnClick(tapped);

    void PlayPage(int index)
    {
        if (TurnTo(index))
            _waitRoutine = Run(WaitForAnimation());
    }

    /// <summary>Past the last page the comic ends, and the answer is false.</summary>
    bool TurnTo(int index)
    {
        if (index >= _pages.Length)
        {
            OnSkip();
            return false;
        }

        (_currentPageIndex, _currentCutIndex, IsDelay) = (index, 0, false);
        SetTouchObj(false);
        foreach (var page in _pages)
            page.Active = page == Page;
        Page.Seek(0);
        return true;
    }

    IEnumerator<Wait> WaitForAnimation()
    {
        if (Page.IsStill)
            yield return Wait.Seconds(Page.PageTime);
        for (float seconds = 0; seconds < Page.PageTime && !Page.IsStill; seconds += Time.Delta)
        {
            Page.Seek(seconds);
            yield return Wait.Frame;
        }
        yield return Wait.For(Rest(RestSeconds));
    }

    IEnumerator<Wait> Rest(float seconds)
    {
        Page.Seek(Page.PageTime);
        yield return Wait.Seconds(seconds);
        PlayPage(_currentPageIndex + 1);
    }
}
