using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// Attendance, the roulette and the vaccine event.
public static partial class NetworkManager
{
    public static void GetAttendance(ReplyHandler onReply) => Send("event/attend/get", null, onReply);

    public static void GetAttendanceReward(int type, ReplyHandler onReply) =>
        Send("event/attend/reward", new JsonObject { ["att_type"] = type }, onReply);

    public static void ReqGetEventTicketInfo() =>
        Send("event/ticket/get", null, Reply.IfAccepted(EventAnswers.ApplyEventTickets));

    public static void ReqGetEventTicketReward(string eventId, int count, ReplyHandler onReply) =>
        Send("event/ticket/reward", new JsonObject { ["eventID"] = eventId, ["count"] = count }, onReply);

    public static void ReqGetEventTicketBonus(int numRewardId, ReplyHandler onReply) =>
        Send("event/ticket/bonus", new JsonObject { ["numRewardID"] = numRewardId }, onReply);

    public static void ReqEventVaccineGetInfo(ReplyHandler onReply) => Send("event/vaccine/get", null, onReply);

    public static void ReqEventVaccineUse(int index, ReplyHandler onReply) =>
        Send("event/vaccine/use", new JsonObject { ["index"] = index }, onReply);

    public static void ReqEventVaccineReward(int step, ReplyHandler onReply) =>
        Send("event/vaccine/reward", new JsonObject { ["step"] = step }, onReply);
}
