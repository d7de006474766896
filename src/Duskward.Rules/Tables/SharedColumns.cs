namespace Duskward.Rules.Tables;

/// <summary>Kinds of cell, and groups of cells, that many tables have in common.</summary>
public static class SharedColumns
{
    extension(RowReader row)
    {
        /// <summary>True only for a cell that is exactly "1".</summary>
        public bool Flag(string column) => row.Text(column) == "1";

        public DateTime Date(string column)
        {
            string cell = row.Text(column);
            return ServerTime.TryParse(cell, out DateTime date) ? date : throw row.Reject($"\"{cell}\" is not a date");
        }

        /// <summary>An item kind by its exact name; any other text is <c>None</c>.</summary>
        public Define.ItemType ItemKind(string column) => RewardHelper.ConvertItemType(row.Text(column));

        /// <summary>A mission kind by its exact name; any other text is <c>none</c>, which nothing counts towards.</summary>
        public Define.MissionType MissionKind(string column) =>
            EnumNames.Parse(row.Text(column), Define.MissionType.none);

        /// <summary>Three cells: kind, id and count.</summary>
        public RewardLine Reward(string kind, string id, string count) =>
            new(row.ItemKind(kind), row.Text(id), row.Big(count));

        /// <summary>Two cells: a stat's number and the amount it grants.</summary>
        public (Define.Stat Stat, int Value) StatBonus(string stat, string value) =>
            ((Define.Stat)row.Int(stat), row.Int(value));
    }
}
