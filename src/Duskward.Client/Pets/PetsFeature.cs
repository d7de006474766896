/*
 * Describes the pets to the shared feature list: the page and the field as parts, the sign-in
 * request, what is stored, and the equip quest.
 */
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Pets;

/// <summary>Registers the pets in the places that all features share.</summary>
public static class PetsFeature
{
    /// <summary>
    /// Static_Pet.Store, the sign-in request and the quest's test are handed over as methods, so
    /// they read the pets when called, not when this is built.
    /// </summary>
    public static Feature Registration { get; } =
        new("pets")
        {
            Parts = [Feature.Part<PetUI>(), Feature.Part<PetField>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Pet] = GameEvent.PetTabOpen },
            Places = [UIType.Pet],
            SignIn = NetworkManager.PlayerHoldPetInfo,
            Stored = Static_Pet.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Pet] = "tabs/pets" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_pet_Equip] = MainPage.Pet },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_pet_Equip] = Measure.Done(Static_Pet.IsEquipPet),
            },
        };
}
