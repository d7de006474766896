/*
 * Shows the current step's slots and the list of step rewards, and carries out both kinds of
 * claim. A press goes through Open to the server; OnOpened records the result in
 * Static_Event_Vaccine and the missions, then starts the scene, whose end calls Redraw. Step
 * rewards go from a row through ClaimStep to OnStepClaimed. Redraw reads its state afresh from
 * Static_Event_Vaccine, so that state must be changed before it runs.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.TimedEvents;

/// <summary>
/// The vaccine ladder: a ticket opens a slot; the alpha vaccine, or the step's last slot, clears the step. Below it,
/// a reward for each step that names one.
/// </summary>
public sealed class VaccinePage : Column
{
    const int MostSlots = 9;
    const int Extras = 4;

    readonly Label _title = Kit.Value(Styles.RowTitle).Centered().Named("step");
    readonly CommonItemSlot[] _extras =
    [
        .. Enumerable.Range(0, Extras).Select(n => new CommonItemSlot(84).Named($"extra{n}")),
    ];
    readonly PlateButton[] _slots =
    [
        .. Enumerable.Range(0, MostSlots).Select(n => Kit.Button(null, null, ButtonKind.Dark).Named($"{n}")),
    ];
    readonly ListView<int, VaccineStepSlot> _steps;
    readonly VaccineOpening _opening = new();

    public VaccinePage()
        : base(Theme.Gap)
    {
        _steps = Kit.List<int, VaccineStepSlot>(
            VaccineStepSlot.HeightOf,
            () => new(),
            (view, step) => view.UpdateData(step, ClaimStep)
        );
        foreach (var (index, slot) in _slots.Index())
        {
            slot.Sized(120, 120);
            slot.SetClick(() => Open(index));
        }
        this.With(
            _title,
            Kit.Row(Theme.SmallGap, [Kit.Text("vaccine_alpha", Styles.MutedCaption), .. _extras])
                .Aligned(Anchor.Center),
            Kit.Stack(Kit.Grid(3, _slots).Named("slots").Aligned(Anchor.Center), _opening),
            Kit.Section("vaccine_step_rewards"),
            _steps.Named("steps").Grow(0).Tall(2 * VaccineStepSlot.RowHeight + Theme.Gap)
        );
    }

    /// <summary>Steps are shown as chapters of thirty, as stages are.</summary>
    public static string StepText(int step) => Stage.ConvertStageText(step, Static_Event_Vaccine.VaccineStepUnit);

    /// <summary>
    /// Rebuilds the page from the current step. The step's row must hold an entry in Extras for
    /// each of the four extra slots, while vaccinecount decides how many of the nine buttons show.
    /// </summary>
    public void Redraw()
    {
        int step = Static_Event_Vaccine.GetStep();
        _title.SetKey("vaccine_step", StepText(step));
        VaccineStepRow row = Static_Event_Vaccine.GetInfo_Vcreward(step);
        foreach (var (index, extra) in _extras.Index())
            extra.UpdateData(CommonItemData.Of(row.Extras[index]));
        for (int index = 0; index < MostSlots; index++)
        {
            PlateButton slot = _slots[index];
            slot.Active = index < row.vaccinecount;
            bool open = Static_Event_Vaccine.IsOpen(index);
            slot.Kind = open ? ButtonKind.Dark : ButtonKind.Blue;
            slot.WithIcon(open ? "vaccine_open" : "vaccine_closed", 72);
            // While the scene plays, closed slots stay locked too; the Redraw at its end unlocks
            // them.
            slot.Interactable = !open && !_opening.IsPlaying;
        }
        int last = Static_Event_Vaccine.GetMaxRewardStep();
        _steps.SetItems(Enumerable.Range(1, last));
        // The first reward to take, else the next one to reach.
        int[] paying = [.. Static_Event_Vaccine.GetInfoList_Vcrangereward().Select(reward => reward.req_step)];
        // With the ladder at step 7, rewards taken up to 3 and paying steps 3, 5 and 10, the
        // target is 5. Once 5 is taken nothing is claimable, and the target is 10. With neither
        // kind left it is 0, and the list is not scrolled.
        int target = paying.FirstOrDefault(
            VaccineStepSlot.IsClaimable,
            paying.FirstOrDefault(reached => reached > step)
        );
        // The list starts at step 1, so step 10 is item 9.
        if (target > 0)
            _steps.ScrollToItem(target - 1, Align.Center);
        Events.Raise(GameEvent.RefreshEventTicket);
    }

    void Open(int index)
    {
        if (Static_Event_Vaccine.IsOpen(index) || _opening.IsPlaying)
            return;
        // Locks the slots while the request is under way, so that a second press cannot spend
        // another ticket. A refused reply unlocks them through Redraw at once, an accepted one
        // after the scene.
        foreach (PlateButton slot in _slots)
            slot.Interactable = false;
        NetworkManager.ReqEventVaccineUse(index, data => OnOpened(index, data));
    }

    void OnOpened(int index, Reply<VaccineOpened> reply)
    {
        if (!reply.IsAccepted)
        {
            Redraw();
            return;
        }
        // The slot must be recorded first, since allOpen below asks IsOpen about this one as well.
        Static_Event_Vaccine.AddStepIndex(index);
        Static_Event_Vaccine.AddVcticket(-1);
        Reward.InitRewardForm(RewardFormType.EventVaccine);
        Reward.SetRewardForms(reply.Answer.Reward, RewardFormType.EventVaccine);
        bool alpha = reply.Answer.Alpha == "true";
        int count = Static_Event_Vaccine.GetVaccineCount();
        // Settled before SetStep, while the count and the open slots still belong to the step
        // being played.
        bool allOpen = Enumerable.Range(0, count).All(Static_Event_Vaccine.IsOpen);
        if (alpha || allOpen)
        {
            // A clearing slot counts once as alpha or normal and once as a step clear. Alpha on
            // the third of nine slots reports getalphavc and vcstepclear; a plain last slot
            // reports getnormalvc and vcstepclear. The array of ones needs one value for each
            // entry here.
            MissionType[] done =
            [
                alpha ? MissionType.mission_getalphavc : MissionType.mission_getnormalvc,
                MissionType.mission_vcstepclear,
            ];
            int[] ones = [1, 1];
            WeeklyMission.SetServerMissionValue(done, ones);
            RepeatMission.SetServerMissionValue(done, ones);
            Static_Event_Vaccine.SetStep(Static_Event_Vaccine.GetStep() + 1);
        }
        else
        {
            WeeklyMission.SetServerMissionValue([MissionType.mission_getnormalvc], [1]);
            RepeatMission.SetServerMissionValue([MissionType.mission_getnormalvc], [1]);
        }
        // The step may already have moved on, but the buttons keep the old one until the scene's
        // end calls Redraw. The scene also sends the popup for the reward form filled above.
        _opening.Play(_slots[index], alpha, Redraw);
        Events.Raise(GameEvent.VaccineRedDotRefresh);
    }

    void ClaimStep(int step)
    {
        // Checked again at the press, since the state may have changed after the row was drawn.
        if (VaccineStepSlot.IsClaimable(step))
            NetworkManager.ReqEventVaccineReward(step, Reply.IfAccepted<VaccineStepPaid>(OnStepClaimed));
    }

    void OnStepClaimed(VaccineStepPaid paid)
    {
        // The reply's step becomes the new mark: steps up to it read as taken when Redraw runs
        // below.
        Static_Event_Vaccine.SetRewardStep(paid.Vaccine.RewardStep);
        Reward.InitRewardForm(RewardFormType.EventVaccine);
        Reward.SetRewardForms(paid.Reward, RewardFormType.EventVaccine);
        Events.Send(GameEvent.GetPopup, RewardFormType.EventVaccine);
        WeeklyMission.SetServerMissionValue([MissionType.mission_vcgetstepreward], [1]);
        RepeatMission.SetServerMissionValue([MissionType.mission_vcgetstepreward], [1]);
        Redraw();
        Events.Raise(GameEvent.VaccineRedDotRefresh);
    }
}
