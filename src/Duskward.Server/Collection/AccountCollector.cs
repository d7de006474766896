using Duskward.Rules.Collection;

namespace Duskward.Server.Collection;

/// <summary>An account's items and pets as the collection's entries judge them. A spent last copy still counts as held.</summary>
sealed class AccountCollector(Account account) : ICollector
{
    public bool HoldsItem(string itemID) => account.Inventory.Items.ContainsKey(itemID);

    public int ItemLevel(string itemID) => account.Inventory.Items.GetValueOrDefault(itemID)?.Level ?? 0;

    public bool OwnsPet(string petID) => account.Pets.Owned.ContainsKey(petID);

    public int PetLevel(string petID) => account.Pets.Owned.GetValueOrDefault(petID)?.Level ?? 0;
}
