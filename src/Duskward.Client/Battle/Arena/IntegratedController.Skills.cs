using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Arena;

// The mode that would open the arena drives these; a fighter does not cast by itself.
public sealed partial class IntegratedController
{
    readonly OrderedDictionary<int, EquippedSkill> _skills = [];

    public SkillStatus? StatusOf(int skillId) => _skills.GetValueOrDefault(skillId)?.Status;

    // Nothing calls this: the arena's loop would run it each frame, and no mode of the game starts the arena.
    public void CheckSkillCool()
    {
        foreach (var (_, (_, _, status)) in _skills)
        {
            status.cooldown = MathF.Max(status.cooldown - Time.Delta, 0);
            status.isReady = status.cooldown == 0;
        }
    }

    // Nothing calls this: the arena's loop would cast with it, and no mode of the game starts the arena.
    /// <summary>Tries the first skill that is ready.</summary>
    public void AutoUseSkill()
    {
        foreach (var (id, skill) in _skills)
        {
            if (!skill.Status.isReady)
                continue;

            UseSkill(id);
            return;
        }
    }

    /// <summary>Casts a skill if it is ready and reaches the rival.</summary>
    public void UseSkill(int skillId)
    {
        if (!HasRival || hero.State is IntegratedState.Skill or IntegratedState.Dash)
            return;
        if (!_skills.TryGetValue(skillId, out var skill) || !skill.Status.isReady)
            return;
        if (!skill.Status.Reaches(hero.GetTargetDistanceVector()))
            return;

        skill.Status.StartCooldown(Skill.GetCoolTime(skill.Key));
        skill.Ability.Use(hero);
    }

    // The arena would call this at each round's start; no mode of the game starts the arena.
    public void ResetSkillStatus()
    {
        foreach (var (_, skill) in _skills)
            skill.Status.Reset();
    }

    void SetEquipSkillInfo()
    {
        _skills.Clear();
        foreach (int key in Data.equipSkill)
            if (key != 0 && Abilities.Create(key) is { } ability)
                _skills.TryAdd(
                    Skill.GetSkillID(key),
                    new(key, ability, new() { isEquip = true, skillRange = Skill.GetSkillRange(key) })
                );
    }

    sealed record EquippedSkill(int Key, IAbility Ability, SkillStatus Status);
}
