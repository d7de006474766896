using static Duskward.Client.Patrol.ClickerMiniGameHelper;

namespace Duskward.Client.Patrol;

/// <summary>
/// The patrol's skill apart from how it looks: the launch, which waits in real time as its missiles fly, then the strike
/// on the main battle, on the game's clock, of a missile every fifth of a second that bursts as it lands.
/// </summary>
public sealed class PatrolStrike
{
    public const float LaunchSeconds = 1;
    public const float StepSeconds = 0.2f;

    double _launchEnds = double.MaxValue;
    double _starts = double.MaxValue;

    /// <summary>Whether a launch or a strike is under way, during which the skill cannot fire again.</summary>
    public bool IsBusy => _launchEnds != double.MaxValue || IsStriking;

    public bool IsStriking => _starts != double.MaxValue;

    public int Dropped { get; private set; }

    /// <summary>The bursts of the latest strike that have landed.</summary>
    public int Bursts { get; private set; }

    /// <summary>Whether every missile of the strike has burst.</summary>
    public bool IsOver => Bursts >= MAX_MISSILE_COUNT;

    /// <summary>Fires the skill, unless it is busy: whether it fired.</summary>
    public bool Launch(double realNow)
    {
        if (IsBusy)
            return false;
        _launchEnds = realNow + LaunchSeconds;
        return true;
    }

    /// <summary>Whether the launch ended now: the gauge empties and the strike starts at this moment of the game.</summary>
    public bool Land(double realNow, double gameNow)
    {
        if (realNow < _launchEnds)
            return false;
        _launchEnds = double.MaxValue;
        (_starts, Dropped, Bursts) = (gameNow, 0, 0);
        return true;
    }

    /// <summary>Whether the strike has begun by this moment of the game.</summary>
    public bool IsUnderWay(double gameNow) => IsStriking && gameNow >= _starts;

    /// <summary>Takes the next missile, if one is due by now.</summary>
    public bool DropDue(double gameNow)
    {
        if (Dropped >= MAX_MISSILE_COUNT || gameNow - _starts < Dropped * StepSeconds)
            return false;
        Dropped++;
        return true;
    }

    /// <summary>Takes the next burst, if a missile dropped has fallen for <paramref name="fallSeconds"/> by now.</summary>
    public bool BurstDue(double gameNow, float fallSeconds)
    {
        if (Bursts >= Dropped || gameNow - _starts < Bursts * StepSeconds + fallSeconds)
            return false;
        Bursts++;
        return true;
    }

    /// <summary>Ends the strike, whether all of it burst or it was called off.</summary>
    public void End() => _starts = double.MaxValue;
}
