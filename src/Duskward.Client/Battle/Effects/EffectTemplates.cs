/*
 * Register hands Templates one builder per key of EffectKeys, and has to run before a fight asks a
 * pool for them. A builder chains layers onto a new node through EffectBuilding. The drawing
 * lambdas hold no state: LookRenderer calls them at each draw with the game seconds since the node
 * was shown, so a reused node replays from zero. The timings inside a look have to fit the seconds
 * given to Lasting, which cuts off whatever remains.
 */
namespace Duskward.Client.Battle.Effects;

/// <summary>How the common effects of a fight look. Each goes back to its pool by itself.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Sets both the node's lifetime and the pace of the two swing looks, so they change together.
    /// </summary>
    const float SwingSeconds = 0.2f;
    /// <summary>
    /// Has to stay below BossSeconds: the second between them is the room for the burst, whose
    /// shockwave and beam take 0.7.
    /// </summary>
    const float BossArrival = 2;
    const float BossSeconds = 3;

    public static void Register()
    {
        Templates.Register(EffectKeys.Hit, Hit);
        Templates.Register(EffectKeys.Thrust, () => new Node().InAir(Thrust).Lasting(SwingSeconds));
        Templates.Register(EffectKeys.Slash, () => new Node().InAir(Slash).Lasting(SwingSeconds));
        Templates.Register(EffectKeys.Pickup, Pickup);
        // Neither this nor DamageNumber gets a Lasting timer, so their own components decide when
        // they end.
        Templates.Register(EffectKeys.Drop, () => new Node().Carrying(new DropItem()));
        Templates.Register(EffectKeys.DamageNumber, () => new Node().Carrying(new DamageObject()));
        Templates.Register(EffectKeys.CircleShow, () => Gate(Palette.Gold));
        Templates.Register(EffectKeys.CircleHide, () => Gate(Palette.Wire));
        Templates.Register(EffectKeys.FighterRemoved, () => Gate(Palette.Blood));
        Templates.Register(EffectKeys.BossReady, () => Summoning(Palette.Blood, 2.6f));
        Templates.Register(EffectKeys.TrialBossReady, () => Summoning(Palette.Storm, 3.4f));
        Templates.Register(EffectKeys.MonsterSkill, Quake);
    }

    static Node Hit() =>
        new Node()
            .InAir(
                brush =>
                {
                    // The streak lies along x because LoadEffect_Hit turns the whole node. It
                    // closes by 0.15 seconds, within the node's 0.3.
                    brush.Light(Art.Cut, default, new(2.4f, 0.25f * brush.Fall(0, 0.15f)), Palette.Gold, 0.8f);
                    brush.Flash(default, 1.25f, Palette.Gold, 0.18f);
                },
                order: 2
            )
            .Spraying(Sprays.Sparks(Palette.Fire, 4, 8) with { Lifetime = (0.15f, 0.3f) })
            .Lasting(0.3f);

    static void Slash(Brush brush)
    {
        var swung = brush.Rise(0, SwingSeconds, Ease.OutCubic);
        var size = new Vector2(3.7f, 3.3f) * float.Lerp(0.85f, 1.05f, swung);
        // The fade runs from 0.14 to 0.23 seconds but the node goes at 0.2, so the arc leaves
        // while still partly visible.
        var opacity = brush.Fall(SwingSeconds * 0.7f, SwingSeconds * 1.15f, Ease.InQuad);
        // A fainter, smaller ghost drawn beneath the arc, trailing it by 30 degrees at the start
        // and 19 at the end.
        brush.Picture(Art.Slash, new(0.4f, 0), size * 0.85f, opacity * 0.3f, float.Lerp(75, 5, swung));
        brush.Picture(Art.Slash, new(0.5f, 0), size, opacity, float.Lerp(45, -14, swung));
    }

    static void Thrust(Brush brush)
    {
        var tip = new Vector2(1 + brush.Rise(0, SwingSeconds, Ease.OutCubic), 0);
        brush.Light(Art.Cut, tip, new(3.4f, 0.8f), Palette.Gold, brush.Fall(0, SwingSeconds));
    }

    static Node Pickup() =>
        new Node()
            .InAir(brush => brush.Flash(default, 1.8f, Palette.Gold, 0.25f))
            .Spraying(Sprays.Motes(Palette.Gold, 0, 0.8f) with { Burst = 4, Size = (0.4f, 0.7f), Lifetime = 0.4f })
            .Lasting(0.4f);

    /// <summary>The circle and beam in which a fighter comes and goes.</summary>
    static Node Gate(Color color) =>
        new Node()
            .OnGround(brush =>
            {
                // OutBack overshoots, so the circle briefly exceeds 1.5 before it settles.
                var radius = 1.5f * brush.Rise(0, 0.25f, Ease.OutBack);
                brush.Mark(Art.Rune, radius, color, brush.Fall(0.5f, 1), brush.Age * 120);
                brush.Shockwave(2.6f, color, 0.5f);
            })
            .InAir(brush => Beam(brush, new(2.6f, 7), color, 0.7f))
            .Spraying(Sprays.Motes(color, 50, 1.1f) with { Duration = 0.35f })
            .Lasting(1);

    /// <summary>A circle that gathers for as long as the warning stands, and bursts as the boss steps out of it.</summary>
    static Node Summoning(Color color, float radius) =>
        new Node()
            .OnGround(brush =>
            {
                var open = radius * brush.Rise(0, 0.5f, Ease.OutBack);
                // Reaches zero exactly at BossSeconds, so the ground marks are gone when the node
                // is.
                var left = brush.Fall(BossArrival + 0.2f, BossSeconds);
                brush.Shade(default, Brush.Flat(open * 1.3f), Palette.Soot, left * 0.8f);
                // Squaring the age speeds up the turn: 45 degrees after one second, 180 after two.
                brush.Mark(Art.Rune, open, color, left, brush.Age * brush.Age * 45);
                brush.Mark(Art.Cracks, open * brush.Rise(0, BossArrival), color, left);
                // The remainder restarts the ring twice a second, and subtracting it from 1 makes
                // the ring run inwards: at 0.25 seconds it is at half size.
                brush.Mark(Art.Shockwave, open * 1.6f * (1 - brush.Age * 2 % 1), color, brush.Fall(1.5f, 2) * 0.5f);
                brush.From(BossArrival).Shockwave(radius * 2.4f, color, 0.7f);
            })
            .InAir(brush =>
            {
                // The product climbs until the arrival and drops to zero within 0.1 seconds,
                // taking pillar and bolt with it as the beam takes over.
                var charge = brush.Rise(0.4f, BossArrival) * brush.Fall(BossArrival, BossArrival + 0.1f);
                // One value picks both the rim point and the bolt's shape, so the two jump
                // together.
                var shape = brush.Flicker(12);
                var rim = Brush.Around(brush.Noise(shape) * 360, radius);
                brush.Light(Art.Pillar, default, new(radius * 1.6f, 6 * charge), color, charge * 0.7f);
                brush.Bolt(rim, new(0, 3 * charge), 0.09f * charge, color, shape);
                Beam(brush.From(BossArrival), new(radius * 2.4f, 13), color, 0.7f);
            })
            .Spraying(Sprays.Motes(color, 30, radius) with { Duration = BossArrival })
            .Spraying(Sprays.Rubble(18) with { Delay = BossArrival })
            .Spraying(Sprays.Smoke(9, radius) with { Delay = BossArrival }, order: -1)
            .Lasting(BossSeconds);

    /// <summary>A monster's blow on the ground, of radius 1.</summary>
    static Node Quake() =>
        new Node()
            .OnGround(brush =>
            {
                // Drawn at radius 1 so that the node's scale sets the reach: at scale 3 the scorch
                // spans radius 3.
                brush.Scorch(1, Palette.Blood, 0.8f);
                brush.Shockwave(1.25f, Palette.Blood, 0.4f);
            })
            .InAir(brush => brush.Flash(new(0, 0.15f), 1.3f, Palette.Blood, 0.3f))
            .Spraying(Sprays.Smoke(6, 0.7f))
            .Lasting(0.9f);

    static void Beam(Brush brush, Vector2 size, Color color, float seconds)
    {
        // The coloured pillar ends by narrowing, not by fading, while the white core also fades.
        // Time counts from the brush's own start, hence the shifted brush in Summoning.
        var width = size.X * brush.Fall(0, seconds, Ease.InQuad);
        var height = size.Y * brush.Rise(0, seconds / 4, Ease.OutCubic);
        brush.Light(Art.Pillar, default, new(width, height), color, 1);
        brush.Light(Art.Pillar, default, new(width / 2, height), Color.White, brush.Fall(0, seconds));
    }
}
