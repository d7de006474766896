namespace Duskward.Tools.Check.Wire;

/// <summary>
/// The paths that the client already sends for pages still to come, which no method serves yet. The feature that
/// serves them takes its share off; a path served or sent no more must leave, and any other unserved path fails.
/// </summary>
static class PathsToCome
{
    public static readonly string[] Paths =
    [
        // Pets: levels, merging, the worn pets and their options.
        "pet/compose",
        "pet/equip",
        "pet/levelup",
        "pet/lock",
        "pet/option",
        "pet/optionlock",
        // Drones and the time box on the main screen.
        "dron/levelup",
        "system/timeReward",
        // Stations.
        "position/levelup",
        "position/levelupComplete",
        "position/levelupImmediately",
        "position/reward",
        "position/set",
        // The collection book.
        "system/collect/set",
        // The shop.
        "shop/buy",
        "shop/getDailyReward",
        // The clicker and its patrol.
        "patrol/clear",
        "patrol/levelup",
        "patrol/patrol",
        "patrol/reward",
        "patrol/skillLevelup",
        "patrol/slot",
        // The merge game.
        "event/2048/endEvent",
        "event/2048/get",
        "event/2048/rewardNum",
        "event/2048/rewardScore",
        "event/2048/startEvent",
    ];
}
