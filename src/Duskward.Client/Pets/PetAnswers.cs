using static Duskward.Rules.Define;

namespace Duskward.Client.Pets;

/// <summary>Stores the answer that lists the pets held, and rebuilds the stats that hang on them.</summary>
static class PetAnswers
{
    public static void ApplyPets(JsonView data)
    {
        const int PetsPerPreset = 3;
        Static_Pet.InitPlayerHoldPetInfo();
        foreach (var pet in data["Pet"].Items)
        {
            string id = PetRow.IdOf(pet["index"].Int());
            HoldingsData.ApplyEquippable(pet, Static_Pet.GetPlayerHoldPetInfo(id));
            Static_Pet.SetPlayerHoldPetInfo_UpgradeItemCount(id, pet["count"].Int());
        }
        for (int preset = 1; preset <= PRESET_SLOT_MAX; preset++)
        for (int slot = 1; slot <= PetsPerPreset; slot++)
            if (data["PetSlot"][$"equip{preset}{slot}"].Text() is { Length: > 1 } id)
                Static_Pet.SetPlayerHoldPetInfo_Preset(id, preset, slot);
        Accumulate.SetPetTotalStat();
    }
}
