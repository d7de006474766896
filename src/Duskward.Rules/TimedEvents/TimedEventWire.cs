using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.TimedEvents;

/// <summary>The timed events' paths: the attendance boards, the square roulette and its spin bonuses, and the vaccine ladder.</summary>
public static class TimedEventWire
{
    public static readonly WirePath<Empty, AttendanceList> Attendance = new("event/attend/get");

    public static readonly WirePath<AttendanceTake, AttendancePaid> TakeAttendance = new("event/attend/reward");

    public static readonly WirePath<Empty, EventTickets> Tickets = new("event/ticket/get");

    public static readonly WirePath<RouletteSpin, RouletteSpun> Spin = new("event/ticket/reward");

    public static readonly WirePath<SpinBonusTake, SpinBonusPaid> SpinBonus = new("event/ticket/bonus");

    public static readonly WirePath<Empty, VaccineState> Vaccine = new("event/vaccine/get");

    public static readonly WirePath<VaccineOpen, VaccineOpened> OpenVaccine = new("event/vaccine/use");

    public static readonly WirePath<VaccineStepTake, VaccineStepPaid> TakeVaccineStep = new("event/vaccine/reward");
}

/// <summary>One attendance board: the next day to take, and when the day before it was taken.</summary>
public sealed record AttendanceStanding
{
    [JsonPropertyName("att_type")]
    public int Board { get; init; }

    public int Day { get; init; }

    /// <summary>Absent until the board's first take.</summary>
    [JsonPropertyName("tReward")]
    public DateTime? Taken { get; init; }
}

/// <summary>Every board, so that the client keeps a record of each.</summary>
public sealed record AttendanceList
{
    [JsonPropertyName("attend")]
    public IReadOnlyList<AttendanceStanding> Boards { get; init; } = [];
}

/// <summary>Takes today's cell of this board.</summary>
public sealed record AttendanceTake([property: JsonPropertyName("att_type")] int Board);

/// <summary>The cell's reward; a refusal names the board alone.</summary>
public sealed record AttendancePaid
{
    /// <summary>Absent only from an answer that names no board.</summary>
    [JsonPropertyName("att_type")]
    public int Board { get; init; } = -1;

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>So many of an event's tickets held.</summary>
public sealed record EventTicket
{
    [JsonPropertyName("ticket_id")]
    public string Id { get; init; } = "";

    [JsonPropertyName("ticket_count")]
    public int Count { get; init; }
}

/// <summary>A roulette's spins so far, and the spins that the last bonus taken needed.</summary>
public sealed record RouletteStanding
{
    [JsonPropertyName("eventID")]
    public string EventID { get; init; } = "";

    [JsonPropertyName("event_num")]
    public int Spins { get; init; }

    [JsonPropertyName("reward_num")]
    public int LastBonus { get; init; }
}

public sealed record EventTickets
{
    [JsonPropertyName("ticket")]
    public IReadOnlyList<EventTicket> Tickets { get; init; } = [];

    [JsonPropertyName("event")]
    public IReadOnlyList<RouletteStanding> Roulettes { get; init; } = [];
}

/// <summary>One spin or ten of this event's roulette.</summary>
public sealed record RouletteSpin([property: JsonPropertyName("eventID")] string EventID, int Count);

/// <summary>The won square's reward, once for every spin.</summary>
public sealed record RouletteSpun
{
    [JsonPropertyName("eventID")]
    public string EventID { get; init; } = "";

    public int Count { get; init; }

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>Takes the spin bonus of this id, and every reached one below it still unpaid.</summary>
public sealed record SpinBonusTake([property: JsonPropertyName("numRewardID")] int Id);

public sealed record SpinBonusPaid
{
    [JsonPropertyName("numRewardID")]
    public int Id { get; init; }

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>
/// The ladder: the step reached, its slots opened so far as a list written inside a text ("[0,2]"), the last step
/// reward taken, the tickets held and every ticket gained. The tickets may be absent.
/// </summary>
public sealed record VaccineLadderView
{
    public int Step { get; init; }

    [JsonPropertyName("stepIndex")]
    public string OpenSlots { get; init; } = "";

    public int RewardStep { get; init; }

    [JsonPropertyName("vcticket")]
    public int Tickets { get; init; }

    [JsonPropertyName("vcticketTotal")]
    public int TicketsGained { get; init; }
}

public sealed record VaccineState
{
    public VaccineLadderView Vaccine { get; init; } = new();
}

/// <summary>Opens this slot of the step with one ticket.</summary>
public sealed record VaccineOpen(int Index);

/// <summary>The slot's prize, and "true" when it held the alpha vaccine, which clears the step.</summary>
public sealed record VaccineOpened
{
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];

    /// <summary>The wire spells it so.</summary>
    [JsonPropertyName("isAlpa")]
    public string Alpha { get; init; } = "";
}

/// <summary>Takes the step rewards up to this reached step.</summary>
public sealed record VaccineStepTake(int Step);

/// <summary>The last step reward now taken.</summary>
public sealed record VaccineRewardStep
{
    public int RewardStep { get; init; }
}

public sealed record VaccineStepPaid
{
    public VaccineRewardStep Vaccine { get; init; } = new();

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}
