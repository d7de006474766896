using static Duskward.Rules.Define;

namespace Duskward.Client.Stations;

/// <summary>The drone box's two offers for the player's stage; the server decides what each box holds.</summary>
public sealed class TimeBoxPopup : StackedWindow
{
    readonly TimeBoxRewardUI _ui;
    readonly ItemCell _basicReward = new ItemCell(CellForm.Card).WithoutBar().Named("basic-box");
    readonly ItemCell _adReward = new ItemCell(CellForm.Card).WithoutBar().Named("ad-box");
    readonly PlateButton _btnBasicReward;
    readonly PlateButton _btnAdReward;
    readonly Frame _frame;

    public TimeBoxPopup(TimeBoxRewardUI ui)
        : base("timebox-popup", Theme.Layers.Window)
    {
        _ui = ui;
        _btnBasicReward = Kit.Button("timebox_basic", () => GetReward(0)).Named("basic");
        _btnAdReward = Kit.GoldButton("timebox_ad", () => GetReward(1)).Named("ad");
        _frame = AddChild(
            Kit.Window(
                "box_drone",
                "timebox_title",
                ClosePop,
                Kit.Paragraph("timebox_note"),
                Kit.Even(
                    Kit.Column(_basicReward.Aligned(Anchor.Center), _btnBasicReward),
                    Kit.Column(_adReward.Aligned(Anchor.Center), _btnAdReward)
                )
            )
        );
    }

    public void OpenPop()
    {
        if (!SetReward())
            return;
        Present(_frame);
    }

    public void ClosePop() => Close();

    /// <summary>False when no row covers the stage, and the drone has nothing to offer.</summary>
    bool SetReward()
    {
        if (Static_Timereward_Rate.GetDataByStage(Player.GetEndStage()) is not { } data)
            return false;
        ShowBox(_basicReward, data.IconBasic);
        ShowBox(_adReward, data.IconRewardAd);
        return true;
    }

    static void ShowBox(ItemCell cell, string boxId)
    {
        cell.Show(Static_Box.GetRes(boxId), Static_Box.GetTier(boxId));
        cell.Foot.Follow(() => Goods.Name(Define.ItemType.box, boxId));
    }

    void GetReward(int type)
    {
        if (!_ui.IsRewardAvailable)
            return;
        _ui.IsRewardAvailable = false;
        if (type == 0)
        {
            NetworkManager.ReqGetTimeReward(0, data => OnReward(data, isAd: false));
            return;
        }
        // The advert's own lock keeps a second one from starting; the drone stays claimable until it pays.
        _ui.IsRewardAvailable = true;
        RewardAdsManager.Instance.LoadRewardedAd(
            "",
            _ => NetworkManager.ReqGetTimeReward(1, data => OnReward(data, isAd: true))
        );
    }

    void OnReward(Reply<TimeBoxPaid> reply, bool isAd)
    {
        if (isAd)
            RewardAdsManager.Instance.UnlockProcessing();
        WaitingManager.Hide();
        // A refusal, or an answer that cannot be read, leaves the drone claimable rather than dead.
        if (!reply.IsAccepted || reply.Answer.Paid is null)
        {
            _ui.IsRewardAvailable = true;
            return;
        }
        Reward.InitRewardForm(RewardFormType.TimeBoxReward);
        Reward.SetRewardForms(reply.Answer.Reward, RewardFormType.TimeBoxReward, overlap: true);
        Events.Send(GameEvent.GetPopup, RewardFormType.TimeBoxReward);
        _ui.HideDron();
        ClosePop();
    }
}
