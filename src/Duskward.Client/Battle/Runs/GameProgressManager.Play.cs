/*
 * Judges the run frame by frame: it starts a stage that is ready, then calls Win once the
 * summoning is complete and the field is empty, and otherwise lets Play advance the clock and look
 * for a defeat. Nothing is judged while a run is being entered, left or replaced.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Runs;

public sealed partial class GameProgressManager
{
    static readonly Color Confident = new(0, 1, 0);

    bool _hasRemarked;

    bool IsJudging =>
        DungeonState == DungeonState.None
        && DungeonLeaveState == DungeonLeaveState.None
        && !forceInit
        && !IsPlaying_Story1;

    protected override void OnFrame()
    {
        if (!IsJudging)
            return;

        if (Stages.State == StageState.Ready && !IsDuelOpening)
        {
            RestoreView();
            Stages.SetState(StageState.Start);
        }
        if (Stages.State != StageState.Start)
            return;

        // An empty field alone proves nothing, as monsters may still be due. Victory is tested
        // first, so a hero who dies in the frame that empties the field still wins.
        if (Stages.IsSummonComplete && GameManager.Instance.listEnemy.Count == 0)
            Win();
        else
            Play();
    }

    static void RestoreView()
    {
        var camera = CameraManager.Instance;
        camera.ShowInterface(true);
        camera.ProductionSize = 0;
        camera.FallowCamera(Hero.cameraPosition);
    }

    static void Lose(string reasonKey)
    {
        StageResultPop.Existing?.SetFailText(Strings.Get(reasonKey));
        Stages.GameOver();
    }

    /// <summary>The hero says whether its accuracy is up to this run.</summary>
    static void Remark()
    {
        // Accuracy equal to the required HIT counts as strong.
        bool isWeak = Player.GetStat(Stat.hit) < Stages.Plan.Numbers.HIT;
        var key = Chance.Looks.Pick(isWeak ? STR_HIT_WEAKNESS : STR_HIT_STRENGTH);
        Hero.speechBubble.AddOnceText(StringManager.GetLocalizedString(key), 0, isWeak ? Color.Red : Confident);
    }

    void Win()
    {
        // The field stays empty during the closing, so Win comes round again; without this return
        // it would clear the stage mid-scene.
        if (_duelPhase == DuelPhase.Closing)
            return;

        Hero.SetTarget(null);
        Hero.SetIdle();
        if (_duelPhase == DuelPhase.Fighting)
            _duel = Run(CloseDuel());
        else
            Stages.ClearStage();
    }

    void Play()
    {
        Stages.curTime += Time.Delta;
        if (!_hasRemarked && Stages.curTime >= HIT_MENT_START_TIME)
        {
            _hasRemarked = true;
            Remark();
        }

        if (Hero.IsDead)
            Lose("stage_fail_notice_die");
        else if (Stages.stageTime != 0 && Stages.curTime > Stages.stageTime)
            Lose("stage_fail_notice_timelimit");
    }
}
