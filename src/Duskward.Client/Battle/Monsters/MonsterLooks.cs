using Duskward.Engine.Figures;

namespace Duskward.Client.Battle.Monsters;

/// <summary>All that is seen of a monster: figure, shadow and bar, and how they arrive, flinch and fade.</summary>
sealed class MonsterLooks : Component
{
    const float FlinchSeconds = 0.3f;
    const float WhiteShare = 0.2f;
    const float Squash = 0.4f;
    const float Bulge = 0.18f;
    const float GoldenAngle = 2.4f;
    const float FadeSeconds = 0.9f;
    const float AppearSeconds = 0.3f;
    const float BossDropHeight = 9;
    const float LandingShake = 6;
    const float BarDrop = 0.22f;
    const float MobBarScale = 0.3f;
    const float BossBarScale = 0.7f;

    /// <summary>A monster wider than this stands back by the rest, or it would swallow the hero it fights.</summary>
    const float WidestCentered = 0.8f;
    const float StandBackRate = 12;

    /// <summary>A boss is sorted as if it stood this much further off, so that it never hides the hero at its feet.</summary>
    const float BossDepth = 1.6f;

    /// <summary>A boss is hit without pause and would be all white and red, so it shows only this share of both.</summary>
    const float BossFlinch = 0.55f;
    const float Whiteness = 0.85f;

    /// <summary>Monsters walk through each other, so each is drawn a little off its spot and a pile reads as a pack.</summary>
    static readonly Vector2 Elbowroom = new(0.45f, 0.4f);

    /// <summary>Each tint needs a colour filter, so the red fades in a few steps.</summary>
    const int TintSteps = 4;

    static readonly Color HurtTint = Color.Rgb(0xFF4848);

    readonly Node _stance = new("Stance");
    readonly Node _depth = new("Depth");
    readonly FigureRenderer _renderer;
    readonly GroundShadow _shadow;
    readonly float _standBack;
    Vector2 _offSpot;
    float _worldStandBack;
    float _appearing;
    float _flinching;
    float _fading;
    bool _isBoss;
    bool _hasFallen;

    public MonsterLooks(Node view, MonsterKind kind)
    {
        view.AddChild(_stance).AddChild(_depth);
        _standBack = MathF.Max(kind.Size.X - WidestCentered, 0) / 2;
        _renderer = _stance
            .AddChild(new Node("Figure"))
            .Add(new FigureRenderer(kind.Key + "_skeleton") { SortAnchor = _depth });
        _shadow = _stance.AddChild(new Node("Shadow")).Add(new GroundShadow { Width = kind.Size.X * 1.1f });
        Bar = _stance
            .AddChild(new Node("Bar") { Position = new(0, -BarDrop) })
            .Add(new StatusBar(Theme.Alert) { SortAnchor = _stance });
        Chest = _stance.AddChild(new Node("Body") { Position = new(0, kind.Size.Y / 2) });
        Figure.Completed += OnClipCompleted;
    }

    public Figure Figure => _renderer.Figure;

    public Node Chest { get; }

    public StatusBar Bar { get; }

    public Vector2 Muzzle => _renderer.JointOf("shot");

    float Facing => MathF.Sign(Node.Parent!.Scale.X);

    public void Appear(bool isBoss)
    {
        (_isBoss, _hasFallen, _appearing, _flinching, _fading) = (isBoss, false, 1, 0, 0);
        (_shadow.Visible, _worldStandBack) = (true, _standBack * Facing);
        Bar.Node.Scale = new(isBoss ? BossBarScale : MobBarScale);
        // Steps of the golden angle keep any few that come in a row well apart.
        var (sin, cos) = MathF.SinCos(GameManager.Instance.listEnemy.Count * GoldenAngle);
        _offSpot = isBoss ? default : new Vector2(cos, sin) * Elbowroom;
        _depth.Position = new(0, isBoss ? BossDepth : 0);
        Figure.Main.Clear();
        Pose();
    }

    /// <summary>Changes the pose that repeats; a move that plays once is left to finish.</summary>
    public void Loop(string clip)
    {
        if (Figure.Main is { Clip: null } or { Loop: true } or { IsComplete: true })
            Figure.Play(clip, loop: true);
    }

    public void Flinch() => _flinching = 1;

    public void Fall()
    {
        (_hasFallen, _shadow.Visible) = (true, _isBoss);
        Figure.Restart(Clips.Die, loop: false);
    }

    protected override void OnLateFrame()
    {
        if (_appearing > 0 && (_appearing -= Time.Delta / AppearSeconds) <= 0 && _isBoss)
            CameraManager.Instance.CameraShake(LandingShake);
        _flinching = MathF.Max(_flinching - Time.RealDelta / FlinchSeconds, 0);
        if (_hasFallen && !_isBoss)
            _fading = MathF.Min(_fading + Time.Delta / FadeSeconds, 1);
        _worldStandBack = float.Lerp(_worldStandBack, _standBack * Facing, MathF.Min(Time.Delta * StandBackRate, 1));
        Pose();
    }

    /// <summary>A boss drops out of the sky; the rest spring from the ground.</summary>
    void Pose()
    {
        float arrived = 1 - MathF.Max(_appearing, 0);
        float size = _isBoss ? 1 : Ease.OutBack.At(arrived);
        float squeeze = _isBoss ? 0 : MathF.Sin(MathF.PI * _flinching * _flinching);
        _stance.Position = new((_worldStandBack + _offSpot.X) * Facing, _offSpot.Y);
        _renderer.Node.Position = new(0, _isBoss ? BossDropHeight * (1 - Ease.InQuad.At(arrived)) : 0);
        _renderer.Node.Scale = new Vector2(1 + Bulge * squeeze, 1 - Squash * squeeze) * size;
        _shadow.Node.Scale = new(arrived);
        Bar.Visible = arrived >= 1;

        bool isWhite = _flinching > 1 - WhiteShare;
        float redness = isWhite ? 0 : MathF.Ceiling(_flinching * TintSteps) / TintSteps;
        float strength = _isBoss ? BossFlinch : 1;
        Figure.Flash = isWhite ? Whiteness * strength : 0;
        _renderer.Color = Color
            .Lerp(Color.White, HurtTint, redness * strength)
            .WithAlpha(1 - Ease.InOutQuint.At(_fading));
    }

    void OnClipCompleted(string clip)
    {
        if (!Figure.Main.Loop && !_hasFallen)
            Loop(Clips.Idle);
    }
}
