namespace Duskward.Client.Stories;

/// <summary>One panel of a comic with its caption. Picture and caption share a key.</summary>
public sealed class ComicCut : FadeGroup
{
    const float PictureWidth = 660;
    const float PictureHeight = 480;
    const float CaptionWidth = 600;
    const float CaptionOverhang = 44;
    const float Border = 5;
    const float SlideDistance = 160;
    const float SlideSeconds = 0.45f;
    const float CaptionMoment = 0.45f;
    const float CaptionSeconds = 0.3f;
    const float CloseUp = 1.14f;
    const float PullBackSeconds = 3;

    readonly Image _picture;
    readonly Widget _caption;
    readonly float _side;

    /// <param name="side">-1 when it slides in from the left, 1 from the right.</param>
    public ComicCut(string key, float side)
    {
        _side = side;
        _picture = new Image(key).Sized(PictureWidth, PictureHeight).Named("imgMain");
        _caption = new FadeGroup(Kit.Column(Kit.Paragraph(key)).Padded(Theme.Margin, Theme.Gap).Skinned(Skins.GoldCard))
            .Wide(CaptionWidth)
            .At(Anchor.Bottom)
            .Named("imgSpeech");
        var border = Kit.Stack(new Widget(_picture) { Clips = true })
            .Padded(Border)
            .Margined(bottom: CaptionOverhang)
            .Skinned(Skins.Flat(Theme.Cream, Border));
        this.With(border, _caption).Aligned(Anchor.Center);
    }

    /// <summary>Poses the cut as it stands so many seconds after its entrance; before that it is hidden.</summary>
    public void Seek(float seconds)
    {
        Visible = seconds >= 0;
        Alpha = Elapsed(seconds, SlideSeconds);
        Position = new(_side * SlideDistance * (1 - Ease.OutBack.At(Alpha)), 0);
        _picture.Scale = new(float.Lerp(CloseUp, 1, Ease.OutCubic.At(Elapsed(seconds, PullBackSeconds))));
        _caption.Alpha = Elapsed(seconds - CaptionMoment, CaptionSeconds);
    }

    public void SetImmediateState() => Seek(PullBackSeconds);

    static float Elapsed(float seconds, float of) => Math.Clamp(seconds / of, 0, 1);
}
