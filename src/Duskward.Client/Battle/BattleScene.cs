/*
 * Templates are registered by key, then the managers and the hero are gathered on one node, which
 * is handed to the parent last.
 */
namespace Duskward.Client.Battle;

/// <summary>Puts the battle into a scene: the map, the hero and the managers that run it.</summary>
public static class BattleScene
{
    public static void Build(Node parent)
    {
        MonsterTemplates.Register();
        Templates.Register(IntegratedController.Key, IntegratedController.Build);
        Templates.Register(AoeController.Key, AoeController.Build);
        Templates.Register(GhostSkeletonController.Key, GhostSkeletonController.Build);

        var battle = new Node("Battle");
        battle.Add<MapManager>();
        battle.Add<CameraManager>();
        battle.Add<SpawnManager>();
        battle.Add<StageManager>();
        battle.Add<GameProgressManager>();
        // This hero is built without an IntegratedController, and drops find it through this
        // field. It is set before the battle joins the parent.
        battle.Add<GameManager>().player = battle.AddChild(PlayerController.Build()).Get<PlayerController>()!;
        battle.Add<PlayClock>();
        battle.Add<SkillManager>();
        battle.Add<SkillBar>();

        parent.AddChild(battle);
    }
}
