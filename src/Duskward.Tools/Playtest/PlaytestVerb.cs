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

    /// <summary>
    /// Where the rise of combat power that the gold of the stretch before buys is taken: in the first sitting, in the
    /// middle of the climb and late.
    /// </summary>
    static readonly (TimeSpan At, TimeSpan Stretch)[] GoldMarks =
    [
        (FirstSitting, FirstSitting),
        (FullLength / 2, TimeSpan.FromHours(1)),
        (FullLength, TimeSpan.FromHours(1)),
    ];

    /// <summary>A newcomer spends this much of the first sitting in pages, and grows stronger longer after a defeat.</summary>
    static readonly ScriptedPlayer.Habits Newcomer = new(TimeSpan.FromMinutes(3), ReadingShare: 1 / 3.0);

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
        var keep = new Option<string?>("--keep")
        {
            Description =
                "A folder to leave the attentive player's save in, for the window's --data. It is played in the last "
                + "week that it fits in, so that its times have passed.",
        };
        var verb = new Command("playtest", "Plays the game by clicking and checks its pace.")
        {
            seed,
            hours,
            chart,
            keep,
        };
        verb.SetAction(given =>
            Run(
                given.GetValue(seed),
                TimeSpan.FromHours(given.GetValue(hours)),
                given.GetRequiredValue(chart),
                given.GetValue(keep)
            )
        );
        return verb;
    }

    static int Run(int seed, TimeSpan length, string chart, string? keep)
    {
        var sitting = length < FirstSitting ? length : FirstSitting;
        Func<Outcome>[] players =
        [
            () => Play(seed, length, "keen", ScriptedPlayer.Habits.Keen, keep),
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
        report.Add("clears_refused", outcomes.Sum(outcome => outcome.ClearsRefused), most: 0);
        foreach (var (at, tally) in keen.Claims)
        {
            string mark = at.TotalHours >= 1 ? $"{at.TotalHours:0.#}h" : $"{at.TotalMinutes:0}m";
            // Missions and achievements open within the first hour, so four hours must have paid some.
            double? some = at == FullLength ? 1 : null;
            report.Add($"missions_claimed_at_{mark}", tally.Missions, least: some);
            report.Add($"achievements_claimed_at_{mark}", tally.Achievements, least: some);
            report.Add($"board_rewards_claimed_at_{mark}", tally.Board);
        }
        if (length >= FullLength)
            report.Add("mails_taken_at_4h", keen.MailsTaken);
        if (length >= FullLength)
        {
            report.Add("shop_purchases_at_4h", keen.Purchases.Count, least: 1);
            report.Add("diamonds_spent_at_4h", keen.Purchases.Diamonds);
        }
        // The diamonds earned from every source by each whole hour, for the shop's prices.
        foreach (var (at, earned) in keen.DiamondsEarned)
            report.Add($"diamonds_earned_by_{at.TotalHours:0}h", (double)earned);
        // Attendance opens with quest 30 and the events with quest 40, well inside four hours.
        if (length >= FullLength)
        {
            report.Add("event_rewards_at_4h", keen.EventRewards, least: 1);
            report.Add("pass_steps_at_4h", keen.PassSteps, least: 1);
        }
        // The sigils open in the second hour, and their stones drop from then on.
        if (length >= FullLength)
            report.Add("sigil_levels_at_4h", keen.SigilLevels, least: 1);
        report.Add($"relics_levelled_at_{LengthName(length)}", keen.RelicLevels);
        if (length >= LongRun)
        {
            report.Add("station_level_sum_at_8h", keen.StationsAt8h.LevelSum, least: 2);
            report.Add("collection_entries_at_8h", keen.StationsAt8h.Entries, least: 1);
        }
        report.Add($"grade_at_{LengthName(length)}", keen.Grade);
        // What the gold of the second half of the run bought, where the stats alone once took it all.
        if (length >= FullLength)
        {
            var late = keen.LateGold;
            var spent = late.Spent.Values.Aggregate(BigInteger.Zero, (sum, use) => sum + use.Gold);
            report.Add("gold_earned_late", (double)late.Earned);
            report.Add("gold_spent_late_share", Share(spent, late.Earned), least: 0.5);
            foreach (var (use, (gold, count)) in late.Spent)
            {
                string name = use.ToString().ToLowerInvariant();
                report.Add($"gold_late_on_{name}_share", Share(gold, spent));
                report.Add($"{name}_purchases_late", count);
            }
        }
        if (length != LongRun)
            report.Add($"station_level_sum_at_{LengthName(length)}", keen.StationLevels);
        report.Add($"patrol_level_at_{LengthName(length)}", keen.PatrolLevel);
        if (length >= FullLength)
            report.Add("pets_equipped_at_4h", keen.PetsAt4h, least: 1);
        // The clicker opens at stage 25 and the merge game at 35, both well inside the first hour.
        if (length >= FullLength)
            report.Add("clicker_kills_at_4h", keen.ClickerKillsAt4h, least: 1);
        if (length >= LongRun)
            report.Add("merge_games_at_8h", keen.MergeGamesAt8h, least: 1);
        // Late, the dungeons, the patrol and the stations each pay a good share of what the stages do.
        if (length >= FullLength)
        {
            foreach (var (source, ratio) in keen.LateRewards)
                report.Add($"late_reward_ratio_{source}", ratio);
            report.Add("late_reward_ratio_min", keen.LateRewards.Values.DefaultIfEmpty(0).Min(), least: 0.25);
        }
        // The gold of the stretch before each mark, spent on the stats as the player spends it: late, the gold of the
        // hour before four hours must still count.
        foreach (var (at, _) in GoldMarks.Where(mark => mark.At <= length))
        {
            double gain = keen.GoldPowerGains.GetValueOrDefault(at, double.NaN);
            if (at == FullLength)
                report.Add("late_gold_power_gain", gain, least: 5);
            else
                report.Add($"gold_power_gain_at_{LengthName(at)}", gain);
        }
        // A level-up that ended while nobody looked makes its station work from its end all the same.
        report.Add("station_idle_minutes", Math.Round(keen.StationIdleMinutes, 1), most: 0);
        report.Add("stations_waiting_past_level_up", keen.StationsWaiting, most: 0);
        return report.Print();
    }

    static double Share(BigInteger part, BigInteger whole) =>
        whole.IsZero ? 0 : Math.Round((double)(part * 1000 / whole) / 1000, 3);

    static Outcome Play(int seed, TimeSpan length, string name, ScriptedPlayer.Habits habits, string? keep = null)
    {
        var usual = new HeadlessOptions().StartTime;
        var start = keep is null ? usual : KeptStart(length);
        // The events, letters and sales of another day are moved with the start, so that the pace is a usual run's.
        string? content =
            start == usual
                ? null
                : KeptCalendar.Moved(new Server.Hosting.ServerOptions("").ContentFolder, start - usual);
        using var game = HeadlessGame.SignedIn(
            new HeadlessOptions
            {
                Seed = seed,
                StartTime = start,
                ContentFolder = content,
            }
        );
        var player = new ScriptedPlayer(game, habits);
        var paid = new SourceGold(game, () => player.Played);
        var refused = RefusedClears.Watch(game);
        var idle = StationIdle.Watch(game);
        SortedDictionary<TimeSpan, Tally> claims = [];
        try
        {
            int rebirthsAt8h = 0;
            (int, int) stationsAt8h = default;
            int petsAt4h = 0;
            (int clickerKillsAt4h, int mergeGamesAt8h) = (0, 0);
            (int Rewards, int Steps) eventsAt4h = (0, 0);
            IReadOnlyDictionary<string, double> lateRewards = new Dictionary<string, double>();
            Dictionary<TimeSpan, double> goldPowerGains = [];
            for (var until = TimeSpan.Zero; until < length; )
            {
                until = until + ProgressInterval < length ? until + ProgressInterval : length;
                player.Play(until - player.Played);
                // By the mark's own time, as a step may end a little past it.
                if (until <= LongRun)
                {
                    (rebirthsAt8h, mergeGamesAt8h) = (ScriptedPlayer.Rebirths, player.MergeGames);
                    stationsAt8h = (ScriptedPlayer.StationLevelSum, ScriptedPlayer.CollectionEntries);
                }
                if (until <= FullLength)
                    (petsAt4h, clickerKillsAt4h) = (ScriptedPlayer.PetsEquipped, ScriptedPlayer.ClickerKills);
                if (habits != ScriptedPlayer.Habits.Idle)
                    Console.WriteLine(
                        $"{name, -7}{player.Status}"
                            + (habits.ReadingShare > 0 ? $"  reading {player.ReadingShare:P0}" : "")
                    );
                if (until <= FullLength)
                    eventsAt4h = (player.EventRewards, ScriptedPlayer.PassSteps);
                if (GoldMarks.FirstOrDefault(mark => mark.At == until) is { Stretch.Ticks: > 0 } mark)
                    goldPowerGains[until] = StatPlanner.PowerGain(player.GoldEarned(until - mark.Stretch, until));
                if (until == FullLength)
                    lateRewards = LateRewardRatios.At(paid, until);
                if (Checkpoints.Contains(until))
                    claims[until] = new(player.MissionsClaimed, player.AchievementsClaimed, player.BoardRewardsClaimed);
            }
            var half = player.Played / 2;
            var outcome = OutcomeOf(player) with
            {
                LateGold = (
                    player.GoldEarned(half, player.Played),
                    Enum.GetValues<ScriptedPlayer.GoldUse>()
                        .ToDictionary(use => use, use => player.GoldSpent(use, half, player.Played))
                ),
                StationLevels = ScriptedPlayer.StationLevelSum,
                PatrolLevel = ScriptedPlayer.PatrolLevel,
                Claims = claims,
                RebirthsAt8h = rebirthsAt8h,
                PetsAt4h = petsAt4h,
                ClickerKillsAt4h = clickerKillsAt4h,
                MergeGamesAt8h = mergeGamesAt8h,
                StationsAt8h = stationsAt8h,
                LateRewards = lateRewards,
                GoldPowerGains = goldPowerGains,
                StationIdleMinutes = idle.Minutes,
                EventRewards = eventsAt4h.Rewards,
                PassSteps = eventsAt4h.Steps,
                ClearsRefused = refused.Count,
            };
            game.AssertSurvivesSignIn();
            if (keep is not null)
            {
                game.CopyDataTo(keep);
                Console.WriteLine($"The attentive player's save is in {Path.GetFullPath(keep)}");
            }
            return outcome;
        }
        catch (GameFailure failure)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"playtest-{seed}-{name}.png");
            game.SaveScreenshot(picture);
            Console.Error.WriteLine($"Broke off at {player.Played:h\\:mm\\:ss}, see {picture}: {failure}");
            return OutcomeOf(player) with
            {
                BrokeOff = true,
                Claims = claims,
                ClearsRefused = refused.Count,
                StationIdleMinutes = idle.Minutes,
            };
        }
    }

    /// <summary>
    /// A kept save must lie in the past, or the window would find its times still to come: its play starts on the
    /// latest week's same weekday and hour as a run's usual start, from which it ends by now.
    /// </summary>
    static DateTimeOffset KeptStart(TimeSpan length)
    {
        var usual = new HeadlessOptions().StartTime;
        var weeks = Math.Floor((TimeProvider.System.GetUtcNow() - length - usual).TotalDays / 7);
        return usual.AddDays(7 * weeks);
    }

    static Outcome OutcomeOf(ScriptedPlayer player) =>
        new(
            player.Climb,
            player.QuestsDone,
            player.FirstUpgrade,
            player.MailsTakenBy(FullLength),
            player.PurchasesBy(FullLength),
            [.. HourMarks(player.Played).Select(at => (at, player.DiamondsEarnedBy(at)))],
            ScriptedPlayer.RelicLevels,
            player.FirstRebirth
        )
        {
            SigilLevels = ScriptedPlayer.SigilLevels,
            Grade = ScriptedPlayer.Grade,
            StationsWaiting = ScriptedPlayer.StationsWaitingPastLevelUp,
        };

    static IEnumerable<TimeSpan> HourMarks(TimeSpan played) =>
        Enumerable
            .Range(1, (int)played.TotalHours)
            .Select(hours => TimeSpan.FromHours(hours))
            .Where(at => at <= FullLength);

    /// <summary>"8h" for a run of whole hours, else "90m".</summary>
    static string LengthName(TimeSpan length) =>
        length.TotalHours == Math.Floor(length.TotalHours) ? $"{length.TotalHours:0}h" : $"{length.TotalMinutes:0}m";

    sealed record Outcome(
        Climb Climb,
        int QuestsDone,
        TimeSpan? FirstUpgrade,
        int MailsTaken,
        (int Count, int Diamonds) Purchases,
        IReadOnlyList<(TimeSpan At, BigInteger Earned)> DiamondsEarned,
        int RelicLevels,
        TimeSpan? FirstRebirth,
        bool BrokeOff = false
    )
    {
        /// <summary>What had been claimed by each checkpoint that the run reached.</summary>
        public IReadOnlyDictionary<TimeSpan, Tally> Claims { get; init; } = new Dictionary<TimeSpan, Tally>();

        /// <summary>The four patterns' levels together, at the end.</summary>
        public int SigilLevels { get; init; }

        public int RebirthsAt8h { get; init; }

        /// <summary>The rewards that attendance and the events paid, and the pass steps taken, by four hours.</summary>
        public int EventRewards { get; init; }

        public int PassSteps { get; init; }

        /// <summary>Each repeatable source's gold a minute over the main stages', at four hours.</summary>
        public IReadOnlyDictionary<string, double> LateRewards { get; init; } = new Dictionary<string, double>();

        /// <summary>The rise of combat power, in percent, that the gold of the stretch before each mark buys.</summary>
        public IReadOnlyDictionary<TimeSpan, double> GoldPowerGains { get; init; } = new Dictionary<TimeSpan, double>();

        /// <summary>The minutes that stations stood after a level-up's end without producing.</summary>
        public double StationIdleMinutes { get; init; }

        /// <summary>The stations that the client held levelling a minute past their level-up's end, at the end.</summary>
        public int StationsWaiting { get; init; }

        /// <summary>The licence grade at the end.</summary>
        public int Grade { get; init; }

        public int PetsAt4h { get; init; }

        /// <summary>The clears that the server refused as sooner than the run could have been fought.</summary>
        public int ClearsRefused { get; init; }

        public int ClickerKillsAt4h { get; init; }

        public int MergeGamesAt8h { get; init; }

        /// <summary>The gold that came in over the second half of the run, and what each use took of it.</summary>
        public (
            BigInteger Earned,
            Dictionary<ScriptedPlayer.GoldUse, (BigInteger Gold, int Count)> Spent
        ) LateGold { get; init; } = (0, []);

        /// <summary>The stations' levels together, and the patrol's level, at the end.</summary>
        public int StationLevels { get; init; }

        public int PatrolLevel { get; init; }

        /// <summary>The stations' levels together, and the collection entries applied, at eight hours.</summary>
        public (int LevelSum, int Entries) StationsAt8h { get; init; }
    }

    sealed record Tally(int Missions, int Achievements, int Board);
}
