using System.Text.Json;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Passes;

/// <summary>The passes' paths: each kind's claimed steps, and a claim.</summary>
public static class PassWire
{
    public static readonly WirePath<Empty, PassList> Get = new("pass/get");

    public static readonly WirePath<PassClaimOrder, PassClaimed> Claim = new("pass/reward");
}

/// <summary>
/// Claims every free reward of the kind <c>No</c> up to <c>Step</c> (0 for none) and these premium steps.
/// </summary>
public sealed record PassClaimOrder(int No, int Step, IReadOnlyList<int> PremiumSteps);

/// <summary>
/// A kind of pass: the last free step taken, and the premium steps taken as a list of numbers inside a text, "[1,2]".
/// </summary>
public sealed record PassEntry
{
    public int No { get; init; }

    public int Step { get; init; }

    public string PremiumSteps { get; init; } = "";

    /// <summary>The premium steps' numbers; an empty text holds none.</summary>
    public IReadOnlyList<int> PremiumStepNumbers() =>
        PremiumSteps is "" ? [] : JsonSerializer.Deserialize<int[]>(PremiumSteps, WireJson.Answers) ?? [];
}

public sealed record PassList
{
    public IReadOnlyList<PassEntry> Pass { get; init; } = [];
}

/// <summary>A claim's kind and steps, as <see cref="PassEntry"/> writes them, with the premium steps paid now and the reward.</summary>
public sealed record PassClaimed
{
    public int No { get; init; }

    public int Step { get; init; }

    public string PremiumSteps { get; init; } = "";

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];

    public IReadOnlyList<int> PremiumStepNumbers() =>
        new PassEntry { PremiumSteps = PremiumSteps }.PremiumStepNumbers();
}
