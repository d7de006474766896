namespace Duskward.Rules.Collection;

/// <summary>A collection-book entry: the items or pets it asks for, and the stat it grants once applied.</summary>
public sealed record EncyclopediaRow(
    int encyclopediaId,
    Define.EncyclopediaType type,
    int upgrade,
    int stat,
    int stat_value,
    string[] id
)
{
    public const int MAX_SLOT = 5;

    /// <summary>The member ids without the empty places.</summary>
    public IEnumerable<string> Members => id.Where(member => member is not ("" or "0"));

    public static EncyclopediaRow Read(RowReader row) =>
        new(
            row.Int(nameof(encyclopediaId)),
            EnumNames.Parse(row.Text(nameof(type)), Define.EncyclopediaType.None),
            row.Int(nameof(upgrade)),
            row.Int(nameof(stat)),
            row.Int(nameof(stat_value)),
            row.Repeat(MAX_SLOT, (cell, n) => cell.Text($"id{n}"))
        );

    /// <summary>Whether there are members and all of them qualify.</summary>
    public bool IsComplete(ICollector collector) =>
        Members.Any() && Members.All(member => Qualifies(member, collector));

    public bool Qualifies(string member, ICollector collector) =>
        type switch
        {
            Define.EncyclopediaType.item => collector.ItemLevel(member) >= upgrade,
            Define.EncyclopediaType.pet => collector.PetLevel(member) >= upgrade,
            Define.EncyclopediaType.get_item => collector.HoldsItem(member),
            Define.EncyclopediaType.get_pet => collector.OwnsPet(member),
            _ => false,
        };
}
