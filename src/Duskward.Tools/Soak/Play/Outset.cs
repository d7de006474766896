namespace Duskward.Tools.Soak.Play;

/// <summary>Where the rounds of a trial begin.</summary>
static class Outset
{
    /// <summary>It turns both the day and the week.</summary>
    static readonly DateTimeOffset Midnight = new(2027, 3, 15, 0, 0, 0, TimeSpan.Zero);

    const int MostSecondsToMidnight = 600;

    /// <summary>Signs in shortly before midnight. Errors in the log are left for the trial to collect.</summary>
    public static HeadlessGame SignIn(HeadlessOptions options, TimeSpan? toMidnight = null)
    {
        toMidnight ??= TimeSpan.FromSeconds(new Random(options.Seed).Next(MostSecondsToMidnight));
        var game = HeadlessGame.SignedIn(options with { StartTime = Midnight - toMidnight.Value });
        game.FailsOnError = false;
        return game;
    }
}
