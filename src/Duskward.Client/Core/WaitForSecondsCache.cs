namespace Duskward.Client.Core;

// Nothing calls this: kept for routines that must share one wait, which the game speed does not shorten.
/// <summary>The pause between the rounds of an automatic action, which the game speed does not shorten.</summary>
public static class WaitForSecondsCache
{
    /// <summary>A wait is a plain value, so routines that ask for the same duration never restart one another's.</summary>
    public static Wait Get(float seconds) => Wait.Seconds(seconds * Time.Scale);
}
