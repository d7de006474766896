using static Duskward.Rules.Define;

namespace Duskward.Client.Rebirths;

/// <summary>
/// The scene that plays over the battlefield after a rebirth or a breakthrough: the battle stops, a white blind
/// fades in and out, the hero walks to the middle of the field for the new stage, and the rewards show.
/// </summary>
public sealed class RebirthProduction(RewardFormType form) : Component
{
    /// <summary>How long the stop, the blind and the light last, in seconds.</summary>
    static readonly float[] StateSeconds = [0.4f, 2.2f, 0.8f];

    /// <summary>The emblem shows over the blind, which covers everything else.</summary>
    const int BurstOrder = Theme.Layers.Iris + 10;

    const float BurstSize = 420;

    readonly Image _burst = new Image("fx_rebirth").Sized(BurstSize).Aligned(Anchor.Center);
    Layer _layer = null!;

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

    /// <summary>The emblem swells and turns slowly while the blind is closed.</summary>
    void ShowBurst()
    {
        _layer.Visible = true;
        (_burst.Color, _burst.Scale, _burst.Rotation) = (Color.White.WithAlpha(0), new(0.4f), 0);
        _burst.TweenAlpha(1, StateSeconds[1] / 3);
        _burst.TweenScale(1, StateSeconds[1]).Ease(Ease.OutBack);
        _burst.TweenRotation(40, StateSeconds[1] + StateSeconds[2]);
    }

    protected override void OnCreated() =>
        _layer = Node.AddChild(new Layer($"{form}-burst", BurstOrder, _burst) { Visible = false }.Untouchable());

    IEnumerator<Wait> Playing()
    {
        yield return Wait.Frame;
        State = RebirthState.Enter;
        GameProgressManager.Instance.InitDungeon();
        yield return Wait.Seconds(StateSeconds[0]);
        State = RebirthState.Blind;
        ScreenTransition.Instance.On(Color.White, ScreenTransitionType.Rebirth);
        SoundManager.PlaySFX(SFX_Type.UI_Pop, "rebirth");
        ShowBurst();
        yield return Wait.Seconds(StateSeconds[1]);
        State = RebirthState.Light;
        _burst.TweenAlpha(0, StateSeconds[2]);
        ScreenTransition.Instance.Off();
        // As the light comes back, the hero walks to the middle of the field, where the new stage begins.
        if (GameManager.Instance.player is { bShow: true, IsDead: false } hero)
            yield return Wait.For(hero.ProductionMove(Vector2.Zero, StateSeconds[2]));
        else
            yield return Wait.Seconds(StateSeconds[2]);
        State = RebirthState.End;
        _layer.Visible = false;
        yield return Wait.Frame;
        State = RebirthState.None;
        GameProgressManager.Instance.SetDungeon("");
        Events.Send(GameEvent.GetPopup, form);
    }
}
