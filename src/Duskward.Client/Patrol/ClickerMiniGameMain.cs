using static Duskward.Client.Patrol.ClickerMiniGameHelper;

namespace Duskward.Client.Patrol;

/// <summary>
/// Runs the clicker beside the main battle, open or folded: one mob or boss at a time, hit by taps, by the automatic
/// attack and by the patrol's pets; every kill is one request, whose loot goes to the patrol's bag.
/// </summary>
public sealed class ClickerMiniGameMain : SceneSingleton<ClickerMiniGameMain>
{
    const float EntranceDistance = 380;
    const float SkillVolume = 0.3f;
    const float StrikeRadius = 3;
    const float StrikeShake = 3;
    const float PetDelayMin = 0.8f;
    const float PetDelayMax = 1.0f;
    const int MobFigures = 25;
    const int BaseBosses = 13;
    const int PatrolBossFirst = 30;
    const int PatrolBosses = 10;

    readonly double[] _nextPetHit = new double[3];
    readonly ClickerMiniGameAuto _auto = new();
    readonly ClickerMiniGameUpgradePopup _upgrade = new();
    readonly ClickerMiniGameReward _bag = new();
    readonly ClickerMiniGamePatrolPopup _pets = new();
    readonly ClickerMiniGameChat _chat = new();
    ClickerMiniGameUI _ui = null!;
    Widget _panel = null!;
    HudButton _entry = null!;
    readonly PatrolFight _fight = new();
    readonly PatrolStrike _strike = new();
    string _figure = "";
    double _nextAuto;
    double _nextIdleCheck;
    readonly List<Node> _missiles = [];

    static ClickerLog PatrolLog => ClickerMiniGameHelper.Log;

    public bool IsOpen => IsActiveMiniGame;

    public ClickerMiniGameUI UI => _ui;

    public bool IsMobAlive => _fight.IsMobAlive;

    public bool IsBoss => _fight.IsBoss;

    public BigInteger MobHp => _fight.Hp;

    /// <summary>The bursts of the latest firing of the skill that have landed.</summary>
    public int Bursts => _strike.Bursts;

    public static bool IsUnlocked => !ContentUnlock.IsLocked(Define.UnlockContentType.clicker);

    public static bool HasNews() => ClickerMiniGameReward.IsReward() || IsActiveSkill();

    /// <summary>Opens the panel over the battle, or folds it away, and saves which at once.</summary>
    public void OpenGame()
    {
        PrefsManager.SetClickerState(IsActiveMiniGame ? 0 : 1);
        SetOpen(!IsActiveMiniGame);
    }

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
        _entry = MainCenterUI.Instance.Left.Add(entry, mainStagesOnly: false, lightsGroup: false);
        _pets.Changed += (type, _) => OnSlotChanged(type);
        foreach (var type in Enum.GetValues<PATROL_TYPE>())
            _ui.Slot(type).Struck += PetStruck;
        ClickerMissileLooks.Register();
        Listen(GameEvent.ClickerOpen, OpenGame);
        Listen(GameEvent.ClickerUIRefresh, Refresh);
        Listen(GameEvent.ClickerRewardRefresh, Refresh);
        Listen(GameEvent.ClickerLogRefresh, OnLogLine);
        LevelRaised.Listen(this, _ => PatrolLog.Add(PATROL_LV_MSG));
    }

    protected override void OnStarted()
    {
        ClearFlags();
        SetOpen(false);
        PatrolLog.Quiet();
        OnLogLine();
    }

    protected override void OnFrame()
    {
        if (!IsUnlocked || PatrolStanding.Current.Level < 1)
            return;
        double now = Time.Real;
        if (_fight.Now == PatrolFight.Phase.None)
            SetMob();
        _ui.ShowSpeed(GetRemainTimeFormatted());
        if (now >= _nextAuto)
        {
            _nextAuto = now + (IsSpeed() ? AUTO_ATTACK_TIME / 2 : AUTO_ATTACK_TIME);
            Hit(GetDamage(), pet: null);
        }
        PetHits(now);
        Advance(now);
        IdleLine();
        Launch();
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
        if (ContentUnlock.Admits(Define.UnlockContentType.patrol_1 + ((int)type - 1)))
            _pets.Open(type);
    }

    void OnSlotChanged(PATROL_TYPE type)
    {
        _nextPetHit[(int)type - 1] = Time.Real + PetDelay();
        _ui.ShowSlot(type);
    }

    void MobHit()
    {
        if (_fight.TakeTap(Time.Real))
            Hit(GetDamage(), pet: null);
    }

    void PetHits(double now)
    {
        for (int index = 0; index < _nextPetHit.Length; index++)
        {
            var type = (PATROL_TYPE)(index + 1);
            if (!IsEquipPatrol(type) || now < _nextPetHit[index])
                continue;
            _nextPetHit[index] = now + PetDelay();
            // A pet without a figure never comes onto the field, and so never strikes.
            if (_ui.Slot(type).IsEquip && IsMobAlive)
                _ui.Slot(type).Strike();
        }
    }

    /// <summary>A pet's blow lands: its grade and upgrade set the damage, and nothing else does.</summary>
    void PetStruck(PATROL_TYPE type)
    {
        string pet = GetPatrolSlot(type);
        if (Static_Pet.GetPetInfo(pet) is null)
            return;
        var damage = GetFinalDmg(
            Static_Patrol_Survivor.GetSurvivorDamage(
                Static_Pet.GetGrade(pet),
                Static_Pet.GetActive(pet) ? Static_Pet.GetPlayerHoldPetInfo_Upgrade(pet) : -1
            )
        );
        Hit((damage, false), type);
    }

    static float PetDelay() => PetDelayMin + Chance.Looks.Value() * (PetDelayMax - PetDelayMin);

    void Hit((BigInteger Damage, bool IsCritical) hit, PATROL_TYPE? pet)
    {
        if (!_fight.Hit(hit.Damage, Time.Real))
            return;
        if (IsActiveMiniGame)
        {
            _ui.ShowDamage(hit.Damage, hit.IsCritical, pet);
            _ui.Mob.ShakePosition(new(12, 0), 0.2f);
            _ui.FlashMob();
        }
        _ui.ShowHp(_fight.HpShare);
        if (_fight.IsMobAlive)
            return;
        // The fall lasts as long as the figure's own; out of sight, or without a figure, the kill is reported at once.
        var fall = _ui.Mob.ActiveInTree ? _ui.Mob.Figure.Model?.FindClip("die") : null;
        _fight.Fall(Time.Real, fall?.Duration ?? 0);
        _ui.ShowMobParts(alive: false, _fight.IsBoss);
        _ui.Mob.Figure.Restart("die", loop: false);
    }

    void SetMob()
    {
        var row = ClickerMiniGameHelper.Row;
        bool isBoss = ClickerMiniGameHelper.Random.Range(0, 100) < row.boss_ap_rate;
        _fight.Spawn(isBoss, isBoss ? row.Boss.hp : row.Mob.hp, Time.Real);
        _ui.ShowHp(1);
        _ui.ShowMobParts(alive: false, isBoss);
        // Half the bosses come from the main road, half are the patrol's own.
        int boss =
            Chance.Looks.Value() < 0.5f
                ? Chance.Looks.Range(1, BaseBosses + 1)
                : Chance.Looks.Range(PatrolBossFirst, PatrolBossFirst + PatrolBosses);
        _figure = isBoss
            ? $"{BOSS_SKELETON_PREFIX}{boss:00}"
            : $"{MOB_SKELETON_PREFIX}{Chance.Looks.Range(1, MobFigures + 1):00}";
        // The field stays empty under the boss's banner.
        _ui.Mob.Active = !isBoss;
        if (isBoss)
        {
            PatrolLog.Add(BOSS_SPAWN_MSG);
            _ui.ShowBanner(true);
        }
        else
            Enter();
    }

    // The figure walks in on its own time; one that fails to load leaves the field empty but the fight goes on.
    void Enter()
    {
        _ui.ShowBanner(false);
        _ui.Mob.Active = true;
        if (!_ui.ShowMob(_figure, _fight.IsBoss))
            CommonDebug.Log($"The clicker has no figure for {_figure}; it fights on without one");
        _ui.Mob.KillTweens();
        _ui.Mob.Figure.Flash = 0;
        _ui.Mob.Position = new(EntranceDistance, 0);
        _ui.Mob.TweenPosition(Vector2.Zero, PatrolFight.EntranceSeconds).RealTime();
        _ui.Mob.Figure.Restart("move", loop: true);
        for (int index = 0; index < _nextPetHit.Length; index++)
            _nextPetHit[index] = Time.Real + PetDelay();
    }

    void Advance(double now)
    {
        switch (_fight.Advance(now))
        {
            case PatrolFight.Change.Entering:
                Enter();
                break;
            case PatrolFight.Change.Arrived:
                _ui.Mob.Figure.Play("idle", loop: true);
                _ui.ShowMobParts(alive: true, _fight.IsBoss);
                break;
            case PatrolFight.Change.Ticking:
                double left = _fight.BossLeft;
                int seconds = (int)left;
                _ui.ShowBossTime($"{seconds:D2}:{(int)((left - seconds) * 100):D2}");
                if (_fight.Countdown() is { } count)
                    PatrolLog.Add($"patrol_boss_countdown_{count}s");
                break;
            case PatrolFight.Change.Fled:
                PatrolLog.Add(BOSS_RUNAWAY_MSG);
                SetMob();
                break;
            case PatrolFight.Change.Report:
                bool boss = _fight.IsBoss;
                NetworkManager.ReqClearPatrol(boss, data => OnCleared(data, boss));
                break;
        }
    }

    /// <summary>A refused kill counts for nothing, and the next mob comes all the same.</summary>
    void OnCleared(Reply<PatrolKilled> reply, bool boss)
    {
        if (reply.IsAccepted)
            CountKill(reply.Answer, boss);
        SetMob();
    }

    void CountKill(PatrolKilled kill, bool boss)
    {
        var patrol = PatrolStanding.Current;
        if (kill.Kills >= Define.CLICKER_REWARD_MAX)
            Reward.InitRewardForm(Define.RewardFormType.PatrolView);
        foreach (var line in kill.Reward)
        {
            var form = RewardForm.Of(line, Define.RewardFormType.PatrolView);
            Reward.SetRewardForm(form, overlap: true);
            if (Static_Patrol_SpecialReward.TryGetSpecialRewardInfo(form.type, form.id, out _))
                PatrolLog.Add(PATROL_DROP_SPECIAL_ITEM, Goods.Name(form.type, form.id));
            if (IsActiveMiniGame && (int)form.type >= 0)
                _ui.DropLoot(form.type, form.id);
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
        if (!IsActiveSkill())
        {
            FillForGuide();
            if (IsActiveSkill())
                Refresh();
        }
        if (IsMobAlive && Time.Game - PatrolLog.LastAt > LOG_REFRESH_TIME && PatrolLog.Latest?.Key != PATROL_MOB_BATTLE)
            PatrolLog.Add(PATROL_MOB_BATTLE);
    }

    /// <summary>Fires the skill once its gauge is full: ten missiles fall on the main battle's monsters.</summary>
    void LaunchSkill()
    {
        if (!IsActiveSkill() || !_strike.Launch(Time.Real))
            return;
        PatrolLog.Add(PATROL_USE_SKILL, PatrolStanding.Current.SkillLevel);
        if (!GuideQuestHelper.GetClickerSkill())
            GuideQuestHelper.SetClickerSkill(1);
        if (IsActiveMiniGame)
            _ui.LaunchMissiles();
    }

    /// <summary>The launch waits in real time, as its missiles fly; then the gauge empties and the strike begins.</summary>
    void Launch()
    {
        if (!_strike.Land(Time.Real, Time.Game))
            return;
        InitSkillCount();
        Refresh();
    }

    /// <summary>
    /// A missile drops around the hero every fifth of a second and bursts a second and a half later; each burst hits
    /// every monster of the battle. A stage that ends, or a dungeon that is entered or left, calls the rest off.
    /// </summary>
    void Strike()
    {
        if (!_strike.IsUnderWay(Time.Game))
            return;
        if (StageManager.Instance.State == StageState.Finish || GameProgressManager.Instance.GetDungeonInit())
        {
            EndStrike(callOff: true);
            return;
        }
        while (_strike.DropDue(Time.Game))
            DropMissile();
        while (_strike.BurstDue(Time.Game, ClickerMissileLooks.FallSeconds))
            Burst();
        if (_strike.IsOver)
            EndStrike(callOff: false);
    }

    void DropMissile()
    {
        if (_strike.Dropped == 1)
            SoundManager.PlaySFX(SFX_Type.Skill, "6.Meteor/cast", SkillVolume);
        var hero = GameManager.Instance.player.Node.WorldPosition;
        var scatter = new Vector2(
            Chance.Looks.Range(-StrikeRadius, StrikeRadius),
            Chance.Looks.Range(-StrikeRadius, StrikeRadius)
        );
        var at = MapManager.Instance.Clamp(hero + scatter);
        if (EffectManager.Instance.LoadEffect(ClickerMissileLooks.Key, at, Vector2.One) is { } missile)
            _missiles.Add(missile);
    }

    void Burst()
    {
        BigInteger percent =
            Static_Patrol_Skill.GetDamageValue(Math.Max(1, PatrolStanding.Current.SkillLevel)) / MAX_MISSILE_COUNT;
        foreach (var monster in GameManager.Instance.listEnemy.ToList())
        {
            if (monster.IsDead)
                continue;
            var damage = BigInteger.Max(1, Player.GetStat(Player.GetCri()) * percent / 100);
            monster.Hit(damage, Define.Stat.FinalDMG, false, "ClickerSkill");
        }
        SoundManager.PlaySFX(SFX_Type.Skill, "6.Meteor/hit", SkillVolume);
        CameraManager.Instance.CameraShake(StrikeShake);
    }

    /// <summary>Called off, the missiles still falling go back to their pool and their bursts never come.</summary>
    void EndStrike(bool callOff)
    {
        if (callOff)
            foreach (var missile in _missiles)
                if (missile.Active && missile.Get<AutoTakeToPool>() is { } piece)
                    PoolManager.TakeToPool(piece);
        _missiles.Clear();
        _strike.End();
    }
}
