/*
 * Sends the orders for the hero's level, stats, presets and skills. Each method packs its
 * arguments into a wire record and hands it to Send with a reply handler. Most leave the outcome
 * to their caller's handler; a level-up is the exception, and PlayerLevelUpReceive applies its
 * result here.
 */
namespace Duskward.Client.Network;

// The hero's level, stats, presets and skills.
public static partial class NetworkManager
{
    /// <summary><paramref name="hold"/> marks the total of a held button, which the client has paid for already.</summary>
    public static void UpgradeGoldStat(int stat, int count, ReplyHandler<StatBought> onReply, bool hold = false) =>
        Send(HeroWire.GoldStat, new StatPurchaseOrder(stat, count), onReply, UpgradeManner(hold));

    public static void UpgradeLevelStat(int stat, int count, ReplyHandler<StatBought> onReply, bool hold = false) =>
        Send(HeroWire.LevelStat, new StatPurchaseOrder(stat, count), onReply, UpgradeManner(hold));

    public static void LevelStatReset(int stat, ReplyHandler<StatChoice> onReply) =>
        Send(HeroWire.ResetLevelStat, new StatChoice(stat), onReply, Sending.Veiled);

    public static void PlayerLevelUP() =>
        Send(HeroWire.LevelUp, Empty.Value, Reply.IfAccepted<HeroLevelled>(PlayerLevelUpReceive), Sending.Veiled);

    public static void TotalPreset(int preset, ReplyHandler<PresetChoice> onReply) =>
        Send(HeroWire.Preset, new PresetChoice(preset), onReply);

    /// <summary>Fills (<paramref name="mode"/> 1) or clears (0) a slot of the main loadout. Presets and slots count from 1.</summary>
    public static void EquipSkill(int skillId, int preset, int slot, int mode, ReplyHandler<SkillSetup> onReply) =>
        Send(SkillWire.Setup, new SkillSetup(skillId, preset, slot, mode, Contents: 0), onReply, Sending.Veiled);

    /// <summary>
    /// Uses the same wire and record as EquipSkill, which sends Contents 0; the contents value and
    /// the extra "dungeon" argument set this order apart.
    /// </summary>
    public static void DungeonEquipSkill(
        int skillId,
        int preset,
        int slot,
        int mode,
        int contents,
        ReplyHandler<SkillSetup> onReply
    ) =>
        Send(
            SkillWire.Setup,
            new SkillSetup(skillId, preset, slot, mode, contents),
            onReply,
            Sending.Veiled,
            "dungeon"
        );

    public static void UpgradeSkill(int skillId, int toLevel, ReplyHandler<SkillLevelUp> onReply) =>
        Send(SkillWire.LevelUp, new SkillLevelUp(skillId, toLevel), onReply, Sending.Veiled);

    /// <summary>
    /// Adds Irreplaceable for a held button's total: its price has already been taken on the
    /// client.
    /// </summary>
    static Sending UpgradeManner(bool hold) => hold ? Sending.Veiled | Sending.Irreplaceable : Sending.Veiled;

    /// <summary>
    /// Applies an accepted level-up, then tells the rest of the game.
    /// </summary>
    static void PlayerLevelUpReceive(HeroLevelled levelled)
    {
        int level = levelled.Level;
        // Must come before the new level is stored, because `from` is the level the hero still
        // has. Going from 9 to 10 would otherwise be reported as 10 to 10.
        Milestones.Pass(Define.TrackingType.tracking_level, from: Player.GetLevel(), to: level);
        Accumulate.SetData(Define.Stat.LevelUp, Define.AccumStat.CommonData, level);
        // The reply carries the level as a total but the points as a gain, so one is set and the
        // other added.
        Accumulate.AddData(Define.Stat.LevelPoint, Define.AccumStat.CommonData, levelled.Points);
        Events.Send(GameEvent.GuideRefresh, Define.MissionType.mission_LevelUp);
        Events.Raise(GameEvent.RefreshRedDot);
        // The toast and the daily mission's count belong to the main scene alone; the stats and
        // events around them apply in any scene.
        if (SceneNames.IsActive(SceneNames.Main))
        {
            ToastManager.ShowLevelUp();
            DailyMission.SetServerMissionValue(Define.MissionType.mission_LevelUp, 1);
        }
        Events.Raise(GameEvent.RefreshPlayerCP, GameEvent.RefreshPassMainCenterUIRedDot);
    }
}
