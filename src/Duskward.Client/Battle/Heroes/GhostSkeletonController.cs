using Duskward.Engine.Figures;

namespace Duskward.Client.Battle.Heroes;

/// <summary>One afterimage: a dark silhouette that fades and returns to its pool.</summary>
public sealed class GhostSkeletonController(FigureRenderer renderer) : Component
{
    public const string Key = "GhostSkeleton";

    const float Seconds = 0.3f;
    const float Size = 0.9f;

    /// <summary>Set back a little, so that it sorts behind the one who left it.</summary>
    static readonly Vector2 Behind = new(0, 0.02f);
    static readonly Color Shade = Color.Rgb(0x24126B).WithAlpha(0.85f);

    float _age;

    public static Node Build()
    {
        var node = new Node();
        var renderer = node.Add(new FigureRenderer());
        renderer.Figure.Flash = 1;
        node.Add(new GhostSkeletonController(renderer));
        return node;
    }

    public void Init(Figure pose, Node owner)
    {
        renderer.Figure.CopyPose(pose);
        (Node.Position, Node.Scale) = (owner.Position + Behind, owner.Scale * Size);
        (renderer.Color, _age) = (Shade, 0);
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_age < Seconds)
            renderer.Color = Shade.Faded(1 - _age / Seconds);
        else
            PoolManager.TakeToPool(this);
    }
}
