namespace Duskward.Client.Battle.Monsters;

/// <summary>The build of a monster, in world units. One that names a bullet fights from a distance.</summary>
public sealed record MonsterKind(string Key, Vector2 Size, string Bullet)
{
    public bool IsRanged => Bullet != "";

    public static MonsterKind Read(RowReader row) =>
        new(row.Text("key"), new(row.Float("width"), row.Float("height")), row.Text("bullet"));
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
            row.Text("monster"),
            row.Enum<Define.MonsterSkillType>("type"),
            row.Float("first_delay"),
            row.Float("cool_time"),
            row.Float("range"),
            row.Float("cast_time"),
            row.Float("recovery"),
            new(row.Float("half_width"), row.Float("half_height")),
            row.Float("coefficient")
        );

    public BigInteger Damage(BigInteger attack) => attack * (int)(Coefficient * 100) / 100;
}

/// <summary>A shot. Its key is also its picture, which points right; one that does not spin points the way it flies.</summary>
public sealed record BulletKind(string Key, float Speed, bool Spins, Color Glow)
{
    public static BulletKind Read(RowReader row) =>
        new(row.Text("key"), row.Float("speed"), row.Flag("spins"), Color.Hex(row.Text("glow")));
}
