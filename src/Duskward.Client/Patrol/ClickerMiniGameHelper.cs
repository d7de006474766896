namespace Duskward.Client.Patrol;

/// <summary>
/// The clicker's shared numbers and rules: the damage roll, the speed mode, the skill gauge, the kill counts and the
/// log. The levels, pets, bag count and speed-mode start are the server's, held in <see cref="PatrolStanding"/>.
/// </summary>
public static class ClickerMiniGameHelper
{
    /// <summary>The patrol slots; a slot's index is its value less one, and a pet fits the slot of its type.</summary>
    public enum PATROL_TYPE
    {
        ATK = 1,
        DEF = 2,
        HP = 3,
    }

    public const float AUTO_ATTACK_TIME = 0.5f;
    public const int AUTO_LIMIT = PatrolDay.SpeedUps;
    public const int MAX_MISSILE_COUNT = 10;
    public const int PERCENT_VARIANCE = 5;
    public const int LOG_REFRESH_TIME = 10;
    public const string MOB_SKELETON_PREFIX = "mob_";
    public const string BOSS_SKELETON_PREFIX = "base_boss_";
    public const string BOSS_SPAWN_MSG = "patrol_msg_boss_notice";
    public const string BOSS_KILL_MSG = "patrol_msg_boss_kill";
    public const string BOSS_RUNAWAY_MSG = "patrol_msg_boss_runaway";
    public const string PATROL_LV_MSG = "patrol_msg_lvup_notice";
    public const string PATROL_AUTO_ACTIVE_MSG = "patrol_msg_auto_activate";
    public const string PATROL_MOB_BATTLE = "patrol_msg_monster_battle";
    public const string PATROL_USE_SKILL = "patrol_msg_use_skill";
    public const string PATROL_DROP_SPECIAL_ITEM = "patrol_msg_drop";
    public const string PATROL_REWARD_MAX = "patrol_reward_max";

    public static readonly TimeSpan AUTO_TIME_LIMIT = PatrolDay.SpeedUpLength;

    static ClickerState State => GameState.Get<ClickerState>();

    static PatrolStanding Patrol => PatrolStanding.Current;

    public static PatrolRow Row => Static_Patrol.GetInfo(Math.Max(1, Patrol.Level));

    public static ClickerLog Log => State.Log;

    /// <summary>The clicker's own rolls, so that its taps never shift the main battle's.</summary>
    public static Chance Random => State.Random;

    public static bool IsActiveMiniGame
    {
        get => State.IsActiveMiniGame;
        set => State.IsActiveMiniGame = value;
    }

    public static bool IsActiveAutoPopup
    {
        get => State.IsActiveAutoPopup;
        set => State.IsActiveAutoPopup = value;
    }

    public static bool IsActivePatrolPopup
    {
        get => State.IsActivePatrolPopup;
        set => State.IsActivePatrolPopup = value;
    }

    public static bool IsActivePatrolConfirmPopup
    {
        get => State.IsActivePatrolConfirmPopup;
        set => State.IsActivePatrolConfirmPopup = value;
    }

    public static int NormalKills => State.NormalKills;

    public static int BossKills => State.BossKills;

    public static BigInteger SkillCount => State.SkillCount;

    /// <summary>Raised when a higher patrol level arrives after the first one of the sign-in.</summary>
    public static Signal<int> LevelRaised => State.LevelRaised;

    /// <summary>The four panel flags start cleared with every panel.</summary>
    public static void ClearFlags() =>
        (State.IsActiveMiniGame, State.IsActiveAutoPopup, State.IsActivePatrolPopup, State.IsActivePatrolConfirmPopup) =
            (false, false, false, false);

    /// <summary>One tap or automatic hit, and whether it was critical.</summary>
    public static (BigInteger Damage, bool IsCritical) GetDamage()
    {
        var row = Row;
        bool critical = Random.Range(0, 100) < row.player_critical_rate;
        BigInteger damage = row.player_attack;
        if (critical)
            damage = damage * (int)(row.player_critical_damage * 10000) / 10000;
        return (GetFinalDmg(damage), critical);
    }

    /// <summary>Spreads a hit by up to five percent either way.</summary>
    public static BigInteger GetFinalDmg(BigInteger damage) =>
        damage * Random.Range(100 - PERCENT_VARIANCE, 100 + PERCENT_VARIANCE + 1) / 100;

    public static DateTime SpeedEnds => Patrol.LastStart + AUTO_TIME_LIMIT;

    public static bool IsSpeed() => SystemManager.GetDateTime() < SpeedEnds;

    public static string GetRemainTimeFormatted()
    {
        var left = SpeedEnds - SystemManager.GetDateTime();
        return left <= TimeSpan.Zero ? "" : $"{(int)left.TotalMinutes:D2}:{left.Seconds:D2}";
    }

    public static void StartSpeed(int remain)
    {
        (Patrol.Remain, Patrol.LastStart) = (remain, SystemManager.GetDateTime());
        Log.Add(PATROL_AUTO_ACTIVE_MSG);
        RefreshGuide(Define.MissionType.mission_tab_auto_activate);
    }

    public static BigInteger SkillNeed => Static_Patrol_Skill.GetReqSkillCount(Math.Max(1, Patrol.SkillLevel));

    /// <summary>Kills fill it up to what the highest skill level needs.</summary>
    public static void AddSkillCount(BigInteger count) =>
        State.SkillCount = BigInteger.Min(
            State.SkillCount + count,
            Static_Patrol_Skill.GetReqSkillCount(Static_Patrol_Skill.GetMaxLevel())
        );

    public static void InitSkillCount() => State.SkillCount = 0;

    /// <summary>
    /// While the guide asks for a first firing of the skill, the gauge stands at the first level's need, so a player
    /// who was sent there can do it at once.
    /// </summary>
    public static void FillForGuide()
    {
        if (
            GuideQuest.GetGuideQuestType() == Define.MissionType.mission_tab_skill_use
            && !GuideQuestHelper.GetClickerSkill()
        )
            State.SkillCount = BigInteger.Max(State.SkillCount, Static_Patrol_Skill.GetReqSkillCount(1));
    }

    public static bool IsActiveSkill() => State.SkillCount >= SkillNeed;

    public static float GetSkillPer() =>
        SkillNeed <= 0 ? 1 : (float)Math.Min(1, (double)State.SkillCount / (double)SkillNeed);

    /// <summary>Takes a level from the server or an upgrade; a rise after the first one of the sign-in is announced.</summary>
    public static void SetPatrolLevel(int level)
    {
        bool raised = State.HasLevel && level > Patrol.Level;
        Patrol.Level = level;
        State.HasLevel = true;
        if (raised)
            LevelRaised.Raise(level);
    }

    public static string GetPatrolSlot(PATROL_TYPE type) => Patrol.Pets[(int)type - 1];

    public static void SetPatrolSlot(PATROL_TYPE type, string pet) =>
        Patrol.Pets[(int)type - 1] = pet == "" ? PatrolStanding.NoPet : pet;

    public static bool IsEquipPatrol(PATROL_TYPE type) => GetPatrolSlot(type) != PatrolStanding.NoPet;

    public static int CountEquipPatrol() => Enum.GetValues<PATROL_TYPE>().Count(IsEquipPatrol);

    public static void ADDNormalKillCount()
    {
        State.NormalKills++;
        RefreshGuide(Define.MissionType.mission_tab_mob_kill);
    }

    public static void ADDBossKillCount() => State.BossKills++;

    public static void RefreshGuide(Define.MissionType kind)
    {
        if (GuideQuest.GetTarget(GuideQuest.iQuestNo) == kind)
            Events.Raise(GameEvent.GuideQuestRefresh);
    }

    /// <summary>What the clicker keeps for one sign-in only.</summary>
    sealed class ClickerState : IPlayerState
    {
        public ClickerLog Log { get; } = new();
        public Chance Random { get; } = new(Chance.Game.Range(0, int.MaxValue));
        public Signal<int> LevelRaised { get; } = new();
        public BigInteger SkillCount { get; set; }
        public int NormalKills { get; set; }
        public int BossKills { get; set; }
        public bool HasLevel { get; set; }
        public bool IsActiveMiniGame { get; set; }
        public bool IsActiveAutoPopup { get; set; }
        public bool IsActivePatrolPopup { get; set; }
        public bool IsActivePatrolConfirmPopup { get; set; }
    }
}
