/*
 * Shows the current grade's missions and claims their rewards. Each opening fetches the records,
 * merges them with this device's counts, draws the rows and only then shows the popup. A claim
 * first sends unsent progress through GradeMission.SyncToServer, then asks for the reward;
 * OnClaimed marks the missions, shows the reward and redraws. LicenseUI calls Refresh whenever
 * mission progress changes.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Grades;

/// <summary>The grade's own daily missions, fetched afresh at each opening, claimed one at a time or all at once.</summary>
public sealed class PopLicenseMission : GradePopup
{
    const float ListHeight = 560;

    readonly LicenseUI _parent;
    readonly Image _emblem = Kit.Icon(null, 72).Named("emblem");
    readonly Label _name = Kit.Value(Styles.RowTitle).Named("name");
    readonly ListView<MissionSlotData, MissionSlot> _list;
    readonly PlateButton _claimAll;
    /// <summary>
    /// Set before the progress is sent and cleared by the claim's reply, so it spans both requests
    /// and a second tap in between does nothing.
    /// </summary>
    bool _claiming;

    public PopLicenseMission(LicenseUI parent)
        : base("license-missions")
    {
        _parent = parent;
        _list = Kit.List<MissionSlotData, MissionSlot>(
            MissionSlot.RowHeight,
            () => new(),
            (view, row) => view.UpdateData(row)
        );
        _claimAll = Kit.GoldButton("mission_claim_all", ClaimAll).Named("claimall");
        Build("license_missions_title", Kit.Row(_emblem, _name.Grow()), _list.Grow(0).Tall(ListHeight), _claimAll);
    }

    /// <summary>Asks for the server's records and opens once they are in, or without them if the answer fails.</summary>
    public void OpenPopup() => NetworkManager.ReqGetLicenseMissionInfo(OnMissions);

    /// <summary>Redraws the rows with the progress of now; nothing while closed.</summary>
    public void Refresh()
    {
        if (IsOpen && _list.Items.Count > 0)
            SetRows();
    }

    /// <summary>
    /// A failed answer still opens the popup, on the records and counts held here.
    /// </summary>
    void OnMissions(Reply<GradeMissions> reply)
    {
        if (!reply.IsAccepted)
            GradeMission.LoadLocalData();
        else
            TakeRecords(reply.Answer);
        int grade = Player.GetLicense();
        _emblem.Key = LicenseUI.EmblemOf(grade);
        _name.SetKey(LicenseHelper.GetCurrentLicenseData()?.grade_name ?? "");
        SetRows();
        _list.ScrollToItem(0);
        Show();
    }

    /// <summary>Takes the server's records of the grade's missions, which also tell how many were claimed.</summary>
    public static void TakeRecords(GradeMissions records)
    {
        foreach (var mission in records.Missions)
        {
            // Stored as unclaimed first, then flagged directly. SetRewardable would count each
            // flag as a fresh claim and add 1 to the mission of clearing missions at every
            // opening.
            GradeMission.SetMissionInfo(mission.Id, mission.Value, 0, mission.MissionDate);
            if (mission.Rewarded == ClaimState.Claimed)
                GradeMission.SetRewardedDirectly(mission.Id, ClaimState.Claimed);
        }
        // With three other missions claimed and the clearing mission at 1, this lifts it to 3; it
        // never lowers it.
        int claimed = GradeMission.CountClaims(records.Missions);
        if (claimed > 0)
            GradeMission.SyncMissionClearCount(claimed);
        // Has to follow the loop, which overwrote the values with the server's. With 5 from the
        // server and 7 on this device, both become 7 while ServerValue stays 5, so the mission
        // still counts as unsent.
        GradeMission.SyncLocalWithServer();
        Events.Raise(GameEvent.GradeMissionRefresh);
    }

    void SetRows()
    {
        _list.SetItems(
            Static_GradeMission
                .GetMissionsByGrade(Player.GetLicense())
                .Select(row =>
                {
                    int id = row.grademission_id;
                    int value = GradeMission.GetValue(id);
                    // The bar is capped at the goal: 12 of 10 shows as 10 of 10, and the mission
                    // counts as clear.
                    return new MissionSlotData(id, $"{row.mission_type}", row.desc, row.Reward, ClaimOne)
                    {
                        Goal = () => $"{row.mission_value:N0}",
                        Progress = (Math.Min(value, row.mission_value), row.mission_value),
                        Clear = value >= row.mission_value,
                        Received = GradeMission.GetRewardable(id) == ClaimState.Claimed,
                    };
                })
        );
        _claimAll.IsAvailable = _list.Items.Any(row => row.IsClaimable);
    }

    void ClaimOne(int id) => Claim([id]);

    void ClaimAll()
    {
        // Uses the rows as drawn, which Refresh keeps up with progress while the popup is open.
        int[] ids = [.. _list.Items.Where(row => row.IsClaimable).Select(row => row.Id)];
        if (ids.Length == 0)
            ToastManager.ShowKey("pass_no_more_reward");
        else
            Claim(ids);
    }

    /// <summary>The progress goes first, so that the server knows the missions are done; the claim follows whatever it answers.</summary>
    void Claim(int[] ids)
    {
        if (_claiming)
            return;
        _claiming = true;
        // With nothing unsent the callback runs at once; otherwise it waits for the reply to the
        // progress report.
        GradeMission.SyncToServer(() => NetworkManager.ReqGetLicenseMissionReward(ids, OnClaimed));
    }

    void OnClaimed(Reply<GradeMissionsPaid> reply)
    {
        _claiming = false;
        if (!reply.IsAccepted)
            return;
        // SetRewardable is right here, as these claims are new: each adds 1 to the mission of
        // clearing missions, unless that one is itself claimed. An id already marked adds nothing.
        foreach (int id in reply.Answer.Ids)
            GradeMission.SetRewardable(id, ClaimState.Claimed);
        Reward.InitRewardForm(RewardFormType.CommonReward);
        Reward.SetRewardForms(reply.Answer.Reward, RewardFormType.CommonReward);
        Events.Send(GameEvent.GetPopup, RewardFormType.CommonReward);
        // Comes after the marks, so the claimed rows lose their button state and the clearing
        // mission shows its new count.
        SetRows();
        _parent.RefreshRedDots();
        Events.Raise(GameEvent.RefreshRedDot, GameEvent.RefreshPlayerCurrency, GameEvent.GuideQuestRefresh);
    }
}
