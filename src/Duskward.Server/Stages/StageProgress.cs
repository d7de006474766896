using System.Text.Json.Serialization;

namespace Duskward.Server.Stages;

/// <summary>Where a player stands on the main stages.</summary>
public sealed class StageProgress
{
    public int Current { get; set; } = 1;

    /// <summary>The highest stage ever cleared; 0 at first.</summary>
    public int Best { get; set; }

    /// <summary>When the last answer that sends the hero into a fight was given; null before the first.</summary>
    public DateTime? RunStarted { get; set; }

    /// <summary>When the minute in which <see cref="PaidClears"/> are counted began.</summary>
    public DateTime? MinuteStarted { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int PaidClears { get; set; }

    /// <summary>The best stage as the client counts it, which is 1 even before the first clear.</summary>
    [JsonIgnore]
    public int EndStage => Math.Max(1, Best);

    /// <summary>Puts the player on a stage, with every stage before it cleared.</summary>
    public void Reach(int stage) => (Current, Best) = (stage, Math.Max(Best, stage - 1));

    /// <summary>Counts a paid clear, or tells that this minute has had its share.</summary>
    internal bool TryPay(DateTime now)
    {
        if (MinuteStarted is not { } start || now < start || now - start >= TimeSpan.FromMinutes(1))
            (MinuteStarted, PaidClears) = (now, 0);
        if (PaidClears >= RunPace.PaidClearsPerMinute)
            return false;
        PaidClears++;
        return true;
    }
}
