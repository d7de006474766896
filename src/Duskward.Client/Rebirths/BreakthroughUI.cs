/*
 * Shows what a breakthrough would bring and carries it out. Open asks for the schedule first, and
 * OnSchedule stores it and only then opens the window, so the charges shown are fresh. OnJump
 * sends the request and closes the window; OnJumped pays the rewards, applies the stage, starts
 * the production and asks for the schedule again. GetBreakthroughtStage is the one source of the
 * distance for the labels, the rewards, the button and the news mark, and it is worked out anew at
 * each call from the player's stat and stages.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Rebirths;

/// <summary>The breakthrough window: a jump forward from the current stage, paid by one charge.</summary>
public sealed class BreakthroughUI() : Page<BreakthroughUI>(MainPage.Breakthrough, "breakthrough")
{
    const string Icon = "btn_breakthrough";
    const int RewardsAcross = 5;
    const float RewardTile = 88;

    readonly Label _count = Kit.Value(Styles.Heading).Named("count");
    readonly Label _before = Kit.Value(Styles.Heading).Named("before");
    readonly Label _after = Kit.Value(Styles.Heading).Named("after");
    readonly Label _gold = Kit.Value().Named("gold");
    readonly Label _exp = Kit.Value().Named("exp");
    readonly Label _stat = Kit.Value(Styles.Caption).Named("stat");
    readonly RewardGrid _items = new(RewardsAcross, RewardTile);
    PlateButton _jump = null!;
    /// <summary>
    /// True from the sending of a jump until its reply, accepted or not, so a window opened again
    /// in between cannot send a second one.
    /// </summary>
    bool _sending;

    /// <summary>
    /// Null until Build has made it and added it to the page's node.
    /// </summary>
    public RebirthProduction Production { get; private set; } = null!;

    /// <summary>How far a breakthrough would jump now; 0 at the best stage.</summary>
    public static int GetBreakthroughtStage() =>
        RebirthRules.Distance(
            (long)Player.GetStat(Stat.break_distance_inc),
            Player.GetEndStage(),
            Player.GetStageNow()
        );

    /// <summary>
    /// A charge alone is not news: at the best stage the distance is 0 and the charge cannot be
    /// used.
    /// </summary>
    static bool HasNews() => RebirthCounts.GetPassCount() > 0 && GetBreakthroughtStage() > 0;

    /// <summary>
    /// The pay is reckoned from the row of the best stage, not of the current one, along with the
    /// distance and the player's gold bonus. Without such a row it is 0.
    /// </summary>
    public static BigInteger GetRewardGold() =>
        Static_Stage_Reward.GetInfo(Player.GetEndStage()) is { } row
            ? RebirthRules.JumpPay(row.rw_gold, GetBreakthroughtStage(), Accumulate.GetData(Stat.gold_get))
            : 0;

    public static BigInteger GetRewardExp() =>
        Static_Stage_Reward.GetInfo(Player.GetEndStage()) is { } row
            ? RebirthRules.JumpPay(row.rw_exp, GetBreakthroughtStage(), Accumulate.GetData(Stat.exp_get))
            : 0;

    /// <summary>Asks for the schedule and opens with it; at the best stage there is nowhere to jump.</summary>
    public void Open()
    {
        // Does nothing while the window is open, or while the player has no best stage yet.
        if (IsOpen || Player.GetEndStage() <= 0)
            return;
        if (Player.GetStageNow() < Player.GetEndStage())
            NetworkManager.GetSchedule(Reply.IfAccepted<ScheduleAnswer>(answer => OnSchedule(answer, opening: true)));
        else
            ToastManager.Show(StringManager.GetLocalizedString("max_pass_notice"), ToastMessageType.Confirm);
    }

    protected override Frame Build()
    {
        Production = Node.Add(new RebirthProduction(RewardFormType.Breakthrough));
        return Kit.Window(
            Icon,
            "breakthrough_title",
            Close,
            Kit.Row(Kit.Text("breakthrough_charges").Grow(), _count),
            Kit.Card(Kit.Row(_before, Kit.Text("breakthrough_to").Grow().Centered(), _after), _stat),
            Kit.Section("breakthrough_rewards"),
            Kit.Row(Kit.Icon("ico_gold", 36), _gold.Grow(), Kit.Icon("ico_exp", 36), _exp.Grow()),
            Kit.Well(_items),
            _jump = Kit.GoldButton(null, OnJump).Named("go")
        );
    }

    protected override void Register()
    {
        HudEntry entry = new("breakthrough", Icon, "breakthrough_title", Open)
        {
            Content = UnlockContentType.breakthrough,
            HasNews = HasNews,
        };
        MainCenterUI.Instance.Right.Add(entry, mainStagesOnly: true, lightsGroup: true);
        UIManager.Instance.Route(UIType.Breakthrough, entry.Enter);
    }

    protected override void OnOpened(MainPage asked) => Redraw();

    void Redraw()
    {
        int distance = GetBreakthroughtStage();
        int now = Player.GetStageNow();
        _before.Text = Stage.ConvertStageText(now);
        // From stage 120 with a distance of 30 this shows stage 150; with a distance of 0 both
        // labels show the same stage.
        _after.Text = Stage.ConvertStageText(now + distance);
        float percent = RebirthRules.ReachPercent((long)Player.GetStat(Stat.break_distance_inc));
        // The stat's name carries its own "(%)", which is cut out because the percent sign follows
        // the number.
        _stat.Text = $"{EnumStat.GetName((int)Stat.break_distance_inc).Replace("(%)", "").Trim()} {percent:0.##}%";
        _gold.Text = GetRewardGold().ToUnitString();
        _exp.Text = GetRewardExp().ToUnitString();
        _count.Text = Kit.Ratio(RebirthCounts.GetPassCount(), RebirthRules.MaxBreakthroughs);
        // With no distance left a fixed word is set; otherwise the key is chosen by number, as a
        // jump of 1 has its own wording.
        if (distance <= 0)
            _jump.Label.Text = "MAX";
        else
            _jump.Label.SetKey(distance == 1 ? "Breakthrough_Btn01_one" : "Breakthrough_Btn01", distance);
        _jump.IsAvailable = distance > 0 && RebirthCounts.GetPassCount() > 0;
        _items.Show(ItemPreview());
    }

    /// <summary>
    /// What the best stage's reward groups may give, each thing once, in the groups' order. The amounts are drawn at
    /// each skipped stage, so the cells show the things alone.
    /// </summary>
    static IEnumerable<CommonItemData> ItemPreview()
    {
        if (Static_Stage_Reward.GetInfo(Player.GetEndStage()) is not { } row)
            yield break;
        foreach (string group in row.rw_no)
        {
            // A group that is not a whole number is passed over, and the remaining groups still
            // show.
            if (!int.TryParse(group, out int id))
                continue;
            foreach (var candidate in Static_Reward.GetRewardList(id).DistinctBy(candidate => candidate.rewardID))
                yield return CommonItemData.Of(candidate) with
                {
                    Count = CommonItemData.NoCount,
                };
        }
    }

    void OnJump()
    {
        // Distance and charges are read afresh here, not taken from the last Redraw, as either may
        // have changed since.
        if (GetBreakthroughtStage() <= 0)
            return;
        if (RebirthCounts.GetPassCount() <= 0)
            ToastManager.ShowKey("not_enough_breakthrough");
        else if (!_sending && !Production.IsPlaying)
        {
            _sending = true;
            // Sends only what GetBreakDistance adds; the window closes without waiting for the
            // reply, so a refused jump does not bring it back.
            NetworkManager.StagePass(Accumulate.GetBreakDistance(), OnJumped);
            Close();
        }
    }

    void OnJumped(Reply<RebirthResult> reply)
    {
        // Cleared before the reply is judged, so that a refusal leaves the player free to try
        // again.
        _sending = false;
        if (!reply.IsAccepted)
            return;
        // Paying comes before Play because the production ends by raising the popup for this same
        // form, and the rewards must be pending by then.
        RebirthResults.Pay(reply.Answer, RewardFormType.Breakthrough);
        RebirthResults.ApplyStage(reply.Answer);
        Production.Play();
        NetworkManager.GetSchedule(Reply.IfAccepted<ScheduleAnswer>(answer => OnSchedule(answer, opening: false)));
        Events.Raise(GameEvent.RefreshRedDot);
    }

    void OnSchedule(ScheduleAnswer answer, bool opening)
    {
        // The counts must be taken over before the window is drawn, since Redraw reads the charges
        // from RebirthCounts.
        RebirthCounts.Take(answer.Schedule);
        Events.Raise(GameEvent.GuideQuestRefresh);
        // Toggle would shut an open window. If Open is called twice before the first answer, the
        // first answer opens the window and the second only redraws it.
        if (opening && !IsOpen)
            Toggle();
        else if (IsOpen)
            Redraw();
    }
}
