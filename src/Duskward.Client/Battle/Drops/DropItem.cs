/*
 * Throw starts the bouncing, and OnFrame moves the item through its phases: bouncing, resting,
 * flying to the hero, then back to the pool. GetDropItem and RemoveDropItem cut in from outside
 * and switch the phase directly. The node's position is the spot on the ground, and the height is
 * kept apart and added only when drawing. One timer, _wait, serves the resting, flying and
 * vanishing phases, so whoever changes the phase also sets it.
 */
using SkiaSharp;

namespace Duskward.Client.Battle.Drops;

/// <summary>
/// A pickup that bounces out of a slain monster and then flies to the hero. It is only for the eye: rewards come from
/// the server.
/// </summary>
public sealed class DropItem : WorldRenderer
{
    const int MaxBounce = 3;
    const float Gravity = 24;

    /// <summary>Each bounce is slower and lower by this factor.</summary>
    const float Damping = 1.5f;
    const float RestSeconds = 0.5f;
    const float RemoveSeconds = 0.1f;
    const float LiftSeconds = 0.2f;
    const float TakeOffSeconds = 0.15f;
    const float FlightHeight = 0.6f;
    const float FlightSpeed = 12;
    const float PickupDistance = 0.3f;
    const float IconSize = 1.25f;

    static readonly Toss Loot = new(XForce: 2.2f, YForce: 10, Scale: 0.4f);
    static readonly Toss Prize = new(XForce: 2, YForce: 2, Scale: 0.8f);
    static readonly Vector2 FlashOffset = new(0, 0.3f);

    Sprite? _icon;
    Color _glow;
    Phase _phase;
    Vector2 _direction;
    int _bounces;
    float _launchSpeed;
    float _riseSpeed;
    float _height;
    float _wait;

    enum Phase
    {
        Bouncing,
        Resting,
        Flying,
        Vanishing,
    }

    /// <param name="isPrize">A trial's reward: twice the size, and set down rather than thrown.</param>
    public void Throw(string icon, Vector2 from, bool isPrize)
    {
        var (toss, looks) = (isPrize ? Prize : Loot, Chance.Looks);
        (Node.WorldPosition, Node.Scale) = (from, new(toss.Scale));
        (_icon, _glow) = (Sprite.Find(icon), GlowOf(icon));
        _direction = new Vector2(looks.Range(-1f, 1f), looks.Range(-1f, 1f)) * toss.XForce;
        // Loot starts at 6 to 6.7 units a second, which under this gravity lifts it 0.75 to 0.93
        // units.
        _riseSpeed = _launchSpeed = looks.Range(toss.YForce - 1, toss.YForce) / Damping;
        (_phase, _bounces, _height, Layer) = (Phase.Bouncing, 1, 0, WorldLayer.Effects);
    }

    /// <summary>Settles at once and flies to the hero after the delay.</summary>
    public void GetDropItem(float delay) => (_phase, _wait, _height) = (Phase.Resting, delay, 0);

    /// <summary>Settles at once and vanishes a moment later, uncounted.</summary>
    public void RemoveDropItem() => (_phase, _wait) = (Phase.Vanishing, RemoveSeconds);

    protected override void OnShown() => GameManager.Instance.listDropItem.Add(this);

    /// <summary>
    /// The manager may already be gone when a scene is torn down, hence Existing.
    /// </summary>
    protected override void OnHidden() => GameManager.Existing?.listDropItem.Remove(this);

    protected override void OnFrame()
    {
        _wait -= Time.Delta;
        switch (_phase)
        {
            case Phase.Bouncing:
                Bounce();
                break;
            // The delay is only a minimum: the item goes on resting while the hero is dead or
            // invisible.
            case Phase.Resting when _wait <= 0 && Hero is { State: not Define.IntegratedState.Dead } && IsHeroSeen:
                (_phase, _wait) = (Phase.Flying, TakeOffSeconds);
                break;
            case Phase.Flying:
                Fly();
                break;
            case Phase.Vanishing when _wait <= 0:
                PoolDropItem();
                break;
        }
    }

    protected override void Draw(Painter painter)
    {
        // The node's scale also shrinks the height, so it is divided out: 0.6 at scale 0.4 becomes
        // 1.5 here and 0.6 again on the field.
        var center = new Vector2(0, IconSize / 2 + _height / Node.Scale.Y);
        var twinkle = 0.5f + 0.15f * MathF.Sin((float)Time.Game * 9 + Node.Position.X * 5);
        // The shadow stays on the ground and shrinks as the item rises.
        painter.DrawGlow(default, new Vector2(0.55f, 0.18f) / (1 + _height), Palette.Soot.WithAlpha(0.5f), 0.5f);
        painter.DrawGlow(center, new(IconSize), _glow.WithAlpha(twinkle), additive: true);
        if (_icon is null)
            return;

        painter.Translate(center);
        painter.UsePixels(1);
        painter.Draw(_icon, _icon.FitInto(SKRect.Create(-IconSize / 2, -IconSize / 2, IconSize, IconSize)));
    }

    static PlayerController Hero => GameManager.Instance.player;

    static bool IsHeroSeen => Hero.SkillState != Define.SkillState.Invisible;

    static Color GlowOf(string icon) =>
        icon switch
        {
            "ico_exp" => Theme.Gain,
            "ico_dia" or "ico_upgradestone" => Palette.Phantom,
            "ico_optionstone" => Palette.Waltz,
            _ => Palette.Gold,
        };

    void Bounce()
    {
        _riseSpeed -= Gravity * Time.Delta;
        _height += _riseSpeed * Time.Delta;
        Node.Position += _direction * Time.Delta;
        if (_height >= 0)
            return;

        (_height, Layer) = (0, WorldLayer.Actors);
        // The count starts at 1, so the third landing is the one that ends the bouncing.
        if (_bounces++ >= MaxBounce)
            GetDropItem(RestSeconds);
        _direction /= Damping;
        // Each bounce starts from the last launch speed, not the landing speed, so the frame rate
        // does not change it: 6, then 4.
        _riseSpeed = _launchSpeed /= Damping;
    }

    void Fly()
    {
        var lift = FlightHeight / LiftSeconds * Time.Delta;
        // An item rises 3 units a second, so it sets off at about 0.45 and reaches full height on
        // the way.
        _height = Math.Clamp(_height + (IsHeroSeen ? lift : -lift), 0, FlightHeight);
        // If the hero turns invisible, the item stops, sinks, and needs the whole take-off time
        // again afterwards.
        if (!IsHeroSeen)
            _wait = TakeOffSeconds;
        if (_wait > 0)
            return;

        var way = Hero.Node.WorldPosition - Node.WorldPosition;
        if (way.Length() > PickupDistance)
        {
            // The factor is capped at 1, so a long frame ends on the hero, not beyond; the
            // distance check above rules out dividing by zero.
            Node.WorldPosition += way * MathF.Min(1, FlightSpeed * Time.Delta / way.Length());
            return;
        }
        // Only an arrival is counted; a vanishing item goes straight to the pool.
        Hero.AddDropItemCount();
        PoolDropItem();
    }

    void PoolDropItem()
    {
        // The position is read before the item is given back to the pool.
        EffectManager.Instance.LoadEffect(EffectKeys.Pickup, Node.WorldPosition + FlashOffset, new(0.5f));
        PoolManager.TakeToPool(this);
    }

    readonly record struct Toss(float XForce, float YForce, float Scale);
}
