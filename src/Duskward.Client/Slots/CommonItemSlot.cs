/*
 * Draws any reward on one tile, which can be refilled for another row. UpdateData stops the
 * effects of the last row, draws the new one, sets its effect and, for a summon not yet revealed,
 * starts the reveal. The reveal comes last because it hides the tile and may draw a decoy over
 * what Draw has just set. Data keeps the row last given, and a click reads it from there.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Slots;

/// <summary>The one tile for any reward: an item, a skill, a pet, a drone, a box or a currency.</summary>
public sealed partial class CommonItemSlot : ItemSlot
{
    const float StarSize = 20;

    readonly Row _stars = Kit.Row(-2).At(Anchor.Top, 0, Theme.SmallGap).Named("stars");
    readonly Tag _bonus = Kit.Tag("slot_bonus", Theme.Gold)
        .Skinned(Skins.Flat(Theme.Ink, Theme.ControlRadius))
        .At(Anchor.Top, 0, -Theme.Gap)
        .Named("bonus")
        .Inactive();

    public CommonItemSlot(float size = Theme.TileSize)
    {
        // The cell sizes its count and corner from its width as it is laid out.
        this.With(_stars, _bonus, _cover).Sized(size).OnClick(ViewInfo);
    }

    public CommonItemData? Data { get; private set; }

    public CommonItemSlot UpdateData(CommonItemData data)
    {
        Data = data;
        StopEffects();
        Draw(data);
        // Takes off the last row's stars, so a caller that wants stars sets them after UpdateData.
        SetPetStar(0);
        OnEffect(data.Effect);
        if (data is { Use: CommonSlotType.SummonItem, IsRevealed: false })
            Reveal(data);
        return this;
    }

    public void SetPetStar(int stars)
    {
        // Stars are added when short and hidden when spare: after 3, a call with 1 leaves three
        // children and one showing.
        while (_stars.Children.Count < stars)
            _stars.AddChild(Kit.Icon("ui_star", StarSize));
        for (int i = 0; i < _stars.Children.Count; i++)
            _stars.Children[i].Active = i < stars;
    }

    void Draw(CommonItemData data)
    {
        // ItemUpdate keeps the old picture when the key is empty, so a reused tile is cleared
        // first.
        Icon.Key = null;
        ItemUpdate(data.Icon ?? Goods.Icon(data.Type, data.Id), data.Count, data.Cost);
        // Comes after ItemUpdate, which sets the plain count; null leaves that count standing. The
        // secret count of -10 is matched before the case that blanks negative counts.
        if (CountText(data) is { } text)
            Count.Text = text;
        Tier = Goods.FrameTier(data.Type, data.Id);
        IsOwned = data is not { Type: ItemType.dron } || data.Count > CommonItemData.NoCount;
        (IsEquipped, IsLocked) = (data.IsChecked, data.IsLocked);
        (this.Dot.Active, _bonus.Active) = (data.HasRedDot, data.IsBonus);

        // A number of 0 hides the corner, as for costumes and for boxes whose grade is not to be
        // shown.
        var (key, number) = CornerOf(data);
        Corner.Active = number > 0;
        Corner.SetKey(key, number);
    }

    /// <summary>What stands in place of the plain count, if anything does.</summary>
    static string? CountText(CommonItemData data) =>
        data switch
        {
            _ when data.Count == CommonItemData.SecretCount => "???",
            { Use: CommonSlotType.PositionReward } => YieldText(data.StationYield.Amount, data.StationYield.Synergy),
            { Use: CommonSlotType.ToastSelectItem } or { Count.Sign: < 0 } or { Type: ItemType.pet, Count.Sign: 0 } =>
                "",
            _ => Goods.IsCostume(data.Type, data.Id) ? "" : null,
        };

    /// <summary>
    /// An amount of 3 with a synergy of 1.25 reads "3 +1.25", and with a synergy of -1 just "3".
    /// The default of 0 and -1 gives a dash.
    /// </summary>
    static string YieldText(float amount, float synergy)
    {
        static string Figure(float value) => value.ToString(float.IsInteger(value) ? "F0" : "F2");

        if (amount + synergy <= 0)
            return "-";
        return synergy < 0 ? Figure(amount) : $"{Figure(amount)} {Markup.Colored($"+{Figure(synergy)}", Theme.Gain)}";
    }

    static (string Key, int Number) CornerOf(CommonItemData data) =>
        data.Type switch
        {
            ItemType.item when !Goods.IsCostume(data.Type, data.Id) => (GradeKey, Static_Item.GetGrade(data.Id)),
            ItemType.box when Static_Box.GetShow(data.Id) => (GradeKey, Static_Box.GetGrade(data.Id)),
            _ => ("kit_level", data.Type == ItemType.dron ? data.Level : 0),
        };

    void ViewInfo()
    {
        // SelectInfo is the default use, so Clicked is heard only from a row that sets another
        // one. Before the first UpdateData a click does nothing.
        if (Data is { Use: CommonSlotType.SummonItem or CommonSlotType.SelectInfo })
            ToastManager.SetSelect(Data.Type, Data.Id);
        else
            Data?.Clicked?.Invoke(Data);
    }
}
