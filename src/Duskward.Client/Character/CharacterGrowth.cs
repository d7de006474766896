/*
 * Sells stat levels for gold, supplying StatTab with the rows, the price, the balance and the
 * server call. A price depends on the stat's present level, so it has to be worked out again after
 * a purchase. Gold changes locally through Pay, and an accepted reply to a single tap then
 * overwrites it with the server's figure.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Character;

/// <summary>The stats that gold buys.</summary>
sealed class CharacterGrowth : StatTab
{
    readonly Label _gold = Kit.Value(Styles.Heading).Named("gold");

    public CharacterGrowth()
        : base("growth", GOLD_STAT_ADD, AccumStat.GoldStat) => Header.With(Kit.Icon(CurrencyIcon, 38), _gold);

    public override bool IsRedDot =>
        Rows.Any(row => IsOpen(row) && LevelOf(row.statID) < row.maxLV && Priced(row.statID, 1).Cost < Balance);

    public override string CurrencyIcon => "ico_gold";

    public override BigInteger Balance => Player.GetGold();

    protected override IReadOnlyList<StatUpgradeRow> Rows => GoldStat.GetGoldStatInfo();

    protected override string ShortageKey => "NotEnoughtGold";

    public override void Redraw()
    {
        _gold.Text = Balance.ToUnitString();
        base.Redraw();
    }

    protected override StatPurchase Priced(int stat, int count) =>
        new(stat, count, GoldStatCost.GetCostCount(LevelOf(stat), stat, count));

    protected override void Pay(BigInteger cost) => Player.AddGold(-cost);

    /// <summary>
    /// The balance handler is appended to onReply, so it runs after the caller's own handler and
    /// has the last word on the gold.
    /// </summary>
    protected override void Send(StatPurchase purchase, ReplyHandler<StatBought> onReply, bool isHeld)
    {
        // No hold can have begun since the tap, so the balance that comes back is the whole truth.
        if (!isHeld)
            onReply += Reply.IfAccepted<StatBought>(bought => Player.SetGold(bought.Gold ?? 0));
        NetworkManager.UpgradeGoldStat(purchase.Stat, purchase.Count, onReply, isHeld);
    }

    /// <summary>
    /// Counts levels, not purchases, and only when the bought stat is the one the current quest
    /// names: under mission_gold_hp, ten levels of vit add 10, while ten of str add nothing.
    /// </summary>
    protected override void OnBought(StatPurchase purchase)
    {
        if (
            (GuideQuest.GetGuideQuestType(), (Stat)purchase.Stat)
            is
                (MissionType.mission_gold_str, Stat.str)
                or
                (MissionType.mission_gold_hp, Stat.vit)
                or
                (MissionType.mission_gold_def, Stat.def)
        )
            GuideQuestHelper.AddStatCount(purchase.Count);
    }
}
