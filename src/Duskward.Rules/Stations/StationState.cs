namespace Duskward.Rules.Stations;

/// <summary>What a station is doing.</summary>
public enum StationState
{
    Idle,
    Active,
    Upgrading,
}
