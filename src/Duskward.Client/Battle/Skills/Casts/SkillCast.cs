using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>
/// One cast of a skill, from the pool and back: its timing, its hits and the pieces it sends out. A new run ends every
/// cast at once.
/// </summary>
public abstract class SkillCast : Component
{
    protected const float SoundVolume = 0.3f;

    readonly List<Component> _pieces = [];
    bool _holdsHero;

    public SkillRow Row { get; private set; } = null!;

    public PlayerController Hero { get; private set; } = null!;

    protected SkillHit Hit { get; } = new();

    protected Vector2 HeroPosition => Hero.Node.WorldPosition;

    protected Vector2? TargetPosition => Hero.GetTargetObject()?.WorldPosition;

    protected static bool IsStageFinished => StageManager.Instance.State == StageState.Finish;

    /// <summary>Whether it must end before its time, for a reason other than a new run.</summary>
    protected virtual bool IsCutShort => IsStageFinished;

    protected virtual bool FollowsHero => false;

    public static void Release(PlayerController hero)
    {
        hero.SetSkillState(SkillState.none);
        if (hero.State == IntegratedState.Skill)
            hero.SetState(IntegratedState.Idle);
    }

    /// <param name="holdsHero">The hero stays in the casting state until this cast lets go or ends.</param>
    public void Begin(SkillRow row, PlayerController hero, bool holdsHero)
    {
        (Row, Hero, _holdsHero) = (row, hero, holdsHero);
        Hit.Arm(row, hero);
        Node.WorldPosition = HeroPosition;
        Run(PerformAndEnd());
    }

    public void EndSkill()
    {
        if (!Node.Active)
            return;

        OnEnding();
        ReleaseHero();
        foreach (var piece in _pieces)
            PoolManager.TakeToPool(piece);
        _pieces.Clear();
        PoolManager.TakeToPool(this);
    }

    /// <summary>The whole course of the skill; the cast ends with it.</summary>
    protected abstract IEnumerator<Wait> Perform();

    protected virtual void OnEnding() { }

    protected sealed override void OnFrame()
    {
        if (GameProgressManager.Instance.GetDungeonInit() || IsCutShort)
            EndSkill();
    }

    protected sealed override void OnLateFrame()
    {
        if (FollowsHero)
            Node.WorldPosition = HeroPosition;
    }

    protected void ReleaseHero()
    {
        if (_holdsHero)
            Release(Hero);
        _holdsHero = false;
    }

    protected IEnumerator<Wait> FindTarget()
    {
        while (TargetPosition is null)
            yield return Wait.Frame;
    }

    /// <summary>Sets down a blast that stays on the field until the cast ends.</summary>
    protected void Blast(Vector2 position) => Place<SkillBlast>(Row.Effect_Template, position)?.Hit = Hit;

    protected T? Place<T>(string key, Vector2 position)
        where T : Component
    {
        if (PoolManager.GetOrCreate<T>(key, PoolManager.Effects) is not { } piece)
            return null;
        piece.Node.WorldPosition = position;
        _pieces.Add(piece);
        return piece;
    }

    protected static void Play(string sound, float volume = SoundVolume) =>
        SoundManager.PlaySFX(SFX_Type.Skill, sound, volume);

    protected static void Shake(float power) => CameraManager.Instance.CameraShake(power);

    protected static float AngleOf(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

    IEnumerator<Wait> PerformAndEnd()
    {
        yield return Wait.For(Perform());
        EndSkill();
    }
}
