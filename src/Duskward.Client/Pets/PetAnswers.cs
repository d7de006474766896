/*
 * Rebuilds the held pets from a server answer. The order counts: InitPlayerHoldPetInfo runs first,
 * then each pet's own values and its preset places are set, and the total stats are worked out
 * last, from the finished state.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Pets;

/// <summary>Stores the answer that lists the pets held, and rebuilds the stats that hang on them.</summary>
static class PetAnswers
{
    public static void ApplyPets(PetHoldings holdings)
    {
        Static_Pet.InitPlayerHoldPetInfo();
        foreach (var pet in holdings.Pets)
        {
            string id = PetRow.IdOf(pet.Index);
            HoldingsData.ApplyEquippable(pet, Static_Pet.GetPlayerHoldPetInfo(id));
            Static_Pet.SetPlayerHoldPetInfo_UpgradeItemCount(id, pet.Count);
        }
        // The key "equip23" is preset 2, slot 3. A missing value, or one of a single character,
        // leaves the place unset.
        for (int preset = 1; preset <= PRESET_SLOT_MAX; preset++)
        for (int slot = 1; slot <= PetPreset.Slots; slot++)
            if (holdings.Places.GetValueOrDefault($"equip{preset}{slot}") is { Length: > 1 } id)
                Static_Pet.SetPlayerHoldPetInfo_Preset(id, preset, slot);
        Accumulate.SetPetTotalStat();
    }
}
