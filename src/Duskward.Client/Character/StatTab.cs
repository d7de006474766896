using static Duskward.Rules.Define;

namespace Duskward.Client.Character;

/// <summary>Levels of one stat that are bought together, and what they cost in the tab's currency.</summary>
readonly record struct StatPurchase(int Stat, int Count, BigInteger Cost);

/// <summary>
/// A list of stats to buy levels of. A tap asks the server first. A hold buys on the spot, step by step, and sends the
/// sum when it ends; if that is refused, all of it is taken back.
/// </summary>
abstract class StatTab : ICharacterTab
{
    static readonly int[] Counts = [1, 10, 100];

    readonly ListView<StatUpgradeRow, UpStatSlot> _list;
    readonly int _levelKeyBase;
    readonly AccumStat _source;
    StatPurchase _held;

    /// <summary>Prices rest on the levels held, so nothing is bought until the last purchase is settled.</summary>
    bool _isAwaitingReply;

    protected StatTab(string name, int levelKeyBase, AccumStat source)
    {
        (_levelKeyBase, _source) = (levelKeyBase, source);
        _list = Kit.List<StatUpgradeRow, UpStatSlot>(
            Theme.RowHeight,
            () => new(this),
            (slot, row) => slot.UpdateData(row)
        );
        var counts = Kit.Segments(OnClickCount, [.. Counts.Select(count => $"x{count}")]).Named("counts");
        View = Kit.Column(Kit.Row(Header.Grow(), counts), _list).Named(name);
    }

    public Widget View { get; }

    public abstract bool IsRedDot { get; }

    public abstract string CurrencyIcon { get; }

    /// <summary>Asks to take back a stat's levels; nothing where that cannot be done.</summary>
    public virtual Action<int>? Reset => null;

    public abstract BigInteger Balance { get; }

    protected Row Header { get; } = Kit.Row();

    protected int Count { get; private set; } = Counts[0];

    protected abstract IReadOnlyList<StatUpgradeRow> Rows { get; }

    protected abstract string ShortageKey { get; }

    public void SetData()
    {
        _list.SetItems(Rows);
        _list.ScrollTo(0);
    }

    public virtual void Redraw() => _list.Rebind();

    public int LevelOf(int stat) => Accumulate.GetData((Stat)(_levelKeyBase + stat));

    /// <summary>What keeps a stat locked, in words; nothing when it is open.</summary>
    public string? LockOf(StatUpgradeRow row) =>
        IsOpen(row) ? null
        : Player.GetLevel() < row.openLV ? StringManager.GetLocalizedStringFormat("UnlockConfitionLV", row.openLV)
        : Player.GetEndStage() < row.openStage
            ? StringManager.GetLocalizedStringFormat("UnlockConfitionStage", Stage.ConvertStageText(row.openStage))
        : StringManager.GetLocalizedStringFormat(
            "UnlockConfitionStat",
            EnumStat.GetName(row.unlock_statID),
            row.unlock_stat_value
        );

    /// <summary>The chosen count of levels, or as many as are left below the maximum.</summary>
    public StatPurchase Offer(StatUpgradeRow row) =>
        Priced(row.statID, Math.Min(Count, row.maxLV - LevelOf(row.statID)));

    public void Tap(StatUpgradeRow row)
    {
        var purchase = ForTap(Offer(row));
        if (!_isAwaitingReply && CanPay(purchase))
            Request(purchase, isHeld: false);
    }

    public void HoldStep(StatUpgradeRow row)
    {
        if (_held.Stat != row.statID)
            EndHold();
        var step = Offer(row);
        if (_isAwaitingReply || step.Count <= 0 || !CanPay(step))
            return;
        _held = new(row.statID, _held.Count + step.Count, _held.Cost + step.Cost);
        Apply(step);
    }

    public void EndHold()
    {
        var batch = _held;
        _held = default;
        if (batch.Count > 0)
            Request(batch, isHeld: true);
    }

    protected bool IsOpen(StatUpgradeRow row) =>
        Player.GetLevel() >= row.openLV
        && Player.GetEndStage() >= row.openStage
        && (row.unlock_statID == 0 || LevelOf(row.unlock_statID) >= row.unlock_stat_value);

    protected void AddLevels(int stat, int count) => Accumulate.AddData((Stat)(_levelKeyBase + stat), _source, count);

    protected abstract StatPurchase Priced(int stat, int count);

    /// <summary>What a tap buys, given what the row offers.</summary>
    protected virtual StatPurchase ForTap(StatPurchase offer) => offer;

    /// <summary>Takes the price; a negative one is a refund.</summary>
    protected abstract void Pay(BigInteger cost);

    protected abstract void Send(StatPurchase purchase, ReplyHandler<StatBought> onReply, bool isHeld);

    /// <summary>Levels were gained, by a step of a hold or by an accepted tap.</summary>
    protected virtual void OnBought(StatPurchase purchase) { }

    void OnClickCount(int index)
    {
        Count = Counts[index];
        Redraw();
    }

    bool CanPay(StatPurchase purchase)
    {
        if (purchase.Count > 0 && purchase.Cost <= Balance)
            return true;
        ToastManager.ShowKey(ShortageKey);
        return false;
    }

    void Apply(StatPurchase purchase)
    {
        OnBought(purchase);
        Pay(purchase.Cost);
        AddLevels(purchase.Stat, purchase.Count);
        _list.Views.FirstOrDefault(slot => slot.Stat == purchase.Stat)?.Celebrate();
    }

    void Request(StatPurchase purchase, bool isHeld)
    {
        _isAwaitingReply = true;
        Send(purchase, OnReply, isHeld);

        void OnReply(Reply<StatBought> data)
        {
            _isAwaitingReply = false;
            if (data.IsAccepted && !isHeld)
                Apply(purchase);
            if (data.IsAccepted || !isHeld)
                return;
            Pay(-purchase.Cost);
            AddLevels(purchase.Stat, -purchase.Count);
        }
    }
}
