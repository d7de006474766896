using static Duskward.Rules.Define;

namespace Duskward.Client.Dialogs.Rewards;

/// <summary>Ends every stage and dungeon run: shows the outcome, counts down, and starts whatever comes next.</summary>
public sealed class StageResultPop : SceneSingleton<StageResultPop>
{
    const float ClearSeconds = 2;
    const float FailSeconds = 5;
    const float CountStep = 0.5f;
    const float Breath = 0.1f;

    readonly ClearPanel _clear = new();
    readonly FailPanel _fail;
    readonly Layer _layer;
    Routine? _countdown;
    float _secondsLeft;

    public StageResultPop()
    {
        _fail = new(leave: Close, dismiss: Dismiss);
        _layer = new Layer("result", Theme.Layers.Page - 1, _clear, _fail).Inactive();
    }

    static GameProgressManager Progress => GameProgressManager.Instance;

    static PlayerController Hero => GameManager.Instance.player;

    public void SetFailText(string text) => _fail.Reason.Text = text;

    public void Show(bool cleared, RewardFormType form)
    {
        // An answer that comes after another run has begun has nothing to end.
        if (StageManager.Instance.State != StageState.Finish)
        {
            Reward.InitRewardForm(form);
            return;
        }

        (_clear.Active, _fail.Active, _layer.Active) = (cleared, !cleared, true);
        if (cleared)
        {
            _clear.Show(Caption(cleared), Reward.GetRewardForm(form));
            Hero.SetIdle();
        }
        else
        {
            _fail.Show(Caption(cleared));
        }

        _secondsLeft = cleared ? ClearSeconds : FailSeconds;
        _countdown?.Stop();
        _countdown = Run(CountDown(cleared, cleared ? Progress.SelectDungeonID : ""));
    }

    /// <summary>Leaves what plays next to the caller.</summary>
    public void StopCount()
    {
        _countdown?.Stop();
        Close();
    }

    /// <summary>A stage that ends behind a page neither interrupts it nor peeps out over a sheet.</summary>
    protected override void OnLateFrame() => _layer.Visible = MainScene.Instance.nowPage == MainPage.none;

    /// <summary>
    /// The back key closes a result on show before it asks to quit, as the close button does; below every popup, it
    /// waits for them. The countdown goes on.
    /// </summary>
    public bool TakeBack()
    {
        if (!_layer.IsShown)
            return false;
        Close();
        return true;
    }

    protected override void OnRegistered()
    {
        Node.AddChild(_layer);
        Listen<RewardFormType>(GameEvent.StageClear, form => Show(cleared: true, form));
        Listen(GameEvent.StageFail, () => Show(cleared: false, RewardFormType.None));
        Listen(GameEvent.CloseResultPop, Close);
    }

    static string Caption(bool cleared)
    {
        if (Progress.SelectDungeonIndex == 0)
            return Stage.ConvertStageText(cleared ? Reward.GetClearStage() : StageManager.Instance.currentStage);

        return StageNames.Of(Progress.SelectDungeonID, Progress.SelectStage);
    }

    bool Repeats(string dungeon) =>
        MainCenterUI.Instance.GetAuto()
        && !Static_Dungeon.IsAllCleared(dungeon)
        && (dungeon != DungeonHelper.DUNGEON_PASS || Static_Dungeon.GetTicket(dungeon) > 0);

    void Close() => _layer.Active = false;

    void Dismiss()
    {
        Close();
        _secondsLeft = 0;
    }

    IEnumerator<Wait> CountDown(bool cleared, string dungeon)
    {
        if (cleared)
            Hero.ResetState();
        GameManager.Instance.RemoveAllDropItem();
        bool inDungeon = Progress.SelectDungeonIndex > 0;
        while (_secondsLeft > 0)
        {
            // A dungeon run's result waits behind a page until the player has seen it; a main stage's climb goes on.
            if (!(inDungeon && _layer.Active && !_layer.Visible))
                _secondsLeft -= CountStep;
            yield return Wait.RealSeconds(CountStep);
        }

        if (!cleared)
            Hero.DropItem();
        Close();
        yield return Wait.RealSeconds(Breath);
        Hero.Hide();
        yield return Wait.RealSeconds(Breath);

        if (Progress.forceInit)
            yield break;
        if (dungeon == "" || Repeats(dungeon))
            Progress.SetDungeon(dungeon);
        else
            Progress.DungeonLeave();
    }
}
