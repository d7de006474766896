namespace Duskward.Client.Pets;

/// <summary>What adding a copy to the merge sets came to.</summary>
public enum SeatOutcome
{
    Added,
    Full,
    OtherGrade,
    NoCopyLeft,
}

/// <summary>
/// The chosen merge sets: seats of three, in the order chosen. All filled seats hold pets of one grade, a pet fills no
/// more seats than it has spare copies, and a set that empties goes away; a set may keep a hole before filled seats.
/// </summary>
public sealed class PetMergeSets
{
    public const int MaxSeats = PetMerge.MaxCopies;

    readonly List<string[]> _sets = [];

    public IReadOnlyList<string[]> Sets => _sets;

    public int Filled => _sets.Sum(set => set.Count(seat => seat.Length > 0));

    /// <summary>The grade of the first filled seat of the first set, or 0 when none is filled.</summary>
    public int Grade =>
        _sets.Count > 0 && _sets[0].FirstOrDefault(seat => seat.Length > 0) is { } id ? Static_Pet.GetGrade(id) : 0;

    public int SeatsOf(string petId) => _sets.Sum(set => set.Count(seat => seat == petId));

    /// <summary>The spare copies of a pet that no seat takes yet.</summary>
    public int FreeCopiesOf(string petId) => Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(petId) - SeatsOf(petId);

    public SeatOutcome Add(string petId)
    {
        if (Filled >= MaxSeats)
            return SeatOutcome.Full;
        if (Grade is > 0 and var grade && grade != Static_Pet.GetGrade(petId))
            return SeatOutcome.OtherGrade;
        if (FreeCopiesOf(petId) <= 0)
            return SeatOutcome.NoCopyLeft;
        foreach (var set in _sets)
        {
            int empty = Array.FindIndex(set, seat => seat.Length == 0);
            if (empty >= 0)
            {
                set[empty] = petId;
                return SeatOutcome.Added;
            }
        }
        _sets.Add([petId, "", ""]);
        return SeatOutcome.Added;
    }

    public void Remove(int set, int seat)
    {
        if (set >= _sets.Count)
            return;
        _sets[set][seat] = "";
        _sets.RemoveAll(seats => seats.All(id => id.Length == 0));
    }

    public void Clear() => _sets.Clear();

    /// <summary>Copies per pet over the full sets, in the order the pets are first met.</summary>
    public List<KeyValuePair<string, int>> Materials() =>
        [
            .. _sets
                .Where(IsFull)
                .SelectMany(set => set)
                .CountBy(id => id)
                .Select(material => KeyValuePair.Create(material.Key, material.Value)),
        ];

    /// <summary>Takes the full sets away, once they went to a merge; the others stay chosen.</summary>
    public void DropFull() => _sets.RemoveAll(IsFull);

    /// <summary>
    /// Fills sets with every free copy of one grade, unlocked pets in table order, up to the seat limit; grade 0 takes
    /// the lowest grade that makes a set. Gives the copies taken, after starting afresh.
    /// </summary>
    public int Pick(int grade)
    {
        Clear();
        const int Attempts = 10;
        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            int wanted = grade != 0 ? grade : attempt;
            List<string> candidates = [];
            foreach (var row in Static_Pet.GetList())
            {
                if (row.grade != wanted || Static_Pet.GetLock(row.petID) == 1)
                    continue;
                int copies = Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(row.petID);
                candidates.AddRange(Enumerable.Repeat(row.petID, Math.Clamp(copies, 0, MaxSeats - candidates.Count)));
                if (candidates.Count >= MaxSeats)
                    break;
            }
            if (candidates.Count >= PetRow.MergeSetSize)
            {
                foreach (string id in candidates)
                    Add(id);
                return candidates.Count;
            }
        }
        return 0;
    }

    static bool IsFull(string[] set) => set.All(seat => seat.Length > 0);
}
