/*
 * Two routines frame the duel, and _duelPhase ties them to the frame loop. OpenDuel holds the
 * phase at Opening, which keeps the stage from starting, and then sets Fighting. Once the field is
 * won in that phase, Win runs CloseDuel, which sets Closing and finally None.
 */
namespace Duskward.Client.Battle.Runs;

// The staged opening and ending of an advancement trial. Moments are seconds from the start of each.
public sealed partial class GameProgressManager
{
    const float OpeningSeconds = 9.5f;
    const float ClosingSeconds = 6;
    const float OpeningSize = 5;
    const float ClosingSize = 7;
    const float RoarShake = 10;
    const float WithinReach = 1;

    Routine? _duel;
    DuelPhase _duelPhase;
    EnemyController? _duelBoss;
    Node? _bossShot;

    enum DuelPhase
    {
        None,
        Opening,
        Fighting,
        Closing,
    }

    /// <summary>The fight waits for this to pass.</summary>
    public bool IsDuelOpening => _duelPhase == DuelPhase.Opening;

    static CameraManager View => CameraManager.Instance;

    static void TakeOverView(float size)
    {
        View.ShowInterface(false);
        View.ProductionSize = size;
        View.FallowCamera(Hero.cameraPosition);
        View.FollowState(true);
    }

    /// <summary>
    /// The stage number is padded to two digits: stage 3 with "intro" looks up
    /// Dg_advancement_03_intro.
    /// </summary>
    void Say(string line, float moment) =>
        Hero.speechBubble.AddOnceText(
            StringManager.GetLocalizedString($"Dg_advancement_{SelectStage:00}_{line}"),
            moment
        );

    IEnumerator<Wait> OpenDuel()
    {
        // The opening's own length is counted from the end of the entry.
        var end = Wait.Seconds(InitSeconds + CheckSeconds + OpeningSeconds);
        _duelPhase = DuelPhase.Opening;
        Say("intro", 1);
        Say("reaction1", 5.5f);
        Say("reaction2", 7.5f);
        TakeOverView(OpeningSize);
        yield return Wait.Seconds(0.5f);

        Hero.ChangeScale(Vector2.Zero);
        yield return Wait.Seconds(2);

        Stages.AnnounceBoss();
        Stages.MonsterSpawn_Boss();
        // If the list is still empty this stays null; the roar is then skipped, and CloseDuel uses
        // the hero's own position for the spoils.
        _duelBoss = GameManager.Instance.listEnemy.FirstOrDefault();
        View.FallowCamera(
            _bossShot ??= Node.AddChild(new Node("BossShot") { Position = SpawnManager.DuelCameraPoint })
        );
        yield return Wait.Seconds(0.5f);

        View.CameraShake(RoarShake);
        _duelBoss?.Figure.Restart(Clips.Skill, loop: false);
        yield return Wait.Seconds(2.5f);

        View.FallowCamera(Hero.cameraPosition);
        yield return end;
        _duelPhase = DuelPhase.Fighting;
    }

    IEnumerator<Wait> CloseDuel()
    {
        // All four are made together because they are moments on one timeline, not lengths to be
        // added up: the walk sets off at 1 and takes a second, which leaves half a second before
        // the pick-up at 2.5.
        var (setOff, pickUp, shine, end) = (
            Wait.Seconds(1),
            Wait.Seconds(2.5f),
            Wait.Seconds(3),
            Wait.Seconds(ClosingSeconds)
        );
        var spoils = _duelBoss?.Node.Position ?? Hero.Node.Position;
        _duelPhase = DuelPhase.Closing;
        TakeOverView(ClosingSize);
        Hero.speechBubble.ClearText();
        Say("reward", 1);
        Say("equipitem", 4);
        yield return setOff;

        if (Vector2.Distance(Hero.Node.Position, spoils) > WithinReach)
            yield return Wait.For(Hero.ProductionMove(spoils, seconds: 1));
        yield return pickUp;

        GameManager.Instance.GetAllDropItem();
        yield return shine;

        Stages.ShowCircleEffect_Show(Hero.Node.Position);
        yield return end;

        RestoreView();
        // Back at None, the next Win falls through to ClearStage, so the stage is cleared only
        // after the closing has played out.
        _duelPhase = DuelPhase.None;
    }
}
