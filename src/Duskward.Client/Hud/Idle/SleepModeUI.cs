using static Duskward.Rules.Define;

namespace Duskward.Client.Hud.Idle;

/// <summary>The power-saving mode: the battle goes on undrawn behind a dark screen that counts what it earns.</summary>
public sealed class SleepModeUI : SceneSingleton<SleepModeUI>
{
    const int SLEEPMODE_MIN_TARGETFRAME = 15;
    const float UnlockShare = 0.8f;

    readonly SleepScreen _screen = new();
    readonly RewardTally _tally = new(CommonSlotType.None);
    double _asleepSince;
    ElapsedTime _shownTime;
    BigInteger _totalExp;
    BigInteger _totalGold;
    int _clearCount;
    double _clearSeconds;

    /// <summary>Real seconds that the stage under way has been fought, asleep or not.</summary>
    double _measureTimer;

    /// <summary>The draw rate to return to.</summary>
    int _frameTemp;

    public bool IsSleepMode() => _screen.Active;

    public void Show()
    {
        if (IsSleepMode())
            return;
        if (GameProgressManager.Instance.SelectDungeonIndex != 0)
        {
            ToastManager.ShowKey("PSM_Note1");
            SettingUI.Instance.RefreshSelectASM();
            return;
        }

        (_asleepSince, _totalExp, _totalGold, _clearCount, _clearSeconds) = (Time.Real, 0, 0, 0, 0);
        _tally.Clear();
        (_frameTemp, App.DrawRate) = (App.DrawRate, SLEEPMODE_MIN_TARGETFRAME);
        CameraManager.Instance.MainCameraSwap(MainCameraType.Sleep);
        _screen.Active = true;
        _screen.ShowRewards(_tally.Entries);
        _screen.ShowTime(_shownTime = default);
        SetText();
    }

    public void Hide()
    {
        if (!IsSleepMode())
            return;
        CameraManager.Instance.MainCameraSwap(MainCameraType.Base);
        (_screen.Active, App.DrawRate) = (false, _frameTemp);
        SettingUI.Instance.RefreshSelectASM();
    }

    public void SetText()
    {
        if (!IsSleepMode())
            return;
        _screen.ShowStage(GameProgressManager.Instance.SelectDungeonID);
        _screen.ShowTotals(_clearCount, _clearSeconds / Math.Max(_clearCount, 1), _totalExp, _totalGold);
    }

    public void AddClearCount()
    {
        (_clearCount, _clearSeconds, _measureTimer) = (_clearCount + 1, _clearSeconds + _measureTimer, 0);
        SetText();
    }

    /// <summary>A lost stage has no part in the average clear time.</summary>
    public void FailStage() => _measureTimer = 0;

    public void AddReward(RewardForm line)
    {
        if (!IsSleepMode())
            return;
        if (line is { type: ItemType.money, id: RewardTally.Exp })
            _totalExp += line.count;
        else if (line is { type: ItemType.money, id: RewardTally.Gold })
            _totalGold += line.count;
        else
        {
            _tally.Add(line);
            _screen.ShowRewards(_tally.Entries);
        }
        SetText();
    }

    protected override void OnRegistered()
    {
        Node.AddChild(_screen.Inactive());
        _screen.Slider.PointerUp += _ => CheckSlider();
        MenuUI.Instance.Add(MenuType.SleepMode, new("sleep", "btn_sleep", "sleep_button", Show));
        Listen(Reward.StagePaid, AddReward);
    }

    protected override void OnFrame()
    {
        if (StageManager.Instance.State == StageState.Start)
            _measureTimer += Time.RealDelta;
        if (!IsSleepMode())
            return;

        // The slider follows a finger at the full rate.
        App.DrawRate = Input.Current.IsPointerDown ? _frameTemp : SLEEPMODE_MIN_TARGETFRAME;
        if (ElapsedTime.Since(_asleepSince) is var asleep && asleep != _shownTime)
            _screen.ShowTime(_shownTime = asleep);
    }

    // The scene can end in its sleep, when the connection is lost. The camera and the draw rate outlive it.
    protected override void OnDestroyed()
    {
        if (App.DrawRate == SLEEPMODE_MIN_TARGETFRAME)
            App.DrawRate = _frameTemp;
        Camera.Main.Enabled = true;
    }

    void CheckSlider()
    {
        bool farEnough = _screen.Slider.Value >= UnlockShare;
        _screen.Slider.Value = 0;
        if (farEnough)
            Hide();
    }
}
