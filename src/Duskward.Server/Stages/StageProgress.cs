using System.Text.Json.Serialization;

namespace Duskward.Server.Stages;

/// <summary>Where a player stands on the main stages.</summary>
public sealed class StageProgress
{
    public int Current { get; set; } = 1;

    /// <summary>The highest stage ever cleared; 0 at first.</summary>
    public int Best { get; set; }

    /// <summary>The best stage as the client counts it, which is 1 even before the first clear.</summary>
    [JsonIgnore]
    public int EndStage => Math.Max(1, Best);

    /// <summary>Puts the player on a stage, with every stage before it cleared.</summary>
    public void Reach(int stage) => (Current, Best) = (stage, Math.Max(Best, stage - 1));
}
