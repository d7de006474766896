using System.Globalization;
using System.Text.Json;
using Duskward.Rules.Social;
using Duskward.Server.Hosting;
using Duskward.Server.Profiles;
using Duskward.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Chat;

/// <summary>
/// The world chat of every player signed in to this server, one room per server and group. Polled every second by
/// each open chat, so a poll is one indexed read and nothing else.
/// </summary>
/// <param name="signedReads">Whether a poll must come from a signed-in player, as on a shared server.</param>
sealed class ChatRoom(SaveFile save, AccountStore accounts, GameTables tables, bool signedReads)
{
    /// <summary>The most lines that one poll brings; older ones a newcomer never sees.</summary>
    const int PollLimit = 50;

    /// <summary>The most that one poll's answer holds, whatever its lines; older lines beyond it are left out.</summary>
    public const int PollBytes = 64 * 1024;

    /// <summary>The lines that a room keeps.</summary>
    const int Backlog = 200;

    /// <summary>A host's notice may say more than a player's line, since it scrolls across the strip.</summary>
    const int MaxNoticeLength = 200;

    /// <summary>The least time between two of a player's lines, as they came in.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    public Task<Reply> Answer(string action, FormCall call) =>
        action switch
        {
            "get" => save.Read(database => Poll(database, call, signedReads)),
            "send" => save.Write(() => Send(call)),
            _ => Task.FromResult(Reply.NotFound),
        };

    /// <summary>The room's lines after "i0", newest first.</summary>
    static Reply Poll(Database database, FormCall call, bool signedReads)
    {
        if (signedReads && !call.IsSignedIn(database))
            return Reply.Refused(StatusCodes.Status401Unauthorized);
        long after = Math.Max(0, call.Number("i0") ?? 0);
        if (call.Number("i2") is not { } server || call.Number("i3") is not { } group)
            return Reply.Json("[]"u8.ToArray());
        var lines = database.Rows(
            row => row.GetString(0),
            "SELECT line FROM chat_lines WHERE server = ?1 AND grp = ?2 AND id > ?3 ORDER BY id DESC LIMIT ?4",
            server,
            group,
            after,
            PollLimit
        );
        int bytes = 2;
        var fitting = lines.TakeWhile(line => (bytes += System.Text.Encoding.UTF8.GetByteCount(line) + 1) <= PollBytes);
        return Reply.Json(System.Text.Encoding.UTF8.GetBytes($"[{string.Join(',', fitting)}]"));
    }

    Reply Send(FormCall call)
    {
        if (call.Sender(accounts) is null)
            return Reply.Refused(StatusCodes.Status401Unauthorized);
        if (call.Sender(accounts, idField: "i11", nameField: "i0") is not { } account)
            return Reply.Refused(StatusCodes.Status403Forbidden);
        DateTime now = call.Arrived;
        string content = call.Text("i1").Trim();
        var type = (ChatType?)call.Number("i10");
        bool fits = type switch
        {
            ChatType.Normal => account.Social.Linked && IsPlayerLine(content),
            ChatType.Notification => IsAnnouncement(content, account) && !WasAnnounced(account, content),
            _ => false,
        };
        if (!fits)
            return Reply.Refused(StatusCodes.Status403Forbidden);
        if (type == ChatType.Normal && IsTooSoon(account, now))
            return Reply.Refused(StatusCodes.Status429TooManyRequests);

        var face = PlayerFace.Of(account, save.Database, tables);
        Append(
            save.Database,
            account.Id,
            type!.Value,
            now,
            new()
            {
                Sender = $"{account.Id}",
                Name = face.Name,
                Content = content,
                Rank = face.StageRank,
                Level = $"{face.Level}",
                Guild = face.Guild,
                Armor = face.Armor,
                Weapon = face.Weapon,
                AdsRemoved = face.AdsRemoved ? "1" : "0",
            }
        );
        return Reply.Text("OK");
    }

    /// <summary>
    /// Puts a host's notice into the room of this server's players: each chat shows it among the lines and sends it
    /// across the notice strip. Refused, as false, when it is empty, too long or holds hidden characters.
    /// </summary>
    public static bool PostNotice(Database database, string text, DateTime now)
    {
        string content = text.Trim();
        if (content.Length is 0 or > MaxNoticeLength || HiddenText.IsIn(content))
            return false;
        Append(database, sender: null, ChatType.Admin, now, new() { Content = content });
        return true;
    }

    /// <summary>Adds a line to the room, numbered and dated here, and lets the oldest beyond the backlog go.</summary>
    static void Append(Database database, long? sender, ChatType type, DateTime now, ChatLine line)
    {
        long id = database.Value<long>(
            "INSERT INTO chat_lines (server, grp, account, type, content, sent, line) VALUES (?1, ?2, ?3, ?4, ?5, ?6, '')"
                + " RETURNING id",
            PlayerFace.ServerId,
            PlayerFace.GroupId,
            sender is { } account ? account : DBNull.Value,
            (int)type,
            line.Content,
            now.Ticks
        );
        line = line with
        {
            Index = id,
            Type = $"{(int)type}",
            Date = ServerTime.Format(now),
            GroupId = $"{PlayerFace.GroupId}",
            ServerId = $"{PlayerFace.ServerId}",
        };
        database.Run(
            "UPDATE chat_lines SET line = ?2 WHERE id = ?1",
            id,
            JsonSerializer.Serialize(line, WireJson.Writing)
        );
        database.Run(
            "DELETE FROM chat_lines WHERE server = ?1 AND grp = ?2 AND id <= ?3",
            PlayerFace.ServerId,
            PlayerFace.GroupId,
            id - Backlog
        );
    }

    bool IsPlayerLine(string content) =>
        content.Length is > 0 and <= ChatLine.MaxLength
        && !HiddenText.IsIn(content)
        && tables.Mask(content, WordFilter.Chat) == content;

    /// <summary>"Stage," and the stage that the sender has just reached, which is the only feat announced.</summary>
    static bool IsAnnouncement(string content, Account account) =>
        content.Split(',') is [nameof(ChatNotificationType.Stage), var stage]
        && int.TryParse(stage, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        && number == account.Stages.EndStage
        && account.Tables.Stages.Find(number) is not null;

    bool WasAnnounced(Account account, string content) =>
        save.Database.Value<long>(
            "SELECT count(*) FROM chat_lines WHERE account = ?1 AND type = ?2 AND content = ?3",
            account.Id,
            (int)ChatType.Notification,
            content
        ) > 0;

    bool IsTooSoon(Account account, DateTime now) =>
        save.Database.Value<long?>(
            "SELECT max(sent) FROM chat_lines WHERE account = ?1 AND type = ?2",
            account.Id,
            (int)ChatType.Normal
        )
            is { } last
        && now.Ticks - last < Pause.Ticks;
}
