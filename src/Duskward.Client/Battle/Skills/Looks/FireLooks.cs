/*
 * Registers node factories for the meteor and the flame cleave, built from cast or blast
 * components and painters driven by age. Timing is shared with the casts through their constants:
 * a blast's opening, its painted impact and its sprays all count from the moment the node is set
 * down. PaintFlames is the common piece, a ring of flames that both the crater and the furnace
 * use.
 */
namespace Duskward.Client.Battle.Skills.Looks;

/// <summary>The templates of the skills of fire: a rain of burning stones, and one cleave that opens a furnace.</summary>
static class FireLooks
{
    const float CraterRadius = 1.9f;
    const float FurnaceRadius = 2.6f;

    static readonly Vector2 Sky = new(4, 8);

    /// <summary>The explosion is set down at the target's waist.</summary>
    static readonly Vector2 Feet = new(0, -0.5f);

    public static void Register()
    {
        Templates.Register(SkillKeys.Meteor, () => new Node().Carrying(new MeteorObj()).OnGround(PaintInvocation));
        Templates.Register("MeteorEffect", Meteor);
        Templates.Register(SkillKeys.FlameStrike, () => new Node().Carrying(new FlameStrikeObj()).InAir(PaintCharge));
        Templates.Register(SkillKeys.FlameSlash, () => new Node().InAir(PaintCleave, order: 2).Lasting(0.4f));
        Templates.Register("FlameStrikeEffect", Furnace);
    }

    static void PaintInvocation(Brush brush) =>
        brush.Mark(Art.Rune, 2 * brush.Rise(0, 0.3f, Ease.OutBack), Palette.Fire, brush.Fall(0.6f, 1), brush.Age * 90);

    static Node Meteor()
    {
        const float Landing = MeteorObj.FallSeconds;
        // The area is 3.8 by 2.66 units and opens at 0.6 s, the moment the painted stone arrives.
        // The delays below use the same constant, so that hit and picture stay together.
        return new Node()
            .Carrying(new SkillBlast(new(CraterRadius * 2, CraterRadius * 1.4f)) { OpensAt = Landing })
            .OnGround(brush =>
            {
                if (brush.Age < Landing)
                    brush.Glow(default, Brush.Flat(CraterRadius * brush.Rise(0, Landing)), Palette.Fire, 0.7f);
                brush.From(Landing).Scorch(CraterRadius * 0.85f, Palette.Fire, 1.1f);
                brush.From(Landing).Shockwave(CraterRadius * 1.5f, Palette.Fire, 0.4f);
            })
            .InAir(brush =>
            {
                if (brush.Age < Landing)
                    PaintFall(brush, Sky * brush.Fall(0, Landing, Ease.InSine));
                PaintFlames(brush.From(Landing), 5, new(CraterRadius * 0.5f, 2.4f), 0.55f);
                brush.From(Landing).Flash(new(0, 0.4f), 4.2f, Palette.Fire, 0.22f);
            })
            .Spraying(Sprays.Rubble(8) with { Delay = Landing })
            .Spraying(Sprays.Sparks(Palette.Fire, 12, 12) with { Delay = Landing, Direction = (10, 170) })
            .Spraying(Sprays.Smoke(4, 1.4f) with { Delay = Landing + 0.1f }, order: -1);
    }

    static void PaintFall(Brush brush, Vector2 at)
    {
        // With x given first, the angle is measured from the vertical: atan2(4, 8) is about 26.6
        // degrees, negated to tilt the picture along its path down from Sky.
        var slant = -float.RadiansToDegrees(MathF.Atan2(Sky.X, Sky.Y));
        brush.Glow(at, new(1.6f), Palette.Fire, 0.6f);
        brush.Picture(Art.Meteor, at, new(1.7f, 5 + brush.Sway(brush.Flicker(24)) * 0.3f), 1, slant);
    }

    static void PaintCharge(Brush brush)
    {
        const float Charged = FlameStrikeObj.ChargeSeconds;
        var (chest, left) = (new Vector2(0, 0.9f), brush.Fall(Charged, Charged + 0.15f));
        brush.Glow(chest, new(2 * brush.Rise(0, Charged)), Palette.Fire, left * 0.8f);
        // This ring shrinks from 7 to 0 while it brightens, so the light seems to be drawn in
        // before the blow.
        brush.Light(Art.Shockwave, chest, new(7 * brush.Fall(0, Charged)), Palette.Fire, brush.Rise(0, Charged));
    }

    static void PaintCleave(Brush brush)
    {
        var turn = float.Lerp(70, -22, brush.Rise(0, 0.2f, Ease.OutCubic));
        // An echo 30 degrees behind the blade. It is gone at 0.3 s and the blade itself at 0.4 s,
        // which is also the node's lifetime in Register.
        brush.Picture(Art.Cleave, new(0.3f, 0), new(5.4f, 6), brush.Fall(0.1f, 0.3f) * 0.4f, turn + 30);
        brush.Picture(Art.Cleave, new(0.5f, 0), new(6, 6.6f), brush.Fall(0.2f, 0.4f), turn);
    }

    static Node Furnace()
    {
        const float Ignition = FlameStrikeObj.IgnitionSeconds;
        // Closing after the first step that hits keeps a foe who walks in later from being struck
        // while the fire still burns. Foes touched in that same step are all struck.
        var blast = new SkillBlast(new(FurnaceRadius * 2, FurnaceRadius * 1.4f))
        {
            OpensAt = Ignition,
            IsSpentByFirstHit = true,
            Shake = 10,
        };
        // The picture hangs on a child half a unit lower, so that it lies on the ground while the
        // area stays with the outer node at the waist.
        var fire = new Node { Position = Feet }
            .OnGround(brush =>
            {
                brush.Mark(Art.Cracks, FurnaceRadius * brush.Rise(0, Ignition), Palette.Gold, brush.Fall(0.2f, 1.5f));
                brush.From(Ignition).Scorch(FurnaceRadius * 1.1f, Palette.Fire, 3);
                brush.From(Ignition).Shockwave(FurnaceRadius * 2.4f, Palette.Fire, 0.45f);
            })
            .InAir(brush => PaintEruption(brush.From(Ignition)))
            .Spraying(Sprays.Rubble(16) with { Delay = Ignition, Speed = (7, 13) })
            .Spraying(Sprays.Sparks(Palette.Fire, 30, 22) with { Delay = Ignition, Direction = (0, 180) })
            .Spraying(Sprays.Motes(Palette.Fire, 26, FurnaceRadius) with { Delay = Ignition, Duration = 2.2f })
            .Spraying(Sprays.Smoke(9, FurnaceRadius) with { Delay = Ignition + 0.25f }, order: -1);
        return new Node().Carrying(blast).Holding(fire);
    }

    static void PaintEruption(Brush brush)
    {
        var left = brush.Fall(0.25f, 0.9f);
        brush.Glow(new(0, 2), new(4.5f, 5.5f), Palette.Blood, left * 0.6f);
        brush.Light(Art.Pillar, default, new(5 * left, 13 * brush.Rise(0, 0.15f)), Palette.Fire, 1);
        PaintFlames(brush, 3, new(0.5f, 7), 0.8f);
        PaintFlames(brush.From(0.05f), 12, new(FurnaceRadius * 0.85f, 2.3f), 1.2f);
        brush.Flash(new(0, 0.8f), 8, Palette.Gold, 0.22f);
    }

    /// <summary>A ring of flames that leaps up at age 0 and sinks; <paramref name="size"/> is its radius and height.</summary>
    static void PaintFlames(Brush brush, int count, Vector2 size, float seconds)
    {
        // This is zero once the seconds are up, and the loop then paints nothing.
        var height = size.Y * brush.Rise(0, 0.12f, Ease.OutCubic) * brush.Fall(seconds / 4, seconds, Ease.InQuad);
        for (var i = 0; i < count && height > 0; i++)
        {
            // Left and right by turns from the far side, so that near flames cover far ones.
            var side = i % 2 == 0 ? 1 : -1;
            // With five flames the angles are 90, 18, 162, -54 and 234 degrees: one at the back,
            // then pairs towards the front.
            var at = Brush.Around(90 + side * ((i + 1) / 2) * 360f / count, size.X * brush.Rise(-0.1f, 0.2f));
            var tall = height * (0.8f + 0.15f * brush.Sway(i) + 0.1f * MathF.Sin(brush.Age * 26 + i * 2));
            // The sign of side mirrors every other flame, and the lean of up to 14 degrees tips
            // each one outward. It divides by size.X, so the radius must not be 0.
            brush.Picture(Art.Flame, at, new(side * tall * 0.55f, tall), 0.92f, at.X / size.X * -14);
        }
    }
}
