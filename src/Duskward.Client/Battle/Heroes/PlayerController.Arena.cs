using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Heroes;

public sealed partial class PlayerController
{
    /// <summary>The arena fighter that this hero is; nothing for the player's own hero.</summary>
    public IntegratedController? Fighter { get; internal set; }

    public IntegratedController? ArenaTarget { get; private set; }

    // Nothing calls this: the arena's branches ask of the fighter directly, and no mode of the game starts the arena.
    public bool IsIntegratedObject() => Fighter is not null;

    /// <summary>Rolls the critical tier of one blow, with the fighter's numbers or else the player's.</summary>
    public (BigInteger Damage, Stat Type) RollDamage()
    {
        var type = Fighter?.GetDamageType() ?? Player.GetCri();
        return (Fighter?.GetDamage(type) ?? Player.GetStat(type), type);
    }

    /// <summary>Unlike the player's hero, a fighter keeps moving while its attack cools down, and never dashes.</summary>
    void Duel(IntegratedController fighter)
    {
        if (ArenaTarget is null or { Hero.IsDead: true } || State == IntegratedState.Skill)
        {
            ArenaTarget = NearestRival();
            if (ArenaTarget is null && State != IntegratedState.Skill)
                SetIdle();
            return;
        }

        _cooldown.Advance(attackCoolTime);
        float distance = GetTargetDistanceVector();
        if (distance > NORMAL_ATTACK_RANGE || distance >= TARGET_MIN_DISTANCE && !IsAttack)
        {
            SetState(IntegratedState.Moving);
            ArenaTarget = NearestRival();
            if (!IsMidSwing)
                Loop(Clips.Move);
            Walk(ArenaTarget!.Node.Position, fighter.GetMoveSpd());
            return;
        }

        SetState(IntegratedState.Attack);
        if (IsAttack)
            Attack();
    }

    IntegratedController? NearestRival() => Nearest(GameManager.Instance.IntegratedObjects, except: Fighter);
}
