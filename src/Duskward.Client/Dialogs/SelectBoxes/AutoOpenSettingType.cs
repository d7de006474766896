namespace Duskward.Client.Dialogs.SelectBoxes;

/// <summary>What the automatic opening can prefer: a currency by its id, or a whole kind of reward by its name.</summary>
public enum AutoOpenSettingType
{
    selectPriority,
    dia,
    optionstone,
    upgradestone,
    skill,
    relic,
    ticket,
    item,
}

/// <summary>How the automatic opening chooses.</summary>
public static class AutoChoice
{
    /// <summary>The first offer that meets the first priority that any offer meets; else one at random.</summary>
    public static int Among(List<CommonItemData> offers, IEnumerable<AutoOpenSettingType> priorities) =>
        priorities
            .Select(priority => offers.FindIndex(offer => $"{priority}" == KindOf(offer)))
            .FirstOrDefault(index => index >= 0, Chance.Game.Range(0, offers.Count));

    static string KindOf(CommonItemData offer) => offer.Type == Define.ItemType.money ? offer.Id : $"{offer.Type}";
}
