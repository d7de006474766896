using System.Text.Json;
using Duskward.Rules.TimedEvents;
using Duskward.Server.Quests;
using Duskward.Server.Rewards;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.TimedEvents;

/// <summary>
/// The vaccine ladder: a ticket opens one slot of the step; the alpha vaccine, or the last slot, clears the step.
/// The ladder stops at the last step that pays a reward, and its slots stay open there.
/// </summary>
static class Vaccine
{
    const int Percent = 100;

    [GamePath("event/vaccine/get")]
    public static VaccineState Load(Request request, Account account) => new() { Vaccine = Describe(account) };

    /// <summary>Whatever a step asks in its table, the client takes one ticket a slot, so the server takes one.</summary>
    [GamePath("event/vaccine/use")]
    public static VaccineOpened Use(Request request, Account account, VaccineOpen body)
    {
        VaccineLadder ladder = account.Events.Vaccine;
        VaccineStepRow step = request.Tables.VaccineSteps.Find(ladder.Step) ?? throw Refusal.AtLimit();
        int index = body.Index;
        Refusal.Unless(index < step.vaccinecount, ErrorCode.BadRequest);
        Refusal.Unless(!ladder.OpenSlots.Contains(index), ErrorCode.AlreadyClaimed);
        Refusal.Unless(IsOn(request, paying: false), ErrorCode.Locked);
        account.Wallet.Spend(ITEM_VCTICKET, 1);

        bool alpha = request.Random.Next(Percent) < step.alpharate;
        RewardLine prize = request.Draw(GroupOf(alpha ? step.alpha_rw_probabilityId : step.normal_rw_probabilityId));
        ladder.OpenSlots.Add(index);
        bool cleared = alpha || ladder.OpenSlots.Count >= step.vaccinecount;
        // The missions count what was drawn here, whatever the client reports.
        MissionPace.Witness(
            account,
            alpha ? Define.MissionType.mission_getalphavc : Define.MissionType.mission_getnormalvc,
            1
        );
        if (cleared)
            MissionPace.Witness(account, Define.MissionType.mission_vcstepclear, 1);
        if (cleared && ladder.Step < LastStep(request))
        {
            ladder.Step++;
            ladder.OpenSlots.Clear();
        }
        return new() { Reward = account.Grant(prize), Alpha = alpha ? "true" : "false" };
    }

    /// <summary>Takes the step rewards up to a reached step; the client shows every step up to it as taken.</summary>
    [GamePath("event/vaccine/reward")]
    public static VaccineStepPaid Reward(Request request, Account account, VaccineStepTake body)
    {
        VaccineLadder ladder = account.Events.Vaccine;
        int step = body.Step;
        Refusal.Unless(step >= 1 && step <= ladder.Step, ErrorCode.BadRequest);
        Refusal.Unless(IsOn(request, paying: true), ErrorCode.Locked);
        List<VaccineRewardRow> paid =
        [
            .. request.Tables.VaccineRewards.Where(row => ladder.RewardStep < row.req_step && row.req_step <= step),
        ];
        Refusal.Unless(paid.Count > 0, ErrorCode.AlreadyClaimed);

        ladder.RewardStep = step;
        var reward = account.Grant(paid.Select(row => row.Reward).Merged());
        return new()
        {
            Vaccine = new() { RewardStep = step },
            Reward = reward,
        };
    }

    /// <summary>Slots open while a vaccine event runs; its step rewards pay on until its reward date.</summary>
    static bool IsOn(Request request, bool paying) =>
        request.Tables.TimedEvents.Any(row =>
            row.eventType == Define.EventType.VACCINE
            && row.start_dt <= request.Now
            && request.Now <= (paying ? row.reward_dt : row.end_dt)
        );

    static int LastStep(Request request) => request.Tables.VaccineRewards.Max(row => (int?)row.req_step) ?? 1;

    static int GroupOf(string probabilityId) =>
        int.TryParse(probabilityId, out int group)
            ? group
            : throw new InvalidDataException($"A vaccine step names no reward group: {probabilityId}");

    static VaccineLadderView Describe(Account account)
    {
        VaccineLadder ladder = account.Events.Vaccine;
        return new()
        {
            Step = ladder.Step,
            OpenSlots = JsonSerializer.Serialize(ladder.OpenSlots),
            RewardStep = ladder.RewardStep,
            Tickets = (int)account.Wallet[ITEM_VCTICKET],
            TicketsGained = ladder.TicketsGained,
        };
    }
}
