/*
 * Decides from the server's remaining count whether the next speed mode is free, follows an ad or
 * is unavailable, and shows that on one button. A press leads to ReqStartPatrol, directly or
 * through the rewarded ad. Only an accepted reply starts the mode, through ClickerMiniGameHelper,
 * whose IsSpeed then holds the button disabled until the time runs out.
 */
namespace Duskward.Client.Patrol;

/// <summary>
/// Starts the speed mode: thirty minutes of automatic hits twice as often. The day's first is free, the other five
/// each follow an ad.
/// </summary>
public sealed class ClickerMiniGameAuto : ClickerPopup
{
    readonly Frame _frame;
    readonly Label _count = Kit.Value(Styles.Heading).Centered().Named("count");
    readonly PlateButton _start;

    public ClickerMiniGameAuto()
        : base("clicker-auto")
    {
        _start = Kit.GoldButton("patrol_btn_auto_start", StartAuto).WithIcon("ui_ad").Named("start");
        _frame = AddChild(
            Kit.Popup("patrol_auto_title", Kit.Paragraph("patrol_auto_desc"), _count, _start).OnDimTap(Close)
        );
    }

    public bool IsFree { get; private set; }

    static PatrolStanding Patrol => PatrolStanding.Current;

    public void Open()
    {
        SetButton();
        Present(_frame);
        ClickerMiniGameHelper.IsActiveAutoPopup = true;
    }

    public override void Close()
    {
        base.Close();
        ClickerMiniGameHelper.IsActiveAutoPopup = false;
    }

    public void SetButton()
    {
        if (ClickerMiniGameHelper.IsSpeed())
        {
            _start.Interactable = false;
            _count.SetKey("AdsBuff_Apply");
            _start.Icon.Active = false;
            return;
        }
        // Remain counts the free start too, so only an unused day equals AUTO_LIMIT. Once one
        // start is spent, Remain is AUTO_LIMIT - 1 and the label shows a full ratio of ad starts.
        IsFree = Patrol.Remain == ClickerMiniGameHelper.AUTO_LIMIT;
        _start.Interactable = IsFree || Patrol.Remain > 0;
        if (IsFree)
            _count.SetKey("patrol_btn_auto_free");
        else
            _count.Text = Kit.Ratio(Math.Max(0, Patrol.Remain), ClickerMiniGameHelper.AUTO_LIMIT - 1);
        _start.Icon.Active = !IsFree;
    }

    void StartAuto()
    {
        // Checked again here because the button's state dates from the last SetButton, not from
        // the press.
        if (ClickerMiniGameHelper.IsSpeed())
            return;
        if (IsFree)
            ReqStartPatrol();
        else
            RewardAdsManager.Instance.LoadRewardedAd(Define.AD_BUFF_ID.CLICKER_AUTO.ToString(), _ => ReqStartPatrol());
    }

    void ReqStartPatrol() =>
        NetworkManager.ReqStartPatrol(reply =>
        {
            // Comes before the acceptance check, so that a refused reply releases it too.
            RewardAdsManager.Instance.UnlockProcessing();
            if (!reply.IsAccepted)
                return;
            ClickerMiniGameHelper.StartSpeed(reply.Answer.Remain);
            SetButton();
            Close();
            Events.Raise(GameEvent.ClickerUIRefresh);
        });
}
