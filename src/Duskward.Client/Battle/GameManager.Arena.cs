/*
 * Keeps arena fighters in two lists, standing and beaten. A beaten fighter is only hidden and
 * stays out of the pool until ClearField dismisses both lists.
 */
namespace Duskward.Client.Battle;

public sealed partial class GameManager
{
    public List<IntegratedController> IntegratedObjects { get; } = [];

    public List<IntegratedController> IntegratedDeathObjects { get; } = [];

    public void RemoveIntegratedObject(IntegratedController fighter)
    {
        EffectManager.Instance.LoadEffect(EffectKeys.FighterRemoved, fighter.Node.Position, Vector2.One);
        IntegratedObjects.Remove(fighter);
        IntegratedDeathObjects.Add(fighter);
        fighter.Hero.Death();
        fighter.Hero.Hide();
    }

    static void Dismiss(List<IntegratedController> fighters)
    {
        foreach (var fighter in fighters)
        {
            fighter.Hero.Death();
            PoolManager.TakeToPool(fighter);
        }
        // Emptied after the loop, since changing a list while foreach walks it throws.
        fighters.Clear();
    }
}
