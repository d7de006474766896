/*
 * Shows a line for each of the four patterns and levels them through one routine, Upgrade. Both
 * buttons only set _bIsAuto and call OnUpgrade, which starts the routine unless one is running;
 * the routine reads the flag at the end of each pass. Every accepted answer goes through Rose,
 * which updates the shared pattern data before the next request is chosen. Hiding the popup clears
 * both flags.
 */
namespace Duskward.Client.Patterns;

/// <summary>
/// Raises the three subs and then the main pattern in one pass, and with auto on, pass after pass until stones run
/// short. Each request waits for the answer of the one before.
/// </summary>
sealed class PatternAllUpgradeUI : PatternPopup
{
    const float PassPause = 0.3f;
    const float StepPause = 0.1f;

    // Entries 0 to 2 are the subs in order, entry 3 the main pattern.
    static readonly Define.PatternType[] Entries =
    [
        Define.PatternType.sub01,
        Define.PatternType.sub02,
        Define.PatternType.sub03,
        Define.PatternType.main01,
    ];

    /// <summary>
    /// These four arrays share the index of Entries; Line fills them during construction, before
    /// UpdateUI can write to them.
    /// </summary>
    readonly Label[] _txtLevel = new Label[4];
    readonly Label[] _txtStat = new Label[4];
    readonly Label[] _txtNeed = new Label[4];
    readonly Widget[] _objEffect = new Widget[4];
    readonly PlateButton _btnAuto;
    /// <summary>
    /// Keeps a second routine from starting, and is also the condition of the routine's loop.
    /// </summary>
    bool _bIsUpgrading;
    bool _bIsAuto;

    public PatternAllUpgradeUI(Action closeAction)
        : base("pattern-all", closeAction)
    {
        var rows = Entries.Select((type, entry) => Line(type, entry)).ToArray();
        _btnAuto = Kit.Button("pattern_auto", OnAuto).Named("auto");
        var upgrade = Kit.Button("pattern_upgrade", OnUpgradeOnce, ButtonKind.Gold).Named("upgrade");
        Build("pattern_upgrade_all", [.. rows, Kit.Even(_btnAuto, upgrade)]);
    }

    public void OnOpen()
    {
        UpdateUI();
        Show();
    }

    protected override void OnHidden()
    {
        _bIsUpgrading = _bIsAuto = false;
        foreach (var effect in _objEffect)
            effect.Active = false;
    }

    Widget Line(Define.PatternType type, int entry)
    {
        var level = _txtLevel[entry] = Kit.Value(Styles.Level).Named("level");
        var stat = _txtStat[entry] = Kit.Value(Styles.Body).Named("stat");
        var need = _txtNeed[entry] = Kit.Value(Styles.Caption).Named("need");
        var effect = _objEffect[entry] = Kit.Icon("ui_sparkle", 48).At(Anchor.Left, 24, 0).Untouchable().Inactive();
        return Kit.Stack(
                Kit.Row(
                        Kit.Icon(PatternTexts.Icon(type), 64),
                        Kit.Column(
                                2,
                                Kit.Row(
                                    Kit.Text(PatternTexts.NameKey(type), Styles.Body),
                                    level.Grow(),
                                    Kit.Icon(PatternTexts.StoneIcon(type), 28),
                                    need
                                ),
                                stat
                            )
                            .Grow()
                    )
                    .Padded(Theme.Gap, Theme.SmallGap),
                effect
            )
            .Skinned(Skins.Card)
            .Named($"{type}");
    }

    void UpdateUI()
    {
        foreach (var (entry, type) in Entries.Index())
            SetText(entry, type);
    }

    /// <summary>
    /// At level 4 with 30 stones held and a cost of 50, the line shows the change from 4 to 5 and
    /// 30 against 50 in the Lack colour. A null cost marks the top level, which shows only the
    /// current stat and the stones held.
    /// </summary>
    void SetText(int entry, Define.PatternType type)
    {
        int level = Static_Pattern.GetLevel(type);
        long held = Static_Pattern.GetCount(type);
        if (Static_Pattern.GetNextCost(type) is { } cost)
        {
            _txtLevel[entry].Text = Kit.Change(PatternTexts.Level(level), PatternTexts.Level(level + 1));
            var now = Static_Pattern.GetInfoWithLevel(type, level);
            // Without a row for the next level, the current stat stands alone.
            _txtStat[entry].Text = Static_Pattern.GetInfoWithLevel(type, level + 1) is { } next
                ? Kit.Change(PatternTexts.Stat(now), PatternTexts.Rise(now, next))
                : PatternTexts.Stat(now);
            _txtNeed[entry].Text = Kit.Ratio(Util.ToUnitString(held), Util.ToUnitString(cost));
            _txtNeed[entry].Color = held >= cost ? Theme.Cream : Theme.Lack;
            return;
        }
        _txtLevel[entry].Text = Strings.Get("pattern_max");
        _txtStat[entry].Text = PatternTexts.Stat(Static_Pattern.GetInfoWithLevel(type, level));
        _txtNeed[entry].Text = Util.ToUnitString(held);
        _txtNeed[entry].Color = Theme.Cream;
    }

    void OnAuto()
    {
        // A second tap during an automatic run lets the pass under way finish and only keeps the
        // next from starting.
        if (_bIsUpgrading && _bIsAuto)
        {
            _bIsAuto = false;
            ToastManager.ShowKey("pattern_auto_stopped");
            return;
        }
        // If a single pass is already running, OnUpgrade starts nothing, and this flag alone turns
        // that pass into an automatic run.
        _bIsAuto = true;
        OnUpgrade();
    }

    void OnUpgradeOnce()
    {
        // During an automatic run this makes the current pass the last.
        _bIsAuto = false;
        OnUpgrade();
    }

    void OnUpgrade()
    {
        if (!_bIsUpgrading)
            Running = Routine.Start(Upgrade());
    }

    IEnumerator<Wait> Upgrade()
    {
        _bIsUpgrading = true;
        try
        {
            while (_bIsUpgrading)
            {
                // Read once per pass, as the main pattern rises only at the end of it; the subs
                // are all measured against this level.
                int main = Static_Pattern.GetLevel(Define.PatternType.main01);
                var subs = Static_Pattern.GetSubPatternList();
                // The first sub that this pass would level but cannot pay for; one at the top is never levelled.
                int shortSub = subs.Index()
                    .Where(sub =>
                        main >= Static_Pattern.GetLevel(sub.Item)
                        && Static_Pattern.GetNextCost(sub.Item) is { } cost
                        && Static_Pattern.GetCount(sub.Item) < cost
                    )
                    .Select(sub => sub.Index + 1)
                    .FirstOrDefault();

                foreach (var (entry, sub) in subs.Index())
                {
                    // A sub may be at most one level ahead of the main pattern. With main at 3 and
                    // subs at 3, 4 and 2, the first rises to 4, the second is skipped and the
                    // third rises to 3.
                    if (main < Static_Pattern.GetLevel(sub) || Static_Pattern.IsMaxLevel(sub))
                        continue;
                    // Set by the reply handler while the routine waits, so it must start as false
                    // for each request.
                    bool isAccepted = false;
                    yield return Wait.For(
                        Ask<PatternState>(
                            reply => NetworkManager.LevelUpPattern(sub, reply),
                            data => isAccepted = Rose(data, sub, entry)
                        )
                    );
                    // A refusal ends the whole run, so the main pattern is not asked for after a
                    // sub has failed.
                    if (!isAccepted)
                        yield break;
                    yield return Wait.For(Flash(entry));
                }

                var mainType = Define.PatternType.main01;
                // No next cost means that the main pattern is at its top, and the run ends without
                // a message.
                if (Static_Pattern.GetNextCost(mainType) is not { } mainCost)
                    yield break;
                // Checked after the subs, so they can rise even when the main pattern cannot
                // follow.
                if (Static_Pattern.GetCount(mainType) < mainCost)
                {
                    ToastManager.ShowKey("pattern_main_stones_short");
                    yield break;
                }
                // Counted from 1, so that the 0 of FirstOrDefault can mean that no sub was short
                // when the pass began; the second sub gives 2.
                if (shortSub > 0)
                {
                    ToastManager.ShowKey("pattern_sub_stones_short", shortSub);
                    yield break;
                }
                bool mainAccepted = false;
                yield return Wait.For(
                    Ask<PatternState>(
                        reply => NetworkManager.LevelUpPattern(mainType, reply),
                        data => mainAccepted = Rose(data, mainType, 3)
                    )
                );
                if (!mainAccepted)
                    yield break;
                yield return Wait.For(Flash(3));
                // Read only now, so a tap on either button during the pass still decides whether
                // another follows.
                if (!_bIsAuto)
                    yield break;
                yield return Wait.Seconds(PassPause);
            }
        }
        finally
        {
            // Runs on every way out of the loop; were the flag left set, OnUpgrade would never
            // start again. _bIsAuto keeps its value, which is why OnAuto tests both flags.
            _bIsUpgrading = false;
        }
    }

    bool Rose(Reply<PatternState> reply, Define.PatternType type, int entry)
    {
        if (!reply.IsAccepted)
            return false;
        // Applied even if the popup has been hidden meanwhile, since the level has risen all the
        // same; only the texts depend on Active.
        PatternAnswers.ApplyLevelUp(reply.Answer, type);
        if (Active)
            UpdateUI();
        return true;
    }

    IEnumerator<Wait> Flash(int entry)
    {
        // The sparkle stays on after its last flash, so it goes off for a frame first to appear
        // anew on the next pass.
        _objEffect[entry].Active = false;
        yield return Wait.EndOfFrame;
        _objEffect[entry].Active = true;
        yield return Wait.Seconds(StepPause);
    }
}
