/*
 * Registers node factories by key for the steel skills and paints their looks. A factory that
 * needs live state builds the cast or sword component first and lets its painters capture it, so
 * that the look follows that one instance. The painters keep no state of their own: positions,
 * sizes and fades are worked out from the brush's age at each paint, so the fade times here must
 * agree with how long a node lives.
 */
namespace Duskward.Client.Battle.Skills.Looks;

/// <summary>The templates of the skills of steel: blue flying swords, a pink ring of blades, and the cuts of an eclipse.</summary>
static class BladeLooks
{
    const string ThrownBlade = "SwordDanceBlade";
    const float WeaponSlant = 57;
    const float WeaponPixelsPerUnit = 100;
    const int RingBlades = 8;
    const int CutsAtOnce = 9;
    const float CutInterval = 0.035f;

    static readonly Vector2 Waist = new(0, 0.6f);

    public static void Register()
    {
        Templates.Register("FlyingSwordEffect", FlyingSword);
        Templates.Register("SwordDanceEffect", SwordDance);
        Templates.Register(ThrownBlade, Thrown);
        Templates.Register("EternalSlashDanceEffect", Eclipse);
        Templates.Register(SkillKeys.LastCut, LastCut);
    }

    static Node FlyingSword()
    {
        var sword = new FlyingSwordObj();
        var trail = Sprays.Motes(Palette.Phantom, 45, 0.15f) with { Speed = 0, Lifetime = 0.35f, LeftBehind = true };
        return new Node().Carrying(sword).Spraying(trail, order: 0).InAir(brush => PaintSword(brush, sword), order: 1);
    }

    static void PaintSword(Brush brush, FlyingSwordObj sword)
    {
        brush.Painter.Fade(brush.Rise(0, 0.15f));
        if (sword.State is not (Define.FSwordType.Idle or Define.FSwordType.Return))
            brush.Light(Art.Pillar, new(0.4f, 0), new(0.9f, 3.6f), Palette.Phantom, 0.8f, 90);
        brush.Glow(default, new(1.5f, 0.8f), Palette.Phantom, 0.4f);
        brush.Light(Art.Blade, new(0.1f, 0), new(0.85f, 2.2f), Palette.Phantom, 1, -90);
        // Without a weapon only the light is drawn. Pixels become world units at 100 to one, so a
        // picture 120 wide is 1.2 across.
        if (sword.Weapon is { } weapon)
            brush.Picture(weapon.Key, new(-0.6f, 0), weapon.Size / WeaponPixelsPerUnit, 1, -WeaponSlant);
    }

    static Node SwordDance()
    {
        var dance = new SwordDanceEff();
        var blades = new MultipleObjectsMake(ThrownBlade)
        {
            MakeCount = 22,
            MakeDelay = 0.15f,
            RandomRot = 180,
        };
        return new Node()
            .Carrying(dance)
            .OnGround(brush =>
            {
                var open = Presence(brush, dance);
                brush.Mark(Art.Rune, SwordDanceEff.Radius * open, Palette.Waltz, 0.45f * open, brush.Age * -40);
                PaintRing(brush, open, behind: true);
            })
            .InAir(brush => PaintRing(brush, Presence(brush, dance), behind: false))
            .Holding(new Node { Position = Waist, Scale = new(1, 0.7f) }.Carrying(blades))
            .Spraying(Sprays.Motes(Palette.Waltz, 24, SwordDanceEff.Radius));
    }

    /// <summary>
    /// Opens over 0.3 s and closes over the last 0.25 s of the skill: with a time of 3 s, from 2.75
    /// to 3. It reads Row, which is null until Begin, so nothing may paint before that.
    /// </summary>
    static float Presence(Brush brush, SkillCast cast) =>
        brush.Rise(0, 0.3f, Ease.OutCubic) * brush.Fall(cast.Row.Skill_Time - 0.25f, cast.Row.Skill_Time);

    /// <summary>Half of the ring: the far blades are painted under the hero, the near ones over.</summary>
    static void PaintRing(Brush brush, float open, bool behind)
    {
        var (radius, turn) = (SwordDanceEff.Radius * open, brush.Age * -380);
        // The swirl belongs to the front pass alone, or it would be painted twice.
        if (!behind)
            brush.Disc(Art.Swirl, Waist, radius, Brush.Flatness, Palette.Waltz.Faded(open * 0.8f), turn);
        for (var i = 0; i < RingBlades; i++)
        {
            var angle = turn + 360f * i / RingBlades;
            var offset = Brush.Around(angle, radius * 0.85f);
            // Blades with a positive y are on the far side and belong to the ground pass; the
            // rest, a y of 0 included, go to the pass above the hero. Each blade is thus painted
            // in just one of the two.
            if (offset.Y > 0 != behind)
                continue;

            var (at, size) = (Waist + offset, new Vector2(0.55f, 1.8f) * (1 - offset.Y * 0.1f));
            var lean = 180 + Brush.Heading(angle).X * 25;
            brush.Glow(at, size * 0.9f, Palette.Waltz, open * 0.6f);
            brush.Tinted(Art.Blade, at, size * new Vector2(1.4f, 1.1f), Palette.Storm, open, lean);
            brush.Picture(Art.Blade, at, size, open, lean);
        }
    }

    static Node Thrown() =>
        new Node()
            .InAir(brush => brush.Picture(Art.Steel, default, new(2.2f + brush.Age * 3), brush.Fall(0.1f, 0.3f)))
            .Carrying(new ObjectMoveDestroy { MoveSpeed = 7, Distance = 2 });

    static Node Eclipse()
    {
        var dance = new EternalSlashDanceObj();
        var night = new LookRenderer(brush => PaintNight(brush, Presence(brush, dance)))
        {
            Layer = WorldLayer.Effects,
            Order = -2,
        };
        return new Node().Carrying(dance).Carrying(night).InAir(PaintCuts);
    }

    static void PaintNight(Brush brush, float depth)
    {
        // DrawPaint fills the whole clip, not a rectangle around the node, so the order of this
        // renderer decides what gets darkened.
        brush.Painter.Canvas.DrawPaint(brush.Painter.Fill(Palette.Soot.WithAlpha(0.6f * depth)));
        brush.Picture(Art.Eclipse, new(0, 3.4f), new(4.6f + brush.Age * 0.3f), depth, brush.Age * 14);
    }

    static void PaintCuts(Brush brush)
    {
        var newest = (int)(brush.Age / CutInterval);
        // At an age of 0.4 s newest is 11, so cuts 2 to 11 are painted. Each lasts 9 * 0.035 =
        // 0.315 s, so one that drops out of this window has already thinned to nothing.
        for (var i = Math.Max(0, newest - CutsAtOnce); i <= newest; i++)
        {
            // Each cut takes three seeds, i * 3 and the two after it, so neighbours share none.
            var at = new Vector2(brush.Sway(i * 3) * 2.6f, brush.Sway(i * 3 + 1) * 4);
            PaintCut(brush.From(i * CutInterval), at, brush.Noise(i * 3 + 2) * 180, CutsAtOnce * CutInterval);
        }
    }

    static void PaintCut(Brush brush, Vector2 at, float angle, float seconds)
    {
        // The rise starts before age 0, so a cut has some length in its very first frame; it ends
        // by losing its width, not its length.
        var size = new Vector2(17 * brush.Rise(-0.02f, 0.06f, Ease.OutCubic), 0.9f * brush.Fall(0, seconds));
        brush.Light(Art.Cut, at, size * new Vector2(1, 1.6f), Palette.Blood, 0.9f, angle);
        brush.Light(Art.Cut, at, size * new Vector2(1, 0.6f), Palette.Pale, 1, angle);
    }

    static Node LastCut() =>
        new Node()
            .OnGround(brush => brush.Shockwave(6, Palette.Gold, 0.5f))
            .InAir(brush =>
            {
                PaintCut(brush, Waist, 35, 0.5f);
                PaintCut(brush, Waist, -35, 0.5f);
                brush.Flash(Waist, 6, Palette.Gold, 0.35f);
            })
            .Spraying(Sprays.Sparks(Palette.Blood, 24, 18))
            .Lasting(0.5f);
}
