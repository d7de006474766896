namespace Duskward.Client.Pets;

/// <summary>
/// The seven kinds of pet skill. Each is an area that strikes every monster it touches once (once a pulse for the
/// ward), pooled by kind; they differ in where the area lies, whether it grows and what they show.
/// </summary>
public static class PetSkills
{
    public const string SKILL_NAME = "PetSkill";
    public const int Kinds = 7;
    const int Pulsing = 7;

    /// <summary>Where a kind's area lies, and whether it grows from nothing.</summary>
    public enum Placement
    {
        AtTarget,
        AtPet,
        InFront,
    }

    public static string KeyOf(int kind) => $"{SKILL_NAME}_{kind}";

    public static string EffectKey(int kind, int number) => $"{SKILL_NAME}_{kind}_{number}";

    public static string PulseKey(int kind, int number) => $"{EffectKey(kind, number)}_Body";

    public static Placement PlacementOf(int kind) =>
        kind switch
        {
            1 or 4 or 7 => Placement.AtTarget,
            2 or 5 => Placement.AtPet,
            _ => Placement.InFront,
        };

    public static bool Grows(int kind) => PlacementOf(kind) == Placement.AtTarget;

    public static bool IsPulsing(int kind) => kind == Pulsing;

    /// <summary>Kinds 1 and 7 mark each monster they strike; the others show one effect where they open.</summary>
    public static bool MarksHits(int kind) => kind is 1 or Pulsing;

    /// <summary>Brings a skill object of the row's kind out of its pool and starts it for the pet.</summary>
    public static void Use(PetSkillRow row, PetObject pet)
    {
        if (row.SkillId is < 1 or > Kinds)
            return;
        string key = KeyOf(row.SkillId);
        PoolManager.GetOrCreateAsync<PetSkillArea>(
            key,
            0,
            PoolManager.Effects,
            area =>
            {
                if (area is null)
                    return;
                area.Node.Name = key;
                area.Init(row, pet);
            }
        );
    }

    /// <summary>Shows a pooled effect at a point, sized when asked.</summary>
    public static void Show(string key, Vector2 at, float size = 0) =>
        PoolManager.GetOrCreateAsync<AutoTakeToPool>(
            key,
            0,
            PoolManager.Effects,
            effect =>
            {
                if (effect is null)
                    return;
                effect.Node.Name = key;
                effect.Node.Position = at;
                if (size > 0)
                    effect.Node.Scale = new(size);
            }
        );
}
