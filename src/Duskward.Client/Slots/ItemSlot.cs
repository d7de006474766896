namespace Duskward.Client.Slots;

/// <summary>An icon with a count, or with a count against a cost.</summary>
public class ItemSlot : ItemCell
{
    /// <summary>An empty key keeps the icon; a cost of 0 or less is none. The count follows the language's units.</summary>
    public void ItemUpdate(string icon, BigInteger count, BigInteger cost)
    {
        if (icon != "")
            Icon.Key = icon;
        Count.Follow(() => CountText(count, cost));
    }

    static string CountText(BigInteger count, BigInteger cost)
    {
        string held = count.ToUnitString();
        return cost <= 0
            ? held
            : Kit.Ratio(count < cost ? Markup.Colored(held, Theme.Lack) : held, cost.ToUnitString());
    }
}
