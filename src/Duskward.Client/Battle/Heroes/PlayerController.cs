using Duskward.Client.Battle.Effects;
using Duskward.Engine.Figures;
using Duskward.Engine.Physics;
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Heroes;

/// <summary>The hero on the field, who fights by itself unless the player steers.</summary>
public sealed partial class PlayerController : Unit, IController
{
    const float Height = 1.7f;
    const float ShadowWidth = 1.25f;
    const float BarScale = 0.42f;
    const float BarDrop = 0.28f;
    const float BubbleLift = 0.25f;

    /// <summary>Half the width of the drawn figure, cape and blade included.</summary>
    const float FigureHalfWidth = 0.6f;

    /// <summary>The share of its own length at which the swing fills one cooldown.</summary>
    const float SwingSeconds = 2f / 3;

    readonly SmoothView _view = new();
    readonly Node _looks = new("Looks");
    readonly FigureRenderer _renderer = new(PlayerSetSkinManager.DefaultBody);
    readonly MeleeWeapon _weapon;

    PlayerController(Node node)
    {
        _weapon = node.Add(new MeleeWeapon(this));
        GhostTrail = node.Add(new SkeletonGhostTrailManager(Figure));
        node.Add(new CapsuleCollider { Size = new(0.8f, Height), Offset = new(0, Height / 2) });
        node.AddChild(_view);
        _view.AddChild(_looks);
        _looks.Add(_renderer);
        _looks.Add(new GroundShadow { Width = ShadowWidth });
        _view.AddChild(Body);
        _looks.AddChild(new Node("Bar") { Position = new(0, -BarDrop), Scale = new(BarScale) }).Add(statusBar);
        _view.AddChild(new Node("Bubble") { Position = new(0, Height + BubbleLift) }).Add(speechBubble);
        _view.AddChild(AbilityParent);
        Figure.Completed += OnClipCompleted;
    }

    public Figure Figure => _renderer.Figure;

    /// <summary>The chest, where damage numbers appear.</summary>
    public Node Body { get; } = new("Body") { Position = new(0, Height / 2) };

    /// <summary>The parent of effects that travel and turn with the hero.</summary>
    public Node AbilityParent { get; } = new("Abilities");

    public StatusBar statusBar { get; } = new(Theme.Gain) { Layer = WorldLayer.Overlays };

    public SpeechBubble speechBubble { get; } = new();

    /// <summary>Where the figure stands drawn, for what must not cover it.</summary>
    public Keepout FigureArea =>
        new(_view.WorldPosition + new Vector2(0, Height / 2), new(FigureHalfWidth, Height / 2));

    public SkeletonGhostTrailManager GhostTrail { get; }

    public PlayerData playerData { get; private set; } = DataManager.PlayerData;

    /// <summary>Writing it changes nothing else, and can raise the dead; <see cref="SetState"/> is the usual way.</summary>
    public IntegratedState State { get; set; } = IntegratedState.Idle;

    /// <summary>What the skill being cast forbids.</summary>
    public SkillState SkillState { get; private set; }

    /// <summary>Off hides the hero with bar and shadow, for skills that are too fast to see.</summary>
    public bool Visible
    {
        get => _looks.Active;
        set => _looks.Active = value;
    }

    /// <summary>Seconds between attacks.</summary>
    public float attackCoolTime { get; private set; } = 1;

    /// <summary>The pace at which the swing is played.</summary>
    public float AttackSpeed => SwingSeconds / attackCoolTime;

    public bool IsDead => State == IntegratedState.Dead;

    bool IsMidSwing => Figure.ClipName == Clips.Attack && !Figure.Main.IsComplete;

    public static Node Build()
    {
        var node = new Node("Hero") { Tag = UnitTags.Hero };
        node.Add(new PlayerController(node));
        return node;
    }

    public Node GetBody() => Node;

    // Nothing calls this: the hero's numbers are read through the data manager; kept for a mode with several heroes, as
    // the arena would be.
    public PlayerData GetPlayerData() => playerData;

    /// <summary>Makes the hero fresh for a run.</summary>
    public void SetPlayerData()
    {
        playerData = DataManager.PlayerData.Copy();
        SetIdle();
        SetAttackSpeed();
        (_slashCount, IsDash, ArenaTarget) = (0, false, null);
        if (Fighter is not null)
        {
            statusBar.SetHp(Fighter.GetCurHP(), Fighter.GetMaxHP());
            return;
        }

        Player.SetCurHPMAX();
        statusBar.SetHp(Player.GetCurHP(), Player.GetStat(Stat.FinalHP));
        CameraManager.Instance.StopHPWarning();
    }

    /// <summary>The stat counts attacks per thousand seconds.</summary>
    public void SetAttackSpeed() =>
        attackCoolTime = Player.Whole / (float)(Fighter?.Data.att_spd ?? Player.GetStat(Stat.att_spd));

    /// <summary>A dead hero stays dead.</summary>
    public void SetState(IntegratedState state)
    {
        if (IsDead)
            return;

        State = state;
        if (IsDead)
            PlayClip(Clips.Die);
    }

    public void SetSkillState(SkillState state) => SkillState = state;

    /// <summary>Stands the hero at ease, after letting a swing finish.</summary>
    public void SetIdle()
    {
        if (State == IntegratedState.Idle)
            return;

        (State, SkillState) = (IntegratedState.Idle, SkillState.none);
        if (!IsMidSwing)
            Loop(Clips.Idle);
    }

    /// <summary>Breaks off whatever the hero was doing.</summary>
    public void ResetState()
    {
        StopDash();
        _weapon.Sheathe();
        _victory?.Stop();
        (State, SkillState, Visible) = (IntegratedState.Idle, SkillState.none, true);
        Loop(Clips.Idle);
    }

    /// <summary>Plays a clip from its start. It deals no damage; one that does not loop ends in the idle pose.</summary>
    public void PlayClip(string clip, bool loop = false, float speed = 1)
    {
        if (IsDead && clip != Clips.Die)
            return;

        Figure.Speed = speed;
        Figure.Restart(clip, loop);
    }

    /// <summary>The swing that goes with casting a skill.</summary>
    public void PlayAttackPose() => PlayClip(Clips.Attack);

    protected override void OnStarted()
    {
        Node.Parent!.AddChild(cameraPosition);
        Loop(Clips.Idle);
        Wear(Accumulate.Skin);
        SetPlayerData();
        Listen(Accumulate.SkinApplied, Wear);
        Listen(GameEvent.SetPlayerAtSpeed, SetAttackSpeed);
    }

    void Wear(AppearanceClass look) => PlayerSetSkinManager.SetPlayerSkin(Figure, look.armor, look.weapon);

    void Loop(string clip)
    {
        Figure.Speed = 1;
        Figure.Play(clip, loop: true);
    }

    void OnClipCompleted(string clip)
    {
        if (!Figure.Main.Loop && clip != Clips.Die)
            Loop(Clips.Idle);
    }
}
