namespace Duskward.Tools.Playtest;

/// <summary>
/// Plays a new account attentively, another idly and a third as a newcomer who reads every page, and holds their pace
/// against the design's targets.
/// </summary>
public static class PlaytestVerb
{
    static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(30);
    static readonly TimeSpan FullLength = TimeSpan.FromHours(4);
    static readonly TimeSpan LongRun = TimeSpan.FromHours(8);
    static readonly TimeSpan ProgressInterval = TimeSpan.FromMinutes(5);

    /// <summary>A newcomer spends this much of the first sitting in pages, and only a quest makes it try again.</summary>
    static readonly ScriptedPlayer.Habits Newcomer = new(ReadingShare: 1 / 3.0, RetriesUnasked: false);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "How long to play. Targets that lie beyond it are not checked.",
            DefaultValueFactory = _ => (int)FullLength.TotalMinutes,
        };
        var chart = new Option<string>("--chart")
        {
            Description = "Where the chart of stage over time goes.",
            DefaultValueFactory = _ => "playtest.png",
        };
        var verb = new Command("playtest", "Plays the game by clicking and checks its pace.") { seed, minutes, chart };
        verb.SetAction(given =>
            Run(given.GetValue(seed), TimeSpan.FromMinutes(given.GetValue(minutes)), given.GetRequiredValue(chart))
        );
        return verb;
    }

    static int Run(int seed, TimeSpan length, string chart)
    {
        var sitting = length < FirstSitting ? length : FirstSitting;
        Func<Outcome>[] players =
        [
            () => Play(seed, length, "keen", ScriptedPlayer.Habits.Keen),
            () => Play(seed, sitting, "idle", ScriptedPlayer.Habits.Idle),
            () => Play(seed, sitting, "casual", Newcomer),
        ];
        var outcomes = players.AsParallel().AsOrdered().Select(play => play()).ToList();
        var (keen, idle, casual) = (outcomes[0], outcomes[1], outcomes[2]);

        ClimbChart.Save(
            chart,
            $"Duskward, seed {seed}",
            ("Attentive player", keen.Climb),
            ("Buys nothing", idle.Climb),
            ("Reads every page", casual.Climb)
        );
        Console.WriteLine($"The chart is in {Path.GetFullPath(chart)}");

        var report = new Report().Add("faults", outcomes.Count(outcome => outcome.BrokeOff), most: 0);
        report.Add("first_upgrade_seconds", keen.FirstUpgrade?.TotalSeconds ?? double.NaN, most: 30);
        if (length >= FirstSitting)
            report.Add("stage_at_30m", keen.Climb.StageAt(FirstSitting), least: 25, most: 60);
        if (length >= FullLength)
            report.Add("stage_at_4h", keen.Climb.StageAt(FullLength), least: 120);
        report.Add(
            "first_rebirth_minutes",
            keen.FirstRebirth?.TotalMinutes ?? double.NaN,
            most: length >= FullLength ? FullLength.TotalMinutes : null
        );
        if (length >= LongRun)
            report.Add("rebirths_at_8h", keen.RebirthsAt8h, least: 2);
        // The pace's targets are those of the first four hours, also in a longer run.
        report.Add("longest_stall_minutes", keen.Climb.LongestStallWithin(FullLength).TotalMinutes, most: 20);
        report.Add("quests_done", keen.QuestsDone, least: length >= FullLength ? 60 : null);
        if (length >= FirstSitting)
        {
            report.Add("idle_only_stage_at_30m", idle.Climb.StageAt(FirstSitting), most: 15);
            report.Add("casual_stage_at_30m", casual.Climb.StageAt(FirstSitting), least: 20);
        }
        report.Add("casual_longest_stall_minutes", casual.Climb.LongestStall.TotalMinutes, most: 15);
        if (length >= FullLength)
            report.Add("mails_taken_at_4h", keen.MailsTaken);
        return report.Print();
    }

    static Outcome Play(int seed, TimeSpan length, string name, ScriptedPlayer.Habits habits)
    {
        using var game = HeadlessGame.SignedIn(seed);
        var player = new ScriptedPlayer(game, habits);
        try
        {
            int rebirthsAt8h = 0;
            for (var until = TimeSpan.Zero; until < length; )
            {
                until = until + ProgressInterval < length ? until + ProgressInterval : length;
                player.Play(until - player.Played);
                if (player.Played <= LongRun)
                    rebirthsAt8h = ScriptedPlayer.Rebirths;
                if (habits != ScriptedPlayer.Habits.Idle)
                    Console.WriteLine(
                        $"{name, -7}{player.Status}"
                            + (habits.ReadingShare > 0 ? $"  reading {player.ReadingShare:P0}" : "")
                    );
            }
            var outcome = OutcomeOf(player) with { RebirthsAt8h = rebirthsAt8h };
            game.AssertSurvivesSignIn();
            return outcome;
        }
        catch (GameFailure failure)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"playtest-{seed}-{name}.png");
            game.SaveScreenshot(picture);
            Console.Error.WriteLine($"Broke off at {player.Played:h\\:mm\\:ss}, see {picture}: {failure}");
            return OutcomeOf(player) with { BrokeOff = true };
        }
    }

    static Outcome OutcomeOf(ScriptedPlayer player) =>
        new(player.Climb, player.QuestsDone, player.FirstUpgrade, player.MailsTakenBy(FullLength), player.FirstRebirth);

    sealed record Outcome(
        Climb Climb,
        int QuestsDone,
        TimeSpan? FirstUpgrade,
        int MailsTaken,
        TimeSpan? FirstRebirth,
        bool BrokeOff = false
    )
    {
        public int RebirthsAt8h { get; init; }
    }
}
