using Duskward.Engine.Figures;
using static Duskward.Rules.Define;

namespace Duskward.Client.Pets;

/// <summary>
/// A pet beside the hero: it picks a monster at random, runs to it, strikes at its own pace with the hero's damage, and
/// casts its skill whenever that has cooled down. It acts only while a stage is under way.
/// </summary>
public sealed class PetObject : GameComponent
{
    public const string TemplateKey = "TestPetObject";
    const float ShadowWidth = 0.9f;
    const float BubbleHeight = 1.3f;
    const float NearestPlacement = 1.2f;
    const float FarthestPlacement = 2;
    const float ChaseLimit = 30;
    const float Beyond = 1;
    const float Coincident = 0.00001f;
    const int Thousand = 1000;

    /// <summary>Thinner than a boss's, so that the grade shows without hiding the art.</summary>
    const float OutlineWidth = 3;

    static readonly Color SkillCalloutColor = new(1, 0.92156863f, 0.015686275f, 1);

    static readonly Color[] GradeOutlines =
    [
        new(1, 1, 1, 1),
        new(0, 1, 0, 1),
        new(0, 0, 1, 1),
        new(1, 0, 1, 1),
        new(1, 0.92156863f, 0.015686275f, 1),
        new(1, 0, 0, 1),
    ];

    static readonly Color OtherOutline = new(0, 1, 1, 1);

    readonly Node _body = new("Body");
    readonly FigureRenderer _renderer = new();
    readonly SpeechBubble _bubble = new();
    float _attackTimer;
    bool _isAttackOpen;
    bool _isListening;
    float _hitDelay = -1;

    public PetRow? PetInfo { get; private set; }

    public PetStatRow? PetStat { get; private set; }

    public PetSkillRow? PetSkill { get; private set; }

    /// <summary>The pet before it in the line, or the hero for the first; the skills need one to start.</summary>
    public Node? Leader { get; set; }

    public EnemyController? target { get; private set; }

    /// <summary>Where the target stood at the latest cast.</summary>
    public Vector2 SkillTargetPosition { get; private set; }

    public float SkillStopTime { get; private set; }

    public float SkillCoolTime { get; private set; }

    /// <summary>The skills cast since the pet came onto the field.</summary>
    public int Casts { get; private set; }

    public Figure Figure => _renderer.Figure;

    public bool IsFacingRight => _body.Scale.X < 0;

    static PlayerController Hero => GameManager.Instance.player;

    public static Node Build()
    {
        var node = new Node("Pet");
        node.Add(new PetObject(node));
        return node;
    }

    PetObject(Node node)
    {
        node.AddChild(_body).Add(_renderer);
        Figure.OutlineWidth = OutlineWidth;
        _renderer.SortAnchor = node;
        node.Add(new GroundShadow { Width = ShadowWidth });
        node.AddChild(new Node("Bubble") { Position = new(0, BubbleHeight) }).Add(_bubble);
    }

    /// <summary>The way the pet faces, as a unit vector along x.</summary>
    public Vector2 GetFront() => IsFacingRight ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>Binds the pet to its rows and its figure; the skill starts on a full cool-down.</summary>
    public void SetPetInfo(string petId)
    {
        PetInfo = Static_Pet.GetPetInfo(petId);
        PetStat = Static_Pet.GetPetStatInfo(petId);
        if (PetStat is null)
        {
            CommonDebug.Log($"No combat numbers for {petId}");
            return;
        }
        PetSkill = PetInfo is null ? null : Static_Pet.GetPetSkillInfo(PetInfo.skill_key);
        (SkillStopTime, SkillCoolTime) = (0, PetSkill?.CoolTime ?? 0);
        Figure.Model = FigureModel.Find($"{petId}_skeleton");
        Figure.Outline = OutlineOf(PetInfo?.grade ?? 0);
        _bubble.ClearText();
        if (!_isListening)
        {
            // Once for the pet's life: the pet is set up again whenever its line grows.
            _isListening = true;
            Listen(GameEvent.RefreshPet, Place);
        }
    }

    public static Color OutlineOf(int grade) => grade is >= 1 and <= 6 ? GradeOutlines[grade - 1] : OtherOutline;

    /// <summary>Sets the pet down beside the hero, at the start of a stage.</summary>
    public void Place()
    {
        Figure.Play(Clips.Idle, loop: true);
        float radius = Chance.Game.Range(NearestPlacement, FarthestPlacement);
        var offset = Brush.Heading(Chance.Game.Range(0f, 360f)) * radius;
        Node.Position = Hero.Node.Position + offset;
        Face(Node.Position.X >= Hero.Node.Position.X);
    }

    protected override void OnPhysicsStep()
    {
        if (PetStat is not null)
            Behave(Time.Delta);
    }

    void Behave(float step)
    {
        if (_hitDelay >= 0 && (_hitDelay -= step) < 0)
            LandHit();
        if (StageManager.Instance.State != StageState.Start)
            return;
        if (PetSkill is not null)
        {
            if (SkillStopTime > 0)
            {
                SkillStopTime -= step;
                return;
            }
            if (SkillCoolTime > 0)
                SkillCoolTime -= step;
        }
        if (Hero.IsDead)
        {
            Figure.Play(Clips.Idle, loop: true);
            return;
        }
        if (!_isAttackOpen)
        {
            if (_attackTimer < 1 / PetStat!.attack_speed)
                _attackTimer += step;
            else
                (_isAttackOpen, _attackTimer) = (true, 0);
            return;
        }
        if (target is null || target.IsDead)
        {
            PickTarget();
            return;
        }

        var at = target.Node.Position;
        float distance = Vector2.Distance(Node.Position, at);
        if (distance <= PetStat!.attack_range)
            Attack(at);
        else if (distance < ChaseLimit)
            Chase(at, distance, step);
    }

    void Attack(Vector2 at)
    {
        if (PetSkill is not null && SkillCoolTime <= 0)
        {
            (SkillStopTime, SkillCoolTime, SkillTargetPosition) = (PetSkill.StopTime, PetSkill.CoolTime, at);
            Figure.Restart(Clips.Attack, loop: false);
            _bubble.AddOnceText(Strings.Get(Static_Pet.GetPetSkillTitleKey(PetSkill.Key)), 0, SkillCalloutColor);
            PetSkills.Use(PetSkill, this);
            Casts++;
            return;
        }
        // The hit lands one swing after the swing starts, on whatever the pet fights by then.
        Figure.Restart(Clips.Attack, loop: false);
        _isAttackOpen = false;
        _hitDelay = Figure.Main.Clip?.Duration ?? 0;
    }

    void Chase(Vector2 at, float distance, float step)
    {
        var direction = distance < Coincident ? Vector2.Zero : (at - Node.Position) / distance;
        Face(Node.Position.X < at.X);
        var goal = at + direction * Beyond;
        var left = goal - Node.Position;
        float reach = PetStat!.move_speed * step;
        Node.Position = left.Length() <= reach ? goal : Node.Position + Vector2.Normalize(left) * reach;
        Figure.Play(Clips.Move, loop: true);
    }

    void PickTarget()
    {
        var monsters = GameManager.Instance.listEnemy;
        target = monsters.Count == 0 ? null : Chance.Game.Pick(monsters);
        if (target is null)
            Figure.Play(Clips.Idle, loop: true);
    }

    void LandHit()
    {
        if (target is not { IsDead: false } foe)
            return;
        var tier = Player.GetCri();
        foe.Hit(DamageOf(tier, PetStat!.attack_coefficient), tier, false, HitLabels.Plain);
    }

    /// <summary>The hero's damage of a tier, times a factor in thousandths that is worked out in single precision.</summary>
    public static BigInteger DamageOf(Stat tier, float factor) =>
        Player.GetStat(tier) * (int)(factor * Thousand) / Thousand;

    // The art faces left, as the monsters' does.
    void Face(bool right) => _body.Scale = new(right ? -1 : 1, 1);
}
