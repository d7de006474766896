/*
 * Reorders a list in place at random, swapping from its end down.
 */
namespace Duskward.Client.Core;

/// <summary>What lists lack.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // Picking last itself must stay possible, or some orders could never come up.
            int picked = Chance.Game.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
