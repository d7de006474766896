/*
 * Photographs the pet page and a battle for two saves: one with two pets, and Keeper's with
 * thirty. WalkEarly equips its pet by hand, while WalkLate finds three already placed by the
 * preset. Both close the page and hand over to Fight, which starts a battle long enough for the
 * pets to cast. Fight replaces the static Stage.Numbers and does not put the old ones back.
 */
using Duskward.Client.Battle.Runs;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Client.Tables.Stages;
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The pet page with the first two pets, and of a keeper of many: every tab and window, and a battle with three pets casting.</summary>
sealed class PetTour : ITour
{
    public void Walk(Photographer photographer)
    {
        WalkEarly(photographer);
        WalkLate(photographer);
    }

    static void WalkEarly(Photographer photographer)
    {
        using var game = photographer.SignedInWith(save =>
        {
            save.Goals.GuideQuest = 41;
            save.Pets.Owned["pet001"] = new() { Count = 2 };
            // Owned with a count of 0: the pet is there, but with no copies to spend.
            save.Pets.Owned["pet003"] = new() { Count = 0 };
        });
        game.Click("tabs/pets");
        photographer.Snap(game, "early");
        game.Click("pets/grid/0");
        photographer.Snap(game, "info-early");
        game.Click("pet-info/equip");
        // The equipping has to be through before the place is pressed, because that press opens
        // the info of the pet standing there, and the upgrade is reached from it.
        game.Drain();
        game.Click("pets/places/place1/1");
        game.Click("pet-info/upgrade");
        photographer.Snap(game, "upgrade-early");
        // Two windows lie on top of each other, so one Escape closes the upgrade and the next the
        // pet's info.
        game.Escape();
        game.Escape();
        game.Click("pets/tabs/1");
        photographer.Snap(game, "merge-early");
        game.Click("pets/close");
        Fight(game);
        photographer.Snap(game, "battle-early", settle: 3);
    }

    static void WalkLate(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = Keeper });
        game.Click("tabs/pets");
        photographer.Snap(game, "late");
        game.Click("pets/filters/2");
        photographer.Snap(game, "hunters");
        game.Click("pets/filters/0");
        game.Click("pets/places/place1/1");
        photographer.Snap(game, "info-late");
        game.Click("pet-info/options");
        photographer.Snap(game, "options");
        game.Click("options/auto");
        photographer.Snap(game, "options-auto");
        game.Escape();
        game.Escape();
        game.Click("pet-info/upgrade");
        photographer.Snap(game, "upgrade-late");
        game.Escape();
        game.Escape();
        game.Click("pets/tabs/1");
        // The same cell is pressed seven times to lay out several copies, which the merge below
        // then uses.
        for (int copy = 0; copy < 7; copy++)
            game.Click("pets/grid/0");
        photographer.Snap(game, "merge-sets");
        game.Click("pets/merge");
        game.Drain();
        photographer.Snap(game, "merge-result", settle: 1);
        game.Escape();
        game.Click("pets/auto");
        photographer.Snap(game, "auto-merge");
        game.Escape();
        game.Click("pets/close");
        Fight(game);
        var pets = PetField.Instance.Pets;
        // A cooldown within 0.6 seconds of its full length means a cast has only just begun: with
        // a full 10, anything above 9.4 counts. The wait ends when two pets are that fresh at
        // once, so both casts are in the picture, and it is limited to 60 seconds.
        game.RunUntil(() => pets.Count(pet => pet.SkillCoolTime > pet.PetSkill!.CoolTime - 0.6f) >= 2, 60);
        photographer.Snap(game, "battle-late", settle: 0.3);
    }

    /// <summary>A stage of monsters that last a while and do no harm, so that the pets have time to cast.</summary>
    static void Fight(HeadlessGame game)
    {
        Player.SetStageNow(12);
        // The numbers are set before SetDungeon starts the run, so that its monsters are made with
        // them. Their huge health keeps them standing for the whole wait.
        Stage.Numbers = new()
        {
            StageTime = 120,
            MobHP = 100_000_000,
            BossHP = 1_000_000_000,
        };
        GameProgressManager.Instance.SetDungeon("");
        // Callers get the game back only once the stage has started, so their settle times count
        // from the fight itself.
        game.RunUntil(() => StageManager.Instance.State == StageState.Start);
    }

    /// <summary>Thirty pets, three of them in battle with their lines open, and copies for merges and levels.</summary>
    static void Keeper(Account save)
    {
        save.Goals.GuideQuest = 120;
        save.Stages.Reach(300);
        save.Wallet["optionstone"] = 5000;
        // The first five pets get 9 copies and the others 0 to 3, with levels from 0 to 5: pet007
        // has 3 copies at level 1, and pet028 has none at level 4.
        for (int n = 1; n <= 30; n++)
            save.Pets.Owned[$"pet{n:D3}"] = new() { Count = n <= 5 ? 9 : n % 4, Level = n % 6 };
        // This must follow the loop, which creates the entry and leaves pet026 at level 2. The pet
        // gets the options because it stands first in the preset, where WalkLate opens its info
        // and option windows.
        save.Pets.Owned["pet026"].Level = 5;
        save.Pets.Owned["pet026"].Options[1] = new(7, 4, true);
        save.Pets.Owned["pet026"].Options[2] = new(8, 5, false);
        save.Pets.Presets[1] = new()
        {
            [1] = "pet026",
            [2] = "pet027",
            [3] = "pet028",
        };
    }
}
