namespace Duskward.Engine.Figures;

/// <summary>A named moment of a clip, such as the frame on which a blow lands.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>One keyframed movement of a body plan.</summary>
public sealed class Clip(string name, float duration, bool loops)
{
    readonly List<ClipEvent> _events = [];

    public string Name => name;
    public float Duration => duration;

    /// <summary>Whether it loops when the caller does not say.</summary>
    public bool Loops => loops;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    internal Dictionary<string, PartMotion> Motions { get; } = [];

    internal void Add(ClipEvent moment) =>
        _events.Insert(_events.FindLastIndex(other => other.Time <= moment.Time) + 1, moment);
}
