/*
 * Registers factories for the wind skills, each of which builds a fresh node tree with its
 * behaviours, brush callbacks and sprays. The storm blade and its last wave don't build their
 * smaller waves themselves: they give a maker the name of another template registered here. The
 * callbacks keep no state and work out size, sway and spin from the brush's age. The tornado's
 * callbacks also read the row of the cast that its node carries.
 */
namespace Duskward.Client.Battle.Skills.Looks;

/// <summary>The templates of the skills of wind: green waves from the blade, and a whirlwind of ash and embers.</summary>
static class WindLooks
{
    const string Wave = "StormBladeWave";
    const string Gust = "StormBladeGust";
    const int FunnelBands = 12;
    const float FunnelHeight = 4.4f;

    static readonly Vector2 Waist = new(0, 0.7f);

    public static void Register()
    {
        Templates.Register("StormBladeEffect", StormBlade);
        Templates.Register(Wave, () => FlyingWave().Carrying(new ObjectMoveDestroy { MoveSpeed = 9, Distance = 4 }));
        Templates.Register(Gust, () => FlyingWave().Carrying(new AutoDestroy(0.4f)));
        Templates.Register(SkillKeys.StormBladeLast, LastWave);
        Templates.Register("TornadoEffect", Tornado);
    }

    static Node StormBlade()
    {
        // One instance serves twice: the storm blade object receives it, and the held node below
        // carries it, so both must go on sharing it.
        var waves = new MultipleObjectsMake(Wave)
        {
            MakeDelay = StormBladeObj.Interval * 0.7f,
            RandomRot = 24,
            RandomScale = 0.25f,
        };
        var leaves = Sprays.Sparks(Palette.Wind, 8, 16) with { Rate = 70, Direction = (-40, 40) };
        return new Node()
            .Carrying(new StormBladeObj(waves))
            .OnGround(brush => brush.Shockwave(3.2f, Palette.Wind, 0.45f))
            .InAir(brush =>
            {
                // The rise begins before age zero, so the disc already has some width when it
                // first appears.
                var radius = 2.2f * brush.Rise(-0.05f, 0.15f, Ease.OutCubic);
                brush.Disc(Art.Swirl, Waist, radius, 0.5f, Palette.Wind.Faded(0.9f), brush.Age * -1100);
            })
            .Holding(
                new Node { Position = Waist }
                    .Carrying(waves)
                    .Spraying(leaves)
            );
    }

    /// <summary>
    /// Shared by both small waves. Its fade ends at 0.38, just before the gust is destroyed at 0.4;
    /// a longer fade would be cut off.
    /// </summary>
    static Node FlyingWave() =>
        new Node().InAir(brush =>
            brush.Picture(Art.Gale, default, new Vector2(2.6f, 3) * (1 + brush.Age * 1.2f), brush.Fall(0.2f, 0.38f))
        );

    static Node LastWave() =>
        new Node()
            .Carrying(new StormBladeLastEff())
            .InAir(brush => brush.Picture(Art.Gale, default, new(4, 5)))
            .Carrying(
                new StormbladeLastEffMake(Gust)
                {
                    MakeCount = 4,
                    MakeDelay = 0.1f,
                    RandomRot = 15,
                }
            );

    static Node Tornado()
    {
        // Kept in a local because the callbacks below need this very cast to read its duration.
        var tornado = new TornadoEff();
        return new Node()
            .Carrying(tornado)
            .OnGround(brush =>
            {
                var grown = Growth(brush, tornado);
                brush.Shade(default, Brush.Flat(1.9f * grown), Palette.Soot, 0.6f);
                brush.Mark(Art.Swirl, 2.2f * grown, Palette.Fire, 0.8f, brush.Age * -520);
            })
            .InAir(brush => PaintFunnel(brush, Growth(brush, tornado)))
            .Spraying(Sprays.Smoke(0, 1.2f) with { Rate = 12, LeftBehind = true }, order: -1)
            .Spraying(Sprays.Motes(Palette.Fire, 30, 1.4f) with { Speed = (4, 7), Direction = (65, 115) })
            .Spraying(Sprays.Rubble(0) with { Rate = 14, Speed = (8, 13), Direction = (65, 115) });
    }

    /// <summary>
    /// Swells past full size and settles within 0.35, then shrinks over the last 0.3 of the skill's
    /// time. With a time under 0.65 the two overlap, and shrinking starts before growth is done.
    /// </summary>
    static float Growth(Brush brush, SkillCast cast) =>
        brush.Rise(0, 0.35f, Ease.OutBack) * brush.Fall(cast.Row.Skill_Time - 0.3f, cast.Row.Skill_Time);

    static void PaintFunnel(Brush brush, float grown)
    {
        brush.Glow(new(0, 0.6f), new(1.5f * grown), Palette.Fire, 0.6f);
        for (var i = 0; i < FunnelBands; i++)
        {
            // Runs from 0 at the foot to exactly 1 at the top band, which needs at least two
            // bands.
            var share = (float)i / (FunnelBands - 1);
            // The sway of higher bands lags by up to 5 radians, which bends the column into a
            // snake.
            var at = new Vector2(MathF.Sin(brush.Age * 6 - share * 5) * 0.3f, share * FunnelHeight + 0.1f) * grown;
            // Widens ever faster upwards: 0.5 at the foot, 1.075 halfway and 2.1 at the top, when
            // fully grown.
            var radius = (0.5f + 0.7f * share + 0.9f * share * share) * grown;
            var color = Color.Lerp(Palette.Gold, Palette.Ash, MathF.Min(1, share * 2));
            brush.Shade(at, new(radius * 1.1f, 0.45f + radius * 0.25f), Palette.Dust, 0.5f);
            // The spin slows from 1000 at the foot to 600 at the top, and the offset by index
            // keeps neighbouring bands from lining up.
            brush.Disc(Art.Funnel, at, radius, 0.36f, color, brush.Age * -(1000 - 400 * share) + i * 50);
        }
    }
}
