/*
 * Serves the pet requests over account.Pets, where Owned holds one Gear per pet id and Presets
 * says which pet stands where. Requests that name a pet first look up its table row and its Gear,
 * refuse a pet that the account does not own, and then change that Gear or the preset. Merging and
 * levelling are both paid in copies through Gear.Spend. Option rolls and slot locks go to
 * OptionRolls, together with the number of slots that the pet's level opens.
 */
using System.Globalization;
using Duskward.Rules.Pets;
using Duskward.Server.Equipment;
using Duskward.Server.Rewards;

namespace Duskward.Server.Pets;

/// <summary>The pets: their load, the presets they join, their locks, merges, levels and option lines.</summary>
static class PetPaths
{
    const string IdPrefix = "pet";

    /// <summary>
    /// Places are keyed by preset and place run together: preset 2, place 3 gives "equip23". The
    /// keys must stay distinct, since ToDictionary throws on a repeat.
    /// </summary>
    [GamePath("pet/getPetInfo")]
    public static PetHoldings Load(Request request, Account account) =>
        new()
        {
            Pets =
            [
                .. account.Pets.Owned.Select(pet =>
                    pet.Value.Describe(new PetEntry { Index = IndexOf(pet.Key) }, Define.PET_OPTION_SLOT_MAX)
                ),
            ],
            Places = account
                .Pets.Presets.SelectMany(
                    preset => preset.Value,
                    (preset, slot) => ($"equip{preset.Key}{slot.Key}", slot.Value)
                )
                .ToDictionary(),
        };

    /// <summary>Puts a pet into a free place of a preset, or takes it out. A refusal echoes the request too.</summary>
    [GamePath("pet/equip")]
    public static PetPlace Equip(Request request, Account account, PetPlace body)
    {
        // Here slot is the preset and index the place within it; mode 1 puts the pet in and 0
        // takes it out.
        var (petid, slot, index, mode) = body;
        request.RefusalData = body;
        Refusal.Unless(
            slot is >= 1 and <= Define.PRESET_SLOT_MAX && index is >= 1 and <= PetPreset.Slots && mode is 0 or 1,
            ErrorCode.BadRequest
        );
        // Called only for its refusal; the Gear itself is not needed.
        Owned(request, account, petid);

        var places = account.Pets.Presets.Open(slot);
        if (mode == 1)
        {
            // A pet stands at most once in a preset, though other presets may hold it too. A taken
            // place is not overwritten: its pet has to be taken out first.
            Refusal.Unless(!places.ContainsValue(petid), ErrorCode.AlreadyActive);
            Refusal.Unless(!places.ContainsKey(index), ErrorCode.AtLimit);
            places[index] = petid;
        }
        else
        {
            // Taking out must name the pet that stands there, so a wrong pet or an empty place is
            // refused.
            Refusal.Unless(places.GetValueOrDefault(index) == petid, ErrorCode.BadRequest);
            places.Remove(index);
        }
        return body;
    }

    /// <summary>
    /// Mode 1 locks and 0 unlocks. Merge refuses a locked pet as material.
    /// </summary>
    [GamePath("pet/lock")]
    public static PetLocking Lock(Request request, Account account, PetLocking body)
    {
        request.RefusalData = new PetChoice(body.PetId);
        Refusal.Unless(body.Mode is 0 or 1, ErrorCode.BadRequest);
        Owned(request, account, body.PetId).Locked = body.Mode == 1;
        return body;
    }

    /// <summary>
    /// Spare copies of one grade, three for each new pet of the next grade, drawn evenly. The body lists each material
    /// pet once with all its copies.
    /// </summary>
    [GamePath("pet/compose")]
    public static PetsMerged Merge(Request request, Account account, IReadOnlyList<PetMaterial> body)
    {
        Refusal.Unless(body.Count > 0, ErrorCode.BadRequest);
        // Collects the checked material, so that no copies are spent until the whole list has
        // passed.
        List<(PetRow Row, Gear Gear, int Copies)> spent = [];
        foreach (PetMaterial material in body)
        {
            PetRow row = request.Tables.Pets.Row(material.PetId);
            Gear gear = account.Pets.Owned.GetValueOrDefault(row.petID) ?? throw new Refusal(ErrorCode.NotOwned);
            Refusal.Unless(spent.TrueForAll(seen => seen.Row != row), ErrorCode.BadRequest);
            Refusal.Unless(!gear.Locked, ErrorCode.Locked);
            Refusal.Unless(material.Count is >= 1 and <= PetMerge.MaxCopies, ErrorCode.BadRequest);
            spent.Add((row, gear, material.Count));
        }
        int grade = spent[0].Row.grade;
        // Copies are added up across pets, so no single pet needs a full set: with sets of three,
        // 2 copies of one and 4 of another make 6 and give two new pets.
        int total = spent.Sum(material => material.Copies);
        Refusal.Unless(
            spent.TrueForAll(material => material.Row.grade == grade)
                && total % PetRow.MergeSetSize == 0
                && total <= PetMerge.MaxCopies,
            ErrorCode.BadRequest
        );
        // An empty list means that there is no higher grade to merge into. This must be known
        // before the copies are spent and before Next picks from the list.
        var results = request.Tables.PetsByGrade[grade + 1];
        Refusal.Unless(results.Count > 0, ErrorCode.AtLimit);

        foreach (var (_, gear, copies) in spent)
            gear.Spend(copies);
        // Each set draws on its own, and equal draws are joined: A, B, A gives two lines, with
        // counts 2 and 1. ToList fixes the outcome, because the query is lazy and would draw
        // afresh each time it was read.
        var gains = Enumerable
            .Range(0, total / PetRow.MergeSetSize)
            .Select(_ => results[request.Random.Next(results.Count)].petID)
            .CountBy(id => id)
            .Select(gain => new RewardLine(Define.ItemType.pet, gain.Key, gain.Value))
            .ToList();
        return new()
        {
            Pets = [.. account.Grant(gains).Select(gain => new PetGained { PetId = gain.Id, Count = gain.Count })],
        };
    }

    /// <summary>One level, for spare copies of the same pet. "level" and "count" are the new totals.</summary>
    [GamePath("pet/levelup")]
    public static PetLevelled LevelUp(Request request, Account account, PetChoice body)
    {
        var (petid, row, gear) = OwnedRow(request, account, body.PetId);
        Refusal.Unless(gear.Level < row.maxLv, ErrorCode.AtLimit);
        // The need is read at the old level, so this must come before the level rises. With a
        // maxLv of 10, a pet at 9 can still pay and reach 10, where the check above stops it.
        gear.Spend(row.LevelUpNeed(gear.Level));
        gear.Level++;
        return new()
        {
            PetId = petid,
            Level = gear.Level,
            Count = gear.Count,
        };
    }

    [GamePath("pet/option")]
    public static PetRerolled Reroll(Request request, Account account, PetReroll body)
    {
        var (petid, row, gear) = OwnedRow(request, account, body.PetId);
        // Worked out from the table row and the current level; the client's own OpenSlots is
        // handed over beside it.
        int open = row.OpenOptionSlots(gear.Level);
        return new()
        {
            PetId = petid,
            Option = OptionRolls.Reroll(
                request,
                account,
                gear,
                (row.addStatGroup, open, row.addStatGroup_cost),
                (body.OpenSlots, body.Slots)
            ),
        };
    }

    /// <summary>
    /// Concerns one option slot, unlike pet/lock, which sets the flag of the whole pet.
    /// </summary>
    [GamePath("pet/optionlock")]
    public static PetSlotLock LockOption(Request request, Account account, PetSlotLock body)
    {
        var (petid, row, gear) = OwnedRow(request, account, body.PetId);
        OptionRolls.Lock(gear, row.OpenOptionSlots(gear.Level), body.Slot, body.Mode);
        return body with { PetId = petid };
    }

    /// <summary>
    /// Leaves RefusalData alone, because Equip and Lock set their own before calling it.
    /// </summary>
    static Gear Owned(Request request, Account account, string petId)
    {
        PetRow row = request.Tables.Pets.Row(petId);
        return account.Pets.Owned.GetValueOrDefault(row.petID) ?? throw new Refusal(ErrorCode.NotOwned);
    }

    /// <summary>The pet that the request names, which the account must own. A refusal names it too.</summary>
    static (string Id, PetRow Row, Gear Gear) OwnedRow(Request request, Account account, string petid)
    {
        // Set before the lookups so that their refusals carry it; it also stays for the checks
        // that the callers make afterwards.
        request.RefusalData = new PetChoice(petid);
        PetRow row = request.Tables.Pets.Row(petid);
        return (petid, row, account.Pets.Owned.GetValueOrDefault(petid) ?? throw new Refusal(ErrorCode.NotOwned));
    }

    /// <summary>
    /// Cuts off as many characters as the prefix has and parses the rest: "pet012" gives 12. An id
    /// with no number there makes int.Parse throw, which would fail the whole load.
    /// </summary>
    static int IndexOf(string id) => int.Parse(id[IdPrefix.Length..], CultureInfo.InvariantCulture);
}
