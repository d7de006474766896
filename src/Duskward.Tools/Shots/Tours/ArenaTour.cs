using Duskward.Client.Arena;
using Duskward.Client.Battle.Arena;
using Duskward.Client.Hud;
using Duskward.Engine.Scenes;

namespace Duskward.Tools.Shots.Tours;

/// <summary>
/// The arena's list of opponents over the battle, full and then with some hurt or fallen. No mode of the game opens the
/// arena, so the tour matches the opponents itself.
/// </summary>
public sealed class ArenaTour : ITour
{
    static readonly (string Name, int Hp)[] Rivals =
    [
        ("Wrenna", 100),
        ("Taldo", 62),
        ("Oskel", 25),
        ("Mirabeth", 0),
        ("Juno", 80),
    ];

    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn();
        var scene = MainScene.Instance.Node;
        var entry = Node.Create("arena", scene).Add<PVPEntry>();
        scene.AddChild(new Layer("arena", Theme.Layers.Hud, entry.View.At(Anchor.Top, 0, 420).Wide(460)));
        entry.Opponents.AddRange(Rivals.Select(rival => Opponent(rival.Name)));
        entry.SetEntry();
        photographer.Snap(game, "entry");

        foreach (var (name, hp) in Rivals[..^1].Where(rival => rival.Hp > 0))
        {
            var node = IntegratedController.Build();
            scene.AddChild(node);
            var fighter = node.Get<IntegratedController>()!;
            fighter.Init(Opponent(name));
            fighter.Hero.statusBar.SetHp(hp, 100);
            node.Active = false; // Only its bar is wanted here.
        }
        entry.UpdateEntry();
        photographer.Snap(game, "fight");
    }

    static IntegratedObjectData Opponent(string name) =>
        new(name, [10, 20, 30, 40], 100, 1, [0, 0, 0], 1000, 1000, [], [0, 0, 0, 0, 0]);
}
