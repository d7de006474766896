/*
 * Shows the boosts of one grade at a time and claims them singly or by tab. Opening asks the
 * server for the claim flags, then builds the tabs and selects the first, which fills the rows. A
 * claim goes through Claim, which lets one request run at a time, and OnClaimed stores the flags
 * before it refreshes the stats, the rows and the parent's dots.
 */
namespace Duskward.Client.Grades;

/// <summary>
/// The growth boosts of every grade, one tab a grade. Claims are stats only; the screen's red dot counts every grade,
/// the claim-all button only the tab shown.
/// </summary>
public sealed class PopLicenseBoost : GradePopup
{
    const float ListHeight = 520;

    readonly LicenseUI _parent;
    readonly Image _emblem = Kit.Icon(null, 72).Named("emblem");
    readonly Label _name = Kit.Value(Styles.RowTitle).Named("name");
    readonly Label _level = Kit.Value(Styles.MutedCaption).Named("level");
    readonly TabBar _tabs = Kit.Tabs();
    readonly ListView<LicenseBoostRewardData, LicenseBoostRewardSlot> _list;
    /// <summary>
    /// The grade behind each tab, in tab order: a tab's index is the index here.
    /// </summary>
    List<int> _grades = [];
    readonly PlateButton _claimAll;
    /// <summary>
    /// True from sending a claim until its reply, accepted or not.
    /// </summary>
    bool _claiming;

    public PopLicenseBoost(LicenseUI parent)
        : base("license-boosts")
    {
        _parent = parent;
        _list = Kit.List<LicenseBoostRewardData, LicenseBoostRewardSlot>(
            LicenseBoostRewardSlot.RowHeight,
            () => new(ClaimOne),
            (view, row) => view.Show(row)
        );
        _tabs.OnSelect(index => OnTabClicked(_grades[index]));
        _claimAll = Kit.GoldButton("mission_claim_all", ClaimAll).Named("claimall");
        Build(
            "license_boosts_title",
            Kit.Row(_emblem, Kit.Column(Theme.SmallGap, _name, _level).Packed(Align.Center).Grow()),
            _tabs,
            _list.Grow(0).Tall(ListHeight),
            _claimAll
        );
    }

    public int SelectedGrade { get; private set; } = 1;

    public void OpenPopup() => NetworkManager.ReqGetLicenseBoostInfo(OnBoosts);

    /// <summary>
    /// The popup opens even when the request failed or the text held no array; it then shows the
    /// flags already known.
    /// </summary>
    void OnBoosts(Reply<GradeBoosts> reply)
    {
        if (reply.IsAccepted && JsonView.TryParse(reply.Answer.Claimed, out var flags))
            LicenseBoost.SetRewardDataFromServer(flags);
        SetTabs();
        Show();
    }

    /// <summary>Every opening starts on the lowest grade above the first.</summary>
    void SetTabs()
    {
        // Grade 0 gets no tab.
        var grades = Static_MyGrade.GetInfoList().Where(row => row.mygrade != 0).ToList();
        if (grades.Count == 0)
        {
            CommonDebug.LogWarning("No valid grades found");
            return;
        }
        // Five names do not fit one row of tabs: the tabs carry the numbers and the header the name.
        if (_tabs.Count == 0)
            foreach (var row in grades)
                _tabs.AddTab().Label.SetKey("slot_grade", row.mygrade);
        _grades = [.. grades.Select(row => row.mygrade)];
        // OnTabClicked ignores the grade already selected. Setting -1 first makes the first tab
        // count as a change, so a reopened popup reloads its rows with the new flags.
        SelectedGrade = -1;
        _tabs.Select(0);
    }

    void OnTabClicked(int grade)
    {
        if (grade == SelectedGrade)
            return;
        SelectedGrade = grade;
        _emblem.Key = LicenseUI.EmblemOf(grade);
        _name.SetKey(Static_MyGrade.GetInfo(grade)?.grade_name ?? "");
        _level.SetKey("LevelFormat", Player.GetLevel());
        SetRows();
        _list.ScrollToItem(0);
    }

    /// <summary>
    /// Rebuilds the rows of the selected grade from the current flags, level and grade. The button
    /// looks at these rows only, but the loop sets the dots of all tabs, since a claim or a new
    /// level can change any of them.
    /// </summary>
    void SetRows()
    {
        int level = Player.GetLevel();
        int grade = Player.GetLicense();
        _list.SetItems(
            Static_LevelReward
                .GetRewardsByGrade(SelectedGrade)
                .Select(row => new LicenseBoostRewardData(
                    row.levelreward_id,
                    row.check_level,
                    row.stat_id,
                    row.stat_value,
                    EnumStat.GetNote(row.stat_id).Contains('%')
                )
                {
                    CanReceive = row.IsReached(grade, level),
                    Received = LicenseBoost.GetRewarded(row.levelreward_id) == ClaimState.Claimed,
                })
        );
        _claimAll.IsAvailable = _list.Items.Any(row => row.CanReceive && !row.Received);
        for (int tab = 0; tab < _grades.Count; tab++)
            _tabs[tab].Dot.Active = LicenseBoost.GetReceivableRewardIds(_grades[tab]).Count > 0;
    }

    /// <summary>
    /// Checked again at the click, since the row shows the state of the last SetRows.
    /// </summary>
    void ClaimOne(int id)
    {
        if (LicenseBoost.CanReceiveReward(id))
            Claim([id]);
        else
            ToastManager.ShowKey("position_noreward");
    }

    void ClaimAll()
    {
        // Takes the ids from the table and flags, not from the rows drawn, so a boost reached
        // since the last redraw is claimed too.
        var ids = LicenseBoost.GetReceivableRewardIds(SelectedGrade);
        if (ids.Count == 0)
            ToastManager.ShowKey("position_noreward");
        else
            Claim(ids);
    }

    void Claim(IEnumerable<int> ids)
    {
        if (_claiming)
            return;
        _claiming = true;
        NetworkManager.ReqGetLicenseBoostReward(ids, OnClaimed);
    }

    void OnClaimed(Reply<GradeClaim> reply)
    {
        _claiming = false;
        if (!reply.IsAccepted)
            return;
        // Marks the ids that the server confirms, not those asked for. The total stat reads after
        // this loop, and before the event that refreshes the player's CP.
        foreach (int id in reply.Answer.Ids)
            LicenseBoost.SetRewarded(id, ClaimState.Claimed);
        Accumulate.SetLicenseBoostTotalStat();
        SetRows();
        _parent.RefreshRedDots();
        Events.Raise(GameEvent.RefreshRedDot, GameEvent.RefreshPlayerCP);
    }
}
