/*
 * Plays a padlock's opening in two steps: Shut puts the parts back to the closed state, then Break
 * runs as a routine that shakes the lock and bursts it open. Call Shut before each Break, since
 * the tweens leave the parts enlarged and the flash faded out.
 */
namespace Duskward.Client.Dialogs.Unlocks;

/// <summary>A padlock that rattles and springs open in a flash.</summary>
sealed class BreakingLock : Widget
{
    const float LockSize = 170;
    const float ShakeDegrees = 60;
    const float SwingSeconds = 0.08f;
    const float DampingPerFrame = 0.92f;
    const float OpenSeconds = 0.5f;
    const float FlashSeconds = 0.35f;

    readonly Image _lock = Kit.Icon(null, LockSize).At(Anchor.Center).Named("lock");
    readonly Rays _rays = new Rays().Sized(LockSize * 2.6f).At(Anchor.Center);
    readonly Image _flash = Kit.Icon("ui_sparkle", LockSize * 2).At(Anchor.Center);
    readonly Sparkles _sparkles = new Sparkles(count: 12, reach: new(200, 150)).At(Anchor.Center);

    public BreakingLock() => this.With(_rays, _lock, _flash, _sparkles).Tall(LockSize + Theme.Margin * 2);

    public void Shut()
    {
        // A tween left over from an earlier opening would otherwise go on changing the values set
        // below.
        foreach (var part in Children)
            part.KillTweens();
        (_lock.Key, _lock.Rotation, _lock.Scale) = (PlateButton.LockIcon, 0, Vector2.One);
        (_rays.Scale, _flash.Scale, _flash.Color) = (Vector2.Zero, Vector2.Zero, Color.White);
    }

    public IEnumerator<Wait> Break()
    {
        float elapsed = 0;
        // The swing shrinks from 60 degrees by 8% a frame and drops below 1 after 50 frames, so
        // its length follows the frame rate, while the sine changes sides every 0.08 seconds of
        // elapsed time.
        for (float degrees = ShakeDegrees; degrees >= 1; degrees *= DampingPerFrame)
        {
            _lock.Rotation = degrees * MathF.Sin(elapsed * MathF.PI / SwingSeconds);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        (_lock.Key, _lock.Rotation) = ("ui_unlock", 0);
        _lock.TweenScale(1.1f, OpenSeconds).Ease(Ease.OutBack);
        _rays.TweenScale(1.1f, FlashSeconds);
        _flash.TweenScale(1.3f, FlashSeconds);
        _flash.TweenAlpha(0, FlashSeconds).Ease(Ease.InQuad);
        _sparkles.Burst(Theme.Gold);
    }
}
