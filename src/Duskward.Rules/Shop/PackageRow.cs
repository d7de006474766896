namespace Duskward.Rules.Shop;

/// <summary>What a product contains. The table has room for ten entries; the empty ones are left out.</summary>
public sealed record PackageRow(string Key, RewardLine[] Contents, string Des)
{
    public const int EntryCount = 10;

    public static PackageRow Read(RowReader row) =>
        new(
            row.Text(nameof(Key)),
            [.. row.Repeat(EntryCount, ReadEntry).Where(entry => entry.Type != Define.ItemType.None)],
            row.Text(nameof(Des))
        );

    /// <summary>The columns type0, key0 and value0, and so on up to the tenth entry's.</summary>
    static RewardLine ReadEntry(RowReader row, int entry)
    {
        // "0" marks an empty entry, although it is also the number of the kind "money".
        string kind = row.Text($"type{entry - 1}");
        if (kind == "0" || !Enum.TryParse(kind, out Define.ItemType type))
            type = Define.ItemType.None;
        return new(type, row.Text($"key{entry - 1}"), row.Big($"value{entry - 1}"));
    }
}
