/*
 * Runs the hero's dash as a small state machine timed by the game clock. Attack calls Dash, which
 * fixes the landing spot and starts the wind-up; AdvanceDash, called each frame, then moves
 * through lunge and landing, and StopDash ends it.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Heroes;

public sealed partial class PlayerController
{
    /// <summary>Seconds into the attack clip at which the hero lunges.</summary>
    const float LungeMoment = 0.2f;
    const float LungeSeconds = 0.1f;
    const float LandingSeconds = 0.1f;
    const float Overshoot = 0.7f;

    DashPhase _dashPhase;
    double _dashPhaseEnd;
    Vector2 _dashFrom;
    Vector2 _dashTo;

    enum DashPhase
    {
        None,
        WindUp,
        Lunge,
        Landing,
    }

    /// <summary>Lunges through the target to a spot just behind it.</summary>
    public void Dash()
    {
        if (GetTargetObject() is not { } mark)
            return;

        SetState(IntegratedState.Dash);
        // Fixed now, so a target that moves later is not followed. From x 0 with the target at 3
        // the hero lands at 3.7; a target at 9.8 gives 10, the field's edge.
        _dashTo = MapManager.Instance.Clamp(mark.Position + GameManager.GetPlayerTargerDirVec(Node, mark) * Overshoot);
        GhostTrail.IsActive = true;
        BeginDashPhase(DashPhase.WindUp, LungeMoment / AttackSpeed);
    }

    void AdvanceDash()
    {
        float left = (float)(_dashPhaseEnd - Time.Game);
        switch (_dashPhase)
        {
            case DashPhase.WindUp when left <= 0:
                ChangeScale();
                _dashFrom = Node.Position;
                BeginDashPhase(DashPhase.Lunge, LungeSeconds);
                break;
            case DashPhase.Lunge:
                // Runs backwards from the time left: with 0.025 of 0.1 seconds to go, the hero is
                // three quarters of the way.
                MovePos(Vector2.Lerp(_dashTo, _dashFrom, MathF.Max(left, 0) / LungeSeconds));
                if (left <= 0)
                    BeginDashPhase(DashPhase.Landing, LandingSeconds);
                break;
            case DashPhase.Landing when left <= 0:
                StopDash();
                // Steering can set Moving in mid-dash, and that state must not be overwritten.
                if (State == IntegratedState.Dash)
                    SetState(IntegratedState.Idle);
                break;
        }
    }

    void BeginDashPhase(DashPhase phase, float seconds)
    {
        // A hair early, so that a tenth of a second takes six frames, not seven.
        const double Tolerance = 1e-5;
        (_dashPhase, _dashPhaseEnd) = (phase, Time.Game + seconds - Tolerance);
    }

    void StopDash() => (_dashPhase, GhostTrail.IsActive) = (DashPhase.None, false);
}
