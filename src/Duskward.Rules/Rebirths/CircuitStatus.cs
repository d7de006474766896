namespace Duskward.Rules.Rebirths;

/// <summary>The state of one card in a circuit's deck.</summary>
public enum CircuitCardStatus
{
    NotOpened,
    Fail,
    Success,
}

/// <summary>A circuit is connected once one of its cards was a success.</summary>
public enum CircuitSlotStatus
{
    Disconnected,
    Connected,
}

/// <summary>A group is completed once all of its circuits are connected.</summary>
public enum CircuitGroupStatus
{
    Working,
    Completed,
}
