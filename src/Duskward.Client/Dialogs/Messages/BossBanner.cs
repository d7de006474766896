/*
 * Plays a short announcement that closes itself. Show first resets everything that an earlier run
 * may have left half moved or faded, then opens the form and starts all the tweens together. The
 * band sweeps in while the boss rises and the two tickers slide in opposite directions, and the
 * end of the delayed fade closes the form.
 */
using SkiaSharp;

namespace Duskward.Client.Dialogs.Messages;

/// <summary>The slanted band that sweeps in with a live picture of the arriving boss.</summary>
sealed class BossBanner : DialogForm
{
    const float BandWidth = 860;
    const float BandHeight = 170;
    const float Slant = 7.5f;
    const float SweepSeconds = 0.3f;
    /// <summary>
    /// Counted from the start of Show, so it includes the sweep: the band rests for about 1.7
    /// seconds, then fades for 0.15.
    /// </summary>
    const float StaySeconds = 2;
    const float FadeSeconds = 0.15f;
    const float TickerSeconds = 5;
    const float TickerTravel = 270;
    const int TickerRepeats = 12;
    const float Volume = 0.3f;

    static readonly Vector2 BandStart = new(-720, -280);
    static readonly Vector2 BandRest = new(0, -185);

    readonly MonsterPreview _boss = new MonsterPreview().Sized(300, 280).At(Anchor.Center).Named("boss");
    readonly Label _topTicker = Ticker(Anchor.Top);
    readonly Label _bottomTicker = Ticker(Anchor.Bottom);
    readonly Widget _band;
    readonly FadeGroup _body;

    public BossBanner()
        : base("boss-banner", Theme.Layers.Hud + 1)
    {
        var title = Kit.Text("boss_banner", Styles.Ribbon).Centered().Wide(360).At(Anchor.Left, 100);
        _band = Kit.Stack(_topTicker, _bottomTicker, title).Sized(BandWidth, BandHeight).At(Anchor.Center);
        _band.Skinned(PaintBand).Rotation = Slant;
        _boss.Position = BandRest + new Vector2(190, 80);
        // The boss is a sibling of the band, not its child, so it stands upright while the band is
        // tilted.
        _body = AddChild(new FadeGroup(_band, _boss).Untouchable());
    }

    public override ToastMessageType Type => ToastMessageType.Monster;

    public void Show(string bossKey)
    {
        // A fade left over from an earlier showing would close this one early, so the old tweens
        // end before the values are reset.
        _boss.ShowMonster(bossKey);
        foreach (var part in (ReadOnlySpan<Node>)[_body, _band, _boss])
            part.KillTweens();
        (_body.Alpha, _band.Position, _boss.Scale) = (1, BandStart, new(1, 0));
        Open();

        _band.TweenPosition(BandRest, SweepSeconds);
        _boss.TweenScale(1, SweepSeconds).Ease(Ease.OutBack);
        Slide(_topTicker, TickerTravel);
        Slide(_bottomTicker, -TickerTravel);
        _body.TweenAlpha(0, FadeSeconds).Delay(StaySeconds).OnComplete(Close);
        SoundManager.PlaySFX(SFX_Type.Stage, "boss_appears", Volume);
    }

    static Label Ticker(Anchor edge)
    {
        // Twice the band's width, so the label still spans it at either end of the slide: it
        // reaches 860 from its middle, 590 after a shift of 270, and the band needs 430.
        var ticker = Kit.Value(Styles.Caption.Colored(Theme.Gold)).Centered().Sized(BandWidth * 2, 30).At(edge, 0, 5);
        ticker.Follow(() => string.Join("   •   ", Enumerable.Repeat(Strings.Get("boss_warning"), TickerRepeats)));
        return ticker;
    }

    static void Slide(Label ticker, float travel)
    {
        ticker.KillTweens();
        ticker.Position = new(-travel, 0);
        ticker.TweenPosition(new(travel, 0), TickerSeconds);
    }

    static void PaintBand(Painter painter, SKRect area)
    {
        // Leaves a dark strip of 38 along the top and bottom for the tickers, which are 30 high;
        // of the band's 170, the red between them takes 94.
        const float Edge = 38;
        painter.Halo(area, 0, Theme.Alert.Faded(0.5f), 18);
        painter.Plate(area, 0, Theme.Ink.Faded(0.94f));
        painter.Plate(new(area.Left, area.Top + Edge, area.Right, area.Bottom - Edge), 0, Theme.RedShade.Bottom);
        painter.Rim(area, 0, Theme.Alert, 3);
    }
}
