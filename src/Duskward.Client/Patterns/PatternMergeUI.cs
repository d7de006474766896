/*
 * Lets the player split a merge among the three subs and sends it, once or repeatedly. UpdateUI
 * loads the terms for the main pattern's next level into info, which the count buttons and the
 * merge routine then read. The chosen shares live in _iTempSubCount from opening to opening, so an
 * automatic run sends the same shares each round. OnMerge starts Merging unless it is running, and
 * OnComposed takes in each answer before the next round checks the stones.
 */
using System.Globalization;

namespace Duskward.Client.Patterns;

/// <summary>
/// Puts sub-pattern stones into a merge that, by chance, yields main-pattern stones. The terms follow the main
/// pattern's next level; auto repeats the same merge every half second.
/// </summary>
public sealed class PatternMergeUI : PatternPopup
{
    const float RepeatPause = 0.5f;

    readonly Label _txtPer = Kit.Value(Styles.Heading.Colored(Theme.Gold)).Centered().Named("chance");
    readonly Label _txtMainDesc = Kit.Paragraph().Named("terms");
    readonly Label _txtMainCount = Kit.Value(Styles.Body).Named("main");
    readonly Label _txtTotalMergeCount = Kit.Value(Styles.Heading).Named("total");
    readonly Label[] _txtHoldCount = new Label[3];
    readonly Label[] _txtMergeCount = new Label[3];
    /// <summary>
    /// The stones chosen from each sub, in the order of GetSubPatternList; only OnSetCount and
    /// Clear change them, not a merge.
    /// </summary>
    readonly long[] _iTempSubCount = new long[3];
    /// <summary>
    /// Null until UpdateUI has run, and again when the next level has no terms, so users of it must
    /// test for that.
    /// </summary>
    PatternProbRow? info;
    bool _bIsMerging;
    bool _bIsAuto;

    internal PatternMergeUI(Action closeAction)
        : base("pattern-merge", closeAction)
    {
        var subs = Static_Pattern.GetSubPatternList().Select(Line).ToArray();
        var auto = Kit.Button("pattern_auto", OnAuto).Named("auto");
        var merge = Kit.Button("pattern_merge", OnMergeOnce, ButtonKind.Green).Named("merge");
        Build(
            "pattern_merge",
            [
                _txtPer,
                _txtMainDesc,
                Kit.Row(
                    Kit.Icon(PatternTexts.StoneIcon(Define.PatternType.main01), 40),
                    _txtMainCount.Grow(),
                    Kit.Text("pattern_merge_total", Styles.Note),
                    _txtTotalMergeCount
                ),
                .. subs,
                Kit.Even(auto, merge),
            ]
        );
    }

    public enum PatterMergeCountButtonType
    {
        Min,
        Minus,
        Plus,
        /// <summary>
        /// Handled by the default arm of NextCount, where any value added to this enum would also
        /// end up.
        /// </summary>
        Max,
    }

    /// <summary>A sub's share of the merge after a count button, given the others' shares and the merge's size.</summary>
    public static long NextCount(PatterMergeCountButtonType button, long count, long held, long others, long size) =>
        button switch
        {
            PatterMergeCountButtonType.Min => 0,
            PatterMergeCountButtonType.Minus => Math.Max(count - 1, 0),
            PatterMergeCountButtonType.Plus => Math.Min(
                Math.Min(count + 1, Math.Max(held, 0)),
                Math.Max(size - others, 0)
            ),
            _ => Math.Max(Math.Min(Math.Max(held, 0), size - others), 0),
        };

    public void OnOpen()
    {
        // Clearing comes first so that UpdateUI writes zeros; when it finds no terms, the popup is
        // not shown at all.
        Clear();
        if (UpdateUI())
            Show();
    }

    protected override void OnHidden() => _bIsMerging = _bIsAuto = false;

    /// <summary>
    /// Fills the label arrays at this entry, which UpdateUI later writes to by the same order of
    /// subs.
    /// </summary>
    Widget Line(Define.PatternType type, int entry)
    {
        var held = _txtHoldCount[entry] = Kit.Value(Styles.Caption).Named("held");
        var count = _txtMergeCount[entry] = Kit.Value(Styles.Heading).Centered().Named("count");
        PlateButton Step(PatterMergeCountButtonType button, string text) =>
            Kit.Button(null, () => OnSetCount(button, type))
                .Small()
                .Named($"{button}".ToLowerInvariant())
                .With(Kit.Value(text, Styles.Button).Centered());
        return Kit.Row(
                Kit.Icon(PatternTexts.StoneIcon(type), 48),
                Kit.Column(2, Kit.Text(PatternTexts.NameKey(type), Styles.Caption), held).Grow(),
                Step(PatterMergeCountButtonType.Min, "«"),
                Step(PatterMergeCountButtonType.Minus, "−"),
                count.Wide(64),
                Step(PatterMergeCountButtonType.Plus, "+"),
                Step(PatterMergeCountButtonType.Max, "»")
            )
            .Padded(Theme.Gap, Theme.SmallGap)
            .Skinned(Skins.Card)
            .Named($"{type}");
    }

    void Clear()
    {
        Array.Clear(_iTempSubCount);
        _bIsMerging = _bIsAuto = false;
    }

    /// <summary>False, with the popup closed, when the main pattern's next level has no terms.</summary>
    bool UpdateUI()
    {
        // Terms belong to the level to be reached: with the main pattern at 4, row 5 is looked up.
        int main = Static_Pattern.GetLevel(Define.PatternType.main01);
        info = Static_Pattern.ProbGetInfoWithLevel(main + 1);
        if (info is null)
        {
            ToastManager.ShowKey("pattern_merge_no_terms", main + 1);
            // OnOpen gets here before the popup is shown, when there is nothing to close.
            if (Active)
                OnClose();
            return false;
        }
        foreach (var (entry, type) in Static_Pattern.GetSubPatternList().Index())
        {
            _txtHoldCount[entry].Text = $"{Static_Pattern.GetCount(type):N0}";
            _txtMergeCount[entry].Text = $"{_iTempSubCount[entry]:N0}";
        }
        // A chance of 0.125 becomes "12.5", with a point whatever the player's culture.
        _txtPer.SetKey("pattern_merge_chance", (info.mixprob * 100).ToString(CultureInfo.InvariantCulture));
        _txtMainDesc.SetKey("pattern_merge_terms", info.sumupgradeitem_qty, info.reward_qty);
        _txtMainCount.Text = Kit.Ratio(
            $"{Static_Pattern.GetCount(Define.PatternType.main01):N0}",
            $"{info.rewarditem_limit:N0}"
        );
        _txtTotalMergeCount.Text = Kit.Ratio($"{_iTempSubCount.Sum():N0}", $"{info.sumupgradeitem_qty:N0}");
        return true;
    }

    void OnSetCount(PatterMergeCountButtonType button, Define.PatternType type)
    {
        // Touching a count ends the automatic run: the merge under way finishes with its old
        // shares and is not repeated.
        _bIsAuto = false;
        if (info is null)
            return;
        // Relies on the subs having the enum values 1 to 3 in the order of GetSubPatternList, as
        // the arrays are filled by that order.
        int entry = (int)type - 1;
        long others = _iTempSubCount.Sum() - _iTempSubCount[entry];
        // For a merge of 10 with shares 3, 4 and 0 and 50 stones held of the third, others is 7:
        // Max gives the third 3, and Plus gives it 1.
        _iTempSubCount[entry] = NextCount(
            button,
            _iTempSubCount[entry],
            Static_Pattern.GetCount(type),
            others,
            info.sumupgradeitem_qty
        );
        UpdateUI();
    }

    void OnAuto()
    {
        // A second tap changes nothing here; the merge button, a count button or closing the popup
        // ends the run.
        if (_bIsAuto)
            return;
        // Also turns a single merge already under way into a repeating one, since OnMerge then
        // starts nothing.
        _bIsAuto = true;
        OnMerge();
    }

    void OnMergeOnce()
    {
        _bIsAuto = false;
        OnMerge();
    }

    void OnMerge()
    {
        if (!_bIsMerging)
            Running = Routine.Start(Merging());
    }

    IEnumerator<Wait> Merging()
    {
        _bIsMerging = true;
        try
        {
            // info is tested every round because OnComposed may refresh it through UpdateUI and
            // find no terms.
            while (_bIsMerging && info is not null)
            {
                // Checked before each request, so an automatic run stops by itself once the main
                // stones reach the limit.
                if (Static_Pattern.GetCount(Define.PatternType.main01) >= info.rewarditem_limit)
                {
                    ToastManager.ShowKey("pattern_merge_full");
                    yield break;
                }
                // ToList fixes the amounts now; a lazy query would read _iTempSubCount later,
                // after a count button might have changed it.
                var material = Static_Pattern
                    .GetSubPatternList()
                    .Select((type, entry) => KeyValuePair.Create(PatternRules.StoneId(type), _iTempSubCount[entry]))
                    .ToList();
                bool isAccepted = false;
                yield return Wait.For(
                    Ask<PatternMerged>(
                        reply => NetworkManager.ComposePattern(Define.PatternType.main01, material, reply),
                        data => isAccepted = OnComposed(data)
                    )
                );
                // The flag is read after the answer, so a tap made during the wait still counts.
                if (!isAccepted || !_bIsAuto)
                    yield break;
                yield return Wait.Seconds(RepeatPause);
            }
        }
        finally
        {
            // Frees OnMerge for another start and drops auto too, since OnAuto ignores taps while
            // that flag is set.
            _bIsMerging = _bIsAuto = false;
        }
    }

    /// <summary>
    /// Returns whether the server took the merge, not whether it yielded stones: a merge lost to
    /// chance also gives true, so the automatic run goes on after it.
    /// </summary>
    bool OnComposed(Reply<PatternMerged> reply)
    {
        if (!reply.IsAccepted)
            return false;
        // The new stone counts must be stored before the event and UpdateUI, which would otherwise
        // work from the old ones.
        Static_Pattern.SetServerData(reply.Answer.Pattern);
        Events.Raise(GameEvent.CharacterTabRedDot);
        bool isSuccess = reply.Answer.ComposeResult == 0;
        ToastManager.ShowColored(
            Strings.Get(isSuccess ? "pattern_merge_success" : "pattern_merge_failure"),
            isSuccess ? Theme.Gold : Theme.Lack
        );
        if (Active)
            UpdateUI();
        return true;
    }
}
