/*
 * Shows one selected item or box and offers the actions that fit it. The constructor builds the
 * controls once and leaves the card inactive; each Show overload refills those same controls, with
 * Begin wiping the previous selection and choosing the buttons. The item buttons go through
 * IfHeld, which looks up the current item and its ownership at the click, so their handlers are
 * never rebound.
 */
namespace Duskward.Client.Equipment;

/// <summary>The selected item or box, with everything that can be done with it. It lies over the loadout.</summary>
sealed class SelectionCard : Widget
{
    const float LineHeight = 38;
    const float ButtonHeight = 66;

    readonly InventoryItem _cell = new InventoryItem(CellForm.Showcase).Named("cell").Aligned(Anchor.Top);
    readonly HeroPreview _fitting = new();
    readonly Label _name = Kit.Value(Styles.ItemName).Named("name");
    readonly Tag _tier = new(Theme.Gold);
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _power = Kit.Value(Styles.Level).Named("power");
    readonly Column _facts = Kit.Column(Theme.SmallGap).Named("facts");
    readonly PlateButton _equip,
        _upgrade,
        _merge,
        _wear,
        _options,
        _open;
    /// <summary>
    /// Null while a box is shown; the picture's click handler tells the two kinds apart by this.
    /// </summary>
    ItemRow? _item;

    public SelectionCard(InventoryManager page)
    {
        _equip = Button("equip", ButtonKind.Blue, () => IfHeld(page.Equip));
        _upgrade = Button("upgrade", ButtonKind.Gold, () => IfHeld(page.Upgrade.Show));
        _merge = Button("merge", ButtonKind.Green, () => IfHeld(page.Merge.Show));
        _wear = Button("wear", ButtonKind.Green, () => IfHeld(Outfitter.Wear));
        _options = Button("options", ButtonKind.Blue, () => IfHeld(item => page.Options.Show(new ItemOptions(item))));
        // Skips IfHeld, which would refuse every box because _item is null then.
        _open = Button("open", ButtonKind.Gold, () => page.Box.Show(Static_Box.GetBoxData(Id)));
        _cell.OnClick(() => ToastManager.SetSelect(_item is null ? Define.ItemType.box : Define.ItemType.item, Id));
        // The costume preview lies inside the cell's picture, so Begin shows either it or the
        // icon.
        _cell.Picture.AddChild(_fitting.Margined(Theme.Gap, Theme.Gap, Theme.Gap));
        var details = Kit.Column(Theme.SmallGap, _name, Kit.Row(_tier, _level.Grow(), _power), _facts);
        AddChild(
            Kit.Card(
                Kit.Row(Theme.Padding, _cell, details.Grow().Aligned(Anchor.TopEdge)).Grow(),
                Kit.Row(10, _equip, _upgrade, _merge, _wear, _options, _open)
            )
        );
        this.Solid().Inactive();
    }

    /// <summary>
    /// Comes from the cell, so it is a box's id or an item's id, whichever was shown last.
    /// </summary>
    public string Id => _cell.Id;

    public void Show(BoxRow box)
    {
        _cell.ShowBox(box);
        Begin(null, Strings.Get(box.Box_Language), box.Tier);
        _facts.AddChild(Kit.Note()).Text = Goods.Description(Define.ItemType.box, box.BoxID);
    }

    public void Show(ItemRow item, int preset)
    {
        var held = Static_Item.GetServerData(item.itemID);
        _cell.ShowItem(item, preset);
        Begin(item, Strings.Get(item.itemLanguage), item.tier);
        // Has to follow Begin, which blanks the power and level texts; a box leaves both blank.
        _power.Text = $"{Markup.Picture("ui_power")} {Calculator.GetItemCP(item.itemID).ToUnitString()}";
        // An owned costume matches neither branch and keeps the blank level; other owned items
        // show their level and its limit.
        if (!held.hold)
            _level.SetKey("kit_not_owned");
        else if (!item.IsCostume)
            _level.SetKey("inventory_level", held.upgrade, item.upgradeLimit);

        foreach (var (stat, value) in ItemText.StatsAt(item, held.upgrade))
            AddFact(stat, item.IsCostume ? "EquipEffect" : null, ItemText.Figure(value) + EnumStat.GetUnit(stat));
        if (item.bonusStatType > 0)
            AddFact(item.bonusStat, ItemText.BonusKind(item), ItemText.BonusValues(item));
        if (item.IsCostume)
            _fitting.Dress(
                item.Part == InventoryItemType.CArmor ? new(armor: item.itemRes) : new(weapon: item.itemRes)
            );

        // Outfitter stores 1 in the preset's entry after equipping and 0 after taking off, so the
        // label offers the opposite of the present state.
        _equip.Label.SetKey(held.preset[preset] > 0 ? "inventory_unequip" : "inventory_equip");
        _equip.IsAvailable = _upgrade.IsAvailable = _merge.IsAvailable = _options.IsAvailable = held.hold;
        // Relies on Begin having settled whether merging is offered. If a tier needs 5 copies, 5
        // held light the dot and 4 do not.
        _merge.Dot.Active = _merge.Active && held.count >= ItemRules.MergeNeed(item.tier);
        _wear.Active = item.IsCostume && held.hold && Outfitter.LookOf(item.Part, Static_Item.AppearanceInfo) != "";
    }

    static PlateButton Button(string name, ButtonKind kind, Action clicked) =>
        Kit.Button($"inventory_{name}", clicked, kind)
            .Tall(ButtonHeight)
            .Padded(Theme.SmallGap, 0, Theme.SmallGap, ButtonKind.LipHeight)
            .Grow()
            .Named(name);

    /// <summary>
    /// A null item means a box: the property patterns below all fail on null, which hides upgrade,
    /// merge and options without a separate branch.
    /// </summary>
    void Begin(ItemRow? item, string name, int tier)
    {
        (_item, _name.Text, _level.Text, _power.Text) = (item, name, "", "");
        _tier.SetTier(tier);
        // Facts pile up as children, so the old rows must go before either Show adds its own.
        _facts.DestroyChildren();
        _fitting.Active = item is { IsCostume: true };
        // Reads the preview's state set just above, so the two lines must keep this order.
        _cell.Icon.Active = !_fitting.Active;
        (_open.Active, _equip.Active, _wear.Active) = (item is null, item is not null, false);
        _upgrade.Active = item is { IsCostume: false };
        _merge.Active = item is { IsCostume: false } && InventoryShelves.Neighbour(item, 1) is not null;
        _options.Active = item is { addStatGroup: > 0 };
    }

    void AddFact(int stat, string? kindKey, string value)
    {
        var fact = _facts.AddChild(Kit.Fact(EnumStat.GetKey(stat), kindKey).Tall(LineHeight));
        fact.Value.Text = value;
    }

    /// <summary>
    /// With no item selected it gives the same not-held notice as for an item the player lacks.
    /// </summary>
    void IfHeld(Action<ItemRow> act)
    {
        if (_item is not null && Static_Item.GetHold(_item.itemID))
            act(_item);
        else
            ToastManager.ShowKey("Inventory_Note_NotHold");
    }
}
