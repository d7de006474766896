/*
 * Photographs the character window for a fresh save and then, tab by tab, for the save that
 * Veteran builds. The late walk is one chain of clicks in a single game, so each picture depends
 * on the steps before it.
 */
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The character window's tabs, for a beginner and late in the game.</summary>
public sealed class CharacterTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn())
        {
            game.Click("tabs/character");
            photographer.Snap(game, "early", settle: 4);
        }

        using var late = photographer.SignedIn(new() { Save = Veteran });
        late.Click("tabs/character");
        late.Click("growth/counts/1");
        photographer.Snap(late, "growth");
        late.Click("character/tabs/1");
        photographer.Snap(late, "level");
        late.Click("levels/list/0/reset");
        photographer.Snap(late, "reset");
        // The reset dialog is still open after its picture and is left before the next tab is
        // clicked.
        late.Escape();
        late.Click("character/tabs/2");
        photographer.Snap(late, "skill");
        late.Click("character/tabs/3");
        photographer.Snap(late, "advancement");
    }

    static void Veteran(Account save)
    {
        // Comes to 3,850,000,000,000,000 gold.
        save.Gold = BigInteger.Pow(10, 13) * 385;
        save.Stages.Reach(120);
        (save.Goals.GuideQuest, save.Dungeons["pass"], save.Dungeons["advancement"]) = (90, 5, 2);
        (save.Hero.Level, save.Hero.LevelStats[1]) = (147, 20);
        (save.Hero.GoldStats[1], save.Hero.GoldStats[2], save.Hero.GoldStats[3]) = (1320, 2000, 1999);
        // Each pass copies preset 1, or starts an empty one, and adds a slot, so after three
        // passes slots 1, 2 and 3 hold skills 1, 2 and 3.
        foreach (var (id, level) in new[] { (1, 30), (2, 15), (3, 4) })
        {
            save.Skills.Owned[id] = new() { Level = level, Count = 40 };
            save.Skills.Presets[1] = new(save.Skills.Presets.GetValueOrDefault(1) ?? []) { [id] = id };
        }
    }
}
