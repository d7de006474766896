using Duskward.Client.Quests;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The pointing hand on the main screen and in the pages it leads through, each at a quest of its own.</summary>
public sealed class PointerTour : ITour
{
    /// <summary>Each picture: its name, the quest, the stage reached, and how many of the hand's steps to follow first.</summary>
    static readonly (string Name, int Quest, int Stage, int Steps)[] Stops =
    [
        ("main", 4, 1, 0),
        ("character", 2, 1, 1),
        ("character-level", 6, 5, 2),
        ("character-points", 7, 5, 2),
        ("character-skill", 17, 10, 2),
        ("summon", 13, 10, 1),
        ("inventory", 14, 10, 2),
        ("inventory-worn", 15, 10, 2),
        ("shop", 41, 60, 2),
        ("dungeon", 31, 40, 1),
        ("clicker", 74, 30, 1),
        ("open-all", 28, 20, 4),
        ("opened-all", 28, 20, 5),
        ("attendance", 36, 25, 2),
        ("attendance-day", 36, 25, 3),
        ("supply-run", 53, 60, 1),
        ("supply-run-skills", 53, 60, 2),
    ];

    /// <summary>A weapon held, so that the equip quest has one to point at.</summary>
    const string FirstWeapon = "i111";

    public void Walk(Photographer photographer)
    {
        foreach (var (name, quest, stage, steps) in Stops)
        {
            using var game = photographer.SignedInWith(save =>
            {
                save.Stages.Reach(stage);
                save.Stages.Best = stage;
                save.Goals.GuideQuest = quest;
                save.Inventory.Items[FirstWeapon] = new() { Count = 2 };
                save.Inventory.Boxes["box_gear_1"] = new() { Count = 3 };
            });
            game.Run(1);
            for (int step = 0; step < steps && PointerUI.Instance.Target is { } target; step++)
            {
                game.Click(target);
                game.Drain();
                game.Run(0.5);
            }
            photographer.Snap(game, name, settle: 0.2);
        }
    }
}
