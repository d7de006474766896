using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

public static partial class Player
{
    /// <summary>Percentage stats are derived in thousandths, so this is 100 %.</summary>
    public const int Whole = 1000;

    const float BaseMoveSpeed = 1.5f;

    static readonly Product Attack = new(STR, STR_INC);
    static readonly Product Health = new(VIT, VIT_INC);
    static readonly Product Defence = new(DEF, DEF_INC);

    static Condition Hero => GameState.Get<Condition>();

    /// <summary>A base or final stat. It stays as first derived until <see cref="DicStatTempClear"/>.</summary>
    public static BigInteger GetStat(Stat stat)
    {
        var cache = Hero.Stats;
        if (!cache.TryGetValue(stat, out var value))
            cache[stat] = value = Derive(stat);
        return value;
    }

    /// <summary>The top bar calls this shortly after a burst of stat changes, as it recomputes combat power.</summary>
    public static void DicStatTempClear() => Hero.Stats.Clear();

    /// <summary>Rolls a hit's critical tier and gives the stat that holds its damage.</summary>
    public static Stat GetCri() =>
        !Passes(Stat.cri_per) ? Stat.FinalDMG
        : !Passes(Stat.super_cri_per) ? Stat.Final_cri_dmg
        : !Passes(Stat.hiper_cri_per) ? Stat.Final_super_cri_dmg
        : Stat.Final_hyper_cri_dmg;

    /// <summary>World units a second.</summary>
    public static float GetMoveSpd() => ((float)GetStat(Stat.mov_spd) / 10 - 100) / 100 * BaseMoveSpeed + BaseMoveSpeed;

    public static BigInteger GetCurHP() => Hero.HitPoints;

    /// <summary>Adds to the hit points; damage is negative.</summary>
    public static void SetCurHP(BigInteger delta) => Hero.HitPoints += delta;

    public static void SetCurHPMAX() => Hero.HitPoints = GetStat(Stat.FinalHP);

    /// <summary>Caps the hit points at the maximum of a preset that has just been put on.</summary>
    public static void UpdateTotalPresetHP()
    {
        DicStatTempClear();
        Hero.HitPoints = BigInteger.Min(Hero.HitPoints, GetStat(Stat.FinalHP));
    }

    static bool Passes(Stat chance) => Chance.Game.Range(1, Whole + 1) <= GetStat(chance);

    static BigInteger Derive(Stat stat) =>
        stat switch
        {
            (>= Stat.str and <= Stat.hit) or (>= Stat.magic_str and <= Stat.hero_def) => new BigInteger(
                FromTables(stat)
            ) + Accumulate.GetData(stat),
            > Stat.base_stat_start and < Stat.base_stat_end => new BigInteger(
                (FromTables(stat) + Accumulate.GetData(stat)) * 10
            ),
            Stat.FinalDMG => Attack.Value(),
            Stat.FinalHP => Health.Value(),
            Stat.FinalDEF => Defence.Value(),
            Stat.Final_cri_dmg => Scaled(GetStat(Stat.FinalDMG), Stat.cri_dmg),
            Stat.Final_super_cri_dmg => Scaled(GetStat(Stat.Final_cri_dmg), Stat.super_cri_dmg),
            Stat.Final_hyper_cri_dmg => Scaled(GetStat(Stat.Final_super_cri_dmg), Stat.hiper_cri_dmg),
            Stat.FinalHit => GetStat(Stat.hit),
            _ => 0,
        };

    // Single precision: the order of the terms shows in the result.
    static float FromTables(Stat stat) =>
        GoldStat.GetGoldStatResult((int)stat)
        + DefaultStat.GetDefaultStat((int)stat)
        + LevelStat.GetLevelStatResult((int)stat);

    static BigInteger Scaled(BigInteger value, Stat factor) => value * GetStat(factor) / Whole;

    /// <summary>A final stat: flat stats summed, then scaled by each factor in turn, dropping the fraction every time.</summary>
    sealed class Product(string flatName, string factorName)
    {
        readonly List<Stat> _flats = DefineHelper.GetEnumsWithoutInc(flatName);
        readonly List<Stat> _factors = DefineHelper.GetEnumsContainingKey(factorName);

        public BigInteger Value() =>
            _factors.Aggregate(_flats.Aggregate(BigInteger.Zero, (sum, flat) => sum + GetStat(flat)), Scaled);
    }

    sealed class Condition : IPlayerState
    {
        public readonly Dictionary<Stat, BigInteger> Stats = [];
        public BigInteger HitPoints;
    }
}
