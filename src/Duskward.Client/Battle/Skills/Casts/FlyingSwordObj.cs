/*
 * Flies one sword through its states. Perform first sends it to its slot, then calls Act once a
 * frame for the skill's time, brings it back and lets it shoot off. During the hunt, Coast opens a
 * pass by setting AttacKing, Home steers at the target, and OnTouched strikes what the blade
 * meets. Coasting outranks homing in Act, so the blade flies straight on for a moment before it
 * turns.
 */
using Duskward.Engine.Physics;
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>
/// One flying sword: it flies in to its slot over the hero, then passes through the nearest foe, coasts, turns and passes
/// again until its time is up. Its node is the blade, pointing along its rotation.
/// </summary>
public sealed class FlyingSwordObj : SkillCast
{
    const float SlotRadius = 1.7f;
    const float EntryDistance = 5;
    const float ReturnSeconds = 0.5f;
    const float HomingSpeed = 20;
    const float CoastingSpeed = 10;
    /// <summary>
    /// A share of the remaining angle per second, not degrees: a frame of 0.01 seconds turns 0.4 of
    /// the way, and from 0.025 seconds on the whole way.
    /// </summary>
    const float TurnRate = 40;
    const float PassDistance = 0.5f;
    const float AimSpread = 0.2f;
    const float ShortestCoast = 0.25f;
    const float LongestCoast = 0.35f;
    const float LeaveSeconds = 1;

    /// <summary>
    /// Holds the foes already hit, so that each is struck once a pass; Coast empties it as the next
    /// pass begins.
    /// </summary>
    readonly HashSet<IController> _struckThisPass = [];
    IController? _target;
    float _returning;
    float _coasting;

    public FSwordType State { get; private set; }

    /// <summary>Degrees around the hero.</summary>
    public float SlotAngle { get; set; }

    /// <summary>It looks like the weapon that the hero held at the cast.</summary>
    public Sprite? Weapon { get; private set; }

    protected override bool IsCutShort => Hero.State == IntegratedState.Dead;

    Vector2 Slot => HeroPosition + Brush.Heading(SlotAngle) * SlotRadius;

    bool MayHunt => Hero.SkillState != SkillState.Invisible && !IsStageFinished;

    protected override void OnCreated() =>
        Node.Add(new CapsuleCollider { Size = new(1.4f, 0.5f) }).Entered += OnTouched;

    protected override IEnumerator<Wait> Perform()
    {
        Weapon = Hero.Figure.SwapOf(PlayerSetSkinManager.WeaponPart);
        (Node.WorldPosition, Node.Rotation) = (Slot + Brush.Heading(SlotAngle) * EntryDistance, SlotAngle);
        Return();
        for (float time = 0; time <= Row.Skill_Time; time += Time.Delta)
        {
            Act();
            yield return Wait.Frame;
        }

        Play("1.FlyingSword/cast");
        // Return clears target and timers, and the loop runs until FlyToSlot sets Idle, half a
        // second later.
        for (Return(); State == FSwordType.Return; FlyToSlot())
            yield return Wait.Frame;

        // End keeps touches from striking during the exit, and tells OnEnding that the flight was
        // not cut short.
        Play("1.FlyingSword/shoot", 1);
        (State, Node.Rotation) = (FSwordType.End, Chance.Looks.Range(0f, 360f));
        for (float time = 0; time < LeaveSeconds; time += Time.Delta)
        {
            Glide(HomingSpeed);
            yield return Wait.Frame;
        }
    }

    protected override void OnEnding()
    {
        if (State != FSwordType.End)
            Shake(5);
    }

    void Act()
    {
        if (State == FSwordType.Return)
            FlyToSlot();
        else if (State == FSwordType.Idle)
        {
            Node.WorldPosition = Slot;
            Search();
        }
        else if (!MayHunt)
            Return();
        else if (_coasting > 0)
            Coast();
        else if (_target is not null && SkillHit.IsAlive(_target))
            Home(_target);
        else if (!Search())
            Return();
    }

    void Return() => (State, _target, _returning, _coasting) = (FSwordType.Return, null, 0, 0);

    // Each step covers a growing share of what is left, so the blade eases in and arrives exactly on time.
    void FlyToSlot()
    {
        // In steps of 0.1 seconds the shares are 0.2, 0.4, 0.6, 0.8 and 1, so the last step lands
        // on the slot even if the hero has moved.
        var share = MathF.Min(1, (_returning += Time.Delta) / ReturnSeconds);
        Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, Slot, share);
        TurnTo(SlotAngle, share);
        if (share >= 1)
            State = FSwordType.Idle;
    }

    bool Search()
    {
        // The assignment also drops the old target when no foe is found or hunting is not allowed.
        if ((_target = MayHunt ? Hit.NearestTo(Node.WorldPosition) : null) is null)
            return false;
        State = FSwordType.StartAttack;
        StartCoasting();
        return true;
    }

    void StartCoasting()
    {
        // A coast already under way is not prolonged by a further touch.
        if (_coasting <= 0)
            _coasting = Chance.Game.Range(ShortestCoast, LongestCoast);
    }

    void Coast()
    {
        Glide(CoastingSpeed);
        if ((_coasting -= Time.Delta) > 0)
            return;
        State = FSwordType.AttacKing;
        _struckThisPass.Clear();
    }

    void Home(IController target)
    {
        var chest = target.Body.WorldPosition;
        var spread = new Vector2(Chance.Game.Range(-AimSpread, AimSpread), Chance.Game.Range(-AimSpread, AimSpread));
        // The aim point is drawn anew each frame, up to 0.2 off on each axis, while the distance
        // below is measured to the body itself.
        TurnTo(AngleOf(chest + spread - Node.WorldPosition), MathF.Min(1, TurnRate * Time.Delta));
        Glide(HomingSpeed);
        // Ends the approach even without a strike, as when this foe was already hit in this pass.
        if (Vector2.Distance(Node.WorldPosition, chest) <= PassDistance)
            StartCoasting();
    }

    /// <summary>
    /// The remainder picks the shorter way round: from 350 to 10 degrees the difference of -340
    /// becomes 20.
    /// </summary>
    void TurnTo(float degrees, float share) =>
        Node.Rotation += MathF.IEEERemainder(degrees - Node.Rotation, 360) * share;

    void Glide(float speed) => Node.Position += Brush.Heading(Node.Rotation) * speed * Time.Delta;

    void OnTouched(Collider other)
    {
        // The foe is added last, so only a touch that strikes is recorded. The state stays
        // AttacKing during the coast after a hit, so other foes in the way are struck too.
        if (State != FSwordType.AttacKing || Hit.FoeOf(other) is not { } foe || !_struckThisPass.Add(foe))
            return;
        Hit.Strike(foe);
        StartCoasting();
        Play("1.FlyingSword/hit");
    }
}
