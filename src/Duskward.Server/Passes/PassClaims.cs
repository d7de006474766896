using Duskward.Rules.Passes;
using Duskward.Rules.Shop;

namespace Duskward.Server.Passes;

/// <summary>What a player has taken of each kind of pass.</summary>
public sealed class PassClaims
{
    public Dictionary<PassType, PassClaim> Kinds { get; init; } = [];
}

/// <summary>Every free reward up to <c>Step</c>, and the premium rewards of the listed steps.</summary>
public sealed class PassClaim
{
    public int Step { get; set; }

    public List<int> PremiumSteps { get; init; } = [];
}
