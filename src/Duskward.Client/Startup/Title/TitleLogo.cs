/*
 * Sets up the logo and its embers once, in the constructor; the looping tween and the particle
 * view then carry the motion, with no frame code here.
 */
using Duskward.Engine.Particles;

namespace Duskward.Client.Startup;

/// <summary>The game's name, afloat over the title picture among rising embers.</summary>
sealed class TitleLogo : Widget
{
    const float LogoWidth = 640;
    const float LogoHeight = 280;
    const float Top = 110;
    const float Drift = 8;
    const float DriftSeconds = 2.6f;

    static readonly ParticleEffect Embers = new()
    {
        Rate = 7,
        Lifetime = (4, 8),
        Area = new(400, 520),
        Direction = (70, 125),
        Speed = (14, 46),
        Size = (8, 20),
        EndScale = 0.4f,
        Color = Theme.Gold,
        FadeIn = 0.25f,
        Additive = true,
    };

    public TitleLogo()
    {
        var logo = new Image("title_logo").Sized(LogoWidth, LogoHeight).At(Anchor.Top, 0, Top);
        this.With(new ParticleView(Embers), logo);
        // With yoyo each pass returns the way it came, so the loop has no jump; down and back
        // takes 2 × 2.6 = 5.2 seconds.
        logo.TweenPosition(new(0, Drift), DriftSeconds).Ease(Ease.InOutSine).Loop(yoyo: true);
    }
}
