/*
 * Answers the stage ranking request with the list of leading players and the caller's own rank.
 * The list comes through the shared answers, which call Top to build it from the database, while
 * the rank is counted for each request. Both follow the order that StageRanking keeps, so equal
 * stages still get separate places.
 */
using Duskward.Rules.Rankings;
using Duskward.Server.Guilds;
using Duskward.Server.Profiles;

namespace Duskward.Server.Rankings;

/// <summary>The stage ranking of the server's players.</summary>
static class RankingPaths
{
    [GamePath("system/getRanking")]
    public static StageStandings Ranking(Request request, Account account, RankingGroup? body)
    {
        // One group plays here; a client that names another has it wrong.
        Refusal.Unless(body is null || body.GroupId == Hosting.ServerInfo.GroupId, ErrorCode.BadRequest);
        var database = request.Accounts.Database;
        var rankers = request.Shared.Get(SharedAnswers.StageTop, request.Now, () => Top(request));
        // Counted at the moment of asking, so it can briefly disagree with a shared list built a
        // little earlier.
        return new() { Rankers = rankers, MyRank = $"{StageRanking.RankOf(database, account.Id)}" };
    }

    /// <summary>The same for everyone, so it is shared for a moment between all who ask.</summary>
    static List<Ranker> Top(Request request)
    {
        var database = request.Accounts.Database;
        // The place is the entry's zero-based position in the query's order, so index 0 becomes
        // rank "1"; reordering the entries before this step would give wrong ranks.
        return StageRanking
            .Top(database)
            .Select(
                (entry, place) =>
                {
                    var shown = request.Accounts.Find(entry.Id)!;
                    var (armor, weapon) = Costumes.ItemsOf(request.Tables, PlayerFace.Costume(database, entry.Id));
                    return new Ranker
                    {
                        Id = $"{entry.Id}",
                        Rank = $"{place + 1}",
                        Level = $"{shown.Hero.Level}",
                        Nickname = entry.Name,
                        Guild = GuildNames.Of(database, entry.Id),
                        Stage = $"{Math.Max(1, entry.Best)}",
                        Updated = ServerTime.Format(shown.LastSeen),
                        Armor = armor,
                        Weapon = weapon,
                    };
                }
            )
            .ToList();
    }
}
