using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Skills;

/// <summary>One equipped skill at one level, ready to be cast.</summary>
public interface IAbility
{
    void Use(PlayerController hero);
}

/// <summary>The abilities that a skill row may name in its <c>ClassName</c>.</summary>
public static class Abilities
{
    /// <summary>Nothing, and an error in the log, for a row that names none of them.</summary>
    public static IAbility? Create(int key)
    {
        var row = Skill.GetInfo(key);
        var effect = row.Effect_Template;
        IAbility? ability = row.ClassName switch
        {
            "FlyingSword" => new FlyingSword(row),
            "StormBlade" => new Ability(row, effect, SkillState.DontScale),
            "ThunderStrike" => new Ability(row, SkillKeys.ThunderStrike),
            "Tornado" or "SwordDance" => new Ability(row, effect) { Poses = true },
            "LightningDash" => new Ability(row, effect),
            "Meteor" => new Ability(row, SkillKeys.Meteor) { Poses = true },
            "StormOfLightning" => new Ability(row, SkillKeys.StormOfLightning) { Poses = true },
            "FlameStrike" => new Ability(row, SkillKeys.FlameStrike),
            "EternalSlashDance" => new Ability(row, effect, SkillState.Invisible),
            _ => null,
        };
        if (ability is null)
            Log.Error($"Skill {key} names the unknown ability \"{row.ClassName}\".");
        return ability;
    }
}

/// <summary>Puts the hero into the casting state and leaves the rest to a <see cref="SkillCast"/> from a pool.</summary>
class Ability(SkillRow row, string template, SkillState restraint = SkillState.none) : IAbility
{
    /// <summary>The hero strikes a short pose and fights on. Otherwise the cast holds the hero until it lets go.</summary>
    public bool Poses { get; init; }

    protected SkillRow Row => row;

    public void Use(PlayerController hero)
    {
        hero.SetSkillState(restraint);
        hero.SetState(IntegratedState.Skill);
        if (Poses)
            hero.VictoryAnim();
        Launch(hero);
    }

    protected virtual void Launch(PlayerController hero)
    {
        if (Take<SkillCast>() is { } cast)
            cast.Begin(row, hero, holdsHero: !Poses);
        else
            SkillCast.Release(hero);
    }

    protected T? Take<T>()
        where T : SkillCast => PoolManager.GetOrCreate<T>(template, PoolManager.Effects);
}

/// <summary>Raises a fan of swords over the hero, each a cast of its own.</summary>
sealed class FlyingSword : Ability
{
    const float Up = 90;
    const float Spacing = 20;
    const float WidestFan = 120;

    public FlyingSword(SkillRow row)
        : base(row, row.Effect_Template) => Poses = true;

    protected override void Launch(PlayerController hero)
    {
        var gaps = Row.Skill_Hitcount - 1;
        var fan = MathF.Min(WidestFan, Spacing * gaps);
        for (var i = 0; i <= gaps && Take<FlyingSwordObj>() is { } sword; i++)
        {
            sword.SlotAngle = Up + fan / 2 - fan * i / Math.Max(gaps, 1);
            sword.Begin(Row, hero, holdsHero: false);
        }
    }
}
