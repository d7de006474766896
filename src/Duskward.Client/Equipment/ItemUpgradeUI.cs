/*
 * Shows one piece with its stats and raises its level while the button is held. Press starts
 * CountUp, which counts levels and spends stones on the screen only; Release sends the count, and
 * OnReply writes the accepted result to the stored data and redraws from it. _heldLevels is above
 * 0 only during a hold and locks browsing and the way to the options, while _isAwaitingReply keeps
 * a new hold from starting before the last one is answered.
 */
using Duskward.Client.Collection;
using static Duskward.Rules.Define;

namespace Duskward.Client.Equipment;

/// <summary>Raises a piece's level. A hold counts levels up on the screen, and letting go sends them as one request.</summary>
public sealed class ItemUpgradeUI : InventoryDisplay
{
    const float HoldDelay = 0.5f;
    const float StepSeconds = 0.05f;

    readonly InventoryItem _cell = new InventoryItem(CellForm.Showcase).Untouchable();
    readonly Label _name = Kit.Value(Styles.ItemName).Centered().Named("name");
    readonly Label _level = Kit.Value(Styles.Heading.Colored(Theme.Gold)).Centered().Named("level");
    readonly FactLine[] _stats = [.. Enumerable.Range(0, ItemRow.StatCount).Select(_ => Kit.Fact())];

    readonly OptionLines _options = new();
    readonly AmountPill _stones = Kit.Amount("ico_upgradestone").Named("stones");
    readonly PriceButton _upgrade;
    readonly PlateButton _toOptions;
    ItemRow _item = null!;
    /// <summary>
    /// 0 until KeepRoom has measured the pieces.
    /// </summary>
    int _mostStats;
    Routine? _holding;
    int _heldLevels;
    bool _isAwaitingReply;

    public ItemUpgradeUI()
        : base("item-upgrade")
    {
        _upgrade = Kit.WidePriceButton("inventory_upgrade", "ico_upgradestone", null).Named("upgrade");
        _upgrade.PointerDown += _ => Press();
        _upgrade.PointerUp += _ => Release();
        // Sliding off the button ends the hold like letting go. If both events come, the second
        // finds no levels counted and does nothing.
        _upgrade.PointerExit += Release;
        // Slots open with the levels, but options are rolled elsewhere: the way there stands beside them.
        _toOptions = Kit.Button("inventory_options", ToOptions, ButtonKind.Blue).Small().Named("options");
        var piece = Kit.Row(Arrow(-1, Browse), Kit.Spacer(), _cell, Kit.Spacer(), Arrow(1, Browse));
        AddChild(
            Kit.Window(
                    "ico_upgradestone",
                    "inventory_upgrade",
                    Close,
                    Kit.Card(piece, Kit.Column(0, _name, _level), Kit.Column(Theme.SmallGap, _stats)),
                    _options,
                    Kit.Row(Theme.Gap, Kit.Note("inventory_upgrade_hint").Wrapped().Grow(), _toOptions),
                    _upgrade
                )
                .WithHeader(_stones)
        );
    }

    int StoredLevel => Static_Item.GetUpgrade(_item.itemID);

    public void Show(ItemRow item)
    {
        if (item.IsCostume)
            return;
        _item = item;
        // Comes before Draw, which uses _mostStats to decide how many lines take up room.
        KeepRoom();
        _cell.ShowItem(item);
        _name.SetKey(item.itemLanguage);
        _options.Show(new ItemOptions(item));
        _toOptions.Visible = item.addStatGroup > 0 && Static_Item.GetHold(item.itemID);
        Draw(StoredLevel, Player.GetUpgradeStone());
        Open();
    }

    /// <summary>
    /// Levels already counted are still sent when the window closes in the middle of a hold.
    /// </summary>
    protected override void OnClosed() => Release();

    static void ResultUpgrade(ItemRow item, int level, int count)
    {
        if (GuideQuest.GetGuideQuestType() == MissionType.mission_Item_Enchant)
            GuideQuestHelper.AddEnchantCount(count);
        DailyMission.SetServerMissionValue(MissionType.mission_Item_Enchant, count);
        Static_Item.SetUpgrade(item.itemID, level);
        // The reply's level is the one reached, so level 12 with a count of 3 pays for the steps
        // from 9 to 12.
        Player.AddUpgradeStone(-GameState.Get<GameTables>().UpgradeCost(item, level - count, level));
        Static_Encyclopedia.UpdateInfo(EncyclopediaType.item);
        Events.Raise(GameEvent.GuideQuestRefresh);
    }

    /// <summary>
    /// Keeps the room of as many stat and option lines as any piece shows, so that the window stays one size and its
    /// arrows stay under the pointer from piece to piece.
    /// </summary>
    void KeepRoom()
    {
        if (_mostStats > 0)
            return;
        var pieces = Static_Item.GetItemInfoList().Where(row => !row.IsCostume).ToList();
        _mostStats = pieces.Max(row => ItemText.StatsAt(row, 0).Count());
        _options.KeepsRoomFor = pieces.Max(row => row.addStatSlot);
    }

    void ToOptions()
    {
        if (_heldLevels > 0)
            return;
        Close();
        InventoryManager.Instance.Options.Show(new ItemOptions(_item));
    }

    int CostOf(int level) => Static_Item.GetUpgradeCostWithUpgrade(_item.itemID, level);

    void Browse(int step)
    {
        // Release sends the count for _item, so the piece must not change during a hold. At either
        // end of the list there is no neighbour and nothing happens.
        if (_heldLevels == 0 && InventoryShelves.Neighbour(_item, step) is { } neighbour)
            Show(neighbour);
    }

    void Draw(int level, BigInteger stones)
    {
        bool canRise = level < _item.upgradeLimit;
        _level.SetKey("inventory_level", level, _item.upgradeLimit);
        _stones.Set(stones);
        _options.OpenAt(level);

        // Both lists leave out the same stats, so each pair holds one stat at this level and the
        // next.
        var changes = ItemText.StatsAt(_item, level).Zip(ItemText.StatsAt(_item, level + 1)).ToList();
        // If the richest piece has 3 stats and this one has 2, the third line is active but not
        // visible: it takes up room and shows nothing.
        foreach (var (index, line) in _stats.Index())
        {
            (line.Active, line.Visible) = (index < _mostStats, index < changes.Count);
            if (!line.Visible)
                continue;
            var ((stat, now), (_, next)) = changes[index];
            string unit = EnumStat.GetUnit(stat);
            var (shown, after) = ItemText.Change(now, next);
            line.Title.SetKey(EnumStat.GetKey(stat));
            line.Value.Text = canRise ? Kit.Change(shown + unit, after + unit) : ItemText.Figure(now) + unit;
        }

        // Ownership is checked first, so a piece that is not held never shows a price.
        if (!Static_Item.GetHold(_item.itemID))
            _upgrade.SetPrice(Strings.Get("kit_not_owned"), affordable: false);
        else if (canRise)
            _upgrade.SetPrice(CostOf(level + 1), stones >= CostOf(level + 1));
        else
            _upgrade.SetPrice(Strings.Get("kit_max"), affordable: false);
    }

    void Press()
    {
        if (_isAwaitingReply || StoredLevel >= _item.upgradeLimit)
            return;
        if (!Static_Item.GetHold(_item.itemID))
            ToastManager.ShowKey("Inventory_Note_NotHold");
        else if (Player.GetUpgradeStone() < CostOf(StoredLevel + 1))
            ToastManager.ShowKey("Inventory_Note_LackUpgradeStone");
        else
            _holding = Runner.Run(CountUp());
    }

    IEnumerator<Wait> CountUp()
    {
        // A copy to count down from; the player's own stones change only in ResultUpgrade.
        var stones = Player.GetUpgradeStone();
        // Set before the wait, so a tap shorter than HoldDelay still buys one level. Press has
        // already checked that this level is allowed and affordable.
        _heldLevels = 1;
        yield return Wait.RealSeconds(HoldDelay);
        // From level 10 with 12 stones and a cost of 5 a level, the screen shows 11 with 7 left
        // and 12 with 2 left; 13 costs too much, so 2 levels are sent.
        for (int level = StoredLevel + 1; level <= _item.upgradeLimit && stones >= CostOf(level); level++)
        {
            _heldLevels = level - StoredLevel;
            Draw(level, stones -= CostOf(level));
            _cell.React();
            yield return Wait.RealSeconds(StepSeconds);
        }
        // At the limit or out of stones, the levels are sent without waiting for the button to be
        // let go.
        Release();
    }

    void Release()
    {
        // The piece is kept for the reply, since the player may have browsed to another one by
        // then.
        var (item, count) = (_item, _heldLevels);
        if (count == 0)
            return;
        _holding?.Stop();
        (_heldLevels, _isAwaitingReply) = (0, true);
        NetworkManager.UpgradeItemLevel(item.itemID, count, reply => OnReply(item, reply));
    }

    void OnReply(ItemRow item, Reply<ItemLevelled> reply)
    {
        // Cleared for a refused request too, or the button would stay locked.
        _isAwaitingReply = false;
        if (reply.IsAccepted)
        {
            ResultUpgrade(item, reply.Answer.Level, reply.Answer.Count);
            _cell.React();
            RaiseChanged();
        }
        // Draws the piece now on show from the stored values, so levels counted for a refused
        // request vanish from the screen.
        Draw(StoredLevel, Player.GetUpgradeStone());
    }
}
