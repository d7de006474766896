/*
 * Carries a monster's or hero's damage to one target by chasing it. Init sets the target and lists
 * the shot in listBullet, each physics step moves it towards the target's chest, and the
 * collider's Entered event ends in Strike, which pools the shot and deals the damage. RecallFrom
 * pools the shots still bound for a target, so that none goes on chasing one that has left.
 * Between TakeToPool and the next Init there is no target, and Aim must not be read.
 */
using Duskward.Engine.Particles;
using Duskward.Engine.Physics;

namespace Duskward.Client.Battle.Monsters;

/// <summary>A shot that homes on its target until it strikes or the target leaves the field.</summary>
public sealed class BulletController : Component
{
    const float Radius = 0.15f;
    const float DegreesPerSecond = -1080;
    const float PixelsPerUnit = 160;

    /// <summary>Units stand on their nodes; shots fly at their chests.</summary>
    static readonly Vector2 ChestHeight = new(0, 0.7f);

    readonly BulletKind _kind;
    readonly SmoothView _view = new();
    readonly Node _body = new("Body");
    readonly CircleCollider _collider = new() { Radius = Radius };
    BigInteger _attack;
    IController? _target;

    BulletController(Node node, BulletKind kind)
    {
        _kind = kind;
        node.Add(_collider).Entered += Strike;
        node.AddChild(_view).AddChild(_body);

        // Not among the effects, which a setting hides: what hurts must be seen.
        _body.Add(
            new SpriteRenderer
            {
                Sprite = Sprite.Find(kind.Key),
                PixelsPerUnit = PixelsPerUnit,
                Layer = WorldLayer.Canopy,
            }
        );
        _view.Add(new ParticleRenderer(Trail(kind.Glow)));
    }

    Vector2 Aim => _target!.GetBody().Position + ChestHeight;

    public static Node Build(BulletKind kind)
    {
        var node = new Node();
        node.Add(new BulletController(node, kind));
        return node;
    }

    /// <summary>Takes back the shots that are on their way to someone.</summary>
    public static void RecallFrom(IController target)
    {
        var bullets = GameManager.Instance.listBullet;
        // Runs backwards because TakeToPool removes the shot from this same list; going forwards
        // would skip the one that moves into its place.
        for (int i = bullets.Count - 1; i >= 0; i--)
            if (bullets[i]._target == target)
                bullets[i].TakeToPool();
    }

    public void Init(Vector2 position, BigInteger attack, IController target)
    {
        (_attack, _target, _collider.Detects) = (attack, target, target.GetBody().Tag);
        _view.JumpTo(position);
        GameManager.Instance.listBullet.Add(this);
    }

    public void TakeToPool()
    {
        _target = null;
        GameManager.Instance.listBullet.Remove(this);
        PoolManager.TakeToPool(this);
    }

    protected override void OnPhysicsStep() =>
        _view.StepTo(GameManager.MoveTowards(Node.Position, Aim, _kind.Speed * Time.Delta));

    protected override void OnLateFrame()
    {
        // Only _body turns, so the trail on _view keeps its own orientation. A spinning shot makes
        // three turns a second; another points along its way, so a way of (1, 1) gives 45 degrees.
        var way = Aim - Node.Position;
        _body.Rotation = _kind.Spins
            ? _body.Rotation + DegreesPerSecond * Time.Delta
            : float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    static ParticleEffect Trail(Color glow) =>
        new()
        {
            Rate = 30,
            Lifetime = 0.3f,
            Size = (0.35f, 0.5f),
            EndScale = 0.2f,
            Speed = (0, 0.4f),
            Color = glow,
            FadeOut = 1,
            Additive = true,
            LeftBehind = true,
        };

    void Strike(Collider touched)
    {
        // TakeToPool clears the target, so a second contact after the first deals nothing.
        if (_target is not { } target)
            return;

        // Pooled before the hit, because a hit that kills calls RecallFrom on the target, which
        // would find this shot still listed and pool it a second time.
        TakeToPool();
        target.Hit(_attack, Define.Stat.FinalDMG, knockback: true, HitLabels.Plain);
    }
}
