using Duskward.Rules.TimedEvents;
using Duskward.Server.Rewards;

namespace Duskward.Server.Merge;

/// <summary>The merge game: its standing, starting and ending a run, and its two ladders.</summary>
static class MergePaths
{
    // A move takes at least a tenth of a second and brings one new tile of at most 4, which can climb through at most
    // sixteen merges: no honest run scores faster than this.
    const int MostScorePerSecond = 10 * 4 * 16;

    /// <summary>Sixteen cells, each tile climbing through at most sixteen merges to the greatest tile.</summary>
    const int MostScore = 16 * 16 * 131072;

    [GamePath("event/2048/get")]
    public static MergeStandings Load(Request request, Account account) =>
        new()
        {
            // The client keeps the last element, and an empty list changes nothing.
            Events = Running(request) is { } running ? [Describe(running, account.MergeGames.Of(running.eventID))] : [],
        };

    [GamePath("event/2048/startEvent")]
    public static MergeTickets Start(Request request, Account account, MergeEvent body)
    {
        var running = Running(request);
        Refusal.Unless(body.EventId.Length >= 1, ErrorCode.BadRequest);
        Refusal.Unless(running?.eventID == body.EventId, ErrorCode.Locked);
        var record = account.MergeGames.Of(running.eventID);
        Refusal.Unless(record.Tickets > 0, ErrorCode.NotEnoughTickets);
        record.Tickets--;
        record.RunStarted = request.Now;
        return new() { Tickets = record.Tickets };
    }

    [GamePath("event/2048/endEvent")]
    public static MergeScores End(Request request, Account account, MergeScore body)
    {
        Refusal.Unless(body.EventId.Length >= 1, ErrorCode.BadRequest);
        int score = body.Score;
        var record = account.MergeGames.Events.GetValueOrDefault(body.EventId);
        Refusal.Unless(record?.RunStarted is not null, ErrorCode.NotCompleted);
        double seconds = Math.Max(0, (request.Now - record.RunStarted.Value).TotalSeconds);
        Refusal.Unless(score <= Math.Min(MostScore, seconds * MostScorePerSecond), ErrorCode.BadRequest);
        record.RunStarted = null;
        record.Total = (int)Math.Min(int.MaxValue, (long)record.Total + score);
        record.Best = Math.Max(record.Best, score);
        record.LastPlay = request.Now;
        return new() { Total = record.Total, Best = record.Best };
    }

    [GamePath("event/2048/rewardNum")]
    public static MergeRungsPaid ClaimTotal(Request request, Account account, MergeTotalClaim body) =>
        Claim(request, account, Ladder.Total, body.Rung);

    [GamePath("event/2048/rewardScore")]
    public static MergeRungsPaid ClaimBest(Request request, Account account, MergeBestClaim body) =>
        Claim(request, account, Ladder.Best, body.Rung);

    /// <summary>The two ladders: of the scores of all runs together, and of the best run's.</summary>
    enum Ladder
    {
        Total,
        Best,
    }

    /// <summary>
    /// Claiming a rung claims every rung below it too, so the unclaimed ones up to it are all paid. The page lists the
    /// rungs of every event, so these do as well.
    /// </summary>
    static MergeRungsPaid Claim(Request request, Account account, Ladder ladder, int asked)
    {
        var record = RunningRecord(request, account);
        var (rungs, claimed, reached) =
            ladder == Ladder.Total
                ? (request.Tables.MergeTotalRungs, record.TotalRung, record.Total)
                : (request.Tables.MergeScoreRungs, record.ScoreRung, record.Best);
        Refusal.Unless(asked >= 1, ErrorCode.BadRequest);
        var rung = rungs.Find(asked) ?? throw Refusal.UnknownId();
        Refusal.Unless(asked > claimed, ErrorCode.AlreadyClaimed);
        Refusal.Unless(rung.Needed <= reached, ErrorCode.NotCompleted);
        var paid = rungs.Where(row => row.Id > claimed && row.Id <= asked).ToList();
        var reward = account.Grant(paid.Select(row => row.Reward));
        int top = paid[^1].Id;
        if (ladder == Ladder.Total)
            record.TotalRung = top;
        else
            record.ScoreRung = top;
        return new()
        {
            Id = [.. paid.Select(row => row.Id)],
            Reward = reward,
            TotalRung = ladder == Ladder.Total ? top : null,
            BestRung = ladder == Ladder.Best ? top : null,
        };
    }

    static MergeRecord RunningRecord(Request request, Account account)
    {
        var running = Running(request);
        Refusal.Unless(running is not null, ErrorCode.Locked);
        return account.MergeGames.Of(running.eventID);
    }

    static EventRow? Running(Request request) =>
        request.Tables.TimedEvents.FirstOrDefault(row => row.IsMergeGame && row.IsRunning(request.Now));

    static MergeStanding Describe(EventRow running, MergeRecord record) =>
        new()
        {
            EventId = running.eventID,
            Total = record.Total,
            Best = record.Best,
            Tickets = record.Tickets,
            TotalRung = record.TotalRung,
            BestRung = record.ScoreRung,
            LastPlay = record.LastPlay ?? running.start_dt,
        };
}
