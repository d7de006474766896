/*
 * Carries a hero's public figures between the live game state and JSON text. OfPlayer gathers them
 * from the static game classes, ToJson writes the text for an upload, and FromAnswer goes the
 * other way, from a service answer to a record or null. Both directions share one set of options,
 * and the JSON names on the properties are the contract between them: after a change to one,
 * profiles already stored lose that value and fall back to its default.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Duskward.Client.Collection;
using static Duskward.Rules.Define;

namespace Duskward.Client.Dialogs.Profiles;

/// <summary>What other players may see of a hero. Figures travel as ready text; nothing in a received one is trusted.</summary>
public sealed record PlayerProfile
{
    /// <summary>
    /// OfPlayer stores each of these under the number of its enum member, so renumbering Stat would
    /// change what stored profiles mean.
    /// </summary>
    public static readonly IReadOnlyList<Stat> ShownStats =
    [
        Stat.FinalDMG,
        Stat.FinalHP,
        Stat.FinalDEF,
        Stat.Final_cri_dmg,
        Stat.Final_super_cri_dmg,
        Stat.Final_hyper_cri_dmg,
    ];

    /// <summary>
    /// With nullable annotations respected, an explicit null for a non-nullable property, such as
    /// "_name": null, throws a JsonException, which FromAnswer turns into null. The check does not
    /// reach inside collections, so the elements of Skin and the values of Stats are declared
    /// nullable.
    /// </summary>
    static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    [JsonPropertyName("_name")]
    public string Name { get; init; } = "";

    /// <summary>The costume's armour, then its weapon.</summary>
    [JsonPropertyName("_skin")]
    public string?[]? Skin { get; init; }

    /// <summary>By item id: the tier of its option bonus.</summary>
    [JsonPropertyName("_equip")]
    public Dictionary<string, int> Equipment { get; init; } = [];

    /// <summary>Levels by skill id; so too for pets and relics.</summary>
    [JsonPropertyName("_skill")]
    public Dictionary<int, int> Skills { get; init; } = [];

    [JsonPropertyName("_pet")]
    public Dictionary<string, int> Pets { get; init; } = [];

    [JsonPropertyName("_relic")]
    public Dictionary<string, int> Relics { get; init; } = [];

    [JsonPropertyName("_cp")]
    public string Power { get; init; } = "";

    [JsonPropertyName("_stat")]
    public Dictionary<int, string?> Stats { get; init; } = [];

    [JsonPropertyName("_encyclopedia")]
    public int Collected { get; init; }

    [JsonPropertyName("_dps")]
    public string BestDps { get; init; } = "";

    /// <summary>
    /// A missing or short Skin gives empty strings here instead of an exception.
    /// </summary>
    [JsonIgnore]
    public AppearanceClass Costume => new(Skin?.ElementAtOrDefault(0) ?? "", Skin?.ElementAtOrDefault(1) ?? "");

    public static PlayerProfile OfPlayer(BigInteger bestDps)
    {
        int preset = Player.GetPresetSlot();
        // ToDictionary throws on a repeated key, so equipped skills are first reduced to one per
        // skill id, after the slots that hold 0 are dropped. The preset is lowered by one for the
        // lookup: preset 1 reads index 0.
        return new()
        {
            Name = Player.GetName(),
            Skin = [Static_Item.AppearanceInfo.armor, Static_Item.AppearanceInfo.weapon],
            Equipment = Static_Item
                .GetItemInfoList()
                .Select(row => row.itemID)
                .Where(Static_Item.IsEquipItem)
                .ToDictionary(id => id, Accumulate.CheckBonusOption),
            Skills = Enumerable
                .Range(0, Static_Dungeon.EQUIP_COUNT)
                .Select(slot => Player.GetEquipSkill(preset - 1, slot))
                .Where(key => key != 0)
                .DistinctBy(Skill.GetSkillID)
                .ToDictionary(Skill.GetSkillID, Skill.GetSkillLevel),
            Pets = Static_Pet
                .GetPlayerHoldPetList()
                .Where(pet => pet.IsEquipped)
                .ToDictionary(pet => pet.petID, pet => Static_Pet.GetPlayerHoldPetInfo_Upgrade(pet.petID)),
            Relics = Static_Relic
                .GetPlayerHoldRelicList()
                .Where(relic => relic.Level > 0)
                .ToDictionary(relic => relic.relicID, relic => relic.Level),
            Power = Calculator.GetTotalCP().ToUnitString(),
            Stats = ShownStats.ToDictionary(stat => (int)stat, string? (stat) => Player.GetStat(stat).ToUnitString()),
            Collected = Static_Encyclopedia.GetActiveCount(),
            BestDps = bestDps.ToUnitString(),
        };
    }

    /// <summary>The record in an answer of the profile service; null if there is none that can be read.</summary>
    public static PlayerProfile? FromAnswer(string answer)
    {
        try
        {
            // Only the first document counts, and only if its Info is not null; an empty or
            // unreadable list gives null.
            return
                FormAnswer.TryReadList<ProfileDocument>(answer, out var documents)
                && documents is [{ Info: { } info }, ..]
                ? JsonSerializer.Deserialize<PlayerProfile>(info, Format)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
