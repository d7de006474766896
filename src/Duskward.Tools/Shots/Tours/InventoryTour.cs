/*
 * Walks one stocked player through the inventory: gear and its upgrade, merge and option windows,
 * then accessories, costumes and boxes. Stock fills the save before sign-in, and the local Visit
 * presses a path and takes the picture. The walk is one chain: later paths act on the item
 * selected earlier, and Escape closes a window to uncover the panel beneath.
 */
using Duskward.Client.Dialogs.Rewards;
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>Every tab and window of the inventory.</summary>
public sealed class InventoryTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = Stock });
        game.Click("tabs/inventory");
        photographer.Snap(game, "empty-handed");
        // Stock gives items but wears none of them, so the loadout is bare until this press; the
        // Weapon cell visited next relies on it.
        game.Click("inventory/quick-equip");
        photographer.Snap(game, "loadout", settle: 4);

        Visit("selected", "inventory/loadout/Weapon");
        Visit("upgrade", "inventory/selected/upgrade");
        game.Escape();
        Visit("merge", "inventory/selected/merge");
        game.Escape();
        game.Click("inventory/selected/options");
        Visit("options", "options/reroll");
        Visit("option-chart", "options/chart");
        game.Escape();
        Visit("auto-reroll", "options/auto");
        Visit("rerolling", "auto-reroll/start");
        game.Escape();

        Visit("accessory", "inventory/tabs/1");
        Visit("costume", "inventory/loadout/CArmor");
        game.Click("inventory/tabs/3");
        Visit("supplies", "inventory/grid/0");
        Visit("box", "inventory/selected/open");
        game.Escape();
        game.Click("inventory/grid/2");
        Visit("select-box", "inventory/selected/open");
        game.Escape();
        game.Click("inventory/use-all");
        Visit("use-all", "use-all/all");
        game.Click("use-all/open");
        // Opening goes on by itself over many frames, so the picture waits for it to end, for up
        // to 60 seconds.
        game.RunUntil(() => !RewardPop.Instance.IsAutoOpening, seconds: 60);
        photographer.Snap(game, "opened-all");

        void Visit(string name, string path)
        {
            game.Click(path);
            photographer.Snap(game, name);
        }
    }

    static void Stock(Account save)
    {
        (save.Wallet["upgradestone"], save.Wallet["optionstone"]) = (8_600_000, 52_000);
        string[] ranks = ["13", "12", "11", "23", "22", "21", "33", "32", "43", "42", "52", "61"];
        // Part 1 takes all twelve ranks and each later part one fewer, down to six for part 7. The
        // remainders only spread the numbers: for part 1 and rank 11, item i161 gets (55 + 1) % 9
        // = 2 copies and level 121 % 50 + 90 = 111. The 90 is added for rank 11 alone, as the
        // division gives 0 below it, and a count can come out as 0.
        for (int part = 1; part <= 7; part++)
            foreach (var (rank, id) in ranks.Take(ranks.Length + 1 - part).Index())
                save.Inventory.Items[$"i{part}{id}"] = new()
                {
                    Count = (rank * 5 + part) % 9,
                    Level = rank * rank % 50 + rank / 11 * 90,
                };
        foreach (string costume in (string[])["i801", "i804", "i904"])
            save.Inventory.Items[costume] = new() { Count = 1 };
        foreach (string box in (string[])["box_gear_1", "box_skill", "box_select"])
            save.Inventory.Boxes[box] = new() { Count = 95 };
    }
}
