namespace Duskward.Client.Pets;

public static partial class Static_Pet
{
    /// <summary>What the server keeps of the pets owned.</summary>
    public static void Store(StoredValues values)
    {
        foreach (var pet in GetPlayerHoldPetList().Where(pet => pet.IsOwned))
            pet.Store(values, $"pet {pet.petID}", pet.upgradeItemCount);
    }
}
