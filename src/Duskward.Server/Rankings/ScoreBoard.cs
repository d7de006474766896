using System.Text.Json;
using Duskward.Rules.Rankings;
using Duskward.Rules.Summons;
using Duskward.Server.Hosting;
using Duskward.Server.Storage;
using Microsoft.AspNetCore.Http;
using static Duskward.Rules.Define;

namespace Duskward.Server.Rankings;

/// <summary>
/// The score rankings of dungeons, summons and rebirths: one best score for each player and kind. A save names the
/// kind and the score; whose score it is comes from the token alone.
/// </summary>
/// <param name="signedReads">Whether a read must come from a signed-in player, as on a shared server.</param>
sealed class ScoreBoard(SaveFile save, AccountStore accounts, bool signedReads)
{
    /// <summary>The kinds that players save; the rebirth dungeon's is read but never saved.</summary>
    const int FirstKind = 1;
    const int LastSavedKind = 9;
    const int LastKind = 10;

    /// <summary>The places that a read lists.</summary>
    const int Listed = 100;

    public Task<Reply> Answer(string action, FormCall call) =>
        action switch
        {
            "save" => save.Write(() => Save(call)),
            "read" => save.Read(database => Read(database, call, signedReads)),
            _ => Task.FromResult(Reply.NotFound),
        };

    Reply Save(FormCall call)
    {
        if (call.Sender(accounts) is null)
            return Reply.Refused(StatusCodes.Status401Unauthorized);
        if (call.Sender(accounts, idField: "i1", nameField: "i2") is not { } account)
            return Reply.Refused(StatusCodes.Status403Forbidden);
        if (call.Number("i0") is not (>= FirstKind and <= LastSavedKind and var kind))
            return Reply.BadRequest;
        if (call.Number("i3") is not (>= 0 and <= int.MaxValue and var score))
            return Reply.BadRequest;
        if (score > Held(account, (IntegrationRankingType)kind))
            return Reply.Refused(StatusCodes.Status403Forbidden);
        save.Database.Run(
            "INSERT INTO ranking_scores VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET score = max(score, ?3)",
            kind,
            account.Id,
            score
        );
        return Reply.Text("OK");
    }

    /// <summary>The most that the save allows the player to have scored in a kind: a score is a feat it has seen.</summary>
    static long Held(Account account, IntegrationRankingType kind) =>
        kind switch
        {
            IntegrationRankingType.Dungeon_Pet => LastCleared(account, DungeonType.Dron),
            IntegrationRankingType.Dungeon_Money => LastCleared(account, DungeonType.Money),
            IntegrationRankingType.Dungeon_Reinforce => LastCleared(account, DungeonType.Reinforce),
            IntegrationRankingType.Dungeon_Pass => LastCleared(account, DungeonType.Pass),
            IntegrationRankingType.Summon_Weapon => account.Summons.Exp.GetValueOrDefault((int)SummonType.Weapon),
            IntegrationRankingType.Summon_Armor => account.Summons.Exp.GetValueOrDefault((int)SummonType.Armor),
            IntegrationRankingType.Summon_Accessory => account.Summons.Exp.GetValueOrDefault((int)SummonType.Acc),
            IntegrationRankingType.Summon_Pet => account
                .Summons.Exp.Where(pair => SummonRules.IsPet(pair.Key))
                .Max(pair => (int?)pair.Value)
                ?? 0,
            IntegrationRankingType.Rebirth_Count => account.Rebirth.Count,
            _ => 0,
        };

    /// <summary>The save keeps the stage to play next.</summary>
    static long LastCleared(Account account, DungeonType kind) =>
        account.Tables.Dungeons.FirstOrDefault(row => row.Kind == kind) is { } dungeon
            ? account.Dungeons[dungeon._dungeonID] - 1
            : 0;

    /// <summary>Best first; of two equal scores, the one saved by the older account leads.</summary>
    static Reply Read(Database database, FormCall call, bool signedReads)
    {
        if (signedReads && !call.IsSignedIn(database))
            return Reply.Refused(StatusCodes.Status401Unauthorized);
        if (call.Number("i0") is not (>= FirstKind and <= LastKind and var kind))
            return Reply.BadRequest;
        var rows = database.Rows(
            row => new ScoreRow
            {
                Type = $"{kind}",
                Player = $"{row.GetInt64(0)}",
                Name = row.GetString(1),
                Score = $"{row.GetInt64(2)}",
                ServerId = $"{ServerInfo.ServerId}",
            },
            "SELECT account, name, score FROM ranking_scores JOIN accounts ON id = account WHERE kind = ?1"
                + " ORDER BY score DESC, account LIMIT ?2",
            kind,
            Listed
        );
        return Reply.Json(JsonSerializer.SerializeToUtf8Bytes(rows, WireJson.Writing));
    }
}
