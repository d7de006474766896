/*
 * Chains three tweens through their completion callbacks: the logo fades in, FadeOut runs shown
 * and fades it away, and Lift runs ended while the black is still opaque, so the title can start
 * up beneath before it clears.
 */
namespace Duskward.Client.Startup;

/// <summary>The maker's mark on black, for the first five seconds.</summary>
/// <param name="shown">Runs once the mark is fully there.</param>
sealed class Splash(Action shown, Action ended) : Component
{
    const float BlackSeconds = 0.7f;
    const float FadeInSeconds = 0.3f;
    const float HoldSeconds = 2;
    const float FadeOutSeconds = 2;
    const float LogoSize = 420;

    readonly Image _logo = Kit.Icon("splash_logo", LogoSize).Aligned(Anchor.Center);

    protected override void OnCreated()
    {
        Node.AddChild(Kit.Stack(_logo).Skinned(Skins.Flat(Color.Black)));
        _logo.Color = Color.White.WithAlpha(0);
        _logo.TweenAlpha(1, FadeInSeconds).Delay(BlackSeconds).OnComplete(FadeOut);
    }

    void FadeOut()
    {
        shown();
        // The logo is full after 0.7 + 0.3 seconds; the 2 held and 2 fading here bring Lift at
        // about 5.
        _logo.TweenAlpha(0, FadeOutSeconds).Delay(HoldSeconds).OnComplete(Lift);
    }

    void Lift()
    {
        ended();
        ((Widget)Node).TweenAlpha(0, FadeInSeconds).OnComplete(() => Node.Active = false);
    }
}
