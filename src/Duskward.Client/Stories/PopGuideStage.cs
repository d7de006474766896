using Duskward.Rules.Guidance;

namespace Duskward.Client.Stories;

/// <summary>
/// Greets a system that the guide quests have just led to: the player's own hero beside a title and a note that type
/// themselves. Its close button first completes the typing, and closes on the next tap.
/// </summary>
public sealed class PopGuideStage : Popup<PopGuideStage>
{
    const float SleepPollSeconds = 1;

    /// <summary>How long an unlock's celebration has gone before a guide of perhaps another system comes in its place.</summary>
    const float AfterUnlockSeconds = 1.5f;
    const float HeroHeight = 300;
    const float NoteHeight = 132;

    const float BadgeSize = 84;

    readonly HeroPreview _skeletonView = new HeroPreview().Tall(HeroHeight).Named("hero");

    /// <summary>The icon of the system that the guide is about, in the corner of the hero's picture.</summary>
    readonly Image _badge = Kit.Icon(null, BadgeSize).Named("badge");
    Typewriter _typewriter = null!;

    protected override PopupStacking Stacking => PopupStacking.FirstVisible;

    /// <summary>
    /// Opens on an entry, but never over the sleep screen, nor over or straight after the celebration of a content that
    /// has just opened, which may be another system's. A new entry replaces the one shown.
    /// </summary>
    public void Show(GuidePopupRow guide)
    {
        StopRoutines();
        Run(ShowWhenAwake(guide));
    }

    /// <summary>While the texts type, only completes them.</summary>
    public void CloseOrComplete()
    {
        if (_typewriter.IsTyping)
            _typewriter.SkipTypingAnimation();
        else
            Close();
    }

    protected override void OnRegistered()
    {
        var title = Kit.Value(Styles.ItemName.Colored(Theme.Gold)).Named("heading");
        var note = Kit.Value(Styles.Prose).Wrapped().Tall(NoteHeight).Named("note");
        note.VerticalAlign = Align.Start;
        var hero = Kit.Stack(_skeletonView, _badge.At(Anchor.TopLeft, Theme.Padding, Theme.Padding));
        var page = Kit.Column(hero.Skinned(Skins.Well), Kit.Well(title, note));
        var frame = Kit.Popup(
            "guide_popup",
            new Button(page) { IsSilent = true, PressedScale = 1 }
                .Named("skip")
                .OnClick(() => _typewriter.SkipTypingAnimation()),
            Kit.Button("dialog_close", CloseOrComplete).Named("close")
        );
        var layer = Node.AddChild(new Layer("guide", Theme.Layers.Popup, frame).Inactive());
        _typewriter = layer.Add(new Typewriter(title, note));
        Visible = [layer];
    }

    IEnumerator<Wait> ShowWhenAwake(GuidePopupRow guide)
    {
        while (SleepModeUI.Instance.IsSleepMode())
            yield return Wait.Seconds(SleepPollSeconds);
        // What the quest's claim opens is announced at the end of the frame.
        yield return Wait.EndOfFrame;
        if (ToastManager.IsOpen(ToastMessageType.ContentUnlock))
        {
            yield return Wait.Until(() => !ToastManager.IsOpen(ToastMessageType.ContentUnlock));
            yield return Wait.Seconds(AfterUnlockSeconds);
        }
        LoadCharacterImage();
        _badge.Key = guide.imgID == "" ? null : guide.imgID;
        Open();
        _typewriter.TypeKeys(guide.titleTextID, guide.noteTextID);
    }

    // The armour costume makes the hero; an empty or unknown one gives the plain body.
    void LoadCharacterImage() =>
        _skeletonView.Dress(
            new(
                Static_Item.GetCostume(Define.AppearanceType.Armor),
                Static_Item.GetCostume(Define.AppearanceType.Weapon)
            )
        );
}
