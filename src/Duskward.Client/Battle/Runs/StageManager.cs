namespace Duskward.Client.Battle.Runs;

/// <summary>Holds one run of a stage or dungeon: loads it, sends its waves and reports how it ended.</summary>
public sealed partial class StageManager : SceneSingleton<StageManager>
{
    const int Cleared = 0;
    const int Failed = 1;
    const int OfflineSetback = 10;
    const float AppearShake = 2;

    public RunPlan Plan { get; private set; } = RunPlan.Empty;

    /// <summary>Writing it has none of the effects of <see cref="SetState"/>.</summary>
    public StageState State { get; set; }

    public int currentStage { get; private set; }

    /// <summary>Seconds since the fight began.</summary>
    public float curTime { get; set; }

    /// <summary>The time limit in seconds; 0 for none.</summary>
    public int stageTime => Plan.Numbers.StageTime;

    public int LoadDungeonIndex => (int)Plan.Kind;

    // Nothing calls these: RegenMob and RegenBossMob. The waves read the stage's plan themselves; kept as the counts
    // that a display of the stage's progress would show.
    public int RegenMob => Plan.MobsPerWave;

    public int RegenBossMob => Plan.HasBoss ? 1 : 0;

    /// <summary>The ordinary monsters of the whole run.</summary>
    public int CreateTotalCount => Plan.MobsPerWave * Plan.Waves;

    public int DeathTotalCount { get; set; }

    /// <summary>Whether the player has asked to move on since the last defeat.</summary>
    public bool IsNextStage
    {
        get;
        set
        {
            field = value;
            Events.Raise(GameEvent.RefreshNextStageMode);
        }
    }

    /// <summary>Whether a clear leads to the next stage rather than to the same one again.</summary>
    public bool IsNextStageAuto
    {
        get => PrefsManager.GetNextStageAuto();
        set
        {
            PrefsManager.SetNextStageAuto(value);
            Events.Raise(GameEvent.RefreshNextStageMode);
        }
    }

    static PlayerController Hero => GameManager.Instance.player;

    // Nothing calls this: the battle reads the stage's state through its own members; kept for a page that shows where
    // the stage stands.
    public StageState GetState() => State;

    public void SetState(StageState state)
    {
        if (State == state)
            return;

        State = state;
        if (state == StageState.Finish && LicenseHelper.IsContentUnlocked(LicenseContentType.ExclusiveMissions))
            GradeMission.SyncToServer();
    }

    /// <summary>Drops the run that was, and leaves a fresh hero on an empty field.</summary>
    public void Init()
    {
        StopRoutines();
        (State, curTime, Wave, currentStage) = (
            StageState.None,
            0,
            0,
            SystemManager.UseNetWork ? Player.GetStageNow() : Math.Max(PrefsManager.GetPlayerCurStage(), 1)
        );
        Hero.SetPlayerData();
        GameManager.Instance.ClearField();
        SleepModeUI.Existing?.SetText();
    }

    public void LoadStageInfo(string dungeonID, int stage)
    {
        Plan =
            dungeonID == ""
                ? RunPlan.OfStage(stage)
                : RunPlan.OfDungeon(dungeonID, GameProgressManager.Instance.SelectStage);
        (DeathTotalCount, RegenTotalCount, IsSummonComplete) = (0, 0, false);
        Hero.Show(Plan.Kind == Define.DungeonType.Advancement ? SpawnManager.DuelHeroPoint : Vector2.Zero);
        Events.Raise(GameEvent.RefreshPet);
        MapManager.Instance.SetMap(Plan.Map);
        State = StageState.Ready;
        if (GuideQuest.GetGuideQuestType() == Define.MissionType.mission_StageChallenge)
            Events.Raise(GameEvent.GuideQuestRefresh);
    }

    public void ForceStopStage()
    {
        StageResultPop.Existing?.StopCount();
        _waves?.Stop();
        SpawnManager.Instance.StopMonsterSpawn();
    }

    public void ClearStage()
    {
        if (Finish())
            After(Wait.Frame, ReportClear);
    }

    /// <summary>A lost dungeon costs nothing, so the server is not told.</summary>
    public void GameOver()
    {
        if (GameProgressManager.Instance.IsPlaying_Story1 || !Finish())
            return;

        SleepModeUI.Existing?.FailStage();
        if (!SystemManager.UseNetWork)
            GoOnOffline(currentStage - OfflineSetback);
        else if (Plan.DungeonID == "")
            NetworkManager.StageClear(Plan.StageNo, Failed, IsNextStageAuto);
        else
            Events.Raise(GameEvent.StageFail);
    }

    public void ShowCircleEffect_Show(Vector2 position)
    {
        ShowCircle(EffectKeys.CircleShow, position);
        CameraManager.Instance.CameraShake(AppearShake);
    }

    public void ShowCircleEffect_Hide(Vector2 position) => ShowCircle(EffectKeys.CircleHide, position);

    protected override void OnRegistered() => Listen(NetworkManager.StageLost, _ => StopAutoNext());

    /// <summary>A lost run stops the climb. The switch's dot is easy to miss behind a page, so a toast says it too.</summary>
    void StopAutoNext()
    {
        if (IsNextStageAuto)
            ToastManager.ShowKey("gauge_auto_stopped");
        IsNextStage = IsNextStageAuto = false;
    }

    protected override void OnStarted() => Skill.CheckUnlockSkill();

    /// <summary>Without a server the stage is kept in the settings.</summary>
    static void GoOnOffline(int stage)
    {
        PrefsManager.SetPlayerCurStage(Math.Clamp(stage, 1, Stage.GetLastStageID()));
        GameProgressManager.Instance.SetDungeon("");
    }

    static void ShowCircle(string key, Vector2 position)
    {
        EffectManager.Instance.LoadEffect(key, position, new(EditorValue.GetValue(EditorValue.StageCircleScale)));
    }

    /// <summary>Behind the update or maintenance notice no run ends.</summary>
    bool Finish()
    {
        if (ScreenTransition.Instance.IsLockScreen())
            return false;

        GameProgressManager.Instance.StopAllObject();
        SetState(StageState.Finish);
        return true;
    }

    void ReportClear()
    {
        SleepModeUI.Existing?.AddClearCount();
        TotalRewardUI.Existing?.AddClearCount();
        if (!SystemManager.UseNetWork)
            GoOnOffline(currentStage + 1);
        else if (Plan.DungeonID == "")
            NetworkManager.StageClear(Plan.StageNo, Cleared, IsNextStageAuto);
        else
            NetworkManager.DungeonStageClear(Plan.DungeonID, Static_Dungeon.GetStageNow(Plan.DungeonID));
    }
}
