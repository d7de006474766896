namespace Duskward.Client.Core;

/// <summary>Sets used as a flag for each item.</summary>
public static class SetExtensions
{
    /// <summary>Adds an item or removes it, as <paramref name="wanted"/> says.</summary>
    public static void Keep<T>(this HashSet<T> set, T item, bool wanted)
    {
        if (wanted)
            set.Add(item);
        else
            set.Remove(item);
    }
}
