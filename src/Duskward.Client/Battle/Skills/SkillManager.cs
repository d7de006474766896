using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Skills;

/// <summary>Decides when the hero's equipped skills may and will be cast.</summary>
public sealed partial class SkillManager : SceneSingleton<SkillManager>
{
    const float StoryCastInterval = 2;

    /// <summary>By skill id, in the order of automatic casting.</summary>
    readonly OrderedDictionary<int, SkillStatus> _statuses = [];
    readonly Dictionary<int, IAbility> _abilities = [];
    float _delay;
    float _fullDelay;
    float _storyTimer;

    /// <summary>The skill of this id has been cast.</summary>
    public Signal<int> Cast { get; } = new();

    /// <summary>The share that is left of the pause which follows any cast.</summary>
    public float DelayLeft => _delay > 0 ? _delay / _fullDelay : 0;

    static PlayerController Hero => GameManager.Instance.player;

    static bool IsFighting =>
        StageManager.Instance.State == StageState.Start
        && GameProgressManager.Instance.PlayerState != IntegratedState.Stop;

    static bool IsAutoCasting =>
        PrefsManager.GetSkillAuto() == 1
        && IsFighting
        && Hero
            is {
                State: not (IntegratedState.Dead or IntegratedState.Skill),
                SkillState: not SkillState.Invisible,
                Steering: null
            };

    public SkillStatus? StatusOf(int skillId) => _statuses.GetValueOrDefault(skillId);

    /// <summary>Casts a skill if it is ready, its target is in range and the hero is free to.</summary>
    public void UseSkill(int skillId)
    {
        var hero = Hero;
        if (
            hero.State is IntegratedState.Dash or IntegratedState.Skill or IntegratedState.Dead
            || GameManager.Instance.listEnemy.Count == 0
            || StatusOf(skillId) is not { isReady: true } status
            || !status.Reaches(hero.GetTargetDistanceVector())
        )
            return;

        var key = Skill.GetCurrentKey(skillId);
        status.StartCooldown(Skill.GetCoolTime(key));
        _delay = _fullDelay = Skill.GetSkillDelayTime(key);
        hero.PlayAttackPose();
        hero.speechBubble.AddOnceText($"{Skill.GetName(key)}!");
        StageGauge.Existing?.Meter.SetDPSCount($"{skillId}");
        _abilities[skillId].Use(hero);
        Cast.Raise(skillId);
    }

    public void ResetSkillStatus()
    {
        foreach (var (_, status) in _statuses)
            status.Reset();
    }

    protected override void OnRegistered() => Listen(TotalPreset.Applied, _ => ResetSkillAll());

    protected override void OnStarted()
    {
        if (_loadout.Count == 0)
            ResetSkillAll();
    }

    protected override void OnFrame()
    {
        if (GameProgressManager.Instance.IsPlaying_Story1)
        {
            if (IsFighting)
                CastForStory();
            return;
        }

        CoolDown();
        if (IsAutoCasting)
            CastFirstReady();
    }

    // The shared delay runs down once for every skill that is held, so a full bar casts in quicker succession.
    void CoolDown()
    {
        foreach (var (_, status) in _statuses)
        {
            _delay = MathF.Max(0, _delay - Time.Delta);
            status.cooldown = MathF.Max(0, status.cooldown - Time.Delta);
            status.isReady = _delay <= 0 && status.cooldown <= 0;
        }
    }

    void CastFirstReady()
    {
        if (_delay > 0)
        {
            _delay -= Time.Delta;
            return;
        }
        foreach (var (id, status) in _statuses)
            if (status is { isReady: true, isEquip: true })
            {
                UseSkill(id);
                return;
            }
    }

    void CastForStory()
    {
        if ((_storyTimer -= Time.Delta) > 0)
            return;

        _storyTimer = StoryCastInterval;
        foreach (var (id, status) in _statuses)
        {
            _abilities[id].Use(Hero);
            status.isReady = false;
        }
    }
}
