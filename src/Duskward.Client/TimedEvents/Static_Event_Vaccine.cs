namespace Duskward.Client.TimedEvents;

/// <summary>The vaccine event: a ladder of steps, each climbed by opening its slots with tickets.</summary>
public static class Static_Event_Vaccine
{
    /// <summary>Steps are shown in groups of this many, as stages are in chapters.</summary>
    public const int VaccineStepUnit = 30;

    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    // Nothing calls this: the vaccine page reads its steps one by one; kept so that the table answers for each of its
    // columns.
    public static List<VaccineStepRow> GetInfoList_Vcreward() => [.. Tables.VaccineSteps];

    public static List<VaccineRewardRow> GetInfoList_Vcrangereward() => [.. Tables.VaccineRewards];

    public static VaccineStepRow GetInfo_Vcreward(int step) => Tables.VaccineSteps[step];

    public static VaccineRewardRow? GetInfo_Vcrangereward(int step) =>
        Tables.VaccineRewards.FirstOrDefault(row => row.req_step == step);

    public static int GetMaxRewardStep() => Tables.VaccineRewards.Max(row => (int?)row.req_step) ?? 0;

    /// <summary>The number of slots on the current step.</summary>
    public static int GetVaccineCount() => GetInfo_Vcreward(State.Step).vaccinecount;

    public static int GetStep() => State.Step;

    public static int GetRewardStep() => State.RewardStep;

    public static int GetVcticket() => State.Tickets;

    public static int GetVcticketTotal() => State.TicketsGained;

    public static IReadOnlyList<int> GetStepIndex() => State.OpenSlots;

    public static bool IsOpen(int slot) => State.OpenSlots.Contains(slot);

    public static void AddStepIndex(int slot) => State.OpenSlots.Add(slot);

    public static void SetVaccineServerInfo(VaccineLadderView vaccine) =>
        GameState.Set(
            new Data
            {
                Step = vaccine.Step,
                OpenSlots = JsonView.QuotedInts(vaccine.OpenSlots),
                RewardStep = vaccine.RewardStep,
                Tickets = vaccine.Tickets,
                TicketsGained = vaccine.TicketsGained,
            }
        );

    /// <summary>Moves to another step with all its slots shut. The ladder ends at its last reward.</summary>
    public static void SetStep(int step)
    {
        if (step > GetMaxRewardStep() || step == State.Step)
            return;
        State.OpenSlots.Clear();
        State.Step = step;
    }

    public static void SetRewardStep(int step)
    {
        if (step <= GetMaxRewardStep())
            State.RewardStep = step;
    }

    /// <summary>Gains or, with a negative count, spends tickets. Only gains count towards the vaccine pass.</summary>
    public static void AddVcticket(int count)
    {
        State.Tickets += count;
        if (count <= 0)
            return;
        State.TicketsGained += count;
        Events.Raise(GameEvent.VaccineRedDotRefresh);
    }

    public static bool IsVaccineTabRedDot() =>
        (State.Tickets > 0 && !Enumerable.Range(0, GetVaccineCount()).All(IsOpen))
        || Tables.VaccineRewards.Any(row => State.RewardStep < row.req_step && row.req_step <= State.Step)
        || Static_Pass.IsRedDot(PassType.event_vaccine);

    public static bool IsBannerRedDot() =>
        MissionHelper.IsAnyDailyMissionRewardable(Define.MissionDisplayType.Event_Vaccine)
        || MissionHelper.IsAnyWeeklyMissionRewardable(Define.MissionDisplayType.Event_Vaccine)
        || MissionHelper.IsAnyRepeatMissionClear(Define.MissionDisplayType.Event_Vaccine)
        || State.Tickets > 0;

    sealed class Data : IPlayerState
    {
        public List<int> OpenSlots = [];
        public int Step = 1;
        public int RewardStep = 1;
        public int Tickets;
        public int TicketsGained;
    }
}
