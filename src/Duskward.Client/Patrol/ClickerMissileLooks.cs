/*
 * Registers the template of a falling missile under Key. Its drawing is driven by the brush's age:
 * until FallSeconds a glow grows on the ground while the picture drops towards it, and from then
 * on the scorch, shockwave, flash, sparks and smoke take over. Register has to run before the
 * template is asked for by its key.
 */
using Duskward.Client.Battle.Effects;

namespace Duskward.Client.Patrol;

/// <summary>The clicker skill's missile on the main battle field: it drops from high above and bursts on landing.</summary>
public static class ClickerMissileLooks
{
    /// <summary>The missile's template.</summary>
    public const string Key = "ClickerMissileEff3";

    /// <summary>Seconds from the sky to the ground, which is when its blow lands.</summary>
    public const float FallSeconds = 1.5f;

    /// <summary>
    /// The base for the timings after landing: 1 second for the scorch, 0.4 for the shockwave and
    /// 0.3 for the flash. The node lasts 1.5 + 1 = 2.5 seconds, so the scorch fits in whole.
    /// </summary>
    const float BlastSeconds = 0.5f;
    const float DropHeight = 20;
    const float BlastRadius = 1.3f;

    static readonly Vector2 MissileSize = new(0.6f, 1.25f);

    public static void Register() =>
        Templates.Register(
            Key,
            () =>
                new Node()
                    .OnGround(brush =>
                    {
                        if (brush.Age < FallSeconds)
                            brush.Glow(
                                default,
                                Brush.Flat(BlastRadius * brush.Rise(0, FallSeconds)),
                                Palette.Fire,
                                0.5f
                            );
                        brush.From(FallSeconds).Scorch(BlastRadius * 0.8f, Palette.Fire, BlastSeconds * 2);
                        brush.From(FallSeconds).Shockwave(BlastRadius * 1.4f, Palette.Fire, BlastSeconds * 0.8f);
                    })
                    .InAir(brush =>
                    {
                        if (brush.Age < FallSeconds)
                        {
                            // Nose down, gathering speed as it falls.
                            var height = DropHeight * (1 - brush.Rise(0, FallSeconds, Ease.InQuad));
                            // Halfway through the fall, at 0.75 seconds, InQuad gives 0.25, so the
                            // height is still 20 * 0.75 = 15. Half the picture's height is added
                            // to keep its lower end, not its middle, at that height.
                            brush.Picture(Art.Missile, new(0, height + MissileSize.Y / 2), MissileSize, 1, 180);
                        }
                        brush.From(FallSeconds).Flash(new(0, 0.4f), 3.2f, Palette.Fire, BlastSeconds * 0.6f);
                    })
                    .Spraying(Sprays.Sparks(Palette.Fire, 10, 10) with { Delay = FallSeconds, Direction = (10, 170) })
                    .Spraying(Sprays.Smoke(3, 1f) with { Delay = FallSeconds + 0.1f }, order: -1)
                    .Lasting(FallSeconds + BlastSeconds * 2)
        );
}
