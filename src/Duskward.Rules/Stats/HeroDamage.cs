using static Duskward.Rules.Define;

namespace Duskward.Rules.Stats;

/// <summary>
/// The most damage that a hero deals one foe in a second of game time, with every wait in its favour: every attack as
/// soon as it is ready, every skill cast the moment it cools down, and every pet taken along fighting as fast as it can.
/// Blows land at the hero's own critical chances, as many blows together do. Swings and skills that strike all around
/// make a whole wave fall in the time of one of its foes, so this bounds a wave by its toughest foe.
/// </summary>
public static class HeroDamage
{
    const double Percent = 100;

    /// <summary>The shortest cool-down counted, so that a row without one is not taken as endless damage.</summary>
    const double QuickestCast = 0.1;

    /// <summary>A pet's area pulses this often while it lasts.</summary>
    const double PetPulsesPerSecond = 2;

    /// <param name="skills">The row keys of the skills the hero may cast.</param>
    /// <param name="pets">The ids of the pets taken along.</param>
    public static BigInteger MostPerSecond(
        GameTables tables,
        HeroStats stats,
        IEnumerable<int> skills,
        IEnumerable<string> pets
    )
    {
        BigInteger blow = MeanBlow(stats);

        // The attack speed counts attacks per thousand seconds.
        double blows = (double)stats[Stat.att_spd] / StatDerivation.Whole;
        foreach (var row in skills.Select(tables.Skills.Find).OfType<Skills.SkillRow>())
            blows += row.Skill_Hitcount * (row.Skill_Damage / Percent) / Math.Max(row.CoolTime, QuickestCast);
        foreach (var id in pets)
            blows += PetBlows(tables, id);
        return Times(blow, blows);
    }

    /// <summary>Game seconds that a foe of this health stands against this much damage a second.</summary>
    public static double SecondsToFell(BigInteger health, BigInteger perSecond)
    {
        const int Thousandths = 1000;
        return perSecond <= 0 ? double.PositiveInfinity : (double)(health * Thousandths / perSecond) / Thousandths;
    }

    /// <summary>
    /// A blow's damage over its critical tiers, each reached only through the one below it, as a hit rolls them. The
    /// chances count in thousandths; one beyond the whole always passes.
    /// </summary>
    public static BigInteger MeanBlow(HeroStats stats)
    {
        Stat[] tiers = [Stat.FinalDMG, Stat.Final_cri_dmg, Stat.Final_super_cri_dmg, Stat.Final_hyper_cri_dmg];
        Stat[] chances = [Stat.cri_per, Stat.super_cri_per, Stat.hiper_cri_per];
        BigInteger mean = 0;
        double reached = 1;
        for (int tier = 0; tier < tiers.Length; tier++)
        {
            double onward = tier < chances.Length ? Chance(stats[chances[tier]]) : 0;
            mean += Times(stats[tiers[tier]], reached * (1 - onward));
            reached *= onward;
        }
        return mean;
    }

    static double Chance(BigInteger thousandths) => Math.Clamp((double)thousandths / StatDerivation.Whole, 0, 1);

    /// <summary>A pet's hits a second, each counted in blows of the hero's damage.</summary>
    static double PetBlows(GameTables tables, string id)
    {
        if (tables.PetStats.Find(id) is not { } fighting)
            return 0;
        double blows = fighting.attack_coefficient * fighting.attack_speed;
        if (tables.Pets.Find(id) is { } pet && tables.PetSkills.Find(pet.skill_key) is { } skill)
            blows +=
                fighting.attack_coefficient
                * skill.Coefficient
                * Math.Max(1, skill.Duration * PetPulsesPerSecond)
                / Math.Max(skill.CoolTime, QuickestCast);
        return blows;
    }

    /// <summary>The damage times a factor, rounded up, in millionths.</summary>
    static BigInteger Times(BigInteger damage, double factor)
    {
        const double Millionths = 1_000_000;
        var scaled = new BigInteger(Math.Ceiling(Math.Max(0, factor) * Millionths));
        return (damage * scaled + (BigInteger)Millionths - 1) / (BigInteger)Millionths;
    }
}
