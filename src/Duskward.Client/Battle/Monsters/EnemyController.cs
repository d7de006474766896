/*
 * Drives a pooled monster through its life. Init fills in the data, resets what the last life left
 * and enters it in listEnemy; the physics step then picks what to do by pattern, and TakeToPool
 * ends it all. Hunt walks up or calls Attack, which starts the unseen _swing; OnFrame advances
 * that figure, and its event, not the visible pose, deals the blow or fires the shot. _heading is
 * written by the steps and read in the late frame to turn the monster.
 */
using Duskward.Engine.Figures;
using Duskward.Engine.Physics;
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Monsters;

/// <summary>One pooled monster: it chases the hero, strikes or shoots, takes hits and falls.</summary>
public sealed partial class EnemyController : Component, IController
{
    const float Speed = 1.5f;
    const float AttackCoolTime = 1;
    const float MeleeRange = 1;
    const float ShootingRange = 3;
    const float Arrived = 0.1f;

    /// <summary>The share of the map in which a fleeing monster roams.</summary>
    const float RoamShare = 0.5f;

    readonly MonsterKind _kind;
    readonly MonsterSkillParam[] _ownSkills;
    readonly SmoothView _view = new();
    readonly MonsterLooks _looks;
    readonly CapsuleCollider _collider;

    /// <summary>Times the attack unseen, so that it lands whatever pose is being shown.</summary>
    readonly Figure _swing = new();

    Cooldown _cooldown;
    Vector2 _heading;
    /// <summary>
    /// The point a fleeing monster is walking to; replaced as soon as it is reached.
    /// </summary>
    Vector2 _refuge;

    EnemyController(Node node, MonsterKind kind, MonsterSkillParam[] skills)
    {
        (_kind, _ownSkills) = (kind, skills);
        node.AddChild(_view);
        _looks = _view.Add(new MonsterLooks(_view, kind));
        _collider = node.Add(new CapsuleCollider { Size = kind.Size, Offset = new(0, kind.Size.Y / 2) });
        Caster = new(this);
        // Shares the visible figure's model and so has the same clips and events, but it is never
        // drawn.
        _swing.Model = Figure.Model;
        _swing.EventReached += HandleMonsterEvent;
    }

    public Figure Figure => _looks.Figure;

    /// <summary>The chest, where hits show.</summary>
    public Node Body => _looks.Chest;

    public StatusBar statusBar => _looks.Bar;

    public MonsterCaster Caster { get; }

    public EnemyData enemyData { get; private set; } = null!;

    /// <summary>
    /// Dead from the start, so a monster that has been built does not act until Init.
    /// </summary>
    public IntegratedState State { get; private set; } = IntegratedState.Dead;

    /// <summary>Also true of one that has left the field alive.</summary>
    public bool IsDead => State == IntegratedState.Dead;

    public bool IsBoss => enemyData.type == MonsterType.Boss;

    /// <summary>Whether the next attack is ready.</summary>
    public bool IsAttack => _cooldown.IsReady;

    static PlayerController Hero => GameManager.Instance.player;

    /// <summary>
    /// Holds for all monsters at once: they stand idle unless the stage is running, while they are
    /// ordered to stop, and while the hero is invisible.
    /// </summary>
    static bool MayAct =>
        StageManager.Instance.State == StageState.Start
        && GameProgressManager.Instance.EnemyState != IntegratedState.Stop
        && Hero.SkillState != SkillState.Invisible;

    public static Node Build(MonsterKind kind, MonsterSkillParam[] skills)
    {
        var node = new Node { Tag = UnitTags.Monster };
        node.Add(new EnemyController(node, kind, skills));
        return node;
    }

    /// <summary>
    /// The root and not the chest in Body: shots take their target's position and tag from here and
    /// add the chest height themselves.
    /// </summary>
    public Node GetBody() => Node;

    /// <summary>Begins a new life; nothing of the last one is left.</summary>
    public void Init(EnemyData data, Vector2 position, bool cannotDie)
    {
        (enemyData, noDie, Node.Scale) = (data, cannotDie, Vector2.One);
        (_cooldown, _knockbackEnd, _collider.Enabled) = (default, 0, true);
        _view.JumpTo(position);
        _heading = Hero.Node.Position - position;
        _refuge = PickRefuge();
        // Without this, an attack cut off in the last life would play on and could strike in the
        // new one.
        _swing.Main.Clear();
        Caster.Learn(_ownSkills);
        // Comes after the scale was set to one above, which would otherwise wipe out the facing.
        ChangeScale(_heading.X);
        _looks.Appear(IsBoss);
        ResetHP(data.Hp);
        ResetState();
        GameManager.Instance.listEnemy.Add(this);
    }

    public void ResetState()
    {
        State = IntegratedState.Idle;
        _looks.Loop(Clips.Idle);
    }

    /// <summary>Faces the way of <paramref name="direction"/>; the art faces left.</summary>
    public void ChangeScale(float direction) =>
        Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (direction > 0 ? -1 : 1) };

    /// <summary>Leaves the field at once, alive or fallen.</summary>
    public void TakeToPool()
    {
        // The list is chosen while State still tells alive from fallen. If State were set to Dead
        // first, a monster that leaves alive would stay in listEnemy.
        var game = GameManager.Instance;
        (IsDead ? game.listDeathEnemy : game.listEnemy).Remove(this);
        State = IntegratedState.Dead;
        BulletController.RecallFrom(this);
        // The same object may soon return as another monster, and the hero must not go on aiming
        // at it.
        if (Hero.target == this)
            Hero.SetTarget(null);
        PoolManager.TakeToPool(this);
    }

    protected override void OnPhysicsStep()
    {
        // The dead are handled first so that they slide even when monsters may not act. When they
        // may not, the living skip Hunt, and with it the cooldown and any knockback slide.
        // Patterns other than Attack and Runaway never walk, and cast only in the story.
        if (IsDead)
            SlideBack(DeathSlideRate);
        else if (!MayAct)
            _looks.Loop(Clips.Idle);
        else if (enemyData.pattern == MonsterPattern.Attack)
            Hunt();
        else if (enemyData.pattern == MonsterPattern.Runaway)
            Runaway();
        else if (GameProgressManager.Instance.IsPlaying_Story1)
            Caster.Advance(_heading = Hero.Node.Position - Node.Position);
    }

    protected override void OnFrame()
    {
        // The swing stops advancing at death, so an attack that has begun but not yet struck is
        // lost with the monster.
        if (!IsDead)
            _swing.Advance(Time.Delta);
        else if (Time.Game >= _goneAt)
            TakeToPool();
    }

    protected override void OnLateFrame()
    {
        // A casting monster keeps its facing, even if the hero walks round it.
        if (!IsDead && !Caster.IsCasting)
            ChangeScale(_heading.X);
    }

    static Vector2 PickRefuge()
    {
        var (map, chance) = (MapManager.Instance, Chance.Game);
        // Halving the point draws it towards the origin: on a map from -10 to 10, x falls between
        // -5 and 5.
        return new Vector2(chance.Range(map.MinX, map.MaxX), chance.Range(map.MinY, map.MaxY)) * RoamShare;
    }

    void Hunt()
    {
        _heading = Hero.Node.Position - Node.Position;
        // Advanced before the range test, so the wait also runs down during the walk and the
        // monster may strike as soon as it arrives.
        _cooldown.Advance(AttackCoolTime);
        Caster.Advance(_heading);
        // At a distance of 2 a ranged monster already shoots, while a melee one walks on until it
        // is within 1.
        if (_heading.Length() > (_kind.IsRanged ? ShootingRange : MeleeRange))
            WalkTo(Hero.Node.Position);
        else
            Attack();
        SlideBack(HitSlideRate);
    }

    void Runaway()
    {
        _heading = _refuge - Node.Position;
        WalkTo(_refuge);
        if (Vector2.Distance(Node.Position, _refuge) < Arrived)
            _refuge = PickRefuge();
    }

    void WalkTo(Vector2 destination)
    {
        State = IntegratedState.Moving;
        _looks.Loop(Clips.Move);
        // A knocked back hunter does not step here, as SlideBack moves it instead. Runaway never
        // calls SlideBack, so a fleeing monster has to keep walking or it would stand still until
        // the knockback ended.
        if (!IsKnockedBack || enemyData.pattern == MonsterPattern.Runaway)
            _view.StepTo(GameManager.MoveTowards(Node.Position, destination, Speed * Time.Delta));
    }

    void Attack()
    {
        // Set while waiting for the cooldown too, so this state means in range rather than
        // swinging.
        State = IntegratedState.Attack;
        _looks.Loop(Clips.Idle);
        if (!IsAttack)
            return;

        _cooldown.Start();
        _swing.Restart(Clips.Attack, loop: false);
        // A skill pose is not interrupted, but the unseen swing has started all the same and the
        // attack lands on time.
        if (Figure.ClipName != Clips.Skill)
            Figure.Restart(Clips.Attack, loop: false);
    }

    void HandleMonsterEvent(string name)
    {
        if (name != "Attack")
            return;

        // The range was tested when the swing began and is not tested again, so a melee blow lands
        // even if the hero has since moved off.
        if (_kind.IsRanged)
            SpawnManager.Instance.SpawnBullet(_kind.Bullet, _looks.Muzzle, enemyData.Attack, Hero);
        else
            Hero.Hit(enemyData.Attack, Stat.FinalDMG, knockback: true, HitLabels.Plain);
    }
}
