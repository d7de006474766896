namespace Duskward.Rules.Guidance;

/// <summary>Where the things of a kind are to be had: up to three <see cref="GetInfoTypeRow"/> keys.</summary>
public sealed record GetInfoRow(int index, string type, string id, int[] get)
{
    const int HintCount = 3;

    public static GetInfoRow Read(RowReader row) =>
        new(
            row.Int(nameof(index)),
            row.Text(nameof(type)),
            row.Text(nameof(id)),
            row.Repeat(HintCount, (cell, n) => cell.Int($"get{n}"))
        );

    /// <summary>Equipment rows may name a range, "1_5"; for other kinds "0" stands for every id.</summary>
    public bool Matches(string kind, string wantedId) =>
        type == kind && (id == wantedId || (kind == nameof(Define.ItemType.item) ? RangeHolds(wantedId) : id == "0"));

    bool RangeHolds(string wantedId) =>
        id.Split('_') is [var from, var to]
        && int.TryParse(from, out int first)
        && int.TryParse(to, out int last)
        && int.TryParse(wantedId, out int number)
        && first <= number
        && number <= last;
}
