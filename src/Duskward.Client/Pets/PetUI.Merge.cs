/*
 * Drives the merge tab of the pet page, by hand or repeating by itself. Clicks and buttons change
 * _sets and then call Redraw, which has to follow a change for it to show. Merge and AutoMerge
 * both end in SendMerge, which sends the full sets and, once accepted, lowers the held copies,
 * shows the rewards and drops those sets. IsMerging locks the hand-driven actions meanwhile, so
 * the sets stay as they were sent until the answer comes.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Pets;

// The merge tab: sets chosen by hand or picked, merged in one request, and merged again grade by grade.
public sealed partial class PetUI
{
    const float AutoMergeGap = 0.7f;
    const float SetRowHeight = 130;

    readonly PetMergeSets _sets = new();
    Widget _mergeArea = null!;
    ListView<int, PetMergeRow> _setList = null!;
    Label _comment = null!;
    PlateButton _merge = null!;
    Routine? _autoMerge;
    bool _isMerging;

    public PetAutoMergeSetting Setting { get; } = new();

    public PetMergeSets Sets => _sets;

    /// <summary>Whether a merge is on its way, or merges repeat by themselves.</summary>
    public bool IsMerging => _isMerging || _autoMerge is { IsRunning: true };

    Widget BuildMerge()
    {
        _setList = Kit.List<int, PetMergeRow>(SetRowHeight, () => new(this), (row, set) => row.Show(_sets, set))
            .Named("sets")
            .Grow(0)
            .Tall(SetRowHeight * 2);
        _comment = Kit.Note("pet_merge_comment").Centered().Named("comment");
        _merge = Kit.Button("pet_merge", Merge, ButtonKind.Green).Small().Grow().Named("merge");
        var buttons = Kit.Row(
            Kit.Button("pet_merge_clear", ClearSets).Small().Grow().Named("clear"),
            Kit.Button("pet_merge_pick", PickSets).Small().Grow().Named("pick"),
            _merge,
            Kit.GoldButton("pet_merge_auto", () => Setting.Show(StartAutoMerge)).Small().Grow().Named("auto")
        );
        return _mergeArea = Kit.Card(Kit.Stack(_setList, _comment), buttons).Named("merge-area");
    }

    /// <summary>Adds one copy of a pet to the sets, from a click on its cell.</summary>
    public void Choose(string petId)
    {
        if (IsMerging)
            return;
        if (Static_Pet.GetLock(petId) == 1)
        {
            ToastManager.ShowKey("Lock_material");
            return;
        }
        // Added and NoCopyLeft pass without a toast.
        switch (_sets.Add(petId))
        {
            case SeatOutcome.Full:
                ToastManager.ShowKey("pet_material_select_note1");
                break;
            case SeatOutcome.OtherGrade:
                ToastManager.ShowKey("pet_material_select_note2");
                break;
        }
        Redraw();
    }

    public void Unseat(int set, int seat)
    {
        if (IsMerging)
            return;
        _sets.Remove(set, seat);
        Redraw();
    }

    void DrawMerge()
    {
        // The items are only indices; a row looks its seats up in _sets when shown.
        _setList.SetItems(Enumerable.Range(0, _sets.Sets.Count));
        _comment.Active = _sets.Sets.Count == 0;
        // Materials counts full sets only, so a lone set with a hole leaves the button
        // unavailable.
        _merge.IsAvailable = _sets.Materials().Count > 0;
    }

    void ClearSets()
    {
        if (IsMerging)
            return;
        _sets.Clear();
        Redraw();
    }

    void PickSets()
    {
        if (IsMerging)
            return;
        // Grade is read before Pick clears the sets, so picking keeps to the grade already chosen;
        // with nothing seated it is 0, and Pick looks for the lowest grade with three copies to
        // spare.
        _sets.Pick(_sets.Grade);
        Redraw();
    }

    void Merge()
    {
        if (IsMerging)
            return;
        if (_sets.Materials().Count == 0)
            ToastManager.ShowKey("pet_material_merge_note1");
        else
            SendMerge();
    }

    // Each request carries its own materials, so a slow answer takes away exactly what it merged.
    void SendMerge()
    {
        var materials = _sets.Materials();
        _isMerging = true;
        NetworkManager.ComposePet(
            materials,
            reply =>
            {
                _isMerging = false;
                if (!reply.IsAccepted)
                {
                    // The copies are still held after a refusal, so a running repeat would pick
                    // and send them again. The sets stay seated.
                    StopAutoMerge();
                    return;
                }
                // Takes off what was sent, not what is seated: with 7 spare copies of a pet and
                // two full sets of it, 6 go and 1 remains.
                foreach (var (id, copies) in materials)
                    Static_Pet.SetPlayerHoldPetInfo_UpgradeItemCount(
                        id,
                        Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(id) - copies
                    );
                Reward.InitRewardForm(RewardFormType.CommonReward);
                foreach (var gain in reply.Answer.Pets)
                    Reward.SetRewardForm(new(ItemType.pet, gain.PetId, gain.Count, RewardFormType.CommonReward));
                Events.Send(GameEvent.GetPopup, RewardFormType.CommonReward);
                _sets.DropFull();
                OnHoldingsChanged();
            }
        );
    }

    void StartAutoMerge(IReadOnlyList<int> grades)
    {
        // Stopping the routine does not recall a request already sent; if one is still out,
        // IsMerging stays true and no new run starts.
        StopAutoMerge();
        if (!IsMerging)
            _autoMerge = Run(AutoMerge(grades));
    }

    void StopAutoMerge() => _autoMerge?.Stop();

    /// <summary>Each grade is merged until fewer than three free copies remain; closing the rewards ends it.</summary>
    IEnumerator<Wait> AutoMerge(IReadOnlyList<int> grades)
    {
        foreach (int grade in grades)
        {
            // Pick starts afresh from the copies left after the last merge. If all 7 copies of a
            // grade fit the seats, 6 are merged, and the next Pick finds 1, returns 0 and ends the
            // loop.
            while (IsOpen && _sets.Pick(grade) >= PetRow.MergeSetSize)
            {
                Redraw();
                // Called directly because Merge would refuse: IsMerging is true while this routine
                // runs.
                SendMerge();
                yield return Wait.Until(() => !_isMerging);
                yield return Wait.Seconds(AutoMergeGap);
                // Checked after the gap, which leaves the reward popup time to open; if it is not
                // on display by then, the whole run ends, later grades included.
                if (!RewardPop.Instance.GetGetItemDisplayState())
                    yield break;
            }
            yield return Wait.Frame;
        }
        // Matters when the page closes during a run: Pick is then skipped, and a copy left over
        // from the last round would otherwise stay seated.
        _sets.Clear();
        Redraw();
    }
}
