namespace Duskward.Rules.Dungeons;

/// <summary>One dungeon: <c>_index</c> is its kind, <c>_contents</c> names its skill loadout towards the server.</summary>
public sealed record DungeonRow(string _dungeonID, int _index, string _name, int _contents)
{
    public Define.DungeonType Kind => (Define.DungeonType)_index;

    public static DungeonRow Read(RowReader row) =>
        new(row.Text("dungeonID"), row.Int("index"), row.Text("name"), row.Int("contents"));
}
