namespace Duskward.Client.Dialogs.Messages;

/// <summary>Drops in when the guide quest is completed; a tap claims its reward.</summary>
sealed class GuideQuestNotice : DialogForm
{
    const float DropHeight = 30;
    const float DropScale = 1.5f;
    const float DropSeconds = 0.2f;
    const float StaySeconds = 3;
    const float FadeSeconds = 0.3f;

    /// <summary>How long the faded notice still takes a click that was aimed at it, so that none lands underneath.</summary>
    const float LingerSeconds = 0.6f;

    const float CardWidth = 460;

    /// <summary>Where the notice's middle is meant to rest, over the middle of the canvas: under the top bar.</summary>
    const float MeantHeight = Letterbox.CanvasHeight / 2 - Theme.TopBarHeight - 200 - Theme.ToastHeight / 2;

    readonly Label _quest = Kit.Value(Styles.Level).Named("quest");
    readonly Button _card;
    readonly Widget _place = new Widget().Sized(0).At(Anchor.Center);
    bool? _wasCompleted;
    Routine? _lingering;
    Routine? _settling;

    /// <summary>Over every popup and its dim: wherever the player is, the notice that asks for a click can take it.</summary>
    const int AbovePopups = Theme.Layers.Toast - 1;

    public GuideQuestNotice()
        : base("quest-notice", AbovePopups)
    {
        var words = Kit.Column(2, _quest, Kit.Text("guidequest_complete")).Packed(Align.Center);
        _card = new Button(Kit.Row(Kit.Icon("ui_equipped", 52), words.Grow()))
            .Sized(CardWidth, Theme.ToastHeight)
            .Padded(Theme.Padding, 0)
            .At(Anchor.Center)
            .Skinned(Skins.GoldCard)
            .Named("claim")
            .OnClick(() => CloseAnd(() => Events.Raise(GameEvent.GuideQuestReward)));
        AddChild(_place.With(_card));
    }

    public override ToastMessageType Type => ToastMessageType.GuideQuestNoti;

    public void Follow(int number, bool completed)
    {
        if (completed && _wasCompleted == false)
            Show(number);
        else if (!completed && Active)
            Close();
        _wasCompleted = completed;
    }

    void Show(int number)
    {
        _lingering?.Stop();
        _quest.SetKey("guidequest_notice", number, Strings.Get($"{GuideQuest.GetGuideQuestType()}"));
        _card.KillTweens();
        (_card.Alpha, _card.Scale, _card.Position) = (0, new(DropScale), new(0, DropHeight));
        _place.Position = new(0, ToastPlacement.Height(MeantHeight, this));
        Open();
        _settling?.Stop();
        _settling = Run(Settle());

        _card.TweenPosition(Vector2.Zero, DropSeconds).RealTime();
        _card.TweenScale(1, DropSeconds).Ease(Ease.OutBack).RealTime();
        _card.TweenAlpha(1, DropSeconds).RealTime();
        _card
            .TweenAlpha(0, FadeSeconds)
            .Delay(DropSeconds + StaySeconds)
            .RealTime()
            .OnComplete(() => _lingering = Run(Linger()));
    }

    /// <summary>Stays off the front window's words, looking again whenever another window comes to the front.</summary>
    IEnumerator<Wait> Settle()
    {
        Widget? front = null;
        for (bool first = true; ; first = false)
        {
            yield return first ? Wait.EndOfFrame : Wait.RealSeconds(ToastPlacement.LookAgainSeconds);
            if (ToastPlacement.FrontBox(this) is var now && (first || now != front))
                _place.Position = new(0, ToastPlacement.Height(MeantHeight, this));
            front = now;
        }
    }

    IEnumerator<Wait> Linger()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        Close();
    }
}
