namespace Duskward.Client.Battle.Effects;

/// <summary>The look of one kind of damage number. Higher tiers are larger and lie on top.</summary>
/// <param name="Rise">How far it floats up, in canvas pixels.</param>
/// <param name="Burst">The picture beside a critical hit.</param>
public sealed record DamageStyle(int Tier, TextStyle Text, float Rise = 80, string? Burst = null)
{
    const float BaseSize = 30;
    const float SizePerTier = 6;

    public static readonly DamageStyle Normal = new(0, Lettering(BaseSize, 0xFFFFFF, 0xE4E0F5));
    public static readonly DamageStyle Miss = new(0, Lettering(BaseSize, 0xB8DCFF, 0x4C8CFF));
    public static readonly DamageStyle Taken = new(0, Lettering(BaseSize / 2, 0xFFFFFF, 0xFFFFFF), Rise: 30);
    public static readonly DamageStyle Critical = Crit(1, 0xFFF3A0, 0xFFA51E);
    public static readonly DamageStyle SuperCritical = Crit(2, 0xFBD8FF, 0xC83CFF);
    public static readonly DamageStyle HyperCritical = Crit(3, 0xFFD27A, 0xFF2E2E);

    public static DamageStyle Of(Define.Stat damageType) =>
        damageType switch
        {
            Define.Stat.Final_cri_dmg => Critical,
            Define.Stat.Final_super_cri_dmg => SuperCritical,
            Define.Stat.Final_hyper_cri_dmg => HyperCritical,
            _ => Normal,
        };

    static DamageStyle Crit(int tier, uint top, uint bottom) =>
        new(tier, Lettering(BaseSize + SizePerTier * tier, top, bottom), Burst: $"fx_critical_{tier}");

    static TextStyle Lettering(float size, uint top, uint bottom) =>
        new TextStyle(size, Color.Rgb(top), FontWeight.Heavy) { GradientTo = Color.Rgb(bottom) }.Outlined(
            size / 4,
            Theme.Ink
        );
}
