/*
 * Photographs the dungeon page from an early save and a late one, then enters a fight. The late
 * walk visits each dungeon's panel and sweep dialog, then rebirth, then sweeps money for real.
 * Dungeons drives both the loop in Walk and the save built by Late.
 */
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The dungeon page as it opens early in the game, and every panel of it late in the game.</summary>
public sealed class DungeonTour : ITour
{
    /// <summary>
    /// Order matters: Late pairs these with stages by position, and the loop in Walk leaves out the
    /// last, rebirth, which is visited separately.
    /// </summary>
    static readonly string[] Dungeons = ["reinforce", "money", "dron", "pass", "rebirth"];

    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn(new() { Save = save => Reach(save, stage: 25, quest: 32) }))
        {
            photographer.Visit(early, "early", "right/dungeon");
            photographer.Visit(early, "reminder", "dungeon/reinforce/enter");
            photographer.Visit(early, "skills-early", "dungeon-reminder/equip");
        }

        using var game = photographer.SignedIn(new() { Save = Late });
        photographer.Visit(game, "late", "right/dungeon");
        photographer.Visit(game, "skills-late", "dungeon/reinforce/skills");
        game.Escape();
        foreach (string dungeon in Dungeons[..^1])
        {
            photographer.Visit(game, dungeon, $"dungeon/{dungeon}/enter");
            photographer.Visit(game, $"{dungeon}-sweep", $"dungeon-{dungeon}/sweep");
            // Two are needed, one for the sweep dialog and one for the panel beneath it.
            game.Escape();
            game.Escape();
        }
        game.Click("dungeon/reinforce/enter");
        photographer.Visit(game, "cleared", "dungeon-reinforce/previous");
        game.Escape();
        photographer.Visit(game, "rebirth", "dungeon/rebirth/enter");
        photographer.Visit(game, "rebirth-closed", "dungeon-rebirth/list/3");
        game.Escape();
        game.Click("dungeon/money/sweep");
        game.Click("dungeon-sweep/max");
        photographer.Visit(game, "swept", "dungeon-sweep/sweep");
        game.Click("reward/close");
        // Leaves only the sweep dialog; the money panel stays open, and its enter button starts
        // the fight.
        game.Escape();
        game.Click("dungeon-money/enter");
        photographer.Snap(game, "fight", settle: 4);
    }

    static void Reach(Account save, int stage, int quest) => (save.Stages.Best, save.Goals.GuideQuest) = (stage, quest);

    static void Late(Account save)
    {
        Reach(save, stage: 700, quest: 70);
        (save.Hero.Level, save.Hero.GoldStats[5]) = (120, 300);
        save.Wallet["moneyticket"] = 1250;
        // Pairs by position, so reinforce gets 48 and rebirth 3. Zip stops at the shorter list, so
        // a name added without a number would get no stage or loadout.
        foreach (var (id, stage) in Dungeons.Zip([48, 37, 23, 30, 3]))
        {
            save.Dungeons[id] = stage;
            save.Skills.DungeonLoadouts[save.Tables.Dungeons[id]._contents] = new()
            {
                [1] = 1,
                [2] = 3,
                [4] = 6,
            };
        }
        // Integer division makes the levels uneven: skill 1 gets 60, skill 2 gets 15 + 2 = 17,
        // skill 3 gets 6 + 4 = 10 and skill 8 gets 0 + 14 = 14.
        for (int skill = 1; skill <= 8; skill++)
            save.Skills.Owned[skill] = new() { Level = 60 / skill / skill + 2 * (skill - 1) };
    }
}
