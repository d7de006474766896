/*
 * Lists one pattern's levels and sends the request that raises it by one. OnOpen stores the
 * pattern, draws it and then shows the popup. A press on the button runs OnUpgrade, which checks
 * the rules of climbing together, sends the request and, once an accepted answer has been applied,
 * draws again from Static_Pattern. _currentType decides what is drawn, while each request holds on
 * to the type it was sent for.
 */
namespace Duskward.Client.Patterns;

/// <summary>The levels of one pattern with their stats, and the button that raises it by one.</summary>
sealed class PatternUpgradeUI : PatternPopup
{
    const float ListHeight = 420;

    readonly Image _imgIcon = Kit.Icon(null, 96);
    readonly Label _txtLevel = Kit.Value(Styles.Level).Named("level");
    readonly Label _txtName = Kit.Value(Styles.ItemName).Named("name");
    readonly ListView<PatternStatData, PatternStatSlot> _scrollStat;
    readonly PriceButton _btnUpgrade;
    Define.PatternType _currentType;
    /// <summary>
    /// True from sending until a reply of either kind, so that a second press cannot send another
    /// level-up meanwhile. Closing the popup leaves it set.
    /// </summary>
    bool _isAwaitingReply;

    public PatternUpgradeUI(Action closeAction)
        : base("pattern-upgrade", closeAction)
    {
        _scrollStat = Kit.List<PatternStatData, PatternStatSlot>(72, () => new(), (slot, data) => slot.SetInfo(data));
        _btnUpgrade = Kit.WidePriceButton(
                "pattern_upgrade",
                PatternTexts.StoneIcon(Define.PatternType.main01),
                OnUpgrade
            )
            .Named("upgrade");
        Build(
            "pattern_title",
            Kit.Row(_imgIcon, Kit.Column(Theme.SmallGap, _txtName, _txtLevel).Grow()),
            _scrollStat.Grow(0).Tall(ListHeight),
            _btnUpgrade
        );
    }

    public void OnOpen(Define.PatternType type)
    {
        _currentType = type;
        UpdateUI();
        Show();
    }

    void UpdateUI()
    {
        var type = _currentType;
        int level = Static_Pattern.GetLevel(type);
        // Rows start at level 1, so the row at index 0 gets count 1.
        _scrollStat.SetItems(
            Static_Pattern.GetInfoList(type).Select((row, index) => new PatternStatData(type, index + 1, row))
        );
        // Level 5 sits at index 4 and is centred. Level 0 would give -1, so it is held at 0 and
        // the list starts at its top.
        _scrollStat.ScrollToItem(Math.Max(level - 1, 0), level <= 0 ? Align.Start : Align.Center);
        _imgIcon.Key = PatternTexts.Icon(type);
        _txtName.SetKey(PatternTexts.NameKey(type));
        _txtLevel.Text = PatternTexts.Level(level);
        _btnUpgrade.CurrencyIcon = PatternTexts.StoneIcon(type);
        long held = Static_Pattern.GetCount(type);
        // The cost is null at the top level, where the button shows a text in place of held and
        // needed stones.
        if (Static_Pattern.GetNextCost(type) is { } cost)
            _btnUpgrade.SetPrice(Kit.Ratio($"{held:N0}", $"{cost:N0}"), affordable: held >= cost);
        else
            _btnUpgrade.SetPrice(Strings.Get("pattern_max"), affordable: false);
        _btnUpgrade.Interactable = !Static_Pattern.IsMaxLevel(type);
    }

    void OnUpgrade()
    {
        var type = _currentType;
        int main = Static_Pattern.GetLevel(Define.PatternType.main01);
        if (_isAwaitingReply || Static_Pattern.IsMaxLevel(type))
            return;
        // A sub pattern rises only from the main one's level: with main at 3, a sub at 3 may go to
        // 4, but then waits for main.
        if (type != Define.PatternType.main01 && Static_Pattern.GetLevel(type) != main)
        {
            ToastManager.ShowKey("pattern_main_short");
            return;
        }
        // The main pattern must be below its lowest sub: at 3 it is refused while one sub is still
        // 3, and passes once the lowest is 4.
        if (
            type == Define.PatternType.main01
            && main >= Static_Pattern.GetSubPatternList().Min(Static_Pattern.GetLevel)
        )
        {
            ToastManager.ShowKey("pattern_sub_short");
            return;
        }
        // The stones are the server's to judge.
        _isAwaitingReply = true;
        NetworkManager.LevelUpPattern(type, OnReply);

        // The popup may show another pattern by now, so the answer goes to the captured type,
        // while UpdateUI draws the current one. A closed popup skips only the drawing, as OnOpen
        // draws afresh.
        void OnReply(Reply<PatternState> reply)
        {
            _isAwaitingReply = false;
            if (!reply.IsAccepted)
                return;
            PatternAnswers.ApplyLevelUp(reply.Answer, type);
            if (Active)
                UpdateUI();
        }
    }
}
