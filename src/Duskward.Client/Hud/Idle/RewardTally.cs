using static Duskward.Rules.Define;

namespace Duskward.Client.Hud.Idle;

/// <summary>Sums reward lines by what they give: experience, gold, other money, items, then the rest.</summary>
public sealed class RewardTally(CommonSlotType use)
{
    public const string Exp = "exp";
    public const string Gold = "gold";

    const int Columns = 5;

    readonly List<CommonItemData> _entries = [];

    /// <summary>Within a group, in the order of first arrival.</summary>
    public IReadOnlyList<CommonItemData> Entries => _entries;

    /// <summary>A grid for the entries of a tally.</summary>
    public static ListView<CommonItemData, CommonItemSlot> Grid(float tileSize) =>
        Kit.CellGrid<CommonItemData, CommonItemSlot>(
            Columns,
            tileSize,
            () => new(tileSize),
            (slot, entry) => slot.UpdateData(entry)
        );

    public void Clear() => _entries.Clear();

    public void Add(RewardForm line)
    {
        int index = _entries.FindIndex(entry => Absorbs(entry, line));
        if (index >= 0)
        {
            _entries[index] = _entries[index] with { Count = _entries[index].Count + line.count };
            return;
        }

        var added = new CommonItemData(line.type, line.id, line.count, use);
        _entries.Insert(_entries.FindLastIndex(entry => GroupOf(entry) <= GroupOf(added)) + 1, added);
    }

    /// <summary>Hidden boxes that share a picture are one thing to the player.</summary>
    static bool Absorbs(CommonItemData entry, RewardForm line) =>
        entry.Type == line.type
        && (
            line.type == ItemType.box && !Static_Box.GetShow(line.id)
                ? Static_Box.GetRes(entry.Id) == Static_Box.GetRes(line.id)
                : entry.Id == line.id
        );

    static int GroupOf(CommonItemData entry) =>
        (entry.Type, entry.Id) switch
        {
            (ItemType.money, Exp) => 0,
            (ItemType.money, Gold) => 1,
            (ItemType.money, _) => 2,
            (ItemType.item, _) => 3,
            _ => 4,
        };
}
