using static Duskward.Rules.Define;

namespace Duskward.Client.Quests;

/// <summary>
/// The bobbing hand that shows a new player where to tap next for the current guide quest. Each frame it works out,
/// from the quest's kind and the screens on show, which widget comes next, and stands beside it; with none, it hides.
/// </summary>
public sealed partial class PointerUI : SceneSingleton<PointerUI>
{
    const float HandSize = 120;

    /// <summary>The fingertip in the hand's picture, from its middle, y up.</summary>
    static readonly Vector2 Fingertip = new(-50, -50);

    const float BobHeight = 50;
    const float BobSeconds = 0.3f;
    const float _fxCooldown = 0.2f;

    readonly Widget _rectPoint = new Widget().Sized(0).At(Anchor.BottomLeft).Untouchable().Named("hand");
    readonly Widget _pointerTransform = new Widget().Sized(0).At(Anchor.Center);
    readonly Sparkles _pointerEffect = new(count: 6, reach: new(44), starSize: 24);
    Widget? _rectTarget;
    Widget? _lastTarget;
    Tween _pointerSeq;
    double _nextFxTime;
    float _bobPhase;

    /// <summary>The kind to guide: <c>none</c> hides the hand, <c>mission_clear</c> leads to the claim.</summary>
    public MissionType currentType { get; set; } = MissionType.none;

    public Vector2 offset { get; private set; }

    public PointDirectionX directionX { get; private set; }

    public PointDirectionY directionY { get; private set; }

    /// <summary>The hand stands under its target, turned upside down.</summary>
    public bool IsFromBelow { get; private set; }

    /// <summary>From below, the bob goes straight down rather than along the finger.</summary>
    public bool BobsStraight { get; private set; }

    /// <summary>The window the canvas is shown in; the offsets scale with it.</summary>
    public Letterbox Window { get; set; } = Letterbox.Fit(Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    public bool IsPointShown { get; private set; }

    /// <summary>What the hand points at, while it is shown.</summary>
    public Widget? Target => IsPointShown ? _rectTarget : null;

    public void SetTarget(MissionType kind)
    {
        currentType = kind;
        UpdateTarget();
    }

    public void SetTarget(Widget? target, PointDirectionX dirX, PointDirectionY dirY, float offX, float offY)
    {
        (directionX, directionY, offset, IsFromBelow) = (dirX, dirY, new(offX, offY), false);
        SetTarget(target);
    }

    public void SetTarget(Widget? target)
    {
        _rectTarget = target;
        UpdateRectPointActive(force: target != _lastTarget);
        _lastTarget = target;
    }

    /// <summary>Points at the guide-quest panel, for the claim.</summary>
    public void SetTargetIsClear() =>
        SetTarget(Shown("quest/panel"), PointDirectionX.Right, PointDirectionY.Up, -120, -20);

    public void UpdateRectPointActive(bool force)
    {
        bool shown = _rectTarget is not null && currentType != MissionType.none;
        if (shown == IsPointShown && !force)
            return;
        IsPointShown = _rectPoint.Active = shown;
        if (shown)
            StartPointTween();
        else
            StopPointTween();
    }

    /// <summary>Up in 0.3 s, easing out, and down in 0.3 s, easing in; a burst at each landing.</summary>
    public void StartPointTween()
    {
        if (_pointerSeq.IsActive)
            return;
        _pointerSeq.Kill();
        _pointerTransform.Position = Vector2.Zero;
        _bobPhase = 0;
        _pointerSeq = Tween
            .To(0f, 2f, 2 * BobSeconds, Bob)
            .Ease(Ease.Linear)
            .Loop()
            .RealTime()
            .Owner(_pointerTransform);
    }

    public void StopPointTween()
    {
        _pointerSeq.Kill();
        _pointerSeq = default;
        _pointerTransform.Position = Vector2.Zero;
    }

    protected override void OnRegistered()
    {
        var hand = Kit.Icon("ui_pointer_hand", HandSize).At(Anchor.Center);
        hand.Position = -Fingertip;
        _pointerTransform.With(hand, _pointerEffect.At(Anchor.Center));
        _rectPoint.With(_pointerTransform);
        MainScene.AddLayer(this, "pointer", Theme.Layers.Tutorial, _rectPoint.Inactive());
    }

    protected override void OnLateFrame()
    {
        UpdateTarget();
        if (!IsPointShown || _rectTarget is null)
            return;
        _rectPoint.Scale = PointerPlacement.ScaleFor(directionX, IsFromBelow);
        _rectPoint.Position = PointerPlacement.Place(
            PointerPlacement.Aim(_rectTarget.Rect, directionX, IsFromBelow),
            offset,
            directionX,
            Window
        );
        // A window over the target would have the hand point at its words instead: it waits until the way is clear.
        _rectPoint.Visible = IsReachable(_rectTarget);
    }

    static bool IsReachable(Widget target) =>
        Screen.Current.HitTest(target.Rect.Center) is { } hit && (hit.IsWithin(target) || target.IsWithin(hit));

    /// <param name="phase">0 to 1 rising, 1 to 2 falling.</param>
    void Bob(float phase)
    {
        if (phase < _bobPhase)
            Burst();
        _bobPhase = phase;
        float height = phase < 1 ? Ease.OutQuad.At(phase) : 1 - Ease.InQuad.At(phase - 1);
        // From below, straight down would carry the hand into the next row; along its finger it backs away instead,
        // unless that leaves the page.
        _pointerTransform.Position =
            IsFromBelow && !BobsStraight ? new Vector2(BobHeight * height) / MathF.Sqrt(2) : new(0, BobHeight * height);
    }

    void Burst()
    {
        if (!_pointerEffect.IsShown || !_rectPoint.Visible || Time.Real < _nextFxTime)
            return;
        _pointerEffect.Burst(Theme.Gold);
        _nextFxTime = Time.Real + _fxCooldown;
    }
}
