namespace Duskward.Client.Equipment.Options;

/// <summary>Which rolled lines are good enough to be locked at once.</summary>
/// <param name="Stats">The wanted stats; none means that any will do.</param>
sealed record RerollGoal(int StopTier, IReadOnlyList<int> Stats)
{
    public const int LowestStopTier = 3;

    public static RerollGoal Default { get; } = new(LowestStopTier, []);

    public bool IsMetBy(int stat, int tier) => tier >= StopTier && (Stats.Count == 0 || Stats.Contains(stat));

    public string Describe() =>
        $"[{ItemText.TierName(StopTier)}]  "
        + (Stats.Count == 0 ? Strings.Get("Inventory_AllOption") : string.Join(", ", Stats.Select(EnumStat.GetName)));
}
