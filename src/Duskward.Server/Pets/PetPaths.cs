using System.Globalization;

namespace Duskward.Server.Pets;

/// <summary>The load of the pets.</summary>
static class PetPaths
{
    const string IdPrefix = "pet";

    [GamePath("pet/getPetInfo")]
    static object Load(Request request, Account account) =>
        new
        {
            Pet = account.Pets.Owned.Select(pet =>
                pet.Value.Describe("index", IndexOf(pet.Key), Define.PET_OPTION_SLOT_MAX)
            ),
            PetSlot = account
                .Pets.Presets.SelectMany(
                    preset => preset.Value,
                    (preset, slot) => ($"equip{preset.Key}{slot.Key}", slot.Value)
                )
                .ToDictionary(),
        };

    static int IndexOf(string id) => int.Parse(id[IdPrefix.Length..], CultureInfo.InvariantCulture);
}
