using System.Collections.Concurrent;

namespace Duskward.Server.Requests;

/// <summary>
/// Parts of answers that are the same for every player who asks, such as the stage ranking's top and the guild list:
/// made once and shared for a second, so that many players asking at once cost the save one read.
/// </summary>
sealed class SharedAnswers
{
    /// <summary>The guild list, which a player who has just founded, joined or closed a guild must see changed.</summary>
    public const string GuildList = "guild/list";

    /// <summary>The stage ranking's top, which may lag a second behind the clears.</summary>
    public const string StageTop = "stage/top";

    static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(1);

    readonly ConcurrentDictionary<string, (object Value, DateTime Made, long Ticks)> _made = [];

    /// <summary>
    /// The part made under this name less than a second ago, or a new one. The second is counted both on the server's
    /// clock, which a player may set back or a test may stop, and on the machine's own.
    /// </summary>
    public T Get<T>(string name, DateTime now, Func<T> make)
        where T : class
    {
        long ticks = Environment.TickCount64;
        if (
            _made.TryGetValue(name, out var made)
            && now >= made.Made
            && now - made.Made < Lifetime
            && ticks - made.Ticks < Lifetime.TotalMilliseconds
        )
            return (T)made.Value;
        T value = make();
        _made[name] = (value, now, ticks);
        return value;
    }

    /// <summary>Drops a part once a change to what it shows is committed.</summary>
    public void Forget(string name) => _made.TryRemove(name, out _);
}
