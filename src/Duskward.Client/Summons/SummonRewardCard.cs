namespace Duskward.Client.Summons;

/// <summary>
/// The level rewards of an equipment summon, one at a time. Claiming takes the oldest, whichever is shown, so the
/// button names the level that it pays and the card glows only while it shows that level.
/// </summary>
sealed class SummonRewardCard : Row
{
    const float SlotSize = 88;
    const float ClaimWidth = 168;

    readonly CommonItemSlot _slot = new CommonItemSlot(SlotSize).Named("item");
    readonly Label _title = Kit.Value(Styles.Heading).Named("title");
    readonly Label _bonus = Kit.Value(Styles.MutedCaption).Wrapped().Named("bonus");
    readonly Widget _info;
    readonly Stepper _stepper;
    readonly PlateButton _claim;

    SummonStanding _summon;
    int _level;

    public SummonRewardCard(Action claim)
        : base(Theme.Padding)
    {
        _info = Kit.Row(_slot, Kit.Column(Theme.SmallGap, _title, _bonus).Grow());
        _stepper = new(_info, step => Show(_summon, Math.Clamp(_level + step, 1, _summon.MaxLevel)));
        _claim = Kit.GoldButton("summon_claim", claim).Wide(ClaimWidth).Named("claim");
        this.With(_stepper.Grow(), _claim).Padded(Theme.Padding).Named("rewards");
    }

    /// <summary>Level 0 has no reward, and shows none.</summary>
    public void Show(SummonStanding summon, int level)
    {
        (_summon, _level) = (summon, level);
        var row = summon.RowAt(level);
        _info.Visible = level > 0;
        _slot.UpdateData(CommonItemData.Of(row.Reward) with { IsChecked = level <= summon.Claimed });
        _title.SetKey("summon_level_reward", level);
        _bonus.SetKey("summon_probability_note", row.bonusQty);
        _stepper.Allow(level > 1, level < summon.MaxLevel);
        _claim.IsAvailable = _claim.Dot.Active = summon.CanClaim;
        int paid = summon.Claimed + 1;
        if (summon.CanClaim)
            _claim.Label.SetKey("summon_claim_level", paid);
        else
            _claim.Label.SetKey("summon_claim");
        Skin = summon.CanClaim && level == paid ? Skins.GoldCard : Skins.Card;
    }
}
