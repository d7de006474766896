namespace Duskward.Client.Players;

/// <summary>Numbered tuning values, counted from 0.</summary>
public static class EditorValue
{
    public const int WeaponScale = 3;
    public const int HitEffectSize = 7;
    public const int StageCircleScale = 9;
    public const int BossReadyEffect = 10;
    public const int DropMode = 12;

    static KeyedTable<int, EditorValueRow> Table => GameState.Get<GameTables>().EditorValues;

    // Nothing calls this: the tuning values are read one by one; kept for the developer panel that would list them.
    public static int GetCount() => Table.Count;

    public static float GetValue(int id) => Table[id].VALUE;

    // Nothing calls this: the tuning values' notes are for their editors; kept for the developer panel that would show
    // them.
    public static string GetNote(int id) => Table[id].NOTE;
}
