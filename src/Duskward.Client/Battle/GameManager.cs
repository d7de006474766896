namespace Duskward.Client.Battle;

/// <summary>Who and what is on the field, and the geometry that everything in a fight shares.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    const float SamePlace = 0.00001f;

    public PlayerController player { get; set; } = null!;

    /// <summary>Living monsters in order of arrival. One that dies leaves the list inside the hit that kills it.</summary>
    public List<EnemyController> listEnemy { get; } = [];

    /// <summary>The fallen, until they have faded.</summary>
    public List<EnemyController> listDeathEnemy { get; } = [];

    public List<BulletController> listBullet { get; } = [];

    public List<AoeController> listAoe { get; } = [];

    public List<DropItem> listDropItem { get; } = [];

    public EnemyController? targetController => player.target;

    /// <summary>What parts a template's key from its owner's in a pool's key.</summary>
    public static string GetUnit() => PoolManager.OwnerSeparator;

    /// <summary>The unit vector between two points; zero when they are the same.</summary>
    public static Vector2 Direction(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) is > SamePlace and var distance ? (to - from) / distance : Vector2.Zero;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float reach) =>
        Vector2.Distance(from, to) <= reach ? to : from + Direction(from, to) * reach;

    public static Vector2 GetPlayerTargerDirVec(Node hero, Node? target) =>
        target is null ? Vector2.Zero : Direction(hero.WorldPosition, target.WorldPosition);

    public static float GetTargetDistanceVector(Node hero, Node? target) =>
        target is null ? float.MaxValue : Vector2.Distance(hero.WorldPosition, target.WorldPosition);

    /// <summary>Whether a point lies in an ellipse or rectangle with these half extents, its edge included.</summary>
    public static bool IsTarget(Define.AoeType shape, Vector2 point, Vector2 center, float rangeX, float rangeY)
    {
        var offset = Vector2.Abs(point - center);
        return shape switch
        {
            Define.AoeType.Rectangle => offset.X <= rangeX && offset.Y <= rangeY,
            Define.AoeType.Circle => (offset / new Vector2(rangeX, rangeY)).LengthSquared() <= 1,
            _ => false,
        };
    }

    // Nothing calls this: the hero's controller finds its target itself; kept for a camera or page that follows the
    // hero's target.
    public Node? GetTarget() => targetController?.Node;

    public void GetAllDropItem() => listDropItem.ForEach(static drop => drop.GetDropItem(0));

    public void RemoveAllDropItem() => listDropItem.ForEach(static drop => drop.RemoveDropItem());

    /// <summary>Returns every monster, shot and warning on the field to its pool. The fallen are left to fade.</summary>
    public void ClearField()
    {
        player.SetTarget(null);
        while (listBullet is [.., var bullet])
            bullet.TakeToPool();
        while (listAoe is [.., var warning])
            warning.TakeToPool();
        while (listEnemy is [.., var monster])
            monster.TakeToPool();
        Dismiss(IntegratedObjects);
        Dismiss(IntegratedDeathObjects);
    }

    public void ClearFallen()
    {
        while (listDeathEnemy is [.., var monster])
            monster.TakeToPool();
    }
}
