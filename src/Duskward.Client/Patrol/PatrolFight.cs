namespace Duskward.Client.Patrol;

/// <summary>
/// The patrol's fight apart from how it looks: one mob or boss at a time, its health, its phase and the boss's clock.
/// Every moment is in real seconds, as the panel runs whether the battle is sped up or not.
/// </summary>
public sealed class PatrolFight
{
    public const float HitCooldown = 0.2f;
    public const float BossTimeLimit = 10;
    public const float EntranceSeconds = 0.3f;
    public const float BannerSeconds = 0.8f;

    /// <summary>The boss's last seconds, each counted down aloud once.</summary>
    const int CountdownFrom = 5;

    readonly HashSet<int> _countedDown = [];
    double _phaseEnds;
    double _bossEnds;
    double _tapReady;

    public enum Phase
    {
        /// <summary>Nothing has come yet.</summary>
        None,

        /// <summary>A boss's banner is up, and the field is empty under it.</summary>
        Banner,
        Entering,
        Alive,
        Dying,

        /// <summary>The kill is asked of the server; the next one comes once it answers.</summary>
        Reporting,
    }

    /// <summary>What one step of the clock changed.</summary>
    public enum Change
    {
        None,

        /// <summary>The boss's banner is down and it walks in.</summary>
        Entering,

        /// <summary>It stands and may be fought; a boss's clock starts.</summary>
        Arrived,

        /// <summary>A boss is still standing, with <see cref="BossLeft"/> on its clock.</summary>
        Ticking,

        /// <summary>The boss's time ran out: it got away, uncounted.</summary>
        Fled,

        /// <summary>Its fall is over, and the kill is to be reported.</summary>
        Report,
    }

    public Phase Now { get; private set; }

    public bool IsBoss { get; private set; }

    public BigInteger Hp { get; private set; }

    public BigInteger MaxHp { get; private set; }

    /// <summary>The seconds left on the boss's clock, as of the latest step.</summary>
    public double BossLeft { get; private set; }

    /// <summary>Whether blows land: from its entrance until it falls.</summary>
    public bool IsMobAlive => Now is Phase.Alive or Phase.Entering;

    public float HpShare => MaxHp > 0 ? (float)((double)Hp / (double)MaxHp) : 0;

    /// <summary>A new mob walks in at once; a boss first shows its banner.</summary>
    public void Spawn(bool boss, BigInteger hp, double now)
    {
        (IsBoss, Hp, MaxHp) = (boss, hp, hp);
        _countedDown.Clear();
        if (boss)
            (Now, _phaseEnds) = (Phase.Banner, now + BannerSeconds);
        else
            Enter(now);
    }

    /// <summary>Whether a tap counts now: one does once a fifth of a second, and only while blows land.</summary>
    public bool TakeTap(double now)
    {
        if (!IsMobAlive || now < _tapReady)
            return false;
        _tapReady = now + HitCooldown;
        return true;
    }

    /// <summary>
    /// A blow: whether it landed. The one that takes the last health fells it, and the boss's clock stops with it, so a
    /// boss felled at the buzzer is a kill; its fall lasts until <see cref="Fall"/> says.
    /// </summary>
    public bool Hit(BigInteger damage, double now)
    {
        if (!IsMobAlive)
            return false;
        Hp = BigInteger.Max(0, Hp - damage);
        if (Hp == 0)
            (Now, _phaseEnds) = (Phase.Dying, now);
        return true;
    }

    /// <summary>How long the fall of the one just felled lasts, as its figure plays it.</summary>
    public void Fall(double now, double seconds) => _phaseEnds = now + seconds;

    public Change Advance(double now)
    {
        switch (Now)
        {
            case Phase.Banner when now >= _phaseEnds:
                Enter(now);
                return Change.Entering;
            case Phase.Entering when now >= _phaseEnds:
                Now = Phase.Alive;
                if (IsBoss)
                    _bossEnds = now + BossTimeLimit;
                return Change.Arrived;
            case Phase.Alive when IsBoss:
                BossLeft = Math.Max(0, _bossEnds - now);
                return BossLeft <= 0 ? Change.Fled : Change.Ticking;
            case Phase.Dying when now >= _phaseEnds:
                Now = Phase.Reporting;
                return Change.Report;
            default:
                return Change.None;
        }
    }

    /// <summary>The whole second of the boss's last five that is to be counted down now, once each; else none.</summary>
    public int? Countdown()
    {
        int seconds = (int)BossLeft;
        return seconds is >= 1 and <= CountdownFrom && _countedDown.Add(seconds) ? seconds : null;
    }

    void Enter(double now) => (Now, _phaseEnds) = (Phase.Entering, now + EntranceSeconds);
}
