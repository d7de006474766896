namespace Duskward.Tools.Playtest;

/// <summary>When each new best stage was reached, counted from the start of play.</summary>
public sealed class Climb
{
    readonly List<(TimeSpan At, int Stage)> _steps = [(TimeSpan.Zero, 0)];

    public IReadOnlyList<(TimeSpan At, int Stage)> Steps => _steps;

    /// <summary>How long the climb has been watched.</summary>
    public TimeSpan Length { get; private set; }

    /// <summary>The longest wait for a new best stage, the one still going on included.</summary>
    public TimeSpan LongestStall => LongestStallWithin(Length);

    /// <summary>The longest wait for a new best stage up to a moment, cut off there.</summary>
    public TimeSpan LongestStallWithin(TimeSpan until)
    {
        var end = until < Length ? until : Length;
        return _steps
            .Where(step => step.At <= end)
            .Zip([.. _steps.Skip(1).Select(step => step.At < end ? step.At : end), end], (from, to) => to - from.At)
            .Max();
    }

    /// <summary>How long the climb has waited for its latest best stage so far.</summary>
    public TimeSpan SinceBest => Length - _steps[^1].At;

    public void Note(TimeSpan now, int bestStage)
    {
        Length = now;
        if (bestStage > _steps[^1].Stage)
            _steps.Add((now, bestStage));
    }

    public int StageAt(TimeSpan time) => _steps.Last(step => step.At <= time).Stage;
}
