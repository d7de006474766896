/*
 * Plays the tile's effects: the white pop, the looping glow, the sparkles and the shine over the
 * icon. Glow and sparkles are added on first use and then kept for later rows. UpdateData calls
 * StopEffects before it draws a new row and OnEffect after it, so the last row's effects do not
 * play on. The cover serves both the pop and the summon's reveal.
 */
using SkiaSharp;

namespace Duskward.Client.Slots;

public sealed partial class CommonItemSlot
{
    const float ShineSeconds = 2.2f;
    const float ShineStart = 0.12f;
    const float PulseSeconds = 0.8f;

    /// <summary>White over the whole tile, for the pop of a reward and the reveal of a summon.</summary>
    readonly Widget _cover = new Widget { Alpha = 0 }
        .Skinned(Skins.Flat(Color.White, Theme.ButtonRadius))
        .At(Anchor.Fill)
        .Named("cover");
    Widget? _glow;
    Sparkles? _sparkles;
    EffectType _effect;

    /// <summary>What plays around the frame.</summary>
    public enum EffectType
    {
        None = -1,
        Flash,
        LoopSquare,
        /// <summary>
        /// PaintGlow counts up from here, so the GRADE members must stay in unbroken order.
        /// </summary>
        GRADE4,
        GRADE5,
        GRADE6,
        GRADE7,
        GRADE8,
        SUMMON,
    }

    /// <summary>The pop with which a reward appears.</summary>
    public void React()
    {
        _cover.KillTweens();
        (_cover.Alpha, _cover.Scale) = (1, new(0.5f));
        _cover.TweenScale(1.1f, 0.5f).RealTime();
        _cover.TweenAlpha(0, 0.4f).RealTime();
    }

    public void OnEffect(EffectType effect)
    {
        // Flash is a single burst and returns before the glow is touched, so a looping effect goes
        // on beneath it.
        if (effect == EffectType.Flash)
        {
            Sparkle(Theme.Gold, reach: 0.8f);
            return;
        }

        _effect = effect;
        _glow?.KillTweens();
        _glow?.Active = false;
        // SUMMON gets no glow, as its sparkles come when Uncover lifts the cover.
        if (effect is EffectType.None or EffectType.SUMMON)
            return;

        _glow ??= AddChild(new Widget().At(Anchor.Fill).Skinned(PaintGlow));
        (_glow.Active, _glow.Alpha) = (true, 1);
        _glow.TweenAlpha(0.25f, PulseSeconds).Ease(Ease.InOutSine).Loop(yoyo: true).RealTime();
    }

    protected override void OnActiveInTreeChanged()
    {
        base.OnActiveInTreeChanged();
        if (!ActiveInTree)
            return;

        Icon.KillTweens();
        Tween.To(ShineStart, 1, ShineSeconds, place => Icon.Shine = place).Ease(Ease.Linear).Owner(Icon);
    }

    void PaintGlow(Painter painter, SKRect area)
    {
        const int FirstGlowingTier = 4;
        // GRADE6 lies two after GRADE4 and so takes the colour of tier 4 + 2 = 6.
        var color =
            _effect == EffectType.LoopSquare
                ? Theme.Gold
                : Theme.TierColor(FirstGlowingTier + (_effect - EffectType.GRADE4));
        painter.Rim(area.Grown(4), Theme.ButtonRadius + 4, color.Faded(0.4f), 6);
        painter.Rim(area, Theme.ButtonRadius, Color.Lerp(color, Color.White, 0.6f), 3);
    }

    void Sparkle(Color color, float reach)
    {
        _sparkles ??= AddChild(
            new Sparkles(count: 6, reach: new(Width ?? Theme.TileSize), starSize: 30).At(Anchor.Center)
        );
        _sparkles.Scale = new(reach);
        _sparkles.Burst(color);
    }

    void StopEffects()
    {
        // Killed tweens stop where they are, so the values they were driving are set back to rest
        // below. The reveal's routine is stopped too, or it would go on to draw its old row.
        _reveal?.Stop();
        this.KillTweens();
        _cover.KillTweens();
        Picture.KillTweens();
        (Alpha, _cover.Alpha, _cover.Scale, Picture.Position) = (1, 0, Vector2.One, Vector2.Zero);
    }
}
