/*
 * Shows the gathered rewards with the kill counts and claims them in one request. Open redraws
 * before presenting, and RefreshReward fills the grid, the empty note and the claim button from
 * the PatrolView reward form. An accepted claim goes through OnReward, which empties the bag,
 * shows what was paid and redraws the still open window.
 */
namespace Duskward.Client.Patrol;

/// <summary>The patrol's bag: what its kills have gathered, listed until the player takes it all at once.</summary>
public sealed class ClickerMiniGameReward : ClickerPopup
{
    const int Columns = 5;

    readonly Frame _frame;
    readonly RewardGrid _items = new(Columns, 96);
    readonly Label _kills = Kit.Value(Styles.MutedCaption).Centered().Named("kills");
    readonly Label _empty = Kit.Text("patrol_bag_empty", Styles.Note).Centered().Named("empty");
    readonly PlateButton _claim;

    public ClickerMiniGameReward()
        : base("clicker-bag")
    {
        _claim = Kit.GoldButton("patrol_bag_claim", OnReward).Named("claim");
        _frame = AddChild(
            Kit.Window(
                null,
                "patrol_bag_title",
                Close,
                _kills,
                Kit.Stack(Kit.Scroll(_items.Named("items")), _empty).Grow(0).Tall(420),
                _claim
            )
        );
    }

    /// <summary>The bag holds something that can be shown.</summary>
    public static bool IsReward() => Lines.Count > 0;

    /// <summary>
    /// Asks Reward again on each access, so RefreshReward keeps one result in a local and its grid,
    /// note and button agree.
    /// </summary>
    static List<RewardForm> Lines => Reward.GetRewardFormNoRemove(Define.RewardFormType.PatrolView);

    public void Open()
    {
        RefreshReward();
        Present(_frame);
    }

    /// <summary>Redraws the bag; lines are told apart by kind as well as id.</summary>
    public void RefreshReward()
    {
        var lines = Lines;
        _items.Show(lines.Select(line => new CommonItemData(line.type, line.id, line.count)));
        _empty.Active = lines.Count == 0;
        _claim.Interactable = lines.Count > 0;
        _kills.SetKey("patrol_getitem_status", ClickerMiniGameHelper.NormalKills, ClickerMiniGameHelper.BossKills);
    }

    /// <summary>
    /// The order matters: both forms are reset before the payment is stored, the PatrolReward form
    /// is filled before RewardPop shows it, and the kills return to zero before the redraw and the
    /// events, since the panel's bag gauge is worked out from them.
    /// </summary>
    void OnReward() =>
        NetworkManager.ReqRewardPatrol(
            Reply.IfAccepted<PatrolBagPaid>(paid =>
            {
                Reward.InitRewardForm(Define.RewardFormType.PatrolView);
                Reward.InitRewardForm(Define.RewardFormType.PatrolReward);
                Reward.SetRewardForms(paid.Reward, Define.RewardFormType.PatrolReward, overlap: true);
                PatrolStanding.Current.Kills = 0;
                RewardPop.Instance.ViewRewardItem(Define.RewardFormType.PatrolReward);
                RefreshReward();
                Events.Raise(
                    GameEvent.ClickerRewardRefresh,
                    GameEvent.ClickerUIRefresh,
                    GameEvent.RefreshPlayerCurrency
                );
            })
        );
}
