namespace Duskward.Rules.Tables;

/// <summary>Kinds of cell, and groups of cells, that many tables have in common.</summary>
public static class SharedColumns
{
    extension(RowReader row)
    {
        /// <summary>True only for a cell that is exactly "1".</summary>
        public bool Flag() => row.Text() == "1";

        public DateTime Date()
        {
            string cell = row.Text();
            return ServerTime.TryParse(cell, out DateTime date) ? date : throw row.Reject($"\"{cell}\" is not a date");
        }

        /// <summary>An item kind by its exact name; any other text is <c>None</c>.</summary>
        public Define.ItemType ItemKind() => RewardHelper.ConvertItemType(row.Text());

        /// <summary>A mission kind by its exact name; any other text is <c>none</c>, which nothing counts towards.</summary>
        public Define.MissionType MissionKind() => EnumNames.Parse(row.Text(), Define.MissionType.none);

        /// <summary>Three cells: kind, id and count.</summary>
        public RewardLine Reward() => new(row.ItemKind(), row.Text(), row.Big());

        /// <summary>Two cells: a stat's number and the amount it grants.</summary>
        public (Define.Stat Stat, int Value) StatBonus() => ((Define.Stat)row.Int(), row.Int());
    }
}
