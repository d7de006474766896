namespace Duskward.Client.Stations;

/// <summary>How long the drone box keeps away between visits, in seconds of real time.</summary>
public static class TimeBoxHelper
{
    public const float DRON_COOLTIME_MIN = 300;
    public const float DRON_COOLTIME_MAX = 600;

    public static float GetRandomCooltime() => Chance.Game.Range(DRON_COOLTIME_MIN, DRON_COOLTIME_MAX);
}

/// <summary>
/// A small drone that flies over the main screen some minutes after it starts and after each reward taken from it.
/// A tap opens the choice of two boxes: one for nothing, a better one after an advert.
/// </summary>
public sealed class TimeBoxRewardUI : SceneSingleton<TimeBoxRewardUI>
{
    const string DroneArt = "dron002";

    /// <summary>At the hero's height, under the banner that ends each stage, which would take taps meant for it.</summary>
    const float StartY = -40;
    const float MoveRange = 100;
    const float MoveSpeed = 2;
    const float EnterSeconds = 1;
    const float ExitSeconds = 0.8f;
    const float Bob = 30;

    /// <summary>Over the field, under the side groups, whose fold-outs open across its path.</summary>
    const int UnderTheSideGroups = Theme.Layers.Hud - 1;

    readonly Button _drone;
    readonly TimeBoxPopup _popup;
    Routine? _timeRewardRoutine;

    public TimeBoxRewardUI()
    {
        _drone = new Button(Kit.Icon(DroneArt, 120)).Named("drone");
        _drone.SetClick(OpenRewardPop);
        _popup = new TimeBoxPopup(this);
    }

    /// <summary>The drone is out and no reward has been asked for.</summary>
    public bool IsRewardAvailable { get; set; }

    public bool IsDroneOut => _drone.Active;

    /// <summary>What is left of the wait before the drone comes.</summary>
    public float TimeRemaining { get; private set; }

    protected override void OnRegistered()
    {
        MainScene.AddLayer(this, "timebox", UnderTheSideGroups, _drone.At(Anchor.Center));
        Node.AddChild(_popup);
        _drone.Active = false;
        SetTimeInit();
    }

    public void SetTimeInit()
    {
        _timeRewardRoutine?.Stop();
        TimeRemaining = TimeBoxHelper.GetRandomCooltime();
        _timeRewardRoutine = Run(TimeRewardRoutine());
    }

    /// <summary>Counts in real time, whatever the game's speed.</summary>
    IEnumerator<Wait> TimeRewardRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (TimeRemaining > 0)
                TimeRemaining -= 1;
            else
            {
                ShowDron();
                yield break;
            }
        }
    }

    void ShowDron()
    {
        _drone.Active = true;
        IsRewardAvailable = true;
        PlayEnterAnimation();
    }

    /// <summary>Flies out, and the next wait starts now.</summary>
    public void HideDron()
    {
        if (_drone.Active)
            ExitAnimation();
        IsRewardAvailable = false;
        SetTimeInit();
    }

    void OpenRewardPop() => _popup.OpenPop();

    static float Width => Letterbox.CanvasWidth;

    void PlayEnterAnimation()
    {
        _drone.KillTweens();
        _drone.Position = new(-0.6f * Width, StartY);
        _drone.TweenPosition(new(0, StartY), EnterSeconds).Ease(Ease.OutCubic).OnComplete(StartHorizontalMove);
    }

    void StartHorizontalMove()
    {
        float leg = MoveRange / MathF.Max(MoveSpeed, 1);
        Tween
            .To(0f, MoveRange, leg, x => _drone.Position = _drone.Position with { X = x })
            .RealTime()
            .Owner(_drone)
            .OnComplete(() =>
                Tween
                    .To(MoveRange, -MoveRange, leg, x => _drone.Position = _drone.Position with { X = x })
                    .Loop(Tween.Forever, yoyo: true)
                    .RealTime()
                    .Owner(_drone)
            );
        Tween
            .To(StartY, StartY + Bob, 0.5f, y => _drone.Position = _drone.Position with { Y = y })
            .Ease(Ease.InOutSine)
            .Loop(Tween.Forever, yoyo: true)
            .RealTime()
            .Owner(_drone);
    }

    void ExitAnimation()
    {
        _drone.KillTweens();
        _drone
            .TweenPosition(new(0.6f * Width, _drone.Position.Y), ExitSeconds)
            .Ease(Ease.OutQuad)
            .OnComplete(() => _drone.Active = false);
    }
}
