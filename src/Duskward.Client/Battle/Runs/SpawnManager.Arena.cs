namespace Duskward.Client.Battle.Runs;

public sealed partial class SpawnManager
{
    static readonly Vector2[] ArenaPoints = [new(-3, 0), new(3, 0), new(0, 4), new(0, -4)];

    // Nothing calls this: it places the arena's fighters, and no mode of the game starts the arena.
    public IntegratedController? IntegratedSpawn(IntegratedSpawnData order, IntegratedObjectData data)
    {
        StageManager.Instance.RegenTotalCount--;
        if (PoolManager.GetOrCreate<IntegratedController>(order.resName, PoolManager.Enemies) is not { } fighter)
            return null;

        fighter.Init(data);
        if (GameManager.Instance.IntegratedObjects.Count == 1)
            CameraManager.Instance.FallowCamera(fighter.Hero.cameraPosition);
        fighter.Hero.Show(ArenaPoints[order.genPoint]);
        return fighter;
    }
}
