namespace Duskward.Tools.Playtest;

/// <summary>Plays a new account attentively and another idly, and holds their pace against the design's targets.</summary>
public static class PlaytestVerb
{
    static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(30);
    static readonly TimeSpan FullLength = TimeSpan.FromHours(4);
    static readonly TimeSpan ProgressInterval = TimeSpan.FromMinutes(5);

    /// <summary>Where the claims are counted; a run reports those that it reaches.</summary>
    static readonly TimeSpan[] Checkpoints = [FirstSitting, FullLength, 2 * FullLength];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours")
        {
            Description = "How long to play. Lines that lie beyond it are left out.",
            DefaultValueFactory = _ => FullLength.TotalHours,
        };
        var chart = new Option<string>("--chart")
        {
            Description = "Where the chart of stage over time goes.",
            DefaultValueFactory = _ => "playtest.png",
        };
        var verb = new Command("playtest", "Plays the game by clicking and checks its pace.") { seed, hours, chart };
        verb.SetAction(given =>
            Run(given.GetValue(seed), TimeSpan.FromHours(given.GetValue(hours)), given.GetRequiredValue(chart))
        );
        return verb;
    }

    static int Run(int seed, TimeSpan length, string chart)
    {
        var idleLength = length < FirstSitting ? length : FirstSitting;
        Func<Outcome>[] players = [() => Play(seed, length, isIdle: false), () => Play(seed, idleLength, isIdle: true)];
        var outcomes = players.AsParallel().AsOrdered().Select(play => play()).ToList();
        var (keen, idle) = (outcomes[0], outcomes[1]);

        ClimbChart.Save(
            chart,
            $"Duskward, seed {seed}",
            ("Attentive player", keen.Climb),
            ("Buys nothing", idle.Climb)
        );
        Console.WriteLine($"The chart is in {Path.GetFullPath(chart)}");

        var report = new Report().Add("faults", outcomes.Count(outcome => outcome.BrokeOff), most: 0);
        report.Add("first_upgrade_seconds", keen.FirstUpgrade?.TotalSeconds ?? double.NaN, most: 30);
        if (length >= FirstSitting)
            report.Add("stage_at_30m", keen.Climb.StageAt(FirstSitting), least: 25, most: 60);
        if (length >= FullLength)
            report.Add("stage_at_4h", keen.Climb.StageAt(FullLength), least: 120);
        report.Add("longest_stall_minutes", keen.Climb.LongestStall.TotalMinutes, most: 20);
        report.Add("quests_done", keen.QuestsDone, least: length >= FullLength ? 60 : null);
        if (length >= FirstSitting)
            report.Add("idle_only_stage_at_30m", idle.Climb.StageAt(FirstSitting), most: 15);
        foreach (var (at, tally) in keen.Claims)
        {
            string mark = at.TotalHours >= 1 ? $"{at.TotalHours:0.#}h" : $"{at.TotalMinutes:0}m";
            // Missions and achievements open within the first hour, so four hours must have paid some.
            double? some = at == FullLength ? 1 : null;
            report.Add($"missions_claimed_at_{mark}", tally.Missions, least: some);
            report.Add($"achievements_claimed_at_{mark}", tally.Achievements, least: some);
            report.Add($"board_rewards_claimed_at_{mark}", tally.Board);
        }
        return report.Print();
    }

    static Outcome Play(int seed, TimeSpan length, bool isIdle)
    {
        using var game = HeadlessGame.SignedIn(seed);
        var player = new ScriptedPlayer(game) { IsIdle = isIdle };
        SortedDictionary<TimeSpan, Tally> claims = [];
        try
        {
            for (var until = TimeSpan.Zero; until < length; )
            {
                until = until + ProgressInterval < length ? until + ProgressInterval : length;
                player.Play(until - player.Played);
                if (!isIdle)
                    Console.WriteLine(player.Status);
                if (Checkpoints.Contains(until))
                    claims[until] = new(player.MissionsClaimed, player.AchievementsClaimed, player.BoardRewardsClaimed);
            }
            var outcome = OutcomeOf(player) with { Claims = claims };
            game.AssertSurvivesSignIn();
            return outcome;
        }
        catch (GameFailure failure)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"playtest-{seed}-{(isIdle ? "idle" : "keen")}.png");
            game.SaveScreenshot(picture);
            Console.Error.WriteLine($"Broke off at {player.Played:h\\:mm\\:ss}, see {picture}: {failure}");
            return OutcomeOf(player) with { BrokeOff = true, Claims = claims };
        }
    }

    static Outcome OutcomeOf(ScriptedPlayer player) => new(player.Climb, player.QuestsDone, player.FirstUpgrade);

    sealed record Outcome(Climb Climb, int QuestsDone, TimeSpan? FirstUpgrade, bool BrokeOff = false)
    {
        /// <summary>What had been claimed by each checkpoint that the run reached.</summary>
        public IReadOnlyDictionary<TimeSpan, Tally> Claims { get; init; } = new Dictionary<TimeSpan, Tally>();
    }

    sealed record Tally(int Missions, int Achievements, int Board);
}
