using static Duskward.Rules.Define;

namespace Duskward.Client.Rebirths;

/// <summary>
/// The scene that plays over the battlefield after a rebirth or a breakthrough: the battle stops, a white blind
/// fades in and out, the hero starts the new stage, and the rewards show.
/// </summary>
public sealed class RebirthProduction(RewardFormType form) : Component
{
    /// <summary>How long the stop, the blind and the light last, in seconds.</summary>
    static readonly float[] StateSeconds = [0.4f, 2.2f, 0.8f];

    public RebirthState State { get; private set; } = RebirthState.None;

    public bool IsPlaying => State != RebirthState.None;

    /// <summary>Starts on the next frame; the rewards of <c>form</c> should be pending by then.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        State = RebirthState.Init;
        Run(Playing());
    }

    IEnumerator<Wait> Playing()
    {
        yield return Wait.Frame;
        State = RebirthState.Enter;
        GameProgressManager.Instance.InitDungeon();
        yield return Wait.Seconds(StateSeconds[0]);
        State = RebirthState.Blind;
        ScreenTransition.Instance.On(Color.White, ScreenTransitionType.Rebirth);
        SoundManager.PlaySFX(SFX_Type.UI_Pop, "rebirth");
        yield return Wait.Seconds(StateSeconds[1]);
        State = RebirthState.Light;
        ScreenTransition.Instance.Off();
        yield return Wait.Seconds(StateSeconds[2]);
        State = RebirthState.End;
        yield return Wait.Frame;
        State = RebirthState.None;
        GameProgressManager.Instance.SetDungeon("");
        Events.Send(GameEvent.GetPopup, form);
    }
}
