using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The trait tree, the circuit, the collection book and the grade ladder.
public static partial class NetworkManager
{
    const string GradeReportPath = "license/mission/set";

    public static void GetRebirthUnlock(ReplyHandler onReply) => Send("tree/get", null, onReply);

    public static void SetRebirthUnlock(int slotId, ReplyHandler onReply) =>
        Send("tree/set", new JsonObject { ["slot_id"] = slotId }, onReply);

    public static void InitRebirthUnlock(ReplyHandler onReply) =>
        Send("tree/init", new JsonObject { ["slot_id"] = 0 }, onReply);

    public static void ReqGetCircuit(ReplyHandler onReply) => Send("circuit/get", null, onReply);

    /// <summary><paramref name="deckIndex"/> counts from 1.</summary>
    public static void ReqOpenCircuit(int slot, int deckIndex, ReplyHandler onReply) =>
        Send("circuit/open", new JsonObject { ["slot"] = slot, ["deckIndex"] = deckIndex }, onReply);

    public static void ReqGetCollect(ReplyHandler onReply) => Send("system/collect/get", null, onReply, Sending.Veiled);

    // Nothing calls this yet: kept for the collection book's page still to come.
    /// <summary>Applies an entry of the collection book, unless it is applied already.</summary>
    public static void ReqSetCollect(int collectId, ReplyHandler onReply)
    {
        if (Static_Encyclopedia.IsApply(collectId))
            return;
        var applied = Static_Encyclopedia.GetApplyList().Append(collectId);
        Send("system/collect/set", new JsonObject { ["collect"] = applied.ToJson() }, onReply, Sending.Veiled);
    }

    public static void ReqUpgradeLicense(ReplyHandler onReply) => Send("license/upgrade", null, onReply);

    public static void ReqGetLicenseMissionInfo(ReplyHandler onReply) => Send("license/mission/get", null, onReply);

    public static void ReqSetLicenseMissionInfo(IReadOnlyList<(int Id, int Value)> missions, ReplyHandler onReply)
    {
        if (missions.Count > 0)
            Send(GradeReportPath, new JsonObject { ["missions"] = Progress(missions) }, onReply, Sending.Veiled);
    }

    public static void ReqGetLicenseMissionReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Send("license/mission/reward", new JsonObject { ["ids"] = ids.ToJson() }, onReply);

    /// <summary>The server knows the path by this spelling.</summary>
    public static void ReqGetLicenseDungeonInfo(ReplyHandler onReply) => Send("license/dungeun/get", null, onReply);

    public static void ReqGetLicenseBoostInfo(ReplyHandler onReply) => Send("license/level/get", null, onReply);

    public static void ReqGetLicenseBoostReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Send("license/level/reward", new JsonObject { ["ids"] = ids.ToJson() }, onReply);

    // The sign-in's parts: the game cannot be played without any of them.
    public static void LoadTraitTree() => GetRebirthUnlock(Needed(GrowthData.ApplyTraitTree));

    public static void LoadCollection() =>
        ReqGetCollect(Needed(data => Static_Encyclopedia.InitApplyList(data["collect"])));

    public static void LoadCircuit() => ReqGetCircuit(Needed(Static_Circuit.SetPlayerCircuitInfo));

    public static void LoadGrades()
    {
        ReqGetLicenseDungeonInfo(Needed(GrowthData.ApplyGradeDungeons));
        ReqGetLicenseBoostInfo(Needed(GrowthData.ApplyGradeBoosts));
    }

    /// <summary>A new day starts the grade's missions again; a report of the old day's progress is dropped.</summary>
    public static void StartGradeDay()
    {
        GradeMission.Reset();
        GradeMission.ClearAllLocalData();
        Withdraw(GradeReportPath);
    }
}
