namespace Duskward.Server.Storage;

/// <summary>
/// One account's state during one transaction, as named JSON sections. A section is read when first asked for and
/// written only if it changed, so a request pays for what it touches, and a refusal has nothing to undo in memory.
/// </summary>
sealed class Sections(Database database, long account)
{
    readonly Dictionary<string, (object State, string Stored)> _open = [];

    /// <summary>A section that was never stored starts from its type's defaults, as does a property added later.</summary>
    public T Get<T>(string name)
        where T : class, new()
    {
        if (_open.TryGetValue(name, out var section))
            return (T)section.State;
        string? stored = database.Value<string>(
            "SELECT json FROM sections WHERE account = ?1 AND name = ?2",
            account,
            name
        );
        T state = stored is null ? new() : Json.Read<T>(stored);
        _open[name] = (state, stored ?? Json.ToText(state));
        return state;
    }

    /// <summary>A section that this request has read, or null; reading nothing more from the save.</summary>
    public T? Opened<T>(string name)
        where T : class => _open.TryGetValue(name, out var section) ? (T)section.State : null;

    /// <summary>Whether a section that was read has changed since, writing nothing.</summary>
    public bool HasChanges() => _open.Values.Any(section => Json.ToText(section.State) != section.Stored);

    /// <summary>Writes the sections that changed, and tells whether there were any.</summary>
    public bool Store()
    {
        bool changed = false;
        foreach (var (name, (state, stored)) in _open)
        {
            string json = Json.ToText(state);
            if (json == stored)
                continue;
            database.Run(
                "INSERT INTO sections VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET json = ?3",
                account,
                name,
                json
            );
            changed = true;
        }
        return changed;
    }
}
