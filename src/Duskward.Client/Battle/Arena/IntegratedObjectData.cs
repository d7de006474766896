namespace Duskward.Client.Battle.Arena;

/// <summary>An arena fighter, who brings numbers of its own instead of using the player's.</summary>
/// <param name="str">Damage by tier: plain, critical, super and hyper.</param>
/// <param name="cri_per">The chance, per thousand, of going up each of the three critical steps.</param>
/// <param name="equipSkill">Skill keys; 0 is an empty slot.</param>
public sealed record IntegratedObjectData(
    string name,
    IReadOnlyList<BigInteger> str,
    BigInteger vit,
    BigInteger def,
    IReadOnlyList<BigInteger> cri_per,
    BigInteger att_spd,
    BigInteger mov_spd,
    IReadOnlyList<string> skin,
    IReadOnlyList<int> equipSkill
);

/// <summary>An order for one arena fighter: its template, and the index of its corner.</summary>
public sealed record IntegratedSpawnData(int genPoint, string resName = IntegratedController.Key);
