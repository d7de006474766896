/*
 * Shows one MergeRewardData at a time in a view that UpdateData can fill again for another rung.
 * The record's IsClear and Received decide the look: claimable is gold with a live button, claimed
 * shows a caption in the button's place.
 */
namespace Duskward.Client.Merge;

/// <summary>A row of a merge ladder: its reward, the score it needs against the player's, and a claim button.</summary>
public sealed class MergeRewardSlot : Row
{
    public const float RowHeight = 120;

    const float RewardSize = 88;
    const float ButtonWidth = 140;

    readonly CommonItemSlot _reward = new CommonItemSlot(RewardSize).Named("reward");
    readonly Label _title = Kit.Value(Styles.RowTitle).Named("title");
    readonly Bar _progress = Kit.CountBar().Named("progress");
    readonly PlateButton _claim = Kit.GoldButton("merge_claim", null).Small().Named("claim");
    readonly Label _done = Kit.Text("merge_claimed", Styles.Body.Colored(Theme.Gain)).Centered().Named("done");

    public MergeRewardSlot()
        : base(Theme.Padding) =>
        this.With(
                _reward,
                Kit.Column(Theme.SmallGap, _title, _progress).Packed(Align.Center).Grow(),
                Kit.Stack(_claim, _done).Wide(ButtonWidth)
            )
            .Padded(Theme.Gap)
            .Skinned(Skins.Card);

    /// <summary>
    /// Sets each visible state both ways, so nothing of the previous rung stays behind.
    /// </summary>
    public void UpdateData(MergeRewardData data)
    {
        _title.SetKey(data.TitleKey);
        // Capped at the need: 800 against 500 reads as 500 of 500 and a full bar.
        int reached = Math.Min(data.Current, data.Rung.Needed);
        // A need of zero gives a full bar instead of a division by zero.
        _progress.Fraction = data.Rung.Needed > 0 ? (float)reached / data.Rung.Needed : 1;
        _progress.Label.Text = Kit.Ratio($"{reached:N0}", $"{data.Rung.Needed:N0}");
        var line = data.Rung.Reward;
        _reward.UpdateData(new(line.Type, line.Id, line.Count));
        _reward.Dot.Active = data.IsClear;
        _done.Active = data.Received;
        _claim.Active = !data.Received;
        _claim.Interactable = data.IsClear;
        // An unreached or claimed rung gets no handler at all.
        _claim.SetClick(data.IsClear ? () => data.Claim(data.Rung.Id) : null);
        Skin = data.IsClear ? Skins.GoldCard : Skins.Card;
    }
}
