namespace Duskward.Client.Pets;

/// <summary>One merge set: three seats, each a pet's copy or a hole; a click on a seat empties it.</summary>
public sealed class PetMergeRow : Widget
{
    readonly ItemCell[] _seats;
    int _set;

    public PetMergeRow(PetUI page)
    {
        _seats =
        [
            .. Enumerable
                .Range(0, PetRow.MergeSetSize)
                .Select(seat => new ItemCell().Named($"{seat}").OnClick(() => page.Unseat(_set, seat))),
        ];
        var arrow = Kit.Icon("ui_chevron_right", 40);
        this.With(Kit.Row([.. _seats, arrow]).Aligned(Anchor.Center));
    }

    public void Show(PetMergeSets sets, int set)
    {
        _set = set;
        foreach (var (seat, id) in sets.Sets[set].Index())
        {
            var cell = _seats[seat];
            cell.Show(id.Length > 0 ? $"{id}_icon" : null, id.Length > 0 ? Static_Pet.GetGrade(id) : 0);
            cell.IsOwned = id.Length > 0;
        }
    }
}
