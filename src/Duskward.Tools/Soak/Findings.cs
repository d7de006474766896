using System.Collections.Concurrent;

namespace Duskward.Tools.Soak;

/// <summary>Counts the faults of one kind, from any thread, and prints each distinct one once.</summary>
sealed class Findings(string kind)
{
    readonly ConcurrentDictionary<string, int> _counts = [];

    public int Count => _counts.Values.Sum();

    public void Add(string where, string what)
    {
        if (_counts.AddOrUpdate(what, 1, (_, count) => count + 1) == 1)
            Console.Error.WriteLine($"{kind} ({where}): {what}");
    }
}
