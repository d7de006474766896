namespace Duskward.Client.Patrol;

/// <summary>One line of the patrol's log: a text key with its arguments, and when it was said.</summary>
/// <param name="Id">Rises with every line, so that a view appends each line exactly once.</param>
public sealed record PatrolLogEntry(long Id, DateTime Time, string Key, object[] Arguments)
{
    public string Text => Arguments.Length == 0 ? Strings.Get(Key) : Strings.Fill(Strings.Get(Key), Arguments);
}

/// <summary>The patrol's log, oldest first, keeping the last hundred lines.</summary>
public sealed class ClickerLog
{
    public const int MaxCount = 100;

    readonly List<PatrolLogEntry> _entries = [];
    long _nextId = 1;

    public IReadOnlyList<PatrolLogEntry> Entries => _entries;

    public PatrolLogEntry? Latest => _entries.Count > 0 ? _entries[^1] : null;

    /// <summary>When the last line was said, by the game's clock.</summary>
    public double LastAt { get; private set; }

    public void Add(string key, params object[] arguments)
    {
        _entries.Add(new(_nextId++, Time.LocalNow, key, arguments));
        if (_entries.Count > MaxCount)
            _entries.RemoveAt(0);
        LastAt = Time.Game;
        Events.Raise(GameEvent.ClickerLogRefresh);
    }

    /// <summary>The lines said after the one of this id, oldest first.</summary>
    public IEnumerable<PatrolLogEntry> After(long id) => _entries.Where(entry => entry.Id > id);

    public void Quiet() => LastAt = Time.Game;
}
