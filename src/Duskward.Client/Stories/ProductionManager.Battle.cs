/*
 * Scripts the battle that the opening waits on between its two comics. Fight runs as one
 * coroutine: SetScene prepares map, costume and skills behind a black screen, the horde spawns and
 * is cut down, and FaceBoss then holds the sequence until the hero is dead. Nearly everything it
 * changes lives in shared managers, and Restore puts costume, skills, stage state and camera size
 * back afterwards, even when this routine is stopped halfway.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Stories;

// The staged battle: the champion in borrowed splendour mows down a horde, until the Tyrant comes.
public sealed partial class ProductionManager
{
    const string Map = "map_08";
    const string Armor = "Costume_6";
    const string Weapon = "Weapon_6";
    const string Boss = "opening_boss";
    const float BossScale = 1.7f;
    const int HordeSize = 300;

    const float OpeningZoom = 1;
    const float HordeZoom = 9;
    const float BossZoom = 12;
    const float FallZoom = 10;

    const float DarkSeconds = 1.5f;
    const float StillSeconds = 0.5f;
    const float MarchSeconds = 1.5f;
    const float SlaughterSeconds = 1.5f;
    const float WarningSeconds = 2;
    const float FallSeconds = 1;

    /// <summary>Time for two of the boss's blows. A hero who has stood clear of both falls all the same.</summary>
    const float LongestDuel = 20;

    /// <summary>Skills that strike and are gone: lingering ones would hide the duel.</summary>
    static readonly int[] SkillIds = [1, 2, 3, 6];
    static readonly DungeonSpawnData Horde = new(dungeonIndex: 3, HordeSize, ["mob_02", "mob_03", "mob_24"]);
    static readonly EnemyData HordeData = new(MonsterType.Mob, MonsterPattern.Attack, Hp: 1, Attack: 0);
    static readonly EnemyData BossData = new(
        MonsterType.Boss,
        MonsterPattern.Stand,
        Hp: 1000,
        Attack: BigInteger.Pow(10, 30) - 1
    );
    /// <summary>
    /// Two casts of 8 with a cool time of 1 between them come to 17, inside the 20 of LongestDuel;
    /// raise these and that limit must grow too.
    /// </summary>
    static readonly MonsterSkillParam Doom = new(
        Boss,
        MonsterSkillType.Self_CircleArea,
        FirstDelay: 0,
        CoolTime: 1,
        Range: 20,
        CastTime: 8,
        Recovery: 0,
        Area: new(10, 6),
        Coefficient: 999
    );

    static IEnumerator<Wait> Fight()
    {
        var camera = CameraManager.Instance;
        SetScene();
        yield return Wait.Frame;
        // Spawned while the screen is still black, so the horde is already in place when the
        // curtain lifts.
        SpawnManager.Instance.MonsterSpawn(Horde, HordeData);
        yield return Wait.Seconds(DarkSeconds);
        ScreenTransition.Instance.Off();
        camera.ProductionSize = HordeZoom;

        yield return Wait.Seconds(StillSeconds);
        (Progress.EnemyState, StageManager.Instance.State) = (IntegratedState.Idle, StageState.Start);
        yield return Wait.Seconds(MarchSeconds);
        Hero.Show();
        Progress.PlayerState = IntegratedState.Idle;

        yield return Wait.Seconds(SlaughterSeconds);
        ToastManager.Show(Boss, ToastMessageType.Monster);
        yield return Wait.Seconds(WarningSeconds);
        // Returns once the hero is dead, or at once if no boss could be spawned; the finish below
        // runs in both cases.
        yield return Wait.For(FaceBoss());

        StageManager.Instance.State = StageState.Finish;
        camera.ProductionSize = FallZoom;
        camera.StopHPWarning();
        SkillManager.Instance.ResetSkillAll();
        yield return Wait.Seconds(FallSeconds);
    }

    static void SetScene()
    {
        // Black without a fade, so that none of the changes below is seen.
        ScreenTransition.Instance.On(Color.Black, immediately: true);
        var camera = CameraManager.Instance;
        camera.ProductionSize = OpeningZoom;
        camera.FallowCamera(Hero.cameraPosition);
        camera.FollowState(true);
        Hero.ChangeScale(Vector2.Zero);
        Hero.Hide();

        var skills = SkillManager.Instance;
        skills.StorySkills = [.. SkillIds.Select(id => Skill.GetKey(id, level: 1))];
        skills.RefreshEquipSkillInfo(production: true);
        skills.SetEquipSkillAll();
        Progress.StopAllObject();
        MapManager.Instance.SetMap(Map);
        // Dresses only the figure; Restore reads the player's own armor and weapon from
        // Static_Item.AppearanceInfo to undo it.
        PlayerSetSkinManager.SetPlayerSkin(Hero.Figure, Armor, Weapon);
    }

    static IEnumerator<Wait> FaceBoss()
    {
        if (SpawnManager.Instance.Spawn(Boss, BossData, SpawnManager.DuelBossPoint, noDie: true) is not { } boss)
            yield break;

        boss.Caster.Learn([Doom]);
        boss.Node.Scale *= BossScale;
        CameraManager.Instance.ProductionSize = BossZoom;
        // Only the hero's death ends this loop. From 20 seconds on, Death is called each frame
        // until IsDead turns true.
        for (float seconds = 0; !Hero.IsDead; seconds += Time.Delta)
        {
            if (seconds >= LongestDuel)
                Hero.Death();
            yield return Wait.Frame;
        }
    }
}
