/*
 * Build puts this component beside a PlayerController on one node and links the two; Init then
 * supplies the numbers and enters the fighter in GameManager's shared list. That list decides who
 * has a rival, and so whether skills and hits count. Hit points live here, while the hero's status
 * bar gets a copy that the arena rows read.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Arena;

/// <summary>Makes a hero one of several who fight each other. No mode of the game opens the arena.</summary>
public sealed partial class IntegratedController(PlayerController hero) : Component
{
    public const string Key = "ArenaFighter";

    const float BaseMoveSpeed = 1.5f;

    /// <summary>
    /// The order is shared with Data: str has an entry for each tier, cri_per one for each step
    /// between tiers.
    /// </summary>
    static readonly Stat[] Tiers =
    [
        Stat.FinalDMG,
        Stat.Final_cri_dmg,
        Stat.Final_super_cri_dmg,
        Stat.Final_hyper_cri_dmg,
    ];

    BigInteger _hp;

    public PlayerController Hero => hero;

    public IntegratedObjectData Data { get; private set; } = null!;

    /// <summary>A fighter who is alone neither casts nor takes damage.</summary>
    static bool HasRival => GameManager.Instance.IntegratedObjects.Count > 1;

    public static Node Build()
    {
        var node = PlayerController.Build();
        var hero = node.Get<PlayerController>()!;
        hero.Fighter = node.Add(new IntegratedController(hero));
        return node;
    }

    public void Init(IntegratedObjectData data)
    {
        GameManager.Instance.IntegratedObjects.Add(this);
        (Data, _hp) = (data, data.vit);
        hero.ResetState();
        hero.SetPlayerData();
        SetEquipSkillInfo();
        Events.Send(GameEvent.RefreshMainUIList, (DungeonType)GameProgressManager.Instance.SelectDungeonIndex);
    }

    public BigInteger GetCurHP() => _hp;

    public BigInteger GetMaxHP() => Data.vit;

    /// <summary>
    /// The cast comes before the division to keep the fraction: half of Player.Whole gives 0.75.
    /// </summary>
    public float GetMoveSpd() => (float)Data.mov_spd / Player.Whole * BaseMoveSpeed;

    /// <summary>Each critical step is rolled only after the one before it was made.</summary>
    public Stat GetDamageType()
    {
        int tier = 0;
        // Success, success, failure gives Tiers[2]; the bound stops the loop before it reads a
        // fourth chance.
        while (tier < Tiers.Length - 1 && Chance.Game.Range(0, Player.Whole) < Data.cri_per[tier])
            tier++;
        return Tiers[tier];
    }

    /// <summary>
    /// A type outside the tiers has index -1, which is raised to 0, plain damage.
    /// </summary>
    public BigInteger GetDamage(Stat type) => Data.str[Math.Max(Array.IndexOf(Tiers, type), 0)];

    internal void TakeHit(BigInteger damage, Stat type)
    {
        if (!HasRival || _hp <= 0)
            return;

        var taken = BigInteger.Max(damage - Data.def, 1);
        _hp -= taken;
        DamageTextManager.Instance.ShowDamageText(hero.Body, taken, type, false);
        hero.statusBar.SetHp(_hp, Data.vit);
        // The rows read the status bar, so it must be set before this.
        Events.Raise(GameEvent.RefreshEntry);
        if (_hp > 0)
            return;

        GameManager.Instance.RemoveIntegratedObject(this);
        // There was a rival on entry, so a fighter is left to follow once the loser is removed.
        CameraManager.Instance.FallowCamera(GameManager.Instance.IntegratedObjects[0].Hero.cameraPosition);
        CameraManager.Instance.FollowState(true);
    }
}
