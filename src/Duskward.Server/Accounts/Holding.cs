namespace Duskward.Server.Accounts;

/// <summary>Copies of one thing. The record stays when the last copy is spent: the thing is still owned.</summary>
public class Holding
{
    public int Count { get; set; }

    /// <summary>Takes copies, or refuses the request.</summary>
    public void Spend(int copies)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(copies);
        Refusal.Unless(Count >= copies, ErrorCode.NotEnough);
        Count -= copies;
    }
}
