namespace Duskward.Client.Merge;

/// <summary>The merge event's two ladders, one for the total score and one for the best run, and the player's place on them.</summary>
public static class Static_Event2
{
    public static MergeGameEventInfo MergeEventInfo
    {
        get => GameState.Get<MergeGameEventInfo>();
        set => GameState.Set(value);
    }

    static GameTables Tables => GameState.Get<GameTables>();
    static bool IsRunning => Static_Event.GetOngoingEvents().Exists(row => row.IsMergeGame);

    // Nothing calls this: every sign-in starts on an empty merge game; kept as the event's own return to that state.
    public static void Reset() => MergeEventInfo = new();

    public static List<EventRungRow> GetNumRewardInfo() => [.. Tables.MergeTotalRungs];

    public static List<EventRungRow> GetScoreRewardInfo() => [.. Tables.MergeScoreRungs];

    public static bool IsMergeGameNumRewardable() =>
        IsRunning
        && Tables.MergeTotalRungs.Any(rung =>
            rung.Needed <= MergeEventInfo.EventNum && !MergeEventInfo.IsNumRewarded(rung.Id)
        );

    public static bool IsMergeGameScoreRewardable() =>
        IsRunning
        && Tables.MergeScoreRungs.Any(rung =>
            rung.Needed <= MergeEventInfo.MaxScore && !MergeEventInfo.IsScoreRewarded(rung.Id)
        );

    public static bool UseAbleTicket() => IsRunning && MergeEventInfo.TicketCount > 0;

    /// <summary>The player's standing in the merge event. Claiming a rung also claims every rung below it.</summary>
    public sealed class MergeGameEventInfo : IPlayerState
    {
        public string EventID { get; init; } = "";
        public DateTime LastPlay { get; init; }

        /// <summary>The scores of all runs together.</summary>
        public int EventNum { get; set; }
        public int MaxScore { get; set; }
        public int TicketCount { get; set; }
        public int RewardNumID { get; set; }
        public int RewardScoreID { get; set; }

        public bool IsNumRewarded(int rung) => RewardNumID >= rung;

        public bool IsScoreRewarded(int rung) => RewardScoreID >= rung;

        /// <summary>Reads one element of the server's "event" list.</summary>
        public static MergeGameEventInfo Read(MergeStanding standing) =>
            new()
            {
                EventID = standing.EventId,
                LastPlay = standing.LastPlay ?? DateTime.MinValue,
                EventNum = standing.Total,
                MaxScore = standing.Best,
                TicketCount = standing.Tickets,
                RewardNumID = standing.TotalRung,
                RewardScoreID = standing.BestRung,
            };
    }
}
