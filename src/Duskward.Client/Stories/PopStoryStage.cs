/*
 * Shows one story entry at a time, with its picture, its typed texts and its place among those
 * reached. A newly reached story and the menu's replay both go through Show, whose routine waits
 * out the sleep screen, takes the list of reached entries, opens the popup and draws the entry.
 * The arrows then move within that same list, so it must be filled before anything is drawn.
 */
namespace Duskward.Client.Stories;

/// <summary>Tells the part of the story that a stage opens, and pages through all that has been told so far.</summary>
public sealed class PopStoryStage : Popup<PopStoryStage>
{
    const float SleepPollSeconds = 1;
    const float PictureWidth = 570;
    const float PictureHeight = 414;
    const float TitleHeight = 40;
    const float NoteHeight = 132;

    readonly Image _imgStory = new Image().Sized(PictureWidth, PictureHeight).Named("picture");
    readonly Label _place = Kit.Value(Styles.MutedCaption).Named("place");
    PlateButton _btnPrev = null!;
    PlateButton _btnNext = null!;
    Typewriter _typewriter = null!;
    /// <summary>
    /// Filled at each opening and kept while paging, so the index and the arrows refer to one fixed
    /// list.
    /// </summary>
    List<StoryRow> _availableStories = [];

    /// <summary>-1 for an entry that the player has not reached.</summary>
    int _currentStoryIndex;

    protected override PopupStacking Stacking => PopupStacking.FirstVisible;

    /// <summary>
    /// Filtered afresh at each read, keeping the order by stage. With entries at stages 5, 10 and
    /// 20 and an end stage of 10, the first two remain.
    /// </summary>
    static List<StoryRow> Reached =>
        Static_StagePopup.GetPopupsSortedByStage().FindAll(story => story.stage <= Player.GetEndStage());

    /// <summary>Opens on an entry, but never over the sleep screen: it waits for the player to come back.</summary>
    public void Show(StoryRow story)
    {
        // Drops a wait still running, so that only the latest entry asked for opens on waking.
        StopRoutines();
        Run(ShowWhenAwake(story));
    }

    protected override void OnRegistered()
    {
        var title = Kit.Value(Styles.ItemName.Colored(Theme.Gold)).Named("heading");
        var note = Kit.Value(Styles.Prose).Wrapped().Tall(NoteHeight).Named("note");
        note.VerticalAlign = Align.Start;
        var page = Kit.Column(_imgStory, Kit.Well(Kit.Row(title.Grow(), _place).Tall(TitleHeight), note));
        // The click handler looks up the typewriter at the tap, which lets the frame be built
        // before that field is set.
        var frame = Kit.Popup(
            "story_replay",
            new Button(page) { IsSilent = true, PressedScale = 1 }
                .Named("skip")
                .OnClick(() => _typewriter.SkipTypingAnimation()),
            Kit.Row(
                _btnPrev = Kit.IconButton("ui_chevron_left", () => Turn(-1)).Named("previous"),
                Kit.Button("dialog_close", () => Close()).Named("close").Grow(),
                _btnNext = Kit.IconButton("ui_chevron_right", () => Turn(1)).Named("next")
            )
        );
        var layer = Node.AddChild(new Layer("stage-story", Theme.Layers.Popup, frame).Inactive());
        _typewriter = layer.Add(new Typewriter(title, note));
        Visible = [layer];

        Listen(Player.StoryReached, Show);
        MenuUI.Instance.Add(MenuType.StoryReplay, new("story", "btn_story", "story_replay", ShowLatest));
    }

    IEnumerator<Wait> ShowWhenAwake(StoryRow story)
    {
        while (SleepModeUI.Instance.IsSleepMode())
            yield return Wait.Seconds(SleepPollSeconds);
        // Read after the wait, to include stages reached meanwhile.
        _availableStories = Reached;
        Open();
        UpdateStoryDisplay(story);
    }

    void ShowLatest()
    {
        // With nothing reached yet the pattern fails and the menu entry does nothing.
        if (Reached is [.., var latest])
            Show(latest);
    }

    void Turn(int step)
    {
        // A press during typing only completes the texts; the next one turns. The index needs no
        // check here, as the arrows are disabled at the ends.
        if (_typewriter.IsTyping)
            _typewriter.SkipTypingAnimation();
        else
            UpdateStoryDisplay(_availableStories[_currentStoryIndex + step]);
    }

    void UpdateStoryDisplay(StoryRow story)
    {
        _currentStoryIndex = _availableStories.FindIndex(entry => entry.storyID == story.storyID);
        // Of three entries, index 0 allows only next and index 2 only previous. At -1 previous is
        // off, and next leads to index 0.
        _btnPrev.Interactable = _btnPrev.IsAvailable = _currentStoryIndex > 0;
        _btnNext.Interactable = _btnNext.IsAvailable = _currentStoryIndex < _availableStories.Count - 1;
        _place.Text = Kit.Ratio(_currentStoryIndex + 1, _availableStories.Count);
        if (story.imgID != "")
            _imgStory.Key = story.imgID;
        _typewriter.TypeKeys(story.titleTextID, story.noteTextID);
    }
}
