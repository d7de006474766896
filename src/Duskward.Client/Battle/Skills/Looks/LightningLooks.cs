/*
 * Registers node factories for the hammer, the dash and the storm cloud, with painters that work
 * from the brush's age and a flicker count. That count seeds the bolts, so they hold a shape for a
 * moment and then jump to a new one. The casts carry a lasting look, Charged or the cloud, while
 * the blasts and DashStrike are separate nodes set down for single hits.
 */
namespace Duskward.Client.Battle.Skills.Looks;

/// <summary>The templates of the skills of lightning: a golden hammer, a cyan dash and a violet storm cloud.</summary>
static class LightningLooks
{
    const float FlickerRate = 24;
    const float StormRadius = 2.2f;
    const float BoltSeconds = 0.3f;

    static readonly Vector2 Chest = new(0, 0.8f);
    static readonly Vector2 Cloud = new(0, 4.4f);

    public static void Register()
    {
        // The cast is made inside the factory, so each node gets one of its own; a shared instance
        // would mix the state of two casts.
        Templates.Register(SkillKeys.ThunderStrike, () => Charged(new ThunderStrikeObj(), Palette.Gold));
        Templates.Register("ThunderStrikeEffect", Hammer);
        Templates.Register("LightningDashEffect", () => Charged(new LightningDashObj(), Palette.Wire));
        Templates.Register(SkillKeys.DashStrike, DashStrike);
        Templates.Register(SkillKeys.StormOfLightning, Storm);
        Templates.Register("StormOfLightningEffect", StormBolt);
    }

    /// <summary>Sparks crawl over the hero for as long as the cast lasts.</summary>
    static Node Charged(SkillCast cast, Color color) =>
        new Node()
            .Carrying(cast)
            .OnGround(brush => brush.Glow(default, Brush.Flat(1.6f), color, 0.7f))
            .InAir(brush =>
            {
                for (var i = 0; i < 3; i++)
                {
                    // Steps of 30 give the three bolts different seeds, and the angle follows the
                    // seed, so a bolt moves whenever its shape changes.
                    var shape = brush.Flicker(FlickerRate / 2) + i * 30;
                    var angle = brush.Noise(shape) * 360;
                    brush.Bolt(
                        Chest + Brush.Heading(angle) * 0.7f,
                        Chest + Brush.Heading(angle + 70) * 1.2f,
                        0.06f,
                        color,
                        shape
                    );
                }
            });

    static Node Hammer()
    {
        const float Landing = ThunderStrikeObj.FallSeconds;
        // Area, sprays and paint all count from Landing, 0.4 s after the node is set down, so the
        // hit comes as the hammer meets the ground.
        return new Node()
            .Carrying(new SkillBlast(new(3.6f, 2.6f)) { OpensAt = Landing, Shake = 8 })
            .OnGround(brush =>
            {
                var radius = float.Lerp(2.8f, 1.8f, brush.Rise(0, Landing, Ease.OutCubic));
                brush.Mark(
                    Art.Rune,
                    radius,
                    Palette.Gold,
                    brush.Rise(0, 0.15f) * brush.Fall(Landing, 0.6f),
                    brush.Age * 200
                );
                brush.From(Landing).Scorch(2, Palette.Fire, 0.7f);
                brush.From(Landing).Shockwave(3.6f, Palette.Gold, 0.45f);
            })
            .InAir(brush =>
            {
                // The hammer hangs at 3.2 until 0.24 s, then drops to 0 at 0.4 s, gathering speed.
                var head = new Vector2(0, 3.2f * brush.Fall(Landing * 0.6f, Landing, Ease.InQuad));
                var seen = brush.Rise(0, 0.12f) * brush.Fall(Landing + 0.1f, Landing + 0.25f);
                PaintThunder(brush.From(Landing));
                brush.Glow(head + Chest, new(2.4f), Palette.Gold, seen * 0.25f);
                brush.Picture(Art.Hammer, head, new(3, 3.75f), seen, 20 * brush.Fall(0, Landing));
                brush.From(Landing).Flash(default, 4, Palette.Gold, 0.2f);
            })
            .Spraying(Sprays.Sparks(Palette.Gold, 20, 16) with { Delay = Landing, Direction = (0, 180) })
            .Spraying(Sprays.Rubble(8) with { Delay = Landing });
    }

    static void PaintThunder(Brush brush)
    {
        // The value of left scales widths, so the bolts thin out between 0.1 and 0.3 s instead of
        // vanishing at once.
        var (left, shape) = (brush.Fall(0.1f, BoltSeconds), brush.Flicker(FlickerRate));
        brush.Light(Art.Pillar, default, new(4 * left, 12), Palette.Gold, 0.35f);
        brush.Bolt(new(brush.Sway(0), 11), default, 0.32f * left, Palette.Gold, shape);
        for (var i = 0; i < 6; i++)
            brush.Bolt(
                default,
                Brush.Around(i * 60 + brush.Sway(i) * 20, 3.2f),
                0.1f * left,
                Palette.Gold,
                shape + i * 20
            );
    }

    /// <summary>A bolt straight through the target, along the node's x axis.</summary>
    static Node DashStrike() =>
        new Node()
            .InAir(brush =>
            {
                var (left, shape) = (brush.Fall(0.05f, 0.35f), brush.Flicker(FlickerRate));
                // LightningDashObj turns this node to the dash's angle, so negative x is roughly
                // the side the hero came from. The rise starts at -0.03 s, so the bolt already
                // reaches past the target in its first frame and is at full length by 0.06 s.
                var (from, to) = (new Vector2(-4, 0), new Vector2(4 * brush.Rise(-0.03f, 0.06f), 0));
                brush.Light(Art.Cut, default, new(10, 1.3f * left), Palette.Wire, 0.45f);
                brush.Bolt(from, to, 0.17f * left, Palette.Wire, shape);
                brush.Bolt(from * 0.7f, to * 0.8f, 0.07f * left, Palette.Wire, shape + 50);
                brush.Light(Art.Shockwave, default, new Vector2(1.8f, 4) * brush.Rise(-0.1f, 0.3f), Palette.Wire, left);
                brush.Flash(default, 2.2f, Palette.Wire, 0.2f);
            })
            .Spraying(Sprays.Sparks(Palette.Wire, 14, 18) with { Direction = (-35, 35) })
            .Lasting(0.45f);

    static Node Storm()
    {
        var storm = new StormOfLightningObj();
        // The bolts take Skill_Time in all and the cast then waits one second more, so with a
        // target found at once this 0.6 s fade is over before the node goes back to the pool.
        float Presence(Brush brush) =>
            brush.Rise(0, 0.25f) * brush.Fall(storm.Row.Skill_Time, storm.Row.Skill_Time + 0.6f);

        return new Node()
            .Carrying(storm)
            .OnGround(brush =>
            {
                brush.Shade(default, Brush.Flat(StormRadius * 1.9f), Palette.Soot, Presence(brush) * 0.65f);
                brush.Mark(Art.Rune, StormRadius, Palette.Storm, Presence(brush), brush.Age * 50);
            })
            .InAir(brush => PaintCloud(brush, Presence(brush)), order: 2);
    }

    static void PaintCloud(Brush brush, float presence)
    {
        var (drift, shape) = (MathF.Sin(brush.Age * 2) * 0.2f, brush.Flicker(FlickerRate / 3));
        brush.Picture(Art.Cloud, Cloud + new Vector2(-1.7f + drift, 0.3f), new(3.6f, 1.7f), presence);
        // A negative width mirrors the picture. The opposite drift moves the outer clouds apart
        // and together beneath the middle one, which is painted after them.
        brush.Picture(Art.Cloud, Cloud + new Vector2(1.7f - drift, 0.3f), new(-3.6f, 1.7f), presence);
        brush.Picture(Art.Cloud, Cloud + new Vector2(drift / 2, 0.2f), new(5, 2.4f), presence);
        brush.Glow(Cloud + new Vector2(brush.Sway(shape) * 1.8f, -0.2f), new(1.8f, 1), Palette.Storm, presence * 0.8f);
    }

    /// <summary>
    /// OpensAt is left at 0, so the area opens in the first physics step, without a warning. It
    /// shuts after 0.2 s, and a foe who enters while the bolt is still fading is not struck.
    /// </summary>
    static Node StormBolt() =>
        new Node()
            .Carrying(new SkillBlast(new(StormRadius * 2, StormRadius * 1.4f)) { ClosesAt = 0.2f, Shake = 4 })
            .OnGround(brush =>
            {
                brush.Scorch(1.4f, Palette.Storm, 0.6f);
                brush.Shockwave(StormRadius * 1.3f, Palette.Storm, 0.35f);
            })
            .InAir(brush =>
            {
                var (left, shape) = (brush.Fall(0.12f, BoltSeconds + 0.05f), brush.Flicker(FlickerRate));
                for (var i = 0; i < 3 && left > 0; i++)
                {
                    // The main bolt lands 0.3 from the centre, the side ones 1.54 away, at 170 and
                    // 340 degrees from its angle. Seed 0 does not change with shape, so the feet
                    // hold still while the bolts flicker.
                    var foot = Brush.Around(brush.Noise(0) * 360 + i * 170, i == 0 ? 0.3f : StormRadius * 0.7f);
                    var top = Cloud + new Vector2(foot.X + brush.Sway(i + 1), 0);
                    brush.Bolt(top, foot, (i == 0 ? 0.22f : 0.1f) * left, Palette.Storm, shape + i * 30);
                    brush.Flash(foot, i == 0 ? 3 : 1.5f, Palette.Storm, BoltSeconds);
                }
            })
            .Spraying(Sprays.Sparks(Palette.Storm, 10, 12) with { Direction = (0, 180) });
}
