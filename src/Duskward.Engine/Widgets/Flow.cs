namespace Duskward.Engine.Widgets;

/// <summary>Children one after another along an axis: the common part of <see cref="Row"/> and <see cref="Column"/>.</summary>
public abstract class Flow(float gap, params ReadOnlySpan<Widget> children) : Widget(children)
{
    const float Tolerance = 1;

    float _excess;

    public float Gap
    {
        get;
        set => SetForLayout(ref field, value);
    } = gap;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Packing
    {
        get;
        set => SetForLayout(ref field, value);
    } = Align.Start;

    public override string? Fault => _excess > Tolerance ? $"its children overflow it by {_excess:0} px" : null;

    /// <summary>Where the first child starts, given the room that is left over.</summary>
    private protected float Begin(float edge, float spare)
    {
        _excess = -spare;
        return Start(Packing, edge, Math.Max(0, spare));
    }
}

/// <summary>Chainable settings of rows and columns.</summary>
public static class FlowBuilding
{
    public static T Packed<T>(this T flow, Align packing)
        where T : Flow
    {
        flow.Packing = packing;
        return flow;
    }
}
