using System.Globalization;
using Duskward.Rules.Pets;
using Duskward.Server.Equipment;
using Duskward.Server.Rewards;

namespace Duskward.Server.Pets;

/// <summary>The pets: their load, the presets they join, their locks, merges, levels and option lines.</summary>
static class PetPaths
{
    const string IdPrefix = "pet";
    const int PetsPerPreset = 3;
    const int MaxMergeCopies = 150;

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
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

    /// <summary>Puts a pet into a free place of a preset, or takes it out. A refusal echoes the request too.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pet/equip")]
    static object Equip(Request request, Account account)
    {
        string petid = request.Body["petid"].Text();
        int slot = request.Body["slot"].Int();
        int index = request.Body["index"].Int();
        int mode = request.Body["mode"].Int();
        var echo = new
        {
            petid,
            slot,
            index,
            mode,
        };
        request.RefusalData = echo;
        Refusal.Unless(
            slot is >= 1 and <= Define.PRESET_SLOT_MAX && index is >= 1 and <= PetsPerPreset && mode is 0 or 1,
            ErrorCode.BadRequest
        );
        Owned(request, account);

        var places = account.Pets.Presets.Open(slot);
        if (mode == 1)
        {
            Refusal.Unless(!places.ContainsValue(petid), ErrorCode.AlreadyActive);
            Refusal.Unless(!places.ContainsKey(index), ErrorCode.AtLimit);
            places[index] = petid;
        }
        else
        {
            Refusal.Unless(places.GetValueOrDefault(index) == petid, ErrorCode.BadRequest);
            places.Remove(index);
        }
        return echo;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pet/lock")]
    static object Lock(Request request, Account account)
    {
        string petid = request.Body["petid"].Text();
        request.RefusalData = new { petid };
        bool locked = request.Body["mode"].Flag();
        Owned(request, account).Locked = locked;
        return new { petid, mode = locked.ToFlag() };
    }

    /// <summary>
    /// Spare copies of one grade, three for each new pet of the next grade, drawn evenly. The body lists each material
    /// pet once with all its copies.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pet/compose")]
    static object Merge(Request request, Account account)
    {
        var materials = request.Body.Items();
        List<(PetRow Row, Gear Gear, int Copies)> spent = [];
        foreach (Input material in materials)
        {
            PetRow row = material["petid"].Row(request.Tables.Pets);
            Gear gear = account.Pets.Owned.GetValueOrDefault(row.petID) ?? throw new Refusal(ErrorCode.NotOwned);
            Refusal.Unless(spent.TrueForAll(seen => seen.Row != row), ErrorCode.BadRequest);
            Refusal.Unless(!gear.Locked, ErrorCode.Locked);
            spent.Add((row, gear, material["count"].Int(1, MaxMergeCopies)));
        }
        int grade = spent[0].Row.grade;
        int total = spent.Sum(material => material.Copies);
        Refusal.Unless(
            spent.TrueForAll(material => material.Row.grade == grade)
                && total % PetRow.MergeSetSize == 0
                && total <= MaxMergeCopies,
            ErrorCode.BadRequest
        );
        var results = request.Tables.PetsByGrade[grade + 1];
        Refusal.Unless(results.Count > 0, ErrorCode.AtLimit);

        foreach (var (_, gear, copies) in spent)
            gear.Spend(copies);
        var gains = Enumerable
            .Range(0, total / PetRow.MergeSetSize)
            .Select(_ => results[request.Random.Next(results.Count)].petID)
            .CountBy(id => id)
            .Select(gain => new RewardLine(Define.ItemType.pet, gain.Key, gain.Value))
            .ToList();
        return new
        {
            Pet = account
                .Grant(gains)
                .Select(gain => new { petid = gain.Id, count = gain.Count.ToString(CultureInfo.InvariantCulture) }),
        };
    }

    /// <summary>One level, for spare copies of the same pet. "level" and "count" are the new totals.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pet/levelup")]
    static object LevelUp(Request request, Account account)
    {
        var (petid, row, gear) = OwnedRow(request, account);
        Refusal.Unless(gear.Level < row.maxLv, ErrorCode.AtLimit);
        gear.Spend(row.LevelUpNeed(gear.Level));
        gear.Level++;
        return new
        {
            petid,
            level = gear.Level,
            count = gear.Count,
        };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pet/option")]
    static object Reroll(Request request, Account account)
    {
        var (petid, row, gear) = OwnedRow(request, account);
        int open = row.OpenOptionSlots(gear.Level);
        return new
        {
            petid,
            option = OptionRolls.Reroll(request, account, gear, row.addStatGroup, open, row.addStatGroup_cost),
        };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("pet/optionlock")]
    static object LockOption(Request request, Account account)
    {
        var (petid, row, gear) = OwnedRow(request, account);
        var (slot, mode) = OptionRolls.Lock(request, gear, row.OpenOptionSlots(gear.Level));
        return new
        {
            petid,
            slot,
            mode,
        };
    }

    static Gear Owned(Request request, Account account)
    {
        PetRow row = request.Body["petid"].Row(request.Tables.Pets);
        return account.Pets.Owned.GetValueOrDefault(row.petID) ?? throw new Refusal(ErrorCode.NotOwned);
    }

    /// <summary>The pet that the request names, which the account must own. A refusal names it too.</summary>
    static (string Id, PetRow Row, Gear Gear) OwnedRow(Request request, Account account)
    {
        string petid = request.Body["petid"].Text();
        request.RefusalData = new { petid };
        PetRow row = request.Body["petid"].Row(request.Tables.Pets);
        return (petid, row, account.Pets.Owned.GetValueOrDefault(petid) ?? throw new Refusal(ErrorCode.NotOwned));
    }

    static int IndexOf(string id) => int.Parse(id[IdPrefix.Length..], CultureInfo.InvariantCulture);
}
