/*
 * Manages pets by tapping through the pet page: TendPets opens it, fills or improves the places of
 * the active preset, then levels the pets that stand in them. Swap and Rising pick a pet from the
 * client's state, while TakeAlong and LevelUp do the taps, both reaching the pet's window through
 * ShowPet. The page has to be open before any of them runs.
 */
using Duskward.Client.Hud;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Rules.Pets;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The pet page.
public sealed partial class ScriptedPlayer
{
    /// <summary>The pets that the active preset takes into battle.</summary>
    public static int PetsEquipped =>
        Enumerable
            .Range(1, PetPreset.Slots)
            .Count(slot => Static_Pet.GetPetAt(Player.GetPresetSlot(), slot) is not null);

    /// <summary>Fills the free places with the strongest pets, swaps a weaker one out, then levels those that can rise.</summary>
    void TendPets()
    {
        if (ContentUnlock.IsLocked(UnlockContentType.pet) || !Static_Pet.GetPlayerHoldPetList().Any(pet => pet.IsOwned))
            return;
        Open("pets");
        var page = PetUI.Instance;
        // Swap runs twice a round, as the test and for the argument, and may itself empty a place.
        // With places at 50 and 80 and a spare of 70, the test takes out the 50 and returns the
        // 70; the second call finds the free place and returns the 70 again.
        Repeat(() => Swap() is not null, () => TakeAlong(Swap()!));
        Repeat(() => Rising() is not null, () => LevelUp(Rising()!));

        string? Swap()
        {
            var spare = Owned().Where(pet => pet.preset[page.Preset] == 0).MaxBy(pet => Calculator.GetPetCP(pet.petID));
            if (spare is null)
                return null;
            if (page.FreePlace() > 0)
                return spare.petID;
            var weakest = Owned()
                .Where(pet => pet.preset[page.Preset] > 0)
                .MinBy(pet => Calculator.GetPetCP(pet.petID));
            // A spare of equal power stays out, or two equal pets would replace each other
            // endlessly.
            if (weakest is null || Calculator.GetPetCP(weakest.petID) >= Calculator.GetPetCP(spare.petID))
                return null;
            Tap($"pets/places/place{weakest.preset[page.Preset]}/unequip");
            return page.FreePlace() > 0 ? spare.petID : null;
        }

        // Only the pets on the field repay their copies; the others wait for a place.
        string? Rising() =>
            Owned().FirstOrDefault(pet => pet.preset[page.Preset] > 0 && Static_Pet.CanLevelUp(pet.petID))?.petID;
    }

    static IEnumerable<Static_Pet.PlayerHoldPetInfo> Owned() =>
        Static_Pet.GetPlayerHoldPetList().Where(pet => pet.IsOwned);

    void TakeAlong(string petId)
    {
        ShowPet(petId);
        Tap("pet-info/equip");
        if (_game.IsShown("pet-info"))
            _game.Escape();
    }

    void LevelUp(string petId)
    {
        ShowPet(petId);
        Tap("pet-info/upgrade");
        Tap("pet-upgrade/upgrade");
        _game.Escape();
        _game.Escape();
    }

    void ShowPet(string petId)
    {
        if (PetUI.Instance.Tab != 0)
            Tap("pets/tabs/0");
        TapRow("pets/grid", PetUI.Instance.Listed.ToList().IndexOf(petId));
    }
}
