using SkiaSharp;

namespace Duskward.Client.Startup;

/// <summary>How the screen is covered.</summary>
public enum ScreenTransitionType
{
    /// <summary>An iris that closes on the hero.</summary>
    Base,

    /// <summary>A slow fade.</summary>
    Rebirth,
}

/// <summary>Covers the screen while a stage or a scene changes, and names the stage that comes. It outlives the scenes.</summary>
public sealed class ScreenTransition : SceneSingleton<ScreenTransition>
{
    public const int NoCaption = -1;

    const float IrisSeconds = 0.5f;
    const float ClosingRadius = 1200;
    const float OpenRadius = 1600;
    const float OpeningDelay = 0.2f;
    const float FadeSeconds = 2;
    const float CaptionDelay = 0.3f;
    const float CaptionSeconds = 0.4f;
    const int PetDungeonIndex = 3;
    const int PetStagesPerGroup = 10;

    readonly Label _caption = Kit.Value(Styles.Ribbon).Centered().Named("caption");
    readonly Widget _blind = new Widget().Solid();
    Layer _layer = null!;
    Color _color = Color.Black;
    Vector2 _center = Letterbox.CanvasSize / 2;
    float _radius;

    /// <summary>The iris has closed completely.</summary>
    public bool _bIsOn { get; private set; }

    /// <summary>Whose stage the next closing names: 0 the main stages', above that a dungeon's by its index.</summary>
    public int _iToDungeonIndex { get; set; } = NoCaption;

    public bool GetOn() => _layer.Visible;

    // Nothing calls this: the start-up and the toasts read the field; kept for a page that waits for the iris to shut.
    public bool IsOnComplete() => _bIsOn;

    /// <summary>Whether the update or the maintenance panel has stopped the game.</summary>
    public bool IsLockScreen() => ServerCheck.Existing?.IsLocked == true;

    /// <summary>Steps aside for the loading screen, and back, without opening.</summary>
    public void SetCanvas(bool shown) => _layer.Active = shown;

    public void On(Color color, ScreenTransitionType type = ScreenTransitionType.Base, bool immediately = false)
    {
        _blind.KillTweens();
        (_layer.Visible, _bIsOn, _color, _radius) = (true, false, color, 0);
        if (!immediately && type == ScreenTransitionType.Rebirth)
            FadeIn();
        else if (!immediately)
            CloseIris();
        ShowCaption();
    }

    public void Off()
    {
        _blind.KillTweens();
        TweenRadius(0, OpenRadius)
            .Ease(Ease.InCubic)
            .Delay(OpeningDelay)
            .OnComplete(() => _layer.Visible = _bIsOn = false);
        _caption.KillTweens();
        _caption.TweenAlpha(0, IrisSeconds).Delay(OpeningDelay);
    }

    protected override void OnRegistered()
    {
        _blind.Skin = PaintBlind;
        _layer = Node.AddChild(
            new Layer("transition", Theme.Layers.Iris, _blind, _caption.Aligned(Anchor.Center)) { Visible = false }
        );
    }

    static string CaptionOf(int dungeonIndex)
    {
        if (dungeonIndex == 0)
            return $"{StringManager.GetLocalizedString("stage")} {Player.GetStageNow()}";

        string id = Static_Dungeon.GetDungeonIDWithIndex(dungeonIndex);
        int stage = Static_Dungeon.GetStageNow(id);
        var (group, place) = Math.DivRem(stage - 1, PetStagesPerGroup);
        string number = dungeonIndex == PetDungeonIndex ? $"{group + 1} - {place + 1}" : $"{stage}";
        return $"{Static_Dungeon.GetName(id)} {number}";
    }

    void FadeIn()
    {
        _color = _color.WithAlpha(0);
        Tween.To(0f, 1f, FadeSeconds, alpha => _color = _color.WithAlpha(alpha)).Owner(_blind);
    }

    void CloseIris()
    {
        if (GameManager.Existing?.player?.Node is { } hero)
        {
            var (point, size) = (Camera.Main.WorldToCanvas(hero.WorldPosition), Letterbox.CanvasSize);
            _center = point.X > size.X || point.Y > size.Y ? size / 2 : point with { Y = size.Y - point.Y };
        }
        (_color, _radius) = (_color.WithAlpha(1), ClosingRadius);
        TweenRadius(ClosingRadius, 0).Ease(Ease.OutCubic).OnComplete(() => _bIsOn = true);
    }

    void ShowCaption()
    {
        _caption.Text = _iToDungeonIndex < 0 ? "" : CaptionOf(_iToDungeonIndex);
        _iToDungeonIndex = NoCaption;
        _caption.KillTweens();
        (_caption.Alpha, _caption.Scale) = (0, Vector2.Zero);
        _caption.TweenAlpha(1, CaptionSeconds).Delay(CaptionDelay);
        _caption.TweenScale(1, CaptionSeconds).Ease(Ease.OutBack).Delay(CaptionDelay);
    }

    Tween TweenRadius(float from, float to) =>
        Tween.To(from, to, IrisSeconds, radius => _radius = radius).Owner(_blind);

    void PaintBlind(Painter painter, SKRect area) => painter.DrawIris(area.Grown(1), _center, _radius, _color);
}
