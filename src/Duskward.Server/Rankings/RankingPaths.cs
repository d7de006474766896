using Duskward.Server.Guilds;
using Duskward.Server.Profiles;

namespace Duskward.Server.Rankings;

/// <summary>The stage ranking of the server's players.</summary>
static class RankingPaths
{
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("system/getRanking")]
    static object Ranking(Request request, Account account)
    {
        // One group plays here; a client that names another has it wrong.
        if (request.Body["groupID"].IsPresent)
            request.Body["groupID"].Int(Hosting.ServerInfo.GroupId, Hosting.ServerInfo.GroupId);
        var database = request.Accounts.Database;
        var rankers = StageRanking
            .Top(database)
            .Select(
                (entry, place) =>
                {
                    var shown = request.Accounts.Find(entry.Id)!;
                    var (armor, weapon) = Costumes.ItemsOf(request.Tables, PlayerFace.Costume(database, entry.Id));
                    return new
                    {
                        IDX = $"{entry.Id}",
                        rank = $"{place + 1}",
                        level = $"{shown.Hero.Level}",
                        Nickname = entry.Name,
                        guild = GuildNames.Of(database, entry.Id),
                        stage = $"{Math.Max(1, entry.Best)}",
                        tUpdate = shown.LastSeen,
                        carmor = armor,
                        cweapon = weapon,
                    };
                }
            )
            .ToList();
        return new { Rankers = rankers, myRank = $"{StageRanking.RankOf(database, account.Id)}" };
    }
}
