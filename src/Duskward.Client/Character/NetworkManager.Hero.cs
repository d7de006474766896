using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The hero's level, stats, presets and skills.
public static partial class NetworkManager
{
    /// <summary><paramref name="hold"/> marks the total of a held button, which the client has paid for already.</summary>
    public static void UpgradeGoldStat(int stat, int count, ReplyHandler onReply, bool hold = false) =>
        Send("player/goldstat", new JsonObject { ["stat"] = stat, ["upcount"] = count }, onReply, UpgradeManner(hold));

    public static void UpgradeLevelStat(int stat, int count, ReplyHandler onReply, bool hold = false) =>
        Send("player/levelstat", new JsonObject { ["stat"] = stat, ["upcount"] = count }, onReply, UpgradeManner(hold));

    public static void LevelStatReset(int stat, ReplyHandler onReply) =>
        Send("player/lsreset", new JsonObject { ["stat"] = stat }, onReply, Sending.Veiled);

    public static void PlayerLevelUP() =>
        Send("player/levelup", null, Reply.IfAccepted(PlayerLevelUpReceive), Sending.Veiled);

    public static void TotalPreset(int preset, ReplyHandler onReply) =>
        Send("player/slot", new JsonObject { ["slot"] = preset }, onReply);

    /// <summary>Fills (<paramref name="mode"/> 1) or clears (0) a slot of the main loadout. Presets and slots count from 1.</summary>
    public static void EquipSkill(int skillId, int preset, int slot, int mode, ReplyHandler onReply) =>
        Send("skill/setup", SkillSetup(skillId, preset, slot, mode, contents: 0), onReply, Sending.Veiled);

    public static void DungeonEquipSkill(
        int skillId,
        int preset,
        int slot,
        int mode,
        int contents,
        ReplyHandler onReply
    ) => Send("skill/setup", SkillSetup(skillId, preset, slot, mode, contents), onReply, Sending.Veiled, "dungeon");

    public static void UpgradeSkill(int skillId, int toLevel, ReplyHandler onReply) =>
        Send(
            "skill/skilllevelup",
            new JsonObject { ["skillid"] = skillId, ["tolevel"] = toLevel },
            onReply,
            Sending.Veiled
        );

    static Sending UpgradeManner(bool hold) => hold ? Sending.Veiled | Sending.Irreplaceable : Sending.Veiled;

    static JsonObject SkillSetup(int skillId, int preset, int slot, int mode, int contents) =>
        new()
        {
            ["skillid"] = skillId,
            ["slot"] = preset,
            ["index"] = slot,
            ["mode"] = mode,
            ["contents"] = contents,
        };

    static void PlayerLevelUpReceive(JsonView data)
    {
        int level = data["curlevel"].Int();
        Milestones.Pass(Define.TrackingType.tracking_level, from: Player.GetLevel(), to: level);
        Accumulate.SetData(Define.Stat.LevelUp, Define.AccumStat.CommonData, level);
        Accumulate.AddData(Define.Stat.LevelPoint, Define.AccumStat.CommonData, data["levelpoint"].Int());
        Events.Send(GameEvent.GuideRefresh, Define.MissionType.mission_LevelUp);
        Events.Raise(GameEvent.RefreshRedDot);
        if (SceneNames.IsActive(SceneNames.Main))
        {
            ToastManager.ShowLevelUp();
            DailyMission.SetServerMissionValue(Define.MissionType.mission_LevelUp, 1);
        }
        Events.Raise(GameEvent.RefreshPlayerCP, GameEvent.RefreshPassMainCenterUIRedDot);
    }
}
