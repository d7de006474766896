namespace Duskward.Rules.TimedEvents;

/// <summary>The chance of each square of a roulette, as its page shows it and as the server draws.</summary>
public static class RouletteChances
{
    /// <summary>Each square's weight over the board's sum, in percent.</summary>
    public static double[] Of(IReadOnlyList<EventRewardRow> board)
    {
        double sum = board.Sum(square => square.prob);
        return [.. board.Select(square => sum > 0 ? 100 * square.prob / sum : 0)];
    }
}
