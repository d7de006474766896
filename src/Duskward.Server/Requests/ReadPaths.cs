using System.Collections.Frozen;

namespace Duskward.Server.Requests;

/// <summary>
/// The paths that load what a player holds and change nothing, unless a day turned or time away is due: they are
/// answered on a reader's connection, and run again in the writer's turn only when they did change something.
/// </summary>
static class ReadPaths
{
    static readonly FrozenSet<string> Loads = FrozenSet.Create(
        StringComparer.Ordinal,
        """
        home/get system/getRanking guild/get guild/mine guild/search system/getMail system/getSchedule system/collect/get
        mission/daily/get mission/weekly/get mission/dailyClear/get achieve/get guide/get guideClear/get guideQuest/get
        license/mission/get license/level/get license/dungeun/get pass/get dungeon/*/get dungeon/rebirth/getDungeon
        itemequip/getItemInfo itemequip/getItemExpInfo pet/getPetInfo relic/getinfo dron/get position/get itembox/get
        patrol/get pattern/get tree/get circuit/get buff/get shop/timesale/get event/ticket/get event/attend/get
        event/vaccine/get event/2048/get
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
    );

    public static IEnumerable<string> All => Loads;

    public static bool Includes(string path) =>
        Loads.Contains(path) || (path.Split('/') is [var area, _, var action] && Loads.Contains($"{area}/*/{action}"));
}
