using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

public static partial class Accumulate
{
    /// <summary>The hero is to be shown in these costumes.</summary>
    public static Signal<AppearanceClass> SkinApplied => Runtime.Get<Signals>().SkinApplied;

    /// <summary>The costumes last applied to the hero.</summary>
    public static AppearanceClass Skin => State.Skin;

    public static void SetSkin() => SkinApplied.Raise(State.Skin = Static_Item.AppearanceInfo);

    /// <summary>Rebuilds everything that a preset chooses.</summary>
    public static void UpdateSetAccumlateDataWithTotalPreset()
    {
        SetInventoryTotalStat();
        SetPetTotalStat();
        SetSkillTotalStat();
        Player.UpdateTotalPresetHP();
    }

    public static void SetInventoryTotalStat() =>
        Rebuild(
            AccumStat.ItemStat,
            ItemStats.Of(
                Tables,
                Static_Item
                    .GetPlayerHoldItemList(0)
                    .Select(item => new HeldItem(item.itemID, item.upgrade, item.IsEquipped, item.Options))
            )
        );

    public static void SetPetTotalStat() =>
        Rebuild(
            AccumStat.PetStat,
            PetStats.Of(
                Tables,
                [
                    .. Static_Pet
                        .GetPlayerHoldPetList()
                        .Select(pet => new HeldPet(pet.petID, pet.upgrade, pet.IsOwned, pet.IsEquipped, pet.Options)),
                ]
            )
        );

    public static void SetSkillTotalStat() =>
        Rebuild(AccumStat.SkillStat, SkillStats.Of(Tables, Skill.GetSkillKeyList()));

    /// <summary>The tier of the bonus that an item's options earn it; 0 for none.</summary>
    public static int CheckBonusOption(string itemID) =>
        ItemStats.BonusTier(Static_Item.GetAddStatSlot(itemID), Static_Item.GetServerData(itemID).Options);

    public static int CheckPetBonusOption(string petID) =>
        ItemStats.BonusTier(Static_Pet.GetAddStatSlot(petID), Static_Pet.GetPlayerHoldPetInfo(petID).Options);

    /// <summary>Whether a pet and its synergy partner are both equipped in a preset.</summary>
    public static bool GetSynergeState(string petID, int preset)
    {
        return IsEquipped(petID) && IsEquipped(Static_Pet.GetSynergyPet(petID));

        bool IsEquipped(string id) =>
            Tables.Pets.ContainsKey(id) && Static_Pet.GetPlayerHoldPetInfo_Preset(id)[preset] > 0;
    }

    /// <summary>What the pets add to the reach of a breakthrough.</summary>
    public static int GetBreakDistance() => Totals(AccumStat.PetStat).GetValueOrDefault((int)Stat.break_distance_inc);

    sealed class Signals
    {
        public readonly Signal<AppearanceClass> SkinApplied = new();
    }
}
