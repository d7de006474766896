/*
 * Builds the pattern tab from one card per pattern and two buttons, and creates the three popups
 * that these open. A card's tap comes back through OnOpenUpgradeUI with the card's type, while the
 * buttons open their popups directly. Every popup is handed Redraw as its close action, which
 * brings the cards and the red dot up to date with Static_Pattern.
 */
namespace Duskward.Client.Patterns;

/// <summary>The pattern tab: the main pattern beside its three subs, levelled one by one or all at once.</summary>
sealed class CharacterPattern : ICharacterTab
{
    readonly PatternUpgradeUI _upgradeUI;
    readonly PatternAllUpgradeUI _allUpgradeUI;
    readonly PatternMergeUI _mergeUI;
    readonly PatternCard[] _cards;
    readonly PlateButton _btnAllUpgrade;

    public CharacterPattern(Node popupParent)
    {
        // The popups must exist before the buttons below, which bind to their OnOpen methods on
        // the spot.
        _upgradeUI = popupParent.AddChild(new PatternUpgradeUI(Redraw));
        _allUpgradeUI = popupParent.AddChild(new PatternAllUpgradeUI(Redraw));
        _mergeUI = popupParent.AddChild(new PatternMergeUI(Redraw));
        _cards =
        [
            new(Define.PatternType.main01, OnOpenUpgradeUI),
            .. Static_Pattern.GetSubPatternList().Select(type => new PatternCard(type, OnOpenUpgradeUI)),
        ];
        _btnAllUpgrade = Kit.Button("pattern_upgrade_all", _allUpgradeUI.OnOpen, ButtonKind.Gold).Named("upgrade-all");
        var merge = Kit.Button("pattern_merge", _mergeUI.OnOpen, ButtonKind.Green).Named("merge");
        View = Kit.Column(
                Kit.Even(_cards),
                Kit.Note("pattern_about").Centered(),
                Kit.Spacer(),
                Kit.Even(_btnAllUpgrade, merge)
            )
            .Named("patterns");
    }

    public Widget View { get; }

    public bool IsRedDot => Static_Pattern.CanAffordAny();

    public void SetData()
    {
        // Popups still open are removed before the redraw; inactive ones are passed over.
        foreach (var popup in (ReadOnlySpan<Layer>)[_upgradeUI, _allUpgradeUI, _mergeUI])
            if (popup.Active)
                PopupManager.RemovePopup(popup);
        Redraw();
    }

    public void Redraw()
    {
        foreach (var card in _cards)
            card.Redraw();
        _btnAllUpgrade.Dot.Active = IsRedDot;
    }

    void OnOpenUpgradeUI(Define.PatternType type) => _upgradeUI.OnOpen(type);
}
