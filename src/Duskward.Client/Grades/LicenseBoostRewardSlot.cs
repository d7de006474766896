/*
 * Carries one boost's figures to its list row and draws them there. PopLicenseBoost builds the
 * data from the reward table and the claim flags, and Show sets the row's texts, button and skin
 * from it; a click hands the boost's id back through the claim callback.
 */
namespace Duskward.Client.Grades;

/// <summary>One growth boost of a grade: a permanent stat bonus for reaching a level.</summary>
public sealed record LicenseBoostRewardData(int Id, int NeedLevel, int StatId, BigInteger StatValue, bool Percent)
{
    public bool Received { get; init; }

    /// <summary>
    /// Tells only that grade and level are reached, so it stays true after the claim; readers must
    /// check Received as well.
    /// </summary>
    public bool CanReceive { get; init; }
}

/// <summary>The row of one growth boost, with its claim button or the mark that it is claimed.</summary>
public sealed class LicenseBoostRewardSlot : Row
{
    public const float RowHeight = 96;
    const float ButtonWidth = 150;

    readonly Label _level = Kit.Value(Styles.RowTitle).Named("level");
    readonly Label _statName = Kit.Value(Styles.Body).Named("stat");
    readonly Label _statValue = Kit.Value(Styles.Body.Colored(Theme.Gain)).Named("value");
    readonly PlateButton _get = Kit.GoldButton("license_boost_get", null).Small().Named("get");
    readonly Label _clear = Kit.Text("mission_done", Styles.Body.Colored(Theme.Gain)).Centered().Named("done");

    public LicenseBoostRewardSlot(Action<int> claim)
        : base(Theme.Padding)
    {
        Claim = claim;
        this.With(
                _level.Wide(130),
                Kit.Column(Theme.SmallGap, _statName, _statValue).Packed(Align.Center).Grow(),
                Kit.Stack(_get, _clear).Wide(ButtonWidth)
            )
            .Padded(Theme.Gap)
            .Skinned(Skins.Card);
    }

    Action<int> Claim { get; }

    public void Show(LicenseBoostRewardData data)
    {
        _level.SetKey("LevelFormat", data.NeedLevel);
        _statName.SetKey(EnumStat.GetKey(data.StatId));
        _statValue.Text = "+" + data.StatValue.ToUnitString() + (data.Percent ? "%" : "");
        _clear.Active = data.Received;
        _get.Active = !data.Received;
        // Reached but unclaimed is the one state that lights the button, its dot and the gold
        // card.
        _get.Interactable = _get.IsAvailable = data.CanReceive && !data.Received;
        _get.Dot.Active = _get.Interactable;
        // Bound anew on each call, so that a view shown other data claims the id it displays now.
        _get.SetClick(_get.Interactable ? () => Claim(data.Id) : null);
        Skin = _get.Interactable ? Skins.GoldCard : Skins.Card;
    }
}
