using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

public static partial class Player
{
    /// <summary>Percentage stats are derived in thousandths, so this is 100 %.</summary>
    public const int Whole = StatDerivation.Whole;

    const float BaseMoveSpeed = 1.5f;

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
        StatDerivation.Derive(stat, GameState.Get<GameTables>(), Accumulate.GetData, GetStat);

    sealed class Condition : IPlayerState
    {
        public readonly Dictionary<Stat, BigInteger> Stats = [];
        public BigInteger HitPoints;
    }
}
