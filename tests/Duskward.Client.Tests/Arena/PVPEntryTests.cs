using System.Numerics;
using Duskward.Client.Arena;
using Duskward.Client.Battle;
using Duskward.Client.Battle.Arena;
using Duskward.Client.Hud;
using Duskward.Engine.Scenes;
using Duskward.Engine.Widgets;
using Duskward.Testing;

namespace Duskward.Client.Tests.Arena;

public class PVPEntryTests
{
    [Fact]
    public void TheFirstOpponentsFillTheRowsAndAnEmptyListHidesThemAll()
    {
        using var game = HeadlessGame.SignedIn();
        var entry = NewEntry();
        entry.Opponents.AddRange(Enumerable.Range(1, 8).Select(n => Opponent($"Rival {n}")));
        entry.SetEntry();
        Assert.Equal(
            ["Rival 1", "Rival 2", "Rival 3", "Rival 4", "Rival 5"],
            Enumerable
                .Range(0, PVPEntry.RowCount)
                .Select(row => entry[row])
                .Where(slot => slot.Active)
                .Select(slot => ((Label)slot.Children[0]).Text)
        );

        entry.Opponents.Clear();
        entry.SetEntry();
        Assert.DoesNotContain(Enumerable.Range(0, PVPEntry.RowCount), row => entry[row].Active);
    }

    [Fact]
    public void ABarFollowsTheFirstFighterOfItsNameAndGreysWhenItFalls()
    {
        using var game = HeadlessGame.SignedIn();
        var entry = NewEntry();
        entry.Opponents.AddRange([Opponent("Ash"), Opponent("Ash"), Opponent("Bram"), Opponent("Cole")]);
        entry.SetEntry();
        var first = Spawn("Ash", hp: 30);
        Spawn("Ash", hp: 90);
        Spawn("Bram", hp: 0);
        entry.UpdateEntry(); // Cole has no fighter in the battle.

        Assert.Equal(
            [
                (0.3f, PVPEntrySlot.Alive),
                (0.3f, PVPEntrySlot.Alive),
                (0f, PVPEntrySlot.Fallen),
                (0f, PVPEntrySlot.Fallen),
            ],
            Enumerable.Range(0, 4).Select(row => (entry[row].Fraction, entry[row].NameColor))
        );
        Assert.Same(first, entry[1].Fighter);
    }

    static PVPEntry NewEntry()
    {
        var entry = Node.Create("arena", MainScene.Instance.Node).Add<PVPEntry>();
        MainScene.Instance.Node.AddChild(new Layer("arena", Theme.Layers.Window, entry.View));
        return entry;
    }

    static IntegratedController Spawn(string name, int hp)
    {
        var node = IntegratedController.Build();
        MainScene.Instance.Node.AddChild(node);
        var fighter = node.Get<IntegratedController>()!;
        fighter.Init(Opponent(name));
        fighter.Hero.statusBar.SetHp(hp, 100);
        return fighter;
    }

    static IntegratedObjectData Opponent(string name) =>
        new(name, [10, 20, 30, 40], 100, 1, [0, 0, 0], 1000, 1000, [], [0, 0, 0, 0, 0]);
}
