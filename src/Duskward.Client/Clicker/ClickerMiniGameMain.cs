/*
 * Steps a small state machine once per frame. SetMob picks a mob or boss and its health, Enter
 * starts the walk-in, Advance moves the phase on as deadlines pass, and Hit takes health off until
 * the mob is dying. Advance then sends one clear request, whose answer in OnCleared brings the
 * next mob. Taps, the timed attack and the pets all end in Hit. The skill keeps its own clock in
 * game time and strikes the main battle's monsters, while the fight runs on real time. Folding the
 * panel leaves the fight running and only skips the damage numbers and the shake.
 */
using static Duskward.Client.Clicker.ClickerMiniGameHelper;

namespace Duskward.Client.Clicker;

/// <summary>
/// Runs the clicker beside the main battle, open or folded: one mob or boss at a time, hit by taps, by the automatic
/// attack and by the patrol's pets; every kill is one request, whose loot goes to the patrol's bag.
/// </summary>
public sealed class ClickerMiniGameMain : SceneSingleton<ClickerMiniGameMain>
{
    const float HitCooldown = 0.2f;
    const float BossTimeLimit = 10;
    const float EntranceSeconds = 0.3f;
    const float BannerSeconds = 0.8f;
    const float DeathSeconds = 0.5f;
    const float PetDelayMin = 0.8f;
    const float PetDelayMax = 1.0f;
    const int MobFigures = 25;
    const int BossFigures = 13;
    const float SkillLaunchSeconds = 1;
    const float SkillFallSeconds = 1.5f;
    const float SkillStepSeconds = 0.2f;

    /// <summary>
    /// Real time of each pet slot's next hit, at index PATROL_TYPE minus 1.
    /// </summary>
    readonly double[] _nextPetHit = new double[3];
    /// <summary>
    /// Whole seconds already logged for the current boss; SetMob clears it so that the next boss
    /// counts down afresh.
    /// </summary>
    readonly HashSet<int> _countedDown = [];
    readonly ClickerMiniGameAuto _auto = new();
    readonly ClickerMiniGameUpgradePopup _upgrade = new();
    readonly ClickerMiniGameReward _bag = new();
    readonly ClickerMiniGamePatrolPopup _pets = new();
    readonly ClickerMiniGameChat _chat = new();
    ClickerMiniGameUI _ui = null!;
    Widget _panel = null!;
    HudButton _entry = null!;
    MobPhase _phase = MobPhase.None;
    BigInteger _hp;
    BigInteger _maxHp;
    bool _isBoss;
    double _phaseEnds;
    double _bossEnds;
    double _nextAuto;
    double _tapReady;
    double _nextIdleCheck;
    /// <summary>
    /// Game time of the first strike. double.MaxValue means that no skill is under way: it keeps
    /// Strike idle and lets LaunchSkill start one.
    /// </summary>
    double _skillStarts = double.MaxValue;
    int _skillHits;

    /// <summary>
    /// Banner is for bosses only. Reporting has no case in Advance: the answer to the clear request
    /// leaves it, so no later frame reports the same kill again.
    /// </summary>
    enum MobPhase
    {
        None,
        Banner,
        Entering,
        Alive,
        Dying,
        Reporting,
    }

    static ClickerLog PatrolLog => ClickerMiniGameHelper.Log;

    public bool IsOpen => IsActiveMiniGame;

    public ClickerMiniGameUI UI => _ui;

    public bool IsMobAlive => _phase is MobPhase.Alive or MobPhase.Entering;

    public bool IsBoss => _isBoss;

    public BigInteger MobHp => _hp;

    public static bool IsUnlocked => !ContentUnlock.IsLocked(Define.UnlockContentType.clicker);

    public static bool HasNews() => ClickerMiniGameReward.IsReward() || IsActiveSkill();

    /// <summary>Opens the panel over the battle, or folds it away.</summary>
    public void OpenGame() => SetOpen(!IsActiveMiniGame);

    protected override void OnRegistered()
    {
        _ui = new ClickerMiniGameUI(
            MobHit,
            _bag.Open,
            _auto.Open,
            LaunchSkill,
            _upgrade.OpenPopup,
            _chat.Open,
            OpenSlot,
            OpenGame
        );
        _panel = _ui.At(Anchor.Bottom, 0, Theme.TabBarHeight).Wide(Letterbox.CanvasWidth);
        MainScene.AddLayer(this, "clicker", Theme.Layers.Clicker, _panel);
        foreach (var popup in (ClickerPopup[])[_auto, _upgrade, _bag, _pets, _chat])
            Node.AddChild(popup);
        var entry = new HudEntry("clicker", "btn_auto", "ContentUnlock_clicker", OpenGame)
        {
            Content = Define.UnlockContentType.clicker,
            HasNews = HasNews,
        };
        _entry = MainCenterUI.Instance.Left.Add(entry, mainStagesOnly: false);
        _pets.Changed += (type, _) => OnSlotChanged(type);
        Listen(GameEvent.ClickerOpen, OpenGame);
        Listen(GameEvent.ClickerUIRefresh, Refresh);
        Listen(GameEvent.ClickerRewardRefresh, Refresh);
        Listen(GameEvent.ClickerLogRefresh, OnLogLine);
        LevelRaised.Listen(this, _ => PatrolLog.Add(PATROL_LV_MSG));
    }

    protected override void OnStarted()
    {
        ClearFlags();
        // Going through SetOpen makes the shared open flag, the panel and the camera area start
        // out in agreement.
        SetOpen(false);
        PatrolLog.Quiet();
        OnLogLine();
    }

    protected override void OnFrame()
    {
        if (!IsUnlocked || PatrolStanding.Current.Level < 1)
            return;
        double now = Time.Real;
        // Nothing sets the phase back to None, so this brings the first mob only; later ones come
        // from OnCleared and BossClock.
        if (_phase == MobPhase.None)
            SetMob();
        _ui.ShowSpeed(GetRemainTimeFormatted());
        if (now >= _nextAuto)
        {
            // Counted from now, so a long frame costs attacks instead of releasing a burst to
            // catch up.
            _nextAuto = now + (IsSpeed() ? AUTO_ATTACK_TIME / 2 : AUTO_ATTACK_TIME);
            Hit(GetDamage(), pet: null);
        }
        PetHits(now);
        // Runs after the hits: a blow in the frame in which the boss's time runs out sets Dying
        // first, and BossClock is not reached.
        Advance(now);
        IdleLine();
        Strike();
    }

    void SetOpen(bool open)
    {
        IsActiveMiniGame = open;
        _panel.Active = open;
        CameraManager.Instance.SetCameraArea(open);
        if (open)
            Refresh();
    }

    void Refresh()
    {
        _ui.ShowLevel();
        _entry.Dot.Active = IsUnlocked && HasNews();
        if (_bag.IsOpen)
            _bag.RefreshReward();
    }

    void OnLogLine()
    {
        _ui.ShowLine(PatrolLog.Latest?.Text ?? "-");
        _chat.RefreshScroll();
    }

    void OpenSlot(PATROL_TYPE type)
    {
        // Slot types count from 1: type 3 gives patrol_1 + 2, so the unlock entries must follow
        // each other in slot order.
        if (ContentUnlock.Admits(Define.UnlockContentType.patrol_1 + ((int)type - 1)))
            _pets.Open(type);
    }

    void OnSlotChanged(PATROL_TYPE type)
    {
        // An empty slot's deadline is not renewed and may be long past; without a new delay the
        // pet just placed would hit at once.
        _nextPetHit[(int)type - 1] = Time.Real + PetDelay();
        _ui.ShowSlot(type);
    }

    /// <summary>A tap counts once a fifth of a second.</summary>
    void MobHit()
    {
        // A tap with no mob to hit returns before the cooldown is set, so it does not delay the
        // next one.
        if (!IsMobAlive || Time.Real < _tapReady)
            return;
        _tapReady = Time.Real + HitCooldown;
        Hit(GetDamage(), pet: null);
    }

    void PetHits(double now)
    {
        for (int index = 0; index < _nextPetHit.Length; index++)
        {
            var type = (PATROL_TYPE)(index + 1);
            if (!IsEquipPatrol(type) || now < _nextPetHit[index])
                continue;
            // Set before the pet is looked up, so a slot whose pet has no table row is tried again
            // after a delay, not in the next frame.
            _nextPetHit[index] = now + PetDelay();
            string pet = GetPatrolSlot(type);
            if (Static_Pet.GetPetInfo(pet) is null)
                continue;
            var damage = GetFinalDmg(
                Static_Patrol_Survivor.GetSurvivorDamage(
                    Static_Pet.GetGrade(pet),
                    Static_Pet.GetActive(pet) ? Static_Pet.GetPlayerHoldPetInfo_Upgrade(pet) : -1
                )
            );
            Hit((damage, false), type);
        }
    }

    /// <summary>
    /// Waits 0.8 seconds plus a random part of the 0.2 up to 1.0: a roll of 0.5 gives 0.9. Rolling
    /// anew for each hit keeps the pets from striking in step.
    /// </summary>
    static float PetDelay() => PetDelayMin + Chance.Looks.Value() * (PetDelayMax - PetDelayMin);

    void Hit((BigInteger Damage, bool IsCritical) hit, PATROL_TYPE? pet)
    {
        // Hits in other phases are dropped, so a mob that is already dying cannot die again and
        // restart its deadline.
        if (_phase is not (MobPhase.Alive or MobPhase.Entering))
            return;
        if (IsActiveMiniGame)
        {
            _ui.ShowDamage(hit.Damage, hit.IsCritical, pet);
            _ui.Mob.ShakePosition(new(12, 0), 0.2f);
        }
        _hp = BigInteger.Max(0, _hp - hit.Damage);
        // Converted before dividing, because BigInteger division would give 0 for anything below
        // full health. A maximum of zero shows an empty bar.
        _ui.ShowHp(_maxHp > 0 ? (float)((double)_hp / (double)_maxHp) : 0);
        if (_hp > 0)
            return;
        // The timer stops with the last hit, so a boss felled at the buzzer is a kill.
        _phase = MobPhase.Dying;
        _phaseEnds = Time.Real + DeathSeconds;
        _ui.ShowMobParts(alive: false, _isBoss);
        _ui.Mob.Figure.Play("die", loop: false);
    }

    void SetMob()
    {
        var row = ClickerMiniGameHelper.Row;
        // Compared as a percentage: a rate of 0 gives no boss, as no roll is below 0.
        _isBoss = ClickerMiniGameHelper.Random.Range(0, 100) < row.boss_ap_rate;
        (_maxHp, _hp) = _isBoss ? (row.Boss.hp, row.Boss.hp) : (row.Mob.hp, row.Mob.hp);
        _ui.ShowHp(1);
        _ui.ShowMobParts(alive: false, _isBoss);
        _countedDown.Clear();
        string figure = _isBoss
            ? $"{BOSS_SKELETON_PREFIX}{Chance.Looks.Range(1, BossFigures + 1):00}"
            : $"{MOB_SKELETON_PREFIX}{Chance.Looks.Range(1, MobFigures + 1):00}";
        _ui.Mob.ShowMonster(figure);
        // The negative x mirrors the figure; bosses are also drawn at 0.7 of their size.
        _ui.Mob.Scale = new(_isBoss ? -0.7f : -1, _isBoss ? 0.7f : 1);
        if (_isBoss)
        {
            PatrolLog.Add(BOSS_SPAWN_MSG);
            _ui.ShowBanner(true);
            (_phase, _phaseEnds) = (MobPhase.Banner, Time.Real + BannerSeconds);
        }
        else
            Enter();
    }

    // The figure walks in on its own time; one that fails to load leaves the field empty but the fight goes on.
    void Enter()
    {
        _ui.ShowBanner(false);
        (_phase, _phaseEnds) = (MobPhase.Entering, Time.Real + EntranceSeconds);
        // New delays hold the pets back for at least 0.8 seconds, longer than the 0.3 of the
        // entrance, in which taps and the automatic attack already count.
        for (int index = 0; index < _nextPetHit.Length; index++)
            _nextPetHit[index] = Time.Real + PetDelay();
    }

    void Advance(double now)
    {
        switch (_phase)
        {
            case MobPhase.Banner when now >= _phaseEnds:
                Enter();
                break;
            case MobPhase.Entering when now >= _phaseEnds:
                _phase = MobPhase.Alive;
                _ui.ShowMobParts(alive: true, _isBoss);
                // The ten seconds start when the entrance ends, so a banner or walk-in takes
                // nothing from them.
                if (_isBoss)
                    _bossEnds = now + BossTimeLimit;
                break;
            case MobPhase.Alive when _isBoss:
                BossClock(now);
                break;
            case MobPhase.Dying when now >= _phaseEnds:
                // Set before the request goes out, so that the answer's SetMob has the last word
                // on the phase.
                _phase = MobPhase.Reporting;
                bool boss = _isBoss;
                NetworkManager.ReqClearPatrol(boss, data => OnCleared(data, boss));
                break;
        }
    }

    void BossClock(double now)
    {
        double left = Math.Max(0, _bossEnds - now);
        // An escaped boss is replaced without a clear request, so it brings no loot and no kill.
        if (left <= 0)
        {
            PatrolLog.Add(BOSS_RUNAWAY_MSG);
            SetMob();
            return;
        }
        int seconds = (int)left;
        // Seconds and hundredths: 3.5 seconds left reads 03:50.
        _ui.ShowBossTime($"{seconds:D2}:{(int)((left - seconds) * 100):D2}");
        // Add returns false for a second already held, so each is logged once however many frames
        // fall in it; 5.9 seconds left counts as 5.
        if (seconds is >= 1 and <= 5 && _countedDown.Add(seconds))
            PatrolLog.Add($"patrol_boss_countdown_{seconds}s");
    }

    /// <summary>A refused kill counts for nothing, and the next mob comes all the same.</summary>
    void OnCleared(JsonView data, bool boss)
    {
        if (data.IsAccepted)
            CountKill(data, boss);
        SetMob();
    }

    void CountKill(JsonView data, bool boss)
    {
        var patrol = PatrolStanding.Current;
        if (data["count"].Int() >= Define.CLICKER_REWARD_MAX)
            Reward.InitRewardForm(Define.RewardFormType.PatrolView);
        foreach (var line in data["reward"].Items)
        {
            var form = RewardForm.Read(line, Define.RewardFormType.PatrolView);
            Reward.SetRewardForm(form, overlap: true);
            if (Static_Patrol_SpecialReward.TryGetSpecialRewardInfo(form.type, form.id, out _))
                PatrolLog.Add(PATROL_DROP_SPECIAL_ITEM, Goods.Name(form.type, form.id));
        }
        var row = ClickerMiniGameHelper.Row;
        if (boss)
        {
            ADDBossKillCount();
            AddSkillCount(row.Boss.skillcount);
            PatrolLog.Add(BOSS_KILL_MSG);
        }
        else
        {
            ADDNormalKillCount();
            AddSkillCount(row.Mob.skillcount);
        }
        // Raised before the check, so the kill that reaches the limit is itself followed by the
        // log line.
        patrol.Kills++;
        if (patrol.Kills >= Define.CLICKER_REWARD_MAX)
            PatrolLog.Add(PATROL_REWARD_MAX);
        GuideQuestHelper.AddClickerMobCount(1);
        Refresh();
    }

    void IdleLine()
    {
        if (Time.Game < _nextIdleCheck)
            return;
        _nextIdleCheck = Time.Game + 1;
        // The battle line fills a silence only once: while it is still the latest line, it is not
        // added again.
        if (IsMobAlive && Time.Game - PatrolLog.LastAt > LOG_REFRESH_TIME && PatrolLog.Latest?.Key != PATROL_MOB_BATTLE)
            PatrolLog.Add(PATROL_MOB_BATTLE);
    }

    /// <summary>Fires the skill once its gauge is full: ten missiles fall on the main battle's monsters.</summary>
    void LaunchSkill()
    {
        if (!IsActiveSkill() || _skillStarts != double.MaxValue)
            return;
        PatrolLog.Add(PATROL_USE_SKILL, PatrolStanding.Current.SkillLevel);
        if (!GuideQuestHelper.GetClickerSkill())
            GuideQuestHelper.SetClickerSkill(1);
        // Reset at launch, so kills made while the missiles fly count towards the next skill. The
        // first strike comes 1 + 1.5 = 2.5 game seconds later.
        InitSkillCount();
        _skillStarts = Time.Game + SkillLaunchSeconds + SkillFallSeconds;
        _skillHits = 0;
        Refresh();
    }

    void Strike()
    {
        // Strikes are due 0.2 seconds apart: with two done, the third waits for the start plus
        // 0.4. A frame makes one strike at most, so late ones follow in the next frames.
        if (Time.Game < _skillStarts + _skillHits * SkillStepSeconds)
            return;
        // A finished stage drops the missiles that are left. After the last one the skill ends a
        // step later, and only then can another start.
        if (StageManager.Instance.State == StageState.Finish || _skillHits >= MAX_MISSILE_COUNT)
        {
            _skillStarts = double.MaxValue;
            return;
        }
        _skillHits++;
        // Each missile carries an equal share, rounded down: 2505 over 10 would give 250. The
        // level is read at each strike and counts as at least 1.
        BigInteger percent =
            Static_Patrol_Skill.GetDamageValue(Math.Max(1, PatrolStanding.Current.SkillLevel)) / MAX_MISSILE_COUNT;
        // Walks a copy, so the loop stays valid if a hit changes listEnemy.
        foreach (var monster in GameManager.Instance.listEnemy.ToList())
        {
            if (monster.IsDead)
                continue;
            // Multiplied before dividing to lose less to rounding; 30 at 2 percent would round to
            // 0, so the floor of 1 applies.
            var damage = BigInteger.Max(1, Player.GetStat(Player.GetCri()) * percent / 100);
            monster.Hit(damage, Define.Stat.FinalDMG, false, "ClickerSkill");
        }
        CameraManager.Instance.CameraShake(3);
    }
}
