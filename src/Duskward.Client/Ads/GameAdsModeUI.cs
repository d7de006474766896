/*
 * Show starts two routines side by side: one fades from picture to picture without end, the other
 * counts the time down and finally calls Hide. Hide stops both and then hands control back through
 * the callback given to Show. Pictures and clock both run on real time, so game speed does not
 * affect them. OnRegistered builds the layer, so it must have run before Show or IsShowing is
 * used.
 */
namespace Duskward.Client.Ads;

/// <summary>The game's own ad: a slideshow under a countdown, in real time, that closes by itself.</summary>
public sealed class GameAdsModeUI : SceneSingleton<GameAdsModeUI>
{
    const float CountdownSeconds = 15;
    const float PictureSeconds = 3;
    const float FadeSeconds = 0.3f;
    const float CounterWidth = 56;
    const float IconSize = 48;

    static readonly string[] Pictures = ["game_ad_01", "game_ad_02", "game_ad_03"];

    readonly Image _picture = new Image().Named("picture");
    readonly Label _countdown = Kit.Value(Styles.PageTitle.Colored(Theme.Gold)).Centered().Named("countdown");
    readonly Label _slogan = Kit.Value(Styles.Ribbon).Centered().Wrapped();
    readonly Bar _remaining = Kit.Bar(Theme.GoldShade, 14);
    Layer _layer = null!;
    Action? _hidden;
    int _nextPicture;

    public bool IsShowing => _layer.Visible;

    public void Show(Action hidden)
    {
        // A call during a showing is dropped together with its callback.
        if (IsShowing)
            return;
        (_hidden, _layer.Visible, _picture.Color) = (hidden, true, Color.White);
        ShowNextPicture();
        Run(ChangeAdImages());
        Run(CountdownTimer());
    }

    protected override void OnRegistered()
    {
        var header = Kit.Row(
                Theme.Padding,
                Kit.Icon("ui_ad", IconSize),
                Kit.Column(Theme.SmallGap, Kit.Text("ad_screen_note"), _remaining).Grow(),
                _countdown.Wide(CounterWidth)
            )
            .Padded(Theme.Margin, Theme.Padding)
            .Skinned(Skins.Hud);
        _layer = Node.AddChild(
            new Layer(
                "ad",
                Theme.Layers.Sleep,
                _picture,
                TitleKit.Shade(),
                TitleKit.Foot(_slogan),
                Kit.Stack(header).Padded(Theme.Margin).At(Anchor.TopEdge)
            )
            {
                Visible = false,
                IsOpaque = true,
            }
                .Skinned(Skins.Flat(Color.Black))
                .Solid()
        );
    }

    void Hide()
    {
        StopRoutines();
        // A fade still running would go on changing the opacity that the next Show sets back to
        // full.
        _picture.KillTweens();
        _layer.Visible = false;
        (var hidden, _hidden) = (_hidden, null);
        // The layer is hidden and the field emptied first, so the callback may itself call Show.
        hidden?.Invoke();
    }

    void ShowNextPicture()
    {
        _picture.Key = Pictures[_nextPicture];
        _slogan.SetKey(Pictures[_nextPicture]);
        // The index outlives a showing, so the next ad goes on from where this one stopped.
        _nextPicture = (_nextPicture + 1) % Pictures.Length;
    }

    IEnumerator<Wait> ChangeAdImages()
    {
        while (true)
        {
            yield return Wait.RealSeconds(PictureSeconds);
            yield return FadeImage(0);
            ShowNextPicture();
            yield return FadeImage(1);
        }
    }

    Wait FadeImage(float opacity)
    {
        _picture.TweenAlpha(opacity, FadeSeconds / 2).Ease(Ease.Linear).RealTime();
        // The wait lasts as long as the tween, so the picture is swapped only once it is
        // invisible.
        return Wait.RealSeconds(FadeSeconds / 2);
    }

    IEnumerator<Wait> CountdownTimer()
    {
        // No second equals -1, so the first pass writes 15; later the text changes only when the
        // rounded-up second does.
        int shown = -1;
        for (float left = CountdownSeconds; shown != 0; left -= Time.RealDelta)
        {
            _remaining.Fraction = left / CountdownSeconds;
            if ((int)MathF.Ceiling(left) != shown)
                _countdown.Text = $"{shown = (int)MathF.Ceiling(left)}";
            yield return Wait.Frame;
        }
        Hide();
    }
}
