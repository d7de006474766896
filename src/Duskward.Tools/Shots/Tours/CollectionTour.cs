/*
 * Photographs the collection book from a save at quest 36, then from a collector's save with gear,
 * pets and two applied entries. The late walk goes through the tabs in one game, leaving each
 * level-up window before the next click on the book.
 */
using Duskward.Server.Equipment;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The collection book when it opens, and of a collector: tabs, a claimable entry, the totals, an item's and a pet's level-up.</summary>
sealed class CollectionTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn(new() { Save = save => save.Goals.GuideQuest = 36 }))
        {
            game.Click("right/collection");
            photographer.Snap(game, "early");
        }

        using var late = photographer.SignedInWith(save =>
        {
            save.Goals.GuideQuest = 90;
            save.Wallet["upgradestone"] = 500_000;
            // Gives 28 pieces, one for each of seven parts in four tiers; part 3 of tier 2 is i321
            // at level 20.
            for (int tier = 1; tier <= 4; tier++)
                foreach (int part in Enumerable.Range(1, 7))
                    save.Inventory.Items[$"i{part}{tier}1"] = new Gear { Count = 1, Level = 10 * tier };
            foreach (string pet in (string[])["pet001", "pet002", "pet006"])
                save.Pets.Owned[pet] = new Gear { Count = 9, Level = 3 };
            save.Collection.Applied.UnionWith([1, 2]);
        });
        late.Click("right/collection");
        photographer.Snap(late, "late");
        late.Click("collection/tabs/0");
        photographer.Snap(late, "forged");
        late.Click("collection/list/0/0");
        photographer.Snap(late, "levelup");
        late.Escape();
        late.Click("collection/tabs/1");
        photographer.Snap(late, "raised");
        late.Click("collection/list/0/0");
        // The pet's upgrade is really bought before its picture, while the item's window above is
        // only opened.
        late.Click("pet-upgrade/upgrade");
        photographer.Snap(late, "pet-levelup", settle: 0.5);
        late.Escape();
        late.Click("collection/totals");
        photographer.Snap(late, "totals");
    }
}
