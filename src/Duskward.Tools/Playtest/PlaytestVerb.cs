namespace Duskward.Tools.Playtest;

/// <summary>Plays a new account attentively and another idly, and holds their pace against the design's targets.</summary>
public static class PlaytestVerb
{
    static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(30);
    static readonly TimeSpan FullLength = TimeSpan.FromHours(4);
    static readonly TimeSpan ProgressInterval = TimeSpan.FromMinutes(5);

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
        if (length >= FullLength)
            report.Add("mails_taken_at_4h", keen.MailsTaken);
        return report.Print();
    }

    static Outcome Play(int seed, TimeSpan length, bool isIdle)
    {
        using var game = HeadlessGame.SignedIn(seed);
        var player = new ScriptedPlayer(game) { IsIdle = isIdle };
        try
        {
            for (var until = TimeSpan.Zero; until < length; )
            {
                until = until + ProgressInterval < length ? until + ProgressInterval : length;
                player.Play(until - player.Played);
                if (!isIdle)
                    Console.WriteLine(player.Status);
            }
            var outcome = OutcomeOf(player);
            game.AssertSurvivesSignIn();
            return outcome;
        }
        catch (GameFailure failure)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"playtest-{seed}-{(isIdle ? "idle" : "keen")}.png");
            game.SaveScreenshot(picture);
            Console.Error.WriteLine($"Broke off at {player.Played:h\\:mm\\:ss}, see {picture}: {failure}");
            return OutcomeOf(player) with { BrokeOff = true };
        }
    }

    static Outcome OutcomeOf(ScriptedPlayer player) =>
        new(player.Climb, player.QuestsDone, player.FirstUpgrade, player.MailsTakenBy(FullLength));

    sealed record Outcome(Climb Climb, int QuestsDone, TimeSpan? FirstUpgrade, int MailsTaken, bool BrokeOff = false);
}
