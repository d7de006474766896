/*
 * Loads pets, their stats and their skills under unique keys, and groups pets by grade on first
 * use.
 */
using Duskward.Rules.Pets;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<string, PetRow> Pets { get; } = new("static_pet", PetRow.Read, row => row.petID);

    /// <summary>
    /// Keyed by pet_id alone, so a pet has at most one stat row.
    /// </summary>
    public KeyedTable<string, PetStatRow> PetStats { get; } =
        new("static_pet_stat", PetStatRow.Read, row => row.pet_id);

    public KeyedTable<int, PetSkillRow> PetSkills { get; } = new("static_pet_skill", PetSkillRow.Read, row => row.Key);

    public TableIndex<int, PetRow> PetsByGrade => field ??= Pets.IndexBy(row => row.grade);
}
