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

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("event/2048/get")]
    static object Load(Request request, Account account) =>
        new
        {
            // The client keeps the last element, and an empty list changes nothing.
            @event = Running(request) is { } running
                ? [Describe(running, account.MergeGames.Of(running.eventID))]
                : Array.Empty<object>(),
        };

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("event/2048/startEvent")]
    static object Start(Request request, Account account)
    {
        var running = Running(request);
        Refusal.Unless(running?.eventID == request.Body["eventID"].Text(1), ErrorCode.Locked);
        var record = account.MergeGames.Of(running.eventID);
        Refusal.Unless(record.Tickets > 0, ErrorCode.NotEnoughTickets);
        record.Tickets--;
        record.RunStarted = request.Now;
        return new { ticket_count = record.Tickets };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("event/2048/endEvent")]
    static object End(Request request, Account account)
    {
        string eventId = request.Body["eventID"].Text(1);
        int score = request.Body["num"].Int();
        var record = account.MergeGames.Events.GetValueOrDefault(eventId);
        Refusal.Unless(record?.RunStarted is not null, ErrorCode.NotCompleted);
        double seconds = Math.Max(0, (request.Now - record.RunStarted.Value).TotalSeconds);
        Refusal.Unless(score <= Math.Min(MostScore, seconds * MostScorePerSecond), ErrorCode.BadRequest);
        record.RunStarted = null;
        record.Total = (int)Math.Min(int.MaxValue, (long)record.Total + score);
        record.Best = Math.Max(record.Best, score);
        record.LastPlay = request.Now;
        return new { event_num = record.Total, max_score = record.Best };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("event/2048/rewardNum")]
    static object ClaimTotal(Request request, Account account)
    {
        var record = RunningRecord(request, account);
        var (paid, reward) = Climb(
            request,
            account,
            request.Tables.MergeTotalRungs,
            "numRewardID",
            record.TotalRung,
            record.Total
        );
        record.TotalRung = paid[^1];
        return new
        {
            id = paid,
            reward,
            numRewardID = record.TotalRung,
        };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("event/2048/rewardScore")]
    static object ClaimBest(Request request, Account account)
    {
        var record = RunningRecord(request, account);
        var (paid, reward) = Climb(
            request,
            account,
            request.Tables.MergeScoreRungs,
            "scoreRewardID",
            record.ScoreRung,
            record.Best
        );
        record.ScoreRung = paid[^1];
        return new
        {
            id = paid,
            reward,
            scoreRewardID = record.ScoreRung,
        };
    }

    /// <summary>
    /// Claiming a rung claims every rung below it too, so the unclaimed ones up to it are all paid. The page lists the
    /// rungs of every event, so these do as well.
    /// </summary>
    static (int[] Ids, List<RewardLine> Reward) Climb(
        Request request,
        Account account,
        KeyedTable<int, EventRungRow> ladder,
        string key,
        int claimed,
        int reached
    )
    {
        int asked = request.Body[key].Int(1);
        var rung = ladder.Find(asked) ?? throw Refusal.UnknownId();
        Refusal.Unless(asked > claimed, ErrorCode.AlreadyClaimed);
        Refusal.Unless(rung.Needed <= reached, ErrorCode.NotCompleted);
        var paid = ladder.Where(row => row.Id > claimed && row.Id <= asked).ToList();
        return ([.. paid.Select(row => row.Id)], account.Grant(paid.Select(row => row.Reward)));
    }

    static MergeRecord RunningRecord(Request request, Account account)
    {
        var running = Running(request);
        Refusal.Unless(running is not null, ErrorCode.Locked);
        return account.MergeGames.Of(running.eventID);
    }

    static EventRow? Running(Request request) =>
        request.Tables.TimedEvents.FirstOrDefault(row => row.IsMergeGame && row.IsRunning(request.Now));

    static object Describe(EventRow running, MergeRecord record) =>
        new
        {
            eventID = running.eventID,
            event_num = record.Total,
            max_score = record.Best,
            ticket_count = record.Tickets,
            reward_numID = record.TotalRung,
            reward_scoreID = record.ScoreRung,
            tLastPlay = record.LastPlay ?? running.start_dt,
        };
}
