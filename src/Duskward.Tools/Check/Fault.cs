namespace Duskward.Tools.Check;

/// <summary>Something wrong with the content, and where to mend it.</summary>
public sealed record Fault(string Place, string Problem)
{
    public override string ToString() => $"{Place}: {Problem}";
}
