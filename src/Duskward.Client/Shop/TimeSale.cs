using System.Globalization;
using static Duskward.Rules.Shop.TimeSaleEventType;

namespace Duskward.Client.Shop;

/// <summary>Watches what the player does for the triggers that unlock time sales.</summary>
public static class TimeSale
{
    /// <summary>Unlocked sales that wait for their popup, oldest first.</summary>
    public static List<Static_Store.PlayerTimeSaleParam> listProduction => GameState.Get<Data>().Unlocked;

    /// <summary>Reports something that happened; <paramref name="level"/> is a skill's new level.</summary>
    public static void Check(TimeSaleEventType trigger, string value, int level = 0)
    {
        if (FindTriggered(trigger, value, level) is { } sale)
            SetTimeSale(sale, count: 1);
    }

    public static void Check(TimeSaleEventType trigger, int value) =>
        Check(trigger, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reports an upgraded skill to the sales of every star count.</summary>
    public static void CheckSkill(int skillID, int level)
    {
        for (var trigger = ts_skill2star_id; trigger <= ts_skill5star_id; trigger++)
            Check(trigger, $"skill{skillID:00}", level);
    }

    /// <summary>The waiting sale that an event unlocks, if any.</summary>
    public static Static_Store.PlayerTimeSaleParam? FindTriggered(
        TimeSaleEventType trigger,
        string value,
        int level = 0
    ) =>
        IsMet(trigger, level)
            ? Static_Store.listPlayerTimeSale.FirstOrDefault(sale =>
                sale.IsWaiting && sale.event_type == trigger && sale.event_value == value
            )
            : null;

    /// <summary>Asks the server to unlock a sale; the sale itself changes only with the answer.</summary>
    public static void SetTimeSale(Static_Store.PlayerTimeSaleParam sale, int count)
    {
        if (sale.IsWaiting)
            NetworkManager.ReqTimeSaleSet(
                sale.event_type,
                sale.event_value,
                count,
                Reply.IfAccepted<TimeSaleAnswer>(answer => Apply(answer.Sale))
            );
    }

    /// <summary>Takes the "timesale" object that answers <see cref="SetTimeSale"/>.</summary>
    public static void Apply(TimeSaleState data)
    {
        var trigger = data.Kind;
        string value = data.Value;
        Static_Store
            .listPlayerTimeSale.FirstOrDefault(sale => sale.event_type == trigger && sale.event_value == value)
            ?.Update(data);
        UpdateUnlock();
    }

    /// <summary>Queues each newly unlocked sale for its popup, once.</summary>
    public static void UpdateUnlock()
    {
        foreach (var sale in Static_Store.listPlayerTimeSale.Where(sale => !sale.IsWaiting && !sale.IsAnnounced))
        {
            sale.IsAnnounced = true;
            listProduction.Add(sale);
        }
        if (listProduction.Count > 0)
        {
            Events.Raise(GameEvent.RefreshRedDot);
            PopStoreTimeSaleProcutionUI.Instance.SetInfo();
        }
    }

    static bool IsMet(TimeSaleEventType trigger, int level) =>
        trigger switch
        {
            ts_getitemid or ts_rankupclear => true,
            ts_skill2star_id => level >= 2,
            ts_skill3star_id => level >= 3,
            ts_skill4star_id => level >= 4,
            ts_skill5star_id => level >= 5,
            ts_firstpurchase => Static_Store.IsExistInappPurchase(),
            _ => false,
        };

    sealed class Data : IPlayerState
    {
        public readonly List<Static_Store.PlayerTimeSaleParam> Unlocked = [];
    }
}
