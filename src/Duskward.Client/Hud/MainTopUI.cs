/*
 * Builds the top bar and refreshes it along two paths. Name, level, experience and money are
 * rewritten at once by RefreshPlayerCurrency, on currency events and changes of language. Combat
 * power goes through UpdateDuel, which waits for stat changes to settle before ShowDuel works it
 * out, shows it and announces the difference. OnRegistered creates the widgets; OnStarted then
 * subscribes to the events and runs both paths for the first time.
 */
using System.Globalization;
using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>The top bar: who the player is, what they hold, and how strong the hero has grown.</summary>
public sealed class MainTopUI : SceneSingleton<MainTopUI>
{
    /// <summary>A burst of stat changes within this many seconds is worked out, and announced, once.</summary>
    const float SettleSeconds = 0.05f;

    const float LineHeight = 40;

    readonly Label _name = Kit.Value(Styles.Heading).Named("name");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Bar _experience = Kit.Bar(Theme.GreenShade);
    readonly Image _ping = Kit.Icon("ui_ping_4", 26).Named("ping");

    // On the portrait's corner rather than beside the name, which needs the row's width for a guest's name.
    readonly Image _adsRemoved = Kit.Icon("ui_ad", 30).Named("ads-removed").Inactive();
    readonly AmountPill _gold = Pill("ico_gold", "gold");
    readonly AmountPill _diamonds = Pill("ico_dia", "diamonds");
    readonly AmountPill _power = Pill("ui_power", "power");
    readonly AmountPill _stones = Pill("ico_rebirthstone", "stones");
    readonly CurrencyList _currencies = new();
    readonly UnitKey _unitKey = new();
    PlateButton _menu = null!;
    /// <summary>
    /// The wait before the next ShowDuel; null until UpdateDuel first runs.
    /// </summary>
    Routine? _settling;

    /// <summary>The combat power on show; <c>CharacterTabInfoRefresh</c> tells when it has been worked out anew.</summary>
    public BigInteger Duel { get; private set; }

    internal static Widget Trim(Anchor edge) => new Widget().Tall(3).At(edge).Skinned(Skins.Flat(Theme.Trim));

    /// <summary>
    /// Usable only after OnRegistered, which creates the menu button.
    /// </summary>
    internal void ShowMenuDot(bool shown) => _menu.Dot.Active = shown;

    /// <summary>What a tap on the diamonds opens: the shop, which registers itself.</summary>
    public Action? DiamondsPressed { get; set; }

    protected override void OnRegistered()
    {
        // The pencil is sprite 0, which RefreshPlayerCurrency places after the name with its
        // sprite tag.
        _name.Sprites = ["ui_pencil"];
        _power.Label.Color = Theme.Gold;
        _menu = Kit.IconButton("ui_menu", () => MenuUI.Instance.Show()).Sized(62, 66).Named("menu");
        var rename = new Button(_name).OnClick(Rename).Grow().Named("rename");
        var level = new Button(Kit.Row(Theme.SmallGap, _level, _experience.Grow()))
            .OnClick(ViewLevelUp)
            .Named("levelup");
        var more = Kit.IconButton("ui_chevron_down", _currencies.Show).Sized(38, LineHeight).Named("currencies");
        var bar = Kit.Row(
            10,
            new Button(Kit.Stack(Kit.Icon("ui_portrait", 88), _adsRemoved.At(Anchor.BottomRight)))
                .OnClick(ViewProfile)
                .Named("portrait"),
            Lines(Kit.Row(4, rename, _ping), level).Wide(196),
            Lines(Keyed(_gold, "gold-units"), Keyed(_power, "power-units")).Grow(),
            Lines(
                    new Button(_diamonds).OnClick(() => DiamondsPressed?.Invoke()).Named("buy-diamonds"),
                    Kit.Row(4, Keyed(_stones, "stones-units").Grow(), more)
                )
                .Wide(168),
            _menu
        );
        var strip = Kit.Stack(bar.Padded(10, 0), Trim(Anchor.BottomEdge)).Tall(Theme.TopBarHeight).At(Anchor.TopEdge);
        MainScene.AddLayer(this, "top", Theme.Layers.Bars, strip.Skinned(Skins.Bar).Solid());
        Node.AddChild(_currencies);
        Node.AddChild(_unitKey);
    }

    /// <summary>A figure that opens the key to its unit words.</summary>
    Button Keyed(Widget figure, string name) => new Button(figure).OnClick(_unitKey.Show).Named(name);

    protected override void OnStarted()
    {
        Listen(GameEvent.RefreshPlayerCurrency, RefreshPlayerCurrency);
        Listen(GameEvent.RefreshPlayerCP, UpdateDuel);
        Listen<double>(GameEvent.RefreshPing, SetPing);
        Listen(GameEvent.RefreshMainUIList, () => _adsRemoved.Active = Static_Store.GetRemoveAds());
        RefreshPlayerCurrency();
        UpdateDuel();
    }

    /// <summary>
    /// Paired with OnDisabled, so that the handler is attached once while the bar is enabled and is
    /// not called after that.
    /// </summary>
    protected override void OnEnabled() => Strings.LanguageChanged += RefreshPlayerCurrency;

    protected override void OnDisabled() => Strings.LanguageChanged -= RefreshPlayerCurrency;

    static AmountPill Pill(string icon, string name) => Kit.Amount(icon).Wide(null).Named(name);

    static Column Lines(Widget upper, Widget lower) =>
        Kit.Column(Theme.SmallGap, upper.Tall(LineHeight), lower.Tall(LineHeight));

    static void Rename() => ToastManager.ViewNameChange();

    /// <summary>The player's own card, as other players see it, drawn from the hero as it is now.</summary>
    static void ViewProfile() => ToastManager.ViewPlayerInfo(PlayerProfile.OfPlayer(ProfileUploader.Instance.BestDps));

    static void ViewLevelUp()
    {
        if (ContentUnlock.Admits(UnlockContentType.character_levelup))
            UIManager.Instance.ViewUI(UIType.Character_LevelUp);
    }

    void RefreshPlayerCurrency()
    {
        // Only the name is escaped, so that markup typed into it shows as plain text. The sprite
        // tag is added afterwards and still works.
        _name.Text = Markup.Escape(Player.GetName()) + " <sprite=0>";
        _level.Text = StringManager.GetLocalizedStringFormat("LevelFormat", Player.GetLevel());
        _experience.Fraction = Player.GetExpPer();
        // A full bar may hold many levels: it says how many one level-up gives.
        int waiting = Player.GetLevelsWaiting();
        // The cast cuts off the fraction, so 0.999 reads 99% and only a full bar reads 100%. Min
        // keeps a Fraction above 1 from showing more than that.
        _experience.Label.Text =
            waiting > 0
                ? StringManager.GetLocalizedStringFormat("levels_waiting", waiting)
                : $"{(int)(Math.Min(1, _experience.Fraction) * 100)}%";
        _gold.Set(Player.GetGold());
        // Written out in full with grouping, 12345 as "12,345" in every language. With no unit
        // words to explain, this pill opens the shop instead of the unit key.
        _diamonds.Label.Text = Player.GetDia().ToString("N0", CultureInfo.InvariantCulture);
        _stones.Set(Player.GetRebirthStone());
        _currencies.Refresh();
    }

    /// <summary>
    /// The limits are inclusive and the first match wins: 150 ms still gives ui_ping_4, 151 ms
    /// gives ui_ping_3.
    /// </summary>
    void SetPing(double milliseconds) =>
        _ping.Key = milliseconds switch
        {
            <= 150 => "ui_ping_4",
            <= 300 => "ui_ping_3",
            <= 600 => "ui_ping_2",
            _ => "ui_ping_1",
        };

    /// <summary>
    /// Each call drops the pending wait and starts a new one. Changes at 0, 0.03 and 0.06 seconds
    /// lead to a single ShowDuel at about 0.11.
    /// </summary>
    void UpdateDuel()
    {
        _settling?.Stop();
        _settling = After(Wait.Seconds(SettleSeconds), ShowDuel);
    }

    void ShowDuel()
    {
        // The temporary stats are emptied before the total is worked out, so that it does not rest
        // on values from before the change. Keep this order.
        Player.DicStatTempClear();
        var before = Duel;
        Duel = Calculator.GetTotalCP();
        // The function reads Duel each time it is run, so it gives the current power and not a
        // copy from this moment.
        _power.Label.Follow(() => Util.ToUnitString(Duel));
        // A previous value of 0 means nothing has been worked out yet, so the first result is not
        // announced. A change made while the interface is hidden is not announced later either,
        // since Duel has already moved on.
        if (before != 0 && before != Duel && CameraManager.Instance.IsInterfaceShown)
            AnnounceChange(Duel - before);
        // Raised even when the power is unchanged, and only after Duel is set, so listeners read
        // the new value.
        Events.Raise(GameEvent.CharacterTabInfoRefresh);
    }

    /// <summary>
    /// Expects a change other than 0, which ShowDuel ensures; 0 would count as a loss.
    /// </summary>
    void AnnounceChange(BigInteger change)
    {
        var (sign, type) = change > 0 ? ('+', ToastMessageType.Duel_Up) : ('-', ToastMessageType.Duel_Down);
        string title = StringManager.GetLocalizedString("fight_power");
        // The sign is written separately, so the size is made positive: a change of -500 gives '-'
        // and the text for 500.
        string size = Util.ToUnitString(BigInteger.Abs(change));
        ToastManager.Show($"{title} {Util.ToUnitString(Duel)} ({sign}<#ffff00>{size}</color>)", type);
    }
}
