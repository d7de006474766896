using Duskward.Server.Chat;
using Duskward.Server.Storage;

namespace Duskward.Server.Tests.Chat;

/// <summary>A save from before a line could come from no account, brought up to date.</summary>
public sealed class ChatUpgradeTests : IDisposable
{
    /// <summary>The save's version before the step that lets a line come from no account.</summary>
    const int BeforeNotices = 6;

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // Chats that hold line 3 ask for what follows it, so the numbering must go on from the last number given, even
    // when the older lines have been let go.
    [Fact]
    public async Task TheLinesKeepTheirNumbersAndTheNextOneFollowsTheLastGiven()
    {
        using (var save = SaveFile.Open(_folder.Path))
        {
            await save.Write(() =>
            {
                var database = save.Database;
                database.Run("INSERT INTO accounts (id, name, last_seen) VALUES (1, 'Ann', 0)");
                database.Run("DROP TABLE chat_lines");
                database.Run(
                    "CREATE TABLE chat_lines (id INTEGER PRIMARY KEY AUTOINCREMENT, server INTEGER NOT NULL,"
                        + " grp INTEGER NOT NULL, account INTEGER NOT NULL REFERENCES accounts, type INTEGER NOT NULL,"
                        + " content TEXT NOT NULL, sent INTEGER NOT NULL, line TEXT NOT NULL) STRICT"
                );
                foreach (string content in new[] { "a", "b", "c", "d" })
                    database.Run(
                        "INSERT INTO chat_lines (server, grp, account, type, content, sent, line)"
                            + " VALUES (1, 1, 1, 0, ?1, 0, '')",
                        content
                    );
                database.Run("DELETE FROM chat_lines WHERE id <> 3");
                database.Run($"PRAGMA user_version = {BeforeNotices}");
                return 0;
            });
        }

        using var upgraded = SaveFile.Open(_folder.Path);
        var lines = await upgraded.Write(() =>
        {
            Assert.True(ChatRoom.PostNotice(upgraded.Database, "Back at ten", DateTime.UnixEpoch));
            return upgraded.Database.Rows(
                row => $"{row.GetInt64(0)} {row.GetString(1)}",
                "SELECT id, content FROM chat_lines ORDER BY id"
            );
        });
        Assert.Equal(["3 c", "5 Back at ten"], lines);
    }
}
