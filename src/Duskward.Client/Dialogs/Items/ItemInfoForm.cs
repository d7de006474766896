/*
 * Builds its sections once and refills them at each Show, hiding those that have nothing to say
 * about the thing at hand. The places where it is found are written as one text of links. Touching
 * a link comes back through FollowLink, which closes the forms in the way and opens the page of
 * that place.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Dialogs.Items;

/// <summary>Explains one thing: what it is, what it does and where it is found. A costume is shown worn.</summary>
sealed class ItemInfoForm : DialogForm
{
    readonly ItemHeading _heading = new();
    readonly HeroPreview _hero = new HeroPreview().Tall(260).Named("hero");
    readonly Column _options = Kit.Column(Theme.SmallGap).Named("options");
    readonly Label _places = Kit.Value(Styles.Prose.Colored(Theme.Gain)).Wrapped().Named("places");
    readonly Column _stage;
    readonly Column _sources;

    public ItemInfoForm()
        : base("item-info", Theme.Layers.ChildPopup)
    {
        _stage = Kit.Well(_hero);
        _sources = Kit.Column(Theme.SmallGap, Kit.Section("item_info_sources"), _places.OnLink(FollowLink));
        AddChild(Kit.Window(null, "item_info_title", Close, _heading, _stage, _options, _sources));
    }

    public override ToastMessageType Type => ToastMessageType.SelectInfo;

    public void Show(ItemType type, string id)
    {
        _heading.Show(type, id, Goods.Description(type, id));
        _stage.Active = Goods.IsCostume(type, id);
        if (_stage.Active)
        {
            string look = Static_Item.GetItemRes(id);
            // Only the slot that this costume fills is passed on: an armor look or else a weapon
            // look.
            _hero.Dress(Static_Item.GetParts(id) == Goods.CostumeArmorPart ? new(armor: look) : new(weapon: look));
        }

        // The facts of the thing shown before are still here, and must go even when the new one is
        // no item and adds none.
        _options.DestroyChildren();
        if (type == ItemType.item)
            ListOptions(id);
        _options.Active = type == ItemType.item;

        _places.Text = string.Join("     ", PlacesOf(type, id).Select(PlaceName));
        _sources.Active = _places.Text != "";
        Open();
    }

    /// <summary>
    /// Places are listed by type and a second key: an item of part 6 asks for "item" and "6", every
    /// pet for "pet" and "0", and types not named here ask by their own id.
    /// </summary>
    static List<int> PlacesOf(ItemType type, string id) =>
        Static_Get_Info.GetTypeList(
            $"{type}",
            type switch
            {
                ItemType.item => $"{Static_Item.GetParts(id)}",
                ItemType.skill or ItemType.pet or ItemType.relic or ItemType.box => "0",
                _ => id,
            }
        );

    /// <summary>A link, unless the place has no page to go to.</summary>
    static string PlaceName(int place)
    {
        string link = Strings.Get(Static_Get_Info.GetTypeLanguage(place));
        // Stripping the markup takes the link away, so a place without a page stays readable but
        // cannot be touched.
        return UIManager.Instance.CanView(UIManager.PlaceOf(place))
            ? link
            : Markup.Colored(Markup.Strip(link), Theme.Muted);
    }

    void ListOptions(string id)
    {
        const int StatSlots = 4;
        const int WhileEquipped = 1;
        for (int slot = 1; slot <= StatSlots; slot++)
        {
            int stat = Static_Item.GetStat(slot, id);
            if (stat > 0)
                _options.AddChild(Kit.Fact(EnumStat.GetKey(stat))).Value.Text =
                    ItemText.Figure(Static_Item.GetStatValue(slot, id)) + EnumStat.GetUnit(stat);
        }

        // A bonus kind of 0 adds no line; 1 is labelled as the effect while equipped, any higher
        // kind as the retention effect. The value names the stat without an amount.
        if (Static_Item.GetBonusStatType(id) is > 0 and var kind)
            _options
                .AddChild(Kit.Fact(kind == WhileEquipped ? "EquipEffect" : "RetentionEffect"))
                .Value.SetKey(EnumStat.GetKey(Static_Item.GetBonusStat(id)));
    }

    void FollowLink(string link)
    {
        // Links do nothing while a dungeon is selected, or when the link's text is not a place
        // number.
        if (GameProgressManager.Existing is { SelectDungeonIndex: not 0 } || !int.TryParse(link, out int place))
            return;

        RewardPop.Existing?.CloseGetItem();
        // Existing, unlike Of, does not build a form merely to close it. All of this comes before
        // the page opens, so none of these forms is left lying over it.
        Existing<PlayerCard>()?.Close();
        Existing<BoxInfoForm>()?.Close();
        Close();
        UIManager.Instance.OpenUIWithGetType(place);
    }
}
