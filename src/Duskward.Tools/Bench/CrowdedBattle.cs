using Duskward.Client.Battle;
using Duskward.Client.Battle.Runs;
using Duskward.Client.Battle.Skills;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Client.Tables.Stages;
using Duskward.Rules;
using Duskward.Server.Accounts;

namespace Duskward.Tools.Bench;

/// <summary>
/// The scene that is measured: a crowd that never thins, five skills and three pets casting, and the character window
/// open.
/// </summary>
sealed class CrowdedBattle : IDisposable
{
    public const int UsualCrowd = 60;

    const int StageNumber = 6;
    const double SettleSeconds = 5;

    /// <summary>A growing area at the target, a burst at the pet, and the pulsing ward.</summary>
    static readonly string[] Pets = ["pet001", "pet002", "pet007"];

    readonly HashSet<int> _skillsCast = [];
    readonly HashSet<int> _skillsEverCast = [];

    public CrowdedBattle()
    {
        Game = HeadlessGame.SignedIn(save: Prepare);
        PlayUnattended();
        Stage.Numbers = new() { MobHP = BigInteger.Pow(10, 12), MobATT = 1 };
        GameProgressManager.Instance.SetDungeon("");
        Game.Run(SettleSeconds);
        Game.Click("tabs/character");
        SkillManager.Instance.Cast.Listen(
            SkillManager.Instance,
            id =>
            {
                _skillsCast.Add(id);
                _skillsEverCast.Add(id);
            }
        );
        SetCrowd(UsualCrowd);
    }

    public HeadlessGame Game { get; }

    public bool EverySkillCast =>
        _skillsEverCast.Count == Define.SKILL_MAX_SLOT && PetField.Instance.Pets.All(pet => pet.Casts > 0);

    /// <summary>Whether every skill has been cast since the scene was last verified: the longest cool-down outlasts some runs.</summary>
    public bool EverySkillCastSinceVerified => _skillsCast.Count == Define.SKILL_MAX_SLOT;

    /// <summary>A young hero with a full skill bar, and three pets whose skills differ in kind.</summary>
    public static void Prepare(Account save)
    {
        save.Stages.Reach(StageNumber);
        save.Goals.GuideQuest = 90;
        save.Hero.Level = 147;
        (save.Hero.GoldStats[1], save.Hero.GoldStats[2]) = (200, 200);
        save.Skills.Presets[1] = [];
        for (int id = 1; id <= Define.SKILL_MAX_SLOT; id++)
        {
            save.Skills.Owned[id] = new() { Level = 1 };
            save.Skills.Presets[1][id] = id;
        }
        save.Pets.Presets[1] = [];
        foreach (var (place, pet) in Pets.Index())
        {
            save.Pets.Owned[pet] = new() { Count = 0 };
            save.Pets.Presets[1][place + 1] = pet;
        }
    }

    /// <summary>Casts skills automatically, and keeps the sleep screen from covering the battle.</summary>
    public static void PlayUnattended()
    {
        PrefsManager.SetSkillAuto(1);
        foreach (var type in Enum.GetValues<Define.SettingASMType>())
            PrefsManager.SetSettingASM(type, 0);
    }

    /// <summary>Sends monsters off or brings more, and lets them close in.</summary>
    public void SetCrowd(int size)
    {
        var monsters = GameManager.Instance.listEnemy;
        var kinds = StageManager.Instance.Plan.Mobs;
        while (monsters.Count > size)
            monsters[^1].TakeToPool();
        while (monsters.Count < size)
            SpawnManager.Instance.SpawnNearHero(kinds[monsters.Count % kinds.Length], monsters[0].enemyData);
        Run(SettleSeconds);
    }

    public void Step()
    {
        if (Time.Frame % Time.FramesPerSecond == 0)
            Player.SetCurHPMAX();
        Game.Step();
    }

    public void Run(double seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            Step();
    }

    /// <summary>Fails unless the scene is still what it claims to be: a battle that has ended would measure well.</summary>
    public void Verify(int crowd)
    {
        var expected = (
            Monsters: crowd,
            Skills: Define.SKILL_MAX_SLOT,
            Pets: Pets.Length,
            StageState.Start,
            IsPageOpen: true
        );
        var found = (
            GameManager.Instance.listEnemy.Count,
            _skillsCast.Count,
            PetField.Instance.Pets.Count,
            StageManager.Instance.State,
            Game.IsShown("character/tabs")
        );
        if (found != expected)
            throw new GameFailure($"Monsters, skills cast, pets, stage and open page are {found}, not {expected}.");
        _skillsCast.Clear();
    }

    public void Dispose() => Game.Dispose();
}
