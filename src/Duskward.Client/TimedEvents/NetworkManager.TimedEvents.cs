/*
 * Sends the requests for attendance, the roulette and the vaccine event, each pairing a
 * TimedEventWire entry with its body and reply handler. No method here changes local state itself;
 * that is left to the handler.
 */
namespace Duskward.Client.Network;

// Attendance, the roulette and the vaccine event.
public static partial class NetworkManager
{
    public static void GetAttendance(ReplyHandler<AttendanceList> onReply) =>
        Send(TimedEventWire.Attendance, Empty.Value, onReply);

    public static void GetAttendanceReward(int type, ReplyHandler<AttendancePaid> onReply) =>
        Send(TimedEventWire.TakeAttendance, new AttendanceTake(type), onReply);

    /// <summary>
    /// Takes no handler from the caller: an accepted reply goes straight to
    /// EventAnswers.ApplyEventTickets.
    /// </summary>
    public static void ReqGetEventTicketInfo() =>
        Send(TimedEventWire.Tickets, Empty.Value, Reply.IfAccepted<EventTickets>(EventAnswers.ApplyEventTickets));

    public static void ReqGetEventTicketReward(string eventId, int count, ReplyHandler<RouletteSpun> onReply) =>
        Send(TimedEventWire.Spin, new RouletteSpin(eventId, count), onReply);

    public static void ReqGetEventTicketBonus(int numRewardId, ReplyHandler<SpinBonusPaid> onReply) =>
        Send(TimedEventWire.SpinBonus, new SpinBonusTake(numRewardId), onReply);

    /// <summary>
    /// The handler is passed on unwrapped, so a caller that wants accepted replies alone wraps it
    /// in Reply.IfAccepted, as LoadEvents does.
    /// </summary>
    public static void ReqEventVaccineGetInfo(ReplyHandler<VaccineState> onReply) =>
        Send(TimedEventWire.Vaccine, Empty.Value, onReply);

    public static void ReqEventVaccineUse(int index, ReplyHandler<VaccineOpened> onReply) =>
        Send(TimedEventWire.OpenVaccine, new VaccineOpen(index), onReply);

    public static void ReqEventVaccineReward(int step, ReplyHandler<VaccineStepPaid> onReply) =>
        Send(TimedEventWire.TakeVaccineStep, new VaccineStepTake(step), onReply);
}
