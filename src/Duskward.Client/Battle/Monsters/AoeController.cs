/*
 * Runs the countdown of a monster's area strike and settles it at the end. SetInfo places the
 * mark, restarts its clock and enters it in listAoe; OnFrame advances the clock, and Draw turns
 * the same clock into a growing fill. When the cast time is over the mark goes back to the pool,
 * and the hero is tested once, by where he stands at that moment.
 */
using SkiaSharp;

namespace Duskward.Client.Battle.Monsters;

/// <summary>Marks the ground that a monster is about to strike, fills up, and hurts a hero who is still on it.</summary>
public sealed class AoeController : WorldRenderer
{
    public const string Key = "AOE";

    const float OpenSeconds = 0.15f;
    const float RimWidth = 0.07f;
    const float Corner = 0.15f;
    const float BlastShake = 4;

    static readonly Color Danger = Color.Rgb(0xFF3B4E);
    static readonly Color Hot = Color.Rgb(0xFFB36B);

    MonsterSkillParam _skill = null!;
    BigInteger _damage;
    float _elapsed;

    public static Node Build()
    {
        var node = new Node();
        node.Add(new AoeController { Layer = WorldLayer.Shadows, Order = -1 });
        return node;
    }

    /// <param name="side">1 when a rectangle reaches to the right of its caster, -1 to the left.</param>
    public void SetInfo(MonsterSkillParam skill, Vector2 center, float side, BigInteger damage)
    {
        (_skill, _damage, _elapsed) = (skill, damage, 0);
        (Node.Position, Node.Scale) = (center, new(side, 1));
        GameManager.Instance.listAoe.Add(this);
        // Draw divides by CastTime, so a mark without one is refused. It is already in listAoe by
        // now, and TakeToPool takes it out again.
        if (skill.CastTime > 0)
            return;

        Log.Error($"A skill of {skill.Monster} has no cast time.");
        TakeToPool();
    }

    public void TakeToPool()
    {
        GameManager.Instance.listAoe.Remove(this);
        PoolManager.TakeToPool(this);
    }

    protected override void OnFrame()
    {
        if ((_elapsed += Time.Delta) < _skill.CastTime)
            return;

        TakeToPool();
        var hero = GameManager.Instance.player;
        if (!GameManager.IsTarget(_skill.Shape, hero.Node.Position, Node.Position, _skill.Area.X, _skill.Area.Y))
            return;

        // Reached only when the hero is struck; if he has stepped off in time, the mark goes
        // without blast or shake.
        EffectManager.Instance.LoadEffect(EffectKeys.MonsterSkill, Node.Position, new(_skill.Area.X));
        CameraManager.Instance.CameraShake(BlastShake);
        hero.Hit(_damage, Define.Stat.FinalDMG, knockback: false, HitLabels.Plain);
    }

    protected override void Draw(Painter painter)
    {
        // Area holds half sizes, so an X of 2 is drawn 4 wide. At 0.5 s of a 2 s cast the share is
        // 0.25: the rectangle is filled from -2 to -1, and a side of -1 mirrors the node so that
        // the fill still runs away from the caster. An ellipse grows from its centre instead.
        var (half, share) = (_skill.Area, _elapsed / _skill.CastTime);
        var area = new SKRect(-half.X, -half.Y, half.X, half.Y);
        var filled =
            _skill.Shape == Define.AoeType.Rectangle
                ? area with
                {
                    Right = float.Lerp(area.Left, area.Right, share),
                }
                : SKRect.Inflate(default, half.X * share, half.Y * share);

        painter.Fade(_elapsed / OpenSeconds);
        DrawShape(painter, area, painter.Fill(Danger.WithAlpha(0.2f)));
        DrawShape(painter, filled, painter.Fill(Danger.WithAlpha(0.38f)));
        DrawShape(painter, filled, painter.Stroke(Hot.WithAlpha(0.8f), RimWidth / 2));
        DrawShape(painter, area, painter.Stroke(Danger, RimWidth));
    }

    void DrawShape(Painter painter, SKRect bounds, SKPaint paint)
    {
        if (_skill.Shape == Define.AoeType.Rectangle)
            painter.Canvas.DrawRoundRect(bounds, Corner, Corner, paint);
        else
            painter.Canvas.DrawOval(bounds, paint);
    }
}
