using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>The buttons that float over the battle: two fold-out groups, the zoom, and a dungeon's controls.</summary>
public sealed class MainCenterUI : SceneSingleton<MainCenterUI>
{
    /// <summary>The zoom comes last in its group, whatever registers.</summary>
    const int ZoomOrder = 100;

    /// <summary>The camera's half height at each zoom step, on a screen of the usual shape.</summary>
    static readonly float[] CamSizes = [8, 11];

    /// <summary>How much the zoom steps shrink on a screen that is less tall for its width than usual.</summary>
    public static float ZoomFactor(float width, float height) => Math.Clamp(height / width * 0.56f, 0.7f, 1f);

    HudButton _zoom = null!;
    Switch _repeat = null!;
    Widget _repeatPlate = null!;
    Widget _dungeonControls = null!;

    public SideGroup Left { get; private set; } = null!;

    public SideGroup Right { get; private set; } = null!;

    /// <summary>Whether a cleared dungeon is entered again.</summary>
    public bool GetAuto() => _repeat.IsOn;

    protected override void OnRegistered()
    {
        Left = new(Node, "left", Anchor.TopLeft);
        Right = new(Node, "right", Anchor.TopRight);
        // On the right, whose fold-out holds many: the left's seven fill its edge, and the zoom would stand alone
        // in a fold-out of its own there.
        _zoom = Right.Add(new("zoom", "btn_zoom", "hud_zoom", Zoom) { Order = ZoomOrder }, mainStagesOnly: false);
        _repeat = Kit.Switch("hud_repeat", SaveAuto).Named("repeat");
        _repeatPlate = Kit.Row(_repeat).Padded(Theme.Gap, Theme.SmallGap).Skinned(Skins.Hud);
        var leave = Kit.Button("hud_leave", LeaveDungeon, ButtonKind.Red).WithIcon("btn_leave").Small().Named("leave");
        _dungeonControls = Kit.Row(_repeatPlate, leave).At(Anchor.BottomRight, Theme.Margin, 272).Inactive();
        MainScene.AddLayer(this, "hud", Theme.Layers.Hud, Left.View, Right.View, _dungeonControls);
        Listen<DungeonType>(GameEvent.RefreshMainUIList, SetMainButtonUI);
    }

    protected override void OnStarted() => SetCamSize(Math.Clamp(PrefsManager.GetCamSize(), 0, CamSizes.Length - 1));

    static void SaveAuto(bool on) => AutoRepeat.Set(GameProgressManager.Instance.SelectDungeonID, on);

    static void LeaveDungeon()
    {
        var progress = GameProgressManager.Instance;
        bool underWay = progress is { DungeonState: DungeonState.None, DungeonLeaveState: DungeonLeaveState.None };
        if (underWay && StageManager.Instance.State == StageState.Start)
            progress.DungeonLeave();
    }

    void SetMainButtonUI(DungeonType kind)
    {
        bool mainStage = kind == DungeonType.BaseStage;
        Left.ShowFor(mainStage);
        Right.ShowFor(mainStage);
        _dungeonControls.Active = !mainStage;
        _repeatPlate.Active =
            kind is DungeonType.Reinforce or DungeonType.Money or DungeonType.Dron or DungeonType.Event;
        _repeat.SetSilently(
            _repeatPlate.Active && AutoRepeat.IsOn(GameProgressManager.Instance.SelectDungeonID, byDefault: false)
        );
    }

    void Zoom() => SetCamSize((PrefsManager.GetCamSize() + 1) % CamSizes.Length);

    void SetCamSize(int step)
    {
        PrefsManager.SetCamSize(step);
        CameraManager.Instance.ChosenSize = CamSizes[step] * ZoomFactor(Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        _zoom.Note.Text = step == 0 ? "● ○" : "○ ●";
        _zoom.Note.Active = true;
    }
}
