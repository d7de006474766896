/*
 * Draws one row of a goal list from a MissionSlotData and passes a press of its claim button back
 * through OnClaim. UpdateData can run again on the same slot, so it stores the data, has Init
 * clear the button state, and only then lets SetSlotUI and SetReward read _data. The claim button,
 * the done text and the locked text share one place, and exactly one of them is active after an
 * update.
 */
namespace Duskward.Client.Missions;

/// <summary>One row of a mission list: the reward, the goal, its progress and a claim button.</summary>
public sealed class MissionSlot : Row
{
    public const float RowHeight = 132;

    const float RewardSize = 96;
    const float ButtonWidth = 150;

    readonly CommonItemSlot _reward = new CommonItemSlot(RewardSize).Named("reward");
    readonly Label _title = Kit.Value(Styles.RowTitle).Named("title");
    readonly Label _desc = Kit.Value(Styles.MutedCaption).Named("desc");
    readonly Bar _progress = Kit.CountBar().Named("progress");
    readonly PlateButton _claim = Kit.GoldButton("mission_claim", null).Small().Named("claim");
    readonly Label _done = Kit.Text("mission_done", Styles.Body.Colored(Theme.Gain)).Centered().Named("done");
    readonly Label _locked = Kit.Text("mission_locked", Styles.Body.Colored(Theme.Disabled)).Centered().Named("locked");
    MissionSlotData? _data;

    public MissionSlot()
        : base(Theme.Padding) =>
        this.With(
                _reward,
                Kit.Column(Theme.SmallGap, _title, _desc, _progress).Packed(Align.Center).Grow(),
                Kit.Stack(_claim, _done, _locked).Wide(ButtonWidth)
            )
            .Padded(Theme.Gap)
            .Skinned(Skins.Card);

    /// <summary>The claim button, at which the guide's pointer aims.</summary>
    public CanvasRect GetRectItemSlot() => _claim.Rect;

    public void UpdateData(MissionSlotData data)
    {
        _data = data;
        Init();
        _title.SetKey(data.TitleKey);
        _desc.Follow(() => Strings.Fill(Strings.Get(data.Desc), data.Goal()));
        _progress.Active = data.Progress is not null;
        if (data.Progress is var (current, target))
            _progress.Set(current, target);
        SetSlotUI();
        SetReward();
    }

    void Init()
    {
        // SetSlotUI sets a click handler only for a claimable row, so without this reset a reused
        // slot could keep the handler of the row before.
        _claim.Interactable = false;
        _claim.SetClick(null);
        _done.Active = _locked.Active = false;
        _claim.Active = true;
    }

    void SetSlotUI()
    {
        var data = _data!;
        Skin = data.IsClaimable ? Skins.GoldCard : Skins.Card;
        // Locked wins over received. A goal that is neither locked nor received keeps its button
        // in view, but the button responds only once the goal is claimable.
        _locked.Active = data.Locked;
        _done.Active = !data.Locked && data.Received;
        _claim.Active = !_locked.Active && !_done.Active;
        _claim.IsAvailable = _claim.Interactable = data.IsClaimable;
        _claim.Dot.Active = data.IsClaimable;
        // The handler captures this row's data, not the field, so it hands back the id it was set
        // for.
        if (data.IsClaimable)
            _claim.SetClick(() => data.OnClaim(data.Id));
    }

    void SetReward()
    {
        var data = _data!;
        _reward.UpdateData(CommonItemData.Of(data.Reward) with { IsChecked = data.Received });
    }
}
