namespace Duskward.Client.Services;

/// <summary>The machine's battery.</summary>
public interface IBattery
{
    /// <summary>The charge left; nothing when there is no battery or the system cannot tell.</summary>
    int? Percent { get; }
}
