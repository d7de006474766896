/*
 * Runs the level-up button and sells stat levels for level points, plugging its prices, balance
 * and server call into StatTab. Points are held in Accumulate under Stat.LevelPoint, which Balance
 * reads and Pay changes. A reset goes from Reset to the popup and comes back through OnReset,
 * which returns the spent points.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Character;

/// <summary>Raising the player's level, and the stats that its points buy.</summary>
sealed class CharacterLevelUp : StatTab
{
    readonly Label _level = Kit.Value(Styles.Heading).Named("level");
    readonly Label _points = Kit.Value(Styles.Heading.Colored(Theme.Gain)).Named("points");
    readonly PlateButton _levelUp = Kit.Button("character_level_up", NetworkManager.PlayerLevelUP, ButtonKind.Green)
        .Small()
        .Named("level-up");
    readonly LevelStatResetPopup _resetPopup;

    public CharacterLevelUp(Node popupParent)
        : base("levels", LEVEL_STAT_ADD, AccumStat.LevelStat)
    {
        // The popup hangs on the given parent rather than inside this tab, and gets OnReset as its
        // callback.
        _resetPopup = popupParent.AddChild(new LevelStatResetPopup(OnReset));
        Header.With(_levelUp, _level, Kit.Row(2, Kit.Icon(CurrencyIcon, 32), _points));
    }

    public override bool IsRedDot => CanLevelUp || Balance > 0;

    public override string CurrencyIcon => "ui_star";

    public override Action<int> Reset => _resetPopup.Show;

    public override BigInteger Balance => Accumulate.GetData(Stat.LevelPoint);

    protected override IReadOnlyList<StatUpgradeRow> Rows => LevelStat.GetLevelStatInfo();

    protected override string ShortageKey => "NotEnoughtLevelPoint";

    /// <summary>
    /// Experience is a fraction of the level's need, so 1 is a full bar.
    /// </summary>
    static bool CanLevelUp => Player.GetExpPer() >= 1;

    public override void Redraw()
    {
        _level.SetKey("LevelFormat", Player.GetLevel());
        _points.Text = $"{Balance:N0}";
        _levelUp.Dot.Active = _levelUp.Interactable = CanLevelUp;
        int waiting = Player.GetLevelsWaiting();
        if (waiting > 0)
            _levelUp.Label.SetKey("character_level_up_count", waiting);
        else
            _levelUp.Label.SetKey("character_level_up");
        base.Redraw();
    }

    /// <summary>
    /// One level costs one point, so the count is passed as the cost too; OnReset relies on this
    /// rate when it refunds.
    /// </summary>
    protected override StatPurchase Priced(int stat, int count) => new(stat, count, count);

    /// <summary>A tap spends what points are left, where a hold spends only whole counts.</summary>
    protected override StatPurchase ForTap(StatPurchase offer) =>
        Priced(offer.Stat, Math.Min(offer.Count, (int)Balance));

    protected override void Pay(BigInteger cost) =>
        Accumulate.AddData(Stat.LevelPoint, AccumStat.CommonData, -(int)cost);

    protected override void Send(StatPurchase purchase, ReplyHandler<StatBought> onReply, bool isHeld) =>
        NetworkManager.UpgradeLevelStat(purchase.Stat, purchase.Count, onReply, isHeld);

    /// <summary>
    /// The level is read before anything changes, since both the refund and the removal use it. At
    /// level 30, Pay(-30) adds 30 points and AddLevels(stat, -30) brings the stat to 0.
    /// </summary>
    void OnReset(int stat)
    {
        int level = LevelOf(stat);
        Player.AddDia(-StatUpgradeRow.ResetPrice);
        Pay(-level);
        AddLevels(stat, -level);
    }
}
