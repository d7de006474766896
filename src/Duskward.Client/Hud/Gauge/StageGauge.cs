/*
 * Builds the panel at the top of the battle once, then keeps it current along two paths.
 * SetInfo_Once takes a newly loaded run's plan, time limit and accuracy demand, and OnFrame
 * refreshes progress, clock and damage meter while a stage is under way. Events bring in what
 * changes less often: auto-advance, the kind of dungeon and the ad-removal purchase. The run
 * itself is read from StageManager, so its Plan must be set before SetInfo_Once is called.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Hud.Gauge;

/// <summary>The panel over the battle that tells where the run stands, with auto-advance and the game speed under it.</summary>
public sealed class StageGauge : SceneSingleton<StageGauge>
{
    const float Width = 376;

    readonly RunProgress _progress = new();
    readonly RunClock _clock = new();
    readonly Label _best = Kit.Value(Styles.MutedCaption).Named("best");
    readonly Label _hitWarning = Kit.Value(Styles.Caption.Colored(Theme.Lack))
        .Padded(Theme.Gap, Theme.SmallGap)
        .Skinned(Skins.Hud)
        .Centered()
        .Named("accuracy")
        .Inactive();
    Switch _auto = null!;
    Widget _autoPlate = null!;

    public DamageMeter Meter { get; } = new();

    static StageManager Stages => StageManager.Instance;

    /// <summary>Fills the gauge for the run that has just been loaded.</summary>
    public void SetInfo_Once()
    {
        _progress.Begin(Stages.Plan);
        _clock.Show(Stages.stageTime, elapsed: 0);
        _best.Visible = Stages.Plan.Kind == DungeonType.BaseStage && Player.GetEndStage() > 0;
        if (_best.Visible)
            _best.SetKey("gauge_best", Stage.ConvertStageText(Player.GetEndStage()));
        SetHitWarning();
    }

    protected override void OnRegistered()
    {
        _auto = Kit.Switch("gauge_auto", OnToggleAutoStage).Named("auto");
        _autoPlate = Kit.Row(_auto).Padded(Theme.Gap, 0).Skinned(Skins.Hud);
        var panel = Kit.Column(
            Theme.SmallGap,
            Kit.Column(Theme.SmallGap, _progress, Kit.Row(_best.Grow(), _clock))
                .Padded(Theme.Margin, Theme.SmallGap)
                .Skinned(Skins.Hud),
            Kit.Row(Theme.SmallGap, _autoPlate, Node.Add<GameSpeedButton>().View).Packed(Align.Center),
            _hitWarning,
            Meter
        );
        MainScene.AddLayer(
            this,
            "gauge",
            Theme.Layers.Hud,
            panel.Wide(Width).At(Anchor.Top, 0, Theme.TopBarHeight + Theme.Padding)
        );

        Listen<DungeonType>(GameEvent.RefreshMainUIList, SetUI);
        Listen(GameEvent.RefreshShopBuyInfo, SetDPS_Display);
        Listen(GameEvent.RefreshNextStageMode, SetNextStage);
    }

    /// <summary>
    /// Sends the stored flag back through the switch's own handler, so that IsNextStage agrees with
    /// it from the start. The switch widget is not moved here; SetNextStage does that.
    /// </summary>
    protected override void OnStarted() => OnToggleAutoStage(Stages.IsNextStageAuto);

    protected override void OnFrame()
    {
        // On this early return the clock, the time warning and the meter stay as the last full
        // frame left them.
        if (GameProgressManager.Instance.IsPlaying_Story1 || Stages.State is StageState.None or StageState.Ready)
            return;

        _progress.Follow();
        // A run that is over has no time left to count.
        _clock.Visible = Stages.State != StageState.Finish;
        _clock.Show(Stages.stageTime, Stages.curTime);
        if (_clock.IsRunningOut)
            CameraManager.Instance.StartTimeWarning();
        else
            CameraManager.Instance.StopTimeWarning();
        Meter.Follow(isFighting: Stages.State == StageState.Start);
    }

    static void OnToggleAutoStage(bool on)
    {
        Stages.IsNextStage = Stages.IsNextStageAuto = on;
        Events.Raise(GameEvent.GuideQuestRefresh);
    }

    void SetNextStage()
    {
        // Set silently because the flag is already stored: this only mirrors it, and need not run
        // OnToggleAutoStage again.
        _auto.SetSilently(Stages.IsNextStageAuto);
        _autoPlate.Dot.Active = !Stages.IsNextStageAuto;
    }

    void SetUI(DungeonType kind)
    {
        _autoPlate.Active = kind == DungeonType.BaseStage;
        SetDPS_Display();
    }

    /// <summary>
    /// The meter belongs to players who have ad removal. It is checked again after a purchase and
    /// whenever the main interface is refreshed.
    /// </summary>
    void SetDPS_Display() => Meter.Active = Static_Store.GetRemoveAds();

    void SetHitWarning()
    {
        int needed = Stages.Plan.Numbers.HIT;
        // Meeting the demand exactly is enough: with 100 needed, 99 shows the warning and 100
        // hides it. It is judged once per loaded run, from SetInfo_Once.
        _hitWarning.Active = Player.GetStat(Stat.FinalHit) < needed;
        _hitWarning.SetKey("gauge_accuracy_needed", needed);
    }
}
