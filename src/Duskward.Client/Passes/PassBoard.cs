namespace Duskward.Client.Passes;

/// <summary>
/// The passes of one kind: a tab for each pass that is open yet, the chosen pass's product and steps, the progress
/// line and a claim of everything due. The pass page and the vaccine event's pass tab both show one.
/// </summary>
public sealed class PassBoard : Column
{
    const int MostPasses = 4;

    readonly PlateButton[] _passes =
    [
        .. Enumerable
            .Range(0, MostPasses)
            .Select(n => Kit.Button(null, null, ButtonKind.Dark).Small().Named($"pass{n}")),
    ];
    readonly Image _icon = Kit.Icon(null, 80).Named("icon");
    readonly Label _product = Kit.Value(Styles.RowTitle).Named("product");
    readonly Label _premium = Kit.Value(Styles.MutedCaption).Wrapped().Named("premium");
    readonly Label _limit = Kit.Value(Styles.Caption).Named("limit");
    readonly ShopButtonBuy _buy = new ShopButtonBuy().Named("buy");
    readonly Label _progress = Kit.Value(Styles.Body).Named("progress");
    readonly ListView<PassRow, PassSlot> _steps;
    readonly Widget _top;
    PassType _type;
    string _passID = "";
    string _productID = "";

    /// <param name="listHeight">The steps' height in a window; on a page they take what is left.</param>
    public PassBoard(float? listHeight = null)
        : base(Theme.Gap)
    {
        _steps = Kit.List<PassRow, PassSlot>(
            PassSlot.RowHeight,
            () => new(),
            (view, row) => view.UpdateData(row, ClaimNormal, ClaimPremium)
        );
        _top = Kit.Card(
                Kit.Row(
                    Theme.Gap,
                    Kit.IconWell(_icon, 96),
                    Kit.Column(Theme.SmallGap, _product, _premium, _limit).Grow(),
                    _buy
                )
            )
            .Named("top");
        this.With(
            Kit.Row(Theme.SmallGap, _passes).Named("passes"),
            _top,
            Kit.Row(
                _progress.Grow(),
                Kit.Text("pass_free", Styles.MutedCaption),
                Kit.Text("pass_premium", Styles.MutedCaption)
            ),
            listHeight is { } height ? _steps.Named("steps").Grow(0).Tall(height) : _steps.Named("steps").Grow(),
            _claimAll.OnClick(ClaimAll)
        );
    }

    /// <summary>Off while no step has anything to take; a press still says so.</summary>
    readonly PlateButton _claimAll = Kit.GoldButton("pass_claim_all", null).Named("claimall");

    /// <summary>Whether any step of the kind has something to take.</summary>
    public static bool HasNews(PassType type) => Static_Pass.IsRedDot(type);

    public void Show(PassType type)
    {
        if (type != _type || !Shown(type).Contains(_passID))
            _passID = Shown(type).LastOrDefault() ?? "";
        _type = type;
        Redraw();
    }

    public void Redraw()
    {
        Static_Pass.UpdateMyPassInfo();
        List<string> shown = Shown(_type);
        for (int n = 0; n < MostPasses; n++)
        {
            PlateButton tab = _passes[n];
            tab.Active = n < shown.Count && shown.Count > 1;
            if (n >= shown.Count)
                continue;
            string passID = shown[n];
            tab.Label.SetKey(Static_Pass.GetPassProductID(passID, _type) + "_title");
            tab.Kind = passID == _passID ? ButtonKind.Blue : ButtonKind.Dark;
            tab.Dot.Active = Static_Pass.IsRedDot(passID);
            tab.SetClick(() => Select(passID));
        }
        List<PassRow> rows = [.. GameState.Get<GameTables>().PassesById[_passID].Where(row => row.Passtype == _type)];
        _steps.SetItems(rows);
        _claimAll.IsAvailable =
            Static_Pass.GetPassServerData(_type).step < Static_Pass.GetMaxNormal(_type)
            || Static_Pass.GetMaxPass(_type).Count > 0;
        _productID = rows.Count > 0 && Static_Store.GetExistInfo(rows[^1].ProductID) ? rows[^1].ProductID : "";
        UpdateTopUI();
        _progress.Text = PassProgress.Line(rows.Count > 0 ? rows[^1].Mission_type : null);
        PassRow? target = rows.FindLast(row => row.step <= Static_Pass.GetPassServerData(_type).step);
        _steps.ScrollToItem(target is null ? 0 : rows.IndexOf(target));
    }

    /// <summary>
    /// The pass's product: bought here like any other, it arrives by mail, and its premium opens once the mail is
    /// taken. The buy button shows only while none has been bought in the product's period.
    /// </summary>
    public void UpdateTopUI()
    {
        _top.Active = _productID != "";
        if (Static_Store.GetStoreInfo(_productID) is not { } product)
            return;
        int bought = Static_Store.GetSoldOut(_productID);
        _icon.Key = product.Texture;
        _product.SetKey(product.Name);
        _premium.SetKey(
            Static_Store.GetPassActive(_productID) ? "pass_premium_owned"
            : bought != 0 ? "pass_premium_mail"
            : product.Desc
        );
        _buy.SetInfo(_productID, product.CostType1, confirm: true);
        _buy.Active = bought == 0;
        _limit.Active = ShopSlot.PeriodKey(product.LimitType) is not null;
        if (ShopSlot.PeriodKey(product.LimitType) is { } period)
            _limit.Text =
                $"{Strings.Get(period)} {(bought == ProductRow.SoldOut ? product.LimitValue : bought)}/{product.LimitValue}";
    }

    /// <summary>A later pass of a kind shows once the free rewards are taken up to its first step.</summary>
    static List<string> Shown(PassType type) =>
        [
            .. Static_Pass
                .GetPassIDList(type)
                .Where(passID => Static_Pass.GetPassServerData(type).step >= Static_Pass.GetLowestStep(passID) - 1),
        ];

    void Select(string passID)
    {
        _passID = passID;
        Redraw();
    }

    // A step that has nothing to take shows what it pays instead.
    void ClaimNormal(PassRow row)
    {
        if (PassProgress.IsReached(row) && Static_Pass.GetPassServerData(row.Passtype).step < row.step)
            PassProgress.Claim(row.Passtype, row.step, [], Redraw);
        else
            ToastManager.SetSelect(row.Reward.Type, row.Reward.Id);
    }

    void ClaimPremium(PassRow row)
    {
        List<int> due = [.. Static_Pass.GetMaxPass(row.Passtype).Where(step => step <= row.step)];
        if (due.Contains(row.step))
            PassProgress.Claim(row.Passtype, 0, due, Redraw);
        else
            ToastManager.SetSelect(row.PremiumReward.Type, row.PremiumReward.Id);
    }

    void ClaimAll()
    {
        int top = Static_Pass.GetMaxNormal(_type);
        List<int> premium = Static_Pass.GetMaxPass(_type);
        if (Static_Pass.GetPassServerData(_type).step < top || premium.Count > 0)
            PassProgress.Claim(_type, top, premium, Redraw);
        else
            ToastManager.ShowKey("pass_no_more_reward");
    }
}
