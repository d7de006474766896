namespace Duskward.Client.Arena;

/// <summary>
/// The opponents of an arena match, one row each with a hit-point bar. It only shows: the opponents come from a
/// matching, which no mode of the game makes, and the fighters from the battle.
/// </summary>
public sealed class PVPEntry : GameComponent
{
    public const int RowCount = 5;

    readonly PVPEntrySlot[] _entrySlot =
    [
        .. Enumerable.Range(0, RowCount).Select(row => new PVPEntrySlot().Named($"{row}")),
    ];

    public PVPEntry() => View = Kit.Column(Theme.SmallGap, [.. _entrySlot]).Named("arena");

    public Widget View { get; }

    /// <summary>The matched opponents, in the order they are listed.</summary>
    public List<IntegratedObjectData> Opponents { get; } = [];

    public PVPEntrySlot this[int row] => _entrySlot[row];

    /// <summary>Shows the first opponents, as many as there are rows; the rest of the rows hide.</summary>
    public void SetEntry()
    {
        foreach (var slot in _entrySlot)
        {
            slot.Clear();
            slot.Active = false;
        }
        foreach (var (row, opponent) in Opponents.Take(RowCount).Index())
        {
            _entrySlot[row].SetInfo(opponent);
            _entrySlot[row].Active = true;
        }
    }

    public void UpdateEntry()
    {
        foreach (var slot in _entrySlot)
            slot.UpdateHPBar(GameManager.Instance.IntegratedObjects);
    }

    protected override void OnStarted()
    {
        Listen<Define.DungeonType>(GameEvent.RefreshMainUIList, _ => SetEntry());
        Listen(GameEvent.RefreshEntry, UpdateEntry);
        SetEntry();
    }
}
