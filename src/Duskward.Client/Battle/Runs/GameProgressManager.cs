using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Runs;

/// <summary>Leads from one run to the next: it switches between stages and dungeons and calls each clear and fail.</summary>
public sealed partial class GameProgressManager : SceneSingleton<GameProgressManager>
{
    const float InitSeconds = 0.2f;
    const float CheckSeconds = 0.5f;
    const float LeaveSeconds = 0.5f;

    /// <summary>Long enough for the iris to close and the field to be emptied behind it.</summary>
    const float SwitchSeconds = 1;

    /// <summary>The switch, leave or entry under way; a new one replaces it.</summary>
    Routine? _passage;
    bool _isSwitchPending;
    bool _resetSkillAll;

    public DungeonState DungeonState { get; private set; }

    public DungeonLeaveState DungeonLeaveState { get; private set; }

    /// <summary>The hero is frozen while this is <see cref="IntegratedState.Stop"/>.</summary>
    public IntegratedState PlayerState { get; set; }

    /// <summary>The monsters are frozen while this is <see cref="IntegratedState.Stop"/>.</summary>
    public IntegratedState EnemyState { get; set; }

    /// <summary>Empty on the main stages.</summary>
    public string SelectDungeonID { get; private set; } = "";

    public int SelectDungeonIndex { get; private set; }

    /// <summary>The stage within the dungeon; 0 on the main stages.</summary>
    public int SelectStage { get; private set; }

    /// <summary>Whether the run is about to be replaced by <see cref="CheckSetDungeon"/>.</summary>
    public bool forceInit { get; private set; }

    /// <summary>Set while the opening story uses the field: no run is judged, and every hit deals one point.</summary>
    public bool IsPlaying_Story1 { get; set; }

    /// <summary>Set while the opening story is being broken off, so that lasting skills end themselves.</summary>
    public bool IsForceEnd { get; set; }

    static StageManager Stages => StageManager.Instance;

    static PlayerController Hero => GameManager.Instance.player;

    /// <summary>Whether the field is changing hands, so that skills still on it must end.</summary>
    public bool GetDungeonInit() =>
        SelectDungeonIndex > 0 && DungeonState != DungeonState.None
        || DungeonLeaveState == DungeonLeaveState.Leave
        || forceInit;

    public void StopAllObject() => PlayerState = EnemyState = IntegratedState.Stop;

    public void StartAllObject() => PlayerState = EnemyState = IntegratedState.Idle;

    /// <summary>Begins a run at once; the empty id means the main stages. A switch that the player asked for comes first.</summary>
    public void SetDungeon(string id)
    {
        if (!_isSwitchPending)
            Begin(Enter(id));
    }

    /// <summary>Begins a run behind the iris, whatever is going on.</summary>
    public void CheckSetDungeon(string id)
    {
        _isSwitchPending = forceInit = true;
        Begin(Switch(id));
    }

    /// <summary>Returns to the main stages behind the iris.</summary>
    public void DungeonLeave()
    {
        if (!_isSwitchPending && DungeonLeaveState == DungeonLeaveState.None)
            Begin(Leave());
    }

    public void InitDungeon()
    {
        StopAllObject();
        Stages.Init();
        if (SelectDungeonIndex > 0)
            SkillManager.Instance.ResetSkillStatus();
    }

    public void SetDungeonBaseInfo(string id)
    {
        _resetSkillAll |= SelectDungeonID != "" || id != "";
        (SelectDungeonID, SelectDungeonIndex) = (id, Static_Dungeon.GetIndex(id));
        SelectStage =
            id == DungeonHelper.DUNGEON_REBIRTH ? Static_Dungeon.SelectRebirthDungeonData!.Rebirthstage_id
            : SelectDungeonIndex > 0 ? Static_Dungeon.GetStageNow(id)
            : 0;
    }

    protected override void OnRegistered()
    {
        Listen(TotalPreset.Switched, _ => CheckSetDungeon(""));
        Listen(NetworkManager.ResultRefused, LeaveRefusedRun);
    }

    static void CloseIris(string id)
    {
        ScreenTransition.Instance._iToDungeonIndex = Static_Dungeon.GetIndex(id);
        ScreenTransition.Instance.On(Color.Black);
    }

    /// <summary>An answer may come late, when the player is in another run already.</summary>
    void LeaveRefusedRun(string id)
    {
        if (Stages.State == StageState.Finish && id == SelectDungeonID)
            SetDungeon("");
    }

    void Begin(IEnumerator<Wait> passage)
    {
        _passage?.Stop();
        _duel?.Stop();
        (DungeonState, DungeonLeaveState) = (DungeonState.None, DungeonLeaveState.None);
        StopAllObject();
        Stages.ForceStopStage();
        _passage = Run(passage);
    }

    IEnumerator<Wait> Switch(string id)
    {
        CloseIris(id);
        yield return Wait.Seconds(SwitchSeconds);
        _isSwitchPending = false;
        if (id != "")
            PopupManager.RemoveAllPop();
        yield return Wait.For(Enter(id));
    }

    IEnumerator<Wait> Leave()
    {
        CloseIris("");
        DungeonLeaveState = DungeonLeaveState.Leave;
        InitDungeon();
        yield return Wait.Seconds(LeaveSeconds);
        DungeonLeaveState = DungeonLeaveState.None;
        yield return Wait.For(Enter(""));
    }

    IEnumerator<Wait> Enter(string id)
    {
        Select(id);
        yield return Wait.Frame;
        ResetField();
        yield return Wait.Seconds(InitSeconds);
        DungeonState = DungeonState.Set;
        yield return Wait.Frame;
        SetUpRun();
        DungeonState = DungeonState.Check;
        yield return Wait.Seconds(CheckSeconds);
        DungeonState = DungeonState.End;
        yield return Wait.Frame;
        StartAllObject();
        DungeonState = DungeonState.None;
    }

    void Select(string id)
    {
        SetDungeonBaseInfo(id);
        if (id == DungeonHelper.DUNGEON_REINFORCE)
        {
            var (hp, hit) = (Static_Dungeon.GetHP_Reinforce(SelectStage), Static_Dungeon.GetHit_Reinforce(SelectStage));
            Static_Dungeon.SetNumbers(id, new() { BossHP = hp, HIT = hit });
        }
        if (SelectDungeonIndex > 0)
            Static_Dungeon.SetStageTime(id, Static_Dungeon.GetTime(id, SelectStage));

        (DungeonState, Stages.State) = (DungeonState.Init, StageState.None);
        Events.Send(GameEvent.RefreshMainUIList, (DungeonType)SelectDungeonIndex);
        if (SelectDungeonIndex > 0)
            DungeonChallenges.Count(1);
    }

    void ResetField()
    {
        Events.Raise(GameEvent.CloseResultPop);
        StageGauge.Existing?.Meter.ClearDPS();
        InitDungeon();
        Hero.ResetState();
        Hero.speechBubble.ClearText();
        RestoreView();
        (_hasRemarked, _duelPhase) = (false, DuelPhase.None);
        if (SelectDungeonIndex == DungeonHelper.DUNGEON_INDEX_ADVANCEMENT)
            _duel = Run(OpenDuel());
    }

    void SetUpRun()
    {
        Stages.LoadStageInfo(SelectDungeonID, Stages.currentStage);
        Stages.StartStage();
        StageGauge.Existing?.SetInfo_Once();
        Events.Send(GameEvent.NextStage, SelectDungeonIndex);
        ScreenTransition.Instance.Off();
        GameManager.Instance.ClearFallen();
        GameManager.Instance.RemoveAllDropItem();
        Hero.ResetDropItemCount();
        if (SelectDungeonIndex > 0)
            SoundManager.PlayBGM(BGM_Type.Dungeon, "dungeon");
        else
            SoundManager.PlayBGM(BGM_Type.Stage, "stage");
        if (_resetSkillAll)
            SkillManager.Instance.ResetSkillAll();
        forceInit = _resetSkillAll = false;
    }
}
