/*
 * Runs one pooled cast of a pet skill, from placement to its return to the pool. Init copies what
 * it needs from the pet, places the area and starts the UseSkill routine, which sizes the area,
 * shows its effects and times its end. Meanwhile the collider reports monsters to OnTouched, which
 * deals the damage and uses _hitEnemies to strike each one once per cast or pulse. EndSkill closes
 * the cast, whether the routine ran out, Init refused or OnFrame saw GetDungeonInit turn true.
 */
using Duskward.Engine.Physics;
using static Duskward.Rules.Define;

namespace Duskward.Client.Pets;

/// <summary>
/// One cast of a pet skill: a trigger area that strikes each monster it touches once, or once a pulse. What it needs of
/// its pet is read when it starts, so a pet taken off the field meanwhile changes nothing.
/// </summary>
public sealed class PetSkillArea : Component
{
    const float GrowSeconds = 1;
    const float LastSeconds = 1;
    const float PulseOff = 0.1f;
    const float PulseOn = 0.4f;
    const int PulsesPerSecond = 2;
    const int Thousand = 1000;

    readonly CircleCollider _collider = new() { Radius = 0.5f, Detects = UnitTags.Monster };
    readonly List<EnemyController> _hitEnemies = [];
    PetSkillRow _skill = null!;
    float _factor;
    Routine? _running;

    public bool IsInit { get; private set; }

    /// <summary>
    /// True at rest, which makes EndSkill a no-op until Init opens a cast.
    /// </summary>
    public bool IsEnd { get; private set; } = true;

    public int Kind => _skill.SkillId;

    /// <summary>The blows of this activation, over all its pulses.</summary>
    public int Strikes { get; private set; }

    public static Node Build()
    {
        var node = new Node("PetSkill");
        node.Add(new PetSkillArea());
        return node;
    }

    protected override void OnCreated() => Node.Add(_collider).Entered += OnTouched;

    public void Init(PetSkillRow skill, PetObject pet)
    {
        // The pool hands the area over through a callback, so the pet may have gone since the cast
        // was asked for. IsEnd is lowered first because EndSkill returns at once while it is true,
        // and the area would then stay out of its pool.
        if (pet.IsDestroyed || pet.Leader is null || pet.PetStat is null)
        {
            IsEnd = false;
            EndSkill();
            return;
        }
        _skill = skill;
        // Captured now: the pet may be rebuilt before the last hit.
        _factor = pet.PetStat.attack_coefficient * Thousand * skill.Coefficient;
        (IsEnd, Strikes) = (false, 0);
        _hitEnemies.Clear();
        Node.Position = PetSkills.PlacementOf(skill.SkillId) switch
        {
            PetSkills.Placement.AtTarget => pet.SkillTargetPosition,
            PetSkills.Placement.AtPet => pet.Node.Position,
            _ => pet.Node.Position + pet.GetFront() * skill.Area,
        };
        _collider.Enabled = true;
        _running = Run(UseSkill());
        IsInit = true;
    }

    protected override void OnFrame()
    {
        if (!IsEnd && GameProgressManager.Instance.GetDungeonInit())
            EndSkill();
    }

    IEnumerator<Wait> UseSkill()
    {
        int kind = _skill.SkillId;
        if (PetSkills.Grows(kind))
        {
            Node.Scale = Vector2.Zero;
            Tween.To(Vector2.Zero, new(_skill.Area), GrowSeconds, scale => Node.Scale = scale).Owner(this);
        }
        else
            Node.Scale = new(_skill.Area);

        if (!PetSkills.IsPulsing(kind))
        {
            // Of the kinds that get here, only 4 grows; it passes 0, which makes Show leave the
            // effect's own scale alone.
            if (!PetSkills.MarksHits(kind))
                PetSkills.Show(
                    PetSkills.EffectKey(kind, _skill.EffectNum),
                    Node.Position,
                    PetSkills.Grows(kind) ? 0 : _skill.Area
                );
            yield return Wait.Seconds(LastSeconds);
        }
        else
            for (int pulse = 0; pulse < (int)(_skill.Duration * PulsesPerSecond); pulse++)
            {
                PetSkills.Show(PetSkills.PulseKey(kind, _skill.EffectNum), Node.Position, _skill.Area);
                // Emptying the list lets a monster be struck again; switching the collider off and
                // on lets one that never left the area enter anew.
                _collider.Enabled = false;
                _hitEnemies.Clear();
                yield return Wait.Seconds(PulseOff);
                _collider.Enabled = true;
                yield return Wait.Seconds(PulseOn);
            }
        EndSkill();
    }

    void OnTouched(Collider other)
    {
        if (!IsInit || other.Node.Get<EnemyController>() is not { IsDead: false } monster)
            return;
        if (_hitEnemies.Contains(monster))
            return;
        _hitEnemies.Add(monster);
        Strikes++;
        var tier = Player.GetCri();
        var at = monster.Node.Position;
        // The factor is in thousandths and the division comes last, to keep its fraction:
        // coefficients 0.5 and 1.5 give 750, and a stat of 7 then deals 5250 / 1000 = 5.
        monster.Hit(Player.GetStat(tier) * (int)_factor / Thousand, tier, false, HitLabels.Plain);
        if (PetSkills.MarksHits(Kind))
            PetSkills.Show(PetSkills.EffectKey(Kind, _skill.EffectNum), at);
    }

    public void EndSkill()
    {
        // Keeps an area from going back to the pool twice.
        if (IsEnd)
            return;
        (IsInit, IsEnd) = (false, true);
        _running?.Stop();
        Tween.KillAll(this);
        _hitEnemies.Clear();
        _collider.Enabled = false;
        PoolManager.TakeToPool(this);
    }
}
