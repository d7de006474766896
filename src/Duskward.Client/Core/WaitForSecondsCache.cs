namespace Duskward.Client.Core;

// Nothing calls this yet: kept for the features still to come.
/// <summary>The pause between the rounds of an automatic action, which the game speed does not shorten.</summary>
public static class WaitForSecondsCache
{
    /// <summary>A wait is a plain value, so routines that ask for the same duration never restart one another's.</summary>
    public static Wait Get(float seconds) => Wait.Seconds(seconds * Time.Scale);
}
