using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Heroes;

public sealed partial class PlayerController
{
    const int SlashesBeforeDash = 2;

    Cooldown _cooldown;
    int _slashCount;
    bool _wasSteered;

    public EnemyController? target { get; private set; }

    /// <summary>Whether the next attack is ready.</summary>
    public bool IsAttack => _cooldown.IsReady;

    /// <summary>Whether the next attack is a dash.</summary>
    public bool IsDash { get; private set; }

    /// <summary>How far the on-screen stick is pushed from its centre.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>The push that the hero obeys; nothing while it is left to itself or cannot answer.</summary>
    public Vector2? Steering =>
        Stick != default && StageManager.Instance.State == StageState.Start && MayAct && State != IntegratedState.Skill
            ? Stick
            : null;

    bool MayAct =>
        bShow
        && GameProgressManager.Instance.PlayerState != IntegratedState.Stop
        && State is not (IntegratedState.Dead or IntegratedState.DontMove);

    // Nothing calls these: IsTargetNull and SearchNearestEnemy. The hero's own step finds its target through
    // GetNearestEnemy; kept for a mode that steers the hero from outside, as the arena would.
    public bool IsTargetNull() => GetTargetObject() is null;

    public Node? GetTargetObject() => Fighter is null ? target?.Node : ArenaTarget?.Node;

    public float GetTargetDistanceVector() => GameManager.GetTargetDistanceVector(Node, GetTargetObject());

    public void SetTarget(EnemyController? monster)
    {
        target = monster;
        if (monster is null && State == IntegratedState.Attack)
            SetIdle();
    }

    /// <summary>Targets the nearest living monster; of equals, the one that came first.</summary>
    public void GetNearestEnemy()
    {
        if (Nearest(GameManager.Instance.listEnemy, except: null) is { } nearest)
            SetTarget(nearest);
    }

    /// <summary>The nearest living monster other than the target.</summary>
    public EnemyController? SearchNearestEnemy() => Nearest(GameManager.Instance.listEnemy, except: target);

    public void Attack()
    {
        _cooldown.Start();
        PlayClip(Clips.Attack, speed: AttackSpeed);
        _weapon.Slash();
        if (IsDash)
        {
            Dash();
            (_slashCount, IsDash) = (0, false);
        }
        else
            IsDash = ++_slashCount >= SlashesBeforeDash && Fighter is null;
    }

    protected override void OnPhysicsStep()
    {
        if (StageManager.Instance.State != StageState.Start)
            return;

        if (Steering is { } push)
            Steer(push);
        else if (!MayAct || SkillState == SkillState.Invisible)
            return;
        else if (Fighter is { } fighter)
            Duel(fighter);
        else
            Fight();
    }

    void Steer(Vector2 push)
    {
        _wasSteered = true;
        Walk(Node.Position + push, Player.GetMoveSpd());
        Face(push.X);
        Loop(Clips.Move);
        SetState(IntegratedState.Moving);
    }

    void Fight()
    {
        if (_wasSteered && Figure.ClipName == Clips.Move)
            Loop(Clips.Idle);
        _wasSteered = false;

        if (!IsAttack)
            _cooldown.Advance(attackCoolTime);
        else if (target is null or { IsDead: true } || State == IntegratedState.Skill)
            Retarget();
        else if (State != IntegratedState.Dash)
            Engage();
    }

    void Retarget()
    {
        SetTarget(null);
        GetNearestEnemy();
        if (target is null && Figure.ClipName == Clips.Move)
            Loop(Clips.Idle);
    }

    void Engage()
    {
        float distance = GetTargetDistanceVector();
        bool isInReach = distance <= (IsDash ? DASH_ATTACK_MAX_RANGE : NORMAL_ATTACK_RANGE);
        IsDash |= distance > DASH_ATTACK_MAX_RANGE;
        SetState(isInReach ? IntegratedState.Attack : IntegratedState.Moving);
        if (!isInReach)
            GetNearestEnemy();

        if (IsMidSwing)
            return;

        if (isInReach)
            Attack();
        else
        {
            Loop(Clips.Move);
            Walk(target!.Node.Position, Player.GetMoveSpd());
        }
    }

    void Walk(Vector2 destination, float speed) =>
        _view.StepTo(GameManager.MoveTowards(Node.Position, destination, speed * Time.Delta));

    T? Nearest<T>(List<T> units, T? except)
        where T : Component
    {
        T? nearest = null;
        float shortest = float.MaxValue;
        foreach (var unit in units)
        {
            float distance = Vector2.DistanceSquared(unit.Node.Position, Node.Position);
            if (distance < shortest && unit != except)
                (nearest, shortest) = (unit, distance);
        }
        return nearest;
    }
}
