/*
 * Describes the tabs of the summon page in one fixed table and tells what each has to offer at the
 * moment. The order of the table is a rule: TabOf finds an equipment type's index by subtracting 1
 * and sends pet types to the last entry, so equipment must stay in type order with pets at the
 * end. The entries are built once, while the properties read live state at each call. An entry
 * without a mission adds nothing to the daily and repeat missions.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Summons;

/// <summary>A tab of the summon page, and what its summons count towards.</summary>
public sealed record SummonKind(
    int Type,
    string NameKey,
    string Picture,
    Color Hue,
    UnlockContentType Content,
    UIType Place,
    TrackingType Tracking,
    MissionType? Mission = null
)
{
    /// <summary>In the order of the tabs.</summary>
    public static readonly IReadOnlyList<SummonKind> All =
    [
        new(
            (int)SummonType.Weapon,
            "summon_tab_weapon",
            "summon_weapon",
            Theme.RedShade.Top,
            UnlockContentType.summon_weapon,
            UIType.Summon_Weapon,
            TrackingType.tracking_summon_weapon,
            MissionType.mission_weapongacha
        ),
        new(
            (int)SummonType.Armor,
            "summon_tab_armor",
            "summon_armor",
            Theme.TierColor(3),
            UnlockContentType.summon_armor,
            UIType.Summon_Armor,
            TrackingType.tracking_summon_armor,
            MissionType.mission_armorgacha
        ),
        new(
            (int)SummonType.Acc,
            "summon_tab_accessory",
            "summon_accessory",
            Theme.TierColor(4),
            UnlockContentType.summon_accessary,
            UIType.Summon_Accessory,
            TrackingType.tracking_summon_accessory
        ),
        new(
            SummonRules.StandardPetType,
            "pet",
            "summon_pet",
            Theme.GreenShade.Top,
            UnlockContentType.summon_pet,
            UIType.Summon_Pet,
            TrackingType.tracking_summon_pet
        ),
    ];

    public bool IsUnlocked => ContentUnlock.GetUnlock(Content);

    /// <summary>
    /// Looks only at the tab's own type, which for pets is the standard banner. The unlock is not
    /// part of the answer, so callers test IsUnlocked beside it.
    /// </summary>
    public bool HasFreeSummon => Static_Summon.adSummonCount[Type] > 0;

    /// <summary>Whether a level reward waits, under any of the tab's banners.</summary>
    public bool HasReward =>
        SummonRules.IsPet(Type)
            ? IsUnlocked && SummonStanding.PetBanners().Exists(banner => banner.CanClaim)
            : new SummonStanding(Type).CanClaim;

    /// <summary>Every pet banner belongs to the last tab.</summary>
    public static int TabOf(int type) => SummonRules.IsPet(type) ? All.Count - 1 : type - 1;
}
