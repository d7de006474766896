namespace Duskward.Client.Core;

// Nothing calls this: the repeats of merging, re-rolling and summoning wait with the engine's timed waits; kept for
// routines that must share one wait.
/// <summary>The pause between the rounds of an automatic action, which the game speed does not shorten.</summary>
public static class WaitForSecondsCache
{
    /// <summary>A wait is a plain value, so routines that ask for the same duration never restart one another's.</summary>
    public static Wait Get(float seconds) => Wait.Seconds(seconds * Time.Scale);
}
