namespace Duskward.Client.Battle.Monsters;

/// <summary>The build of a monster, in world units. One that names a bullet fights from a distance.</summary>
public sealed record MonsterKind(string Key, Vector2 Size, string Bullet)
{
    public bool IsRanged => Bullet != "";

    public static MonsterKind Read(RowReader row) => new(row.Text(), new(row.Float(), row.Float()), row.Text());
}

/// <summary>An area attack. Times are seconds; <c>Area</c> holds half extents; the damage is a multiple of the attack.</summary>
/// <param name="Recovery">How long the cast goes on after the blow has landed.</param>
public sealed record MonsterSkillParam(
    string Monster,
    Define.MonsterSkillType Type,
    float FirstDelay,
    float CoolTime,
    float Range,
    float CastTime,
    float Recovery,
    Vector2 Area,
    float Coefficient
)
{
    public Define.AoeType Shape =>
        Type == Define.MonsterSkillType.Self_RectangleFront ? Define.AoeType.Rectangle : Define.AoeType.Circle;

    public static MonsterSkillParam Read(RowReader row) =>
        new(
            row.Text(),
            row.Enum<Define.MonsterSkillType>(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Float(),
            new(row.Float(), row.Float()),
            row.Float()
        );

    public BigInteger Damage(BigInteger attack) => attack * (int)(Coefficient * 100) / 100;
}

/// <summary>A shot. Its key is also its picture, which points right; one that does not spin points the way it flies.</summary>
public sealed record BulletKind(string Key, float Speed, bool Spins, Color Glow)
{
    public static BulletKind Read(RowReader row) => new(row.Text(), row.Float(), row.Flag(), Color.Hex(row.Text()));
}
