/*
 * While switched on, leaves a pooled afterimage of the figure whenever its node is at least
 * Spacing away from where the last one was dropped.
 */
using Duskward.Engine.Figures;

namespace Duskward.Client.Battle.Heroes;

/// <summary>Leaves afterimages behind a figure while it is switched on.</summary>
public sealed class SkeletonGhostTrailManager(Figure figure) : Component
{
    const float Spacing = 0.6f;

    Vector2 _lastGhostPosition;

    public bool IsActive
    {
        get;
        set
        {
            // Only the change from off to on moves the starting point, so writing true again does
            // not delay the next ghost.
            if (value && !field)
                _lastGhostPosition = Node.Position;
            field = value;
        }
    }

    public void CreateGhost() =>
        PoolManager
            .GetOrCreate<GhostSkeletonController>(GhostSkeletonController.Key, PoolManager.Effects)
            ?.Init(figure, Node);

    protected override void OnLateFrame()
    {
        if (!IsActive || Vector2.Distance(_lastGhostPosition, Node.Position) < Spacing)
            return;

        CreateGhost();
        _lastGhostPosition = Node.Position;
    }
}
