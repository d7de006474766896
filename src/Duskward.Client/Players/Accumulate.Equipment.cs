using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

public static partial class Accumulate
{
    // The two kinds of item bonus.
    const int BonusWhileEquipped = 1;
    const int BonusWhileHeld = 2;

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
        Rebuild(AccumStat.ItemStat, Static_Item.GetPlayerHoldItemList(0).SelectMany(FromItem));

    public static void SetPetTotalStat() =>
        Rebuild(AccumStat.PetStat, Static_Pet.GetPlayerHoldPetList().SelectMany(FromPet));

    public static void SetSkillTotalStat() =>
        Rebuild(
            AccumStat.SkillStat,
            Skill
                .GetSkillKeyList()
                .Select(Tables.Skills.Find)
                .OfType<SkillRow>()
                .SelectMany(row => Both((row.Stat1, row.Stat1_Value), (row.Stat2, row.Stat2_Value)))
        );

    /// <summary>The tier of the bonus that an item's options earn it; 0 for none.</summary>
    public static int CheckBonusOption(string itemID) =>
        OptionTiers.BonusTier(Static_Item.GetAddStatSlot(itemID), slot => Static_Item.GetAddStatTier(slot, itemID));

    public static int CheckPetBonusOption(string petID) =>
        OptionTiers.BonusTier(Static_Pet.GetAddStatSlot(petID), slot => Static_Pet.GetAddStatTier(slot, petID));

    /// <summary>Whether a pet and its synergy partner are both equipped in a preset.</summary>
    public static bool GetSynergeState(string petID, int preset)
    {
        return IsEquipped(petID) && IsEquipped(Static_Pet.GetSynergyPet(petID));

        bool IsEquipped(string id) =>
            Tables.Pets.ContainsKey(id) && Static_Pet.GetPlayerHoldPetInfo_Preset(id)[preset] > 0;
    }

    /// <summary>What the pets add to the reach of a breakthrough.</summary>
    public static int GetBreakDistance() => Totals(AccumStat.PetStat).GetValueOrDefault((int)Stat.break_distance_inc);

    /// <summary>The rolled options of an item or a pet, with their unrounded values.</summary>
    internal static IEnumerable<(int Stat, float Value)> OptionsOf(Equippable holder, int group) =>
        holder
            .addStatID.Zip(holder.addStatTier, (stat, tier) => (stat, tier))
            .Where(option => option.stat > 0)
            .Select(option => (option.stat, Add_Stat_Group.GetAddStatValue(group, option.stat, option.tier)));

    static IEnumerable<(int, int)> FromItem(Static_Item.ItemServerData item)
    {
        var row = Tables.Items[item.itemID];
        if (item.IsEquipped)
        {
            float factor = row.IsCostume ? 1 : StatMath.Compound(row.upgradeValue, item.upgrade);
            foreach (var (stat, value) in row.stats)
                yield return (stat, StatMath.Nearest(value * factor));
            foreach (var (stat, value) in OptionsOf(item, row.addStatGroup))
                yield return (stat, StatMath.Nearest(value));
        }

        bool counts =
            row.bonusStatType == BonusWhileHeld || (row.bonusStatType == BonusWhileEquipped && item.IsEquipped);
        if (counts && CheckBonusOption(item.itemID) is > 0 and var tier)
            yield return (row.bonusStat, row.BonusValue(tier));
    }

    static IEnumerable<(int, int)> FromPet(Static_Pet.PlayerHoldPetInfo pet)
    {
        var row = Tables.Pets[pet.petID];
        if (pet.IsOwned && CheckPetBonusOption(pet.petID) is > 0 and var tier)
            yield return (row.BonusStat, row.BonusValue(tier));
        if (!pet.IsEquipped)
            yield break;

        foreach (var (stat, factor, value) in row.stats)
            yield return (stat, (int)StatMath.Grown(value, factor, pet.upgrade));
        // Unlike an item's, a pet's options lose their fraction.
        foreach (var (stat, value) in OptionsOf(pet, row.addStatGroup))
            yield return (stat, (int)value);
        if (GetSynergeState(pet.petID, Player.GetPresetSlot()))
            yield return (row.synergyStat1, row.synergyStat1Value);
    }

    sealed class Signals
    {
        public readonly Signal<AppearanceClass> SkinApplied = new();
    }
}
