using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Stats;

/// <summary>The hero's paths: levelling up, buying and resetting stats, and choosing a preset.</summary>
public static class HeroWire
{
    public static readonly WirePath<Empty, HeroLevelled> LevelUp = new("player/levelup");

    public static readonly WirePath<StatPurchaseOrder, StatBought> GoldStat = new("player/goldstat");

    public static readonly WirePath<StatPurchaseOrder, StatBought> LevelStat = new("player/levelstat");

    public static readonly WirePath<StatChoice, StatChoice> ResetLevelStat = new("player/lsreset");

    public static readonly WirePath<PresetChoice, PresetChoice> Preset = new("player/slot");
}

/// <summary>The level reached, and the level points that it gave.</summary>
public sealed record HeroLevelled
{
    [JsonPropertyName("curlevel")]
    public int Level { get; init; }

    [JsonPropertyName("levelpoint")]
    public int Points { get; init; }
}

/// <summary>Raises a stat by this many levels.</summary>
public sealed record StatPurchaseOrder(int Stat, int Upcount);

/// <summary>A purchase made; a gold stat's answer carries the gold left, a level stat's none.</summary>
public sealed record StatBought
{
    public int Stat { get; init; }

    public int Upcount { get; init; }

    public BigInteger? Gold { get; init; }
}

/// <summary>The stat of this id.</summary>
public sealed record StatChoice(int Stat);

/// <summary>The preset of this number, from 1.</summary>
public sealed record PresetChoice(int Slot);
