/*
 * Runs the casting cycle of one monster. Learn loads the skills, and Advance then takes Time.Delta
 * off the pause and the cooldowns before it either carries on the current cast or looks for a new
 * one. Entries of _cooldowns match _skills by index, and a null _casting means the monster is free
 * to begin.
 */
namespace Duskward.Client.Battle.Monsters;

/// <summary>Casts a monster's area attacks, one at a time and in the order they are listed.</summary>
public sealed class MonsterCaster(EnemyController monster)
{
    const float PauseBetweenCasts = 1;

    /// <summary>Seconds into a skill clip at which its blow comes down.</summary>
    const float BlowMoment = 0.8f;

    readonly List<float> _cooldowns = [];
    IReadOnlyList<MonsterSkillParam> _skills = [];
    MonsterSkillParam? _casting;
    float _pause;

    /// <summary>Negative once the blow has landed.</summary>
    float _untilBlow;
    bool _isWindingUp;

    public bool IsCasting => _casting is not null;

    /// <summary>Replaces the skills for the rest of this life.</summary>
    public void Learn(IReadOnlyList<MonsterSkillParam> skills)
    {
        (_skills, _casting, _pause) = (skills, null, 0);
        _cooldowns.Clear();
        for (int i = 0; i < skills.Count; i++)
            _cooldowns.Add(skills[i].FirstDelay);
    }

    internal void Advance(Vector2 toHero)
    {
        _pause -= Time.Delta;
        for (int i = 0; i < _cooldowns.Count; i++)
            _cooldowns[i] -= Time.Delta;

        if (_casting is not null)
            GoOn(_casting);
        else if (monster.IsAttack && _pause <= 0)
            BeginFirstReady(toHero);
    }

    void BeginFirstReady(Vector2 toHero)
    {
        // List order is priority: the first skill that is ready and reaches the hero wins. The
        // pause runs from the start of a cast, so one lasting over a second adds no further wait.
        for (int i = 0; i < _skills.Count; i++)
        {
            var skill = _skills[i];
            if (skill.Type == Define.MonsterSkillType.None || _cooldowns[i] > 0 || skill.Range <= toHero.Length())
                continue;

            (_casting, _cooldowns[i], _pause) = (skill, skill.CoolTime, PauseBetweenCasts);
            (_untilBlow, _isWindingUp) = (skill.CastTime, false);
            Warn(skill, toHero);
            return;
        }
    }

    void Warn(MonsterSkillParam skill, Vector2 toHero)
    {
        float side = toHero.X > 0 ? 1 : -1;
        var offset = skill.Type switch
        {
            Define.MonsterSkillType.Self_RectangleFront => new(side * skill.Area.X, 0),
            Define.MonsterSkillType.Target_CircleArea => toHero,
            _ => Vector2.Zero,
        };
        monster.ChangeScale(side);
        PoolManager
            .GetOrCreate<AoeController>(AoeController.Key, PoolManager.Effects)
            ?.SetInfo(skill, monster.Node.Position + offset, side, skill.Damage(monster.enemyData.Attack));
    }

    void GoOn(MonsterSkillParam skill)
    {
        _untilBlow -= Time.Delta;
        // With a CastTime of 2 the clip starts 1.2 seconds in, when 0.8 remain; a CastTime of 0.8
        // or less starts it on the next Advance.
        if (!_isWindingUp && _untilBlow <= BlowMoment)
        {
            _isWindingUp = true;
            monster.Figure.Restart(monster.Figure.HasClip(Clips.Skill) ? Clips.Skill : Clips.Attack, loop: false);
        }
        // A Recovery of 0.5 frees the monster half a second after the blow; a negative one counts
        // as 0.
        if (_untilBlow <= -MathF.Max(skill.Recovery, 0))
            _casting = null;
    }
}
